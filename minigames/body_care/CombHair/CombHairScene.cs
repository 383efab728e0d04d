namespace Plinkaroo.Levels.CombHair;

[Template("CombHairPage")]
sealed class CombHairScene : LevelScene<CombHairPage>
{
    /// <summary>Canvas units between two points of a hair.</summary>
    const float Step = 68;

    const int PointsPerHair = 13;

    /// <summary>Where the comb is clipped to the front edge of grandma's dressing table, drawn in the backdrop; its handle
    /// reaches out to the left and its teeth run from the middle of it to the right.</summary>
    static readonly Vector2 CombAt = (0, 520);

    /// <summary>The middle of the teeth, from the comb's middle, and their width.</summary>
    const float TeethX = 165, TeethWidth = 930;

    /// <summary>Where each lock is caught, over a tooth between two front teeth, and the shades of its hairs.</summary>
    static readonly (float x, Color[] hues)[] Hairs =
    [
        (-210, Shades("#ffffff", "#e9ebf2", "#c9cdda", "#8e94aa", "#6b7088")),
        (-30, Shades("#f6f7fa", "#dcdfe8", "#b4b9ca", "#838aa2", "#62677f")),
        (150, Shades("#ffffff", "#f3f1ec", "#d2d4de", "#9096ab", "#6d7289")),
        (330, Shades("#eef0f5", "#cfd3de", "#a9aec0", "#7e849b", "#5e6379")),
        (510, Shades("#fbfaf7", "#e2e4ec", "#c3c7d4", "#8b91a7", "#686d85")),
    ];

    static Color[] Shades(params string[] hex) => [.. hex.Select(Color.Hex)];

    /// <summary>The single hairs of a lock: where each lies across the lock (gathered at the knot, fanning out towards the
    /// loose end), its shade and its width.</summary>
    static readonly (float across, int shade, float width)[] FineHairs =
    [
        (-46, 4, 12), (-40, 3, 15), (-34, 0, 17), (-28, 2, 15), (-22, 4, 12), (-16, 1, 17), (-10, 3, 15), (-4, 0, 18),
        (2, 2, 15), (8, 4, 12), (14, 0, 17), (20, 3, 15), (26, 1, 17), (32, 2, 15), (38, 0, 16), (44, 3, 14), (48, 4, 12),
    ];

    protected override void Build(Node page)
    {
        page.Backdrop();
        // The teeth, which the hairs are pulled out of; the comb's back lies above them.
        var comb = page.Child("Comb").Sized(TeethWidth, 320).At(CombAt + (TeethX, -40));
        var art = page.Image("comb").Named("combArt").NoHit().At(CombAt);
        art.Image("combShine").Named("shine").NoHit().Hide();
        // The comb's back is drawn again over the locks, and its face on it.
        var spine = page.Image("combSpine").NoHit().At(CombAt);
        var faces = Page.faces = spine.Child("faces").At(TeethX, 165).Scaled(0.62f).NoHit();
        faces.Image("faceCalm").Named("calm");
        faces.Image("faceOuch").Named("ouch").Hide();
        faces.Image("faceJoy").Named("joy").Hide();
        faces.SmilesOnWin("joy");

        List<(CombHairController hair, Vector2 end)> ends = [];
        foreach (var (n, (x, hues)) in Hairs.Index())
        {
            var hair = page.Child($"hair{n + 1}").With<CombHairController>();
            // The middle hair of the lock.
            var line = hair.Child("line").NoHit().Line(hues[0], 9).Styled(rope => rope.WidthCurve = Curve.Linear(1, 0.45f));
            List<Node> points = [];
            Vector2 at = default;
            for (int i = 0; i < PointsPerHair; i++)
            {
                // Caught behind the comb's back, it hangs down over a tooth and below the teeth in a gentle wave.
                float wave = i < 4 ? 0 : 16 * MathF.Sin((i - 4) * 0.8f + n);
                at = new Vector2(x + wave, CombAt.y + 160 - Step * i);
                var point = hair.Child($"p{i}").At(at).Sized(160, 160);
                point.HitArea("hit", 160, 160);
                point.Body(i == 0 ? BodyType.Static : BodyType.Dynamic, gravity: 1, drag: 2).CircleCollider(12).AsTrigger();
                if (i > 0)
                    points[^1].Joint(new DistanceJoint(), to: point);
                point.With<CombHairController.PointMono>();
                points.Add(point);
            }
            line.Through(points);
            // Each hair of the lock rides along the lock at its own place across it, a little wavy, spreading at the end.
            foreach (var (k, (across, shade, width)) in FineHairs.Index())
            {
                var knots = points.Select((point, i) =>
                {
                    float t = i / (float)(PointsPerHair - 1);
                    // The whole lock waves as it falls, and below the middle it parts into wisps that curl each their own way.
                    float lockWave = 30 * MathF.Sin(i * 0.85f + n * 1.7f) * MathF.Min(1, t * 2.5f);
                    float wisp = 40 * MathF.Sin(i * 1.9f + k * 2.3f) * MathF.Max(0, t - 0.45f) * 1.8f;
                    float dx = across * (1.3f + 0.1f * t + 0.3f * t * t * t) + lockWave + wisp + 5 * MathF.Sin(i * 1.3f + k * 2.1f) * t;
                    return point.Child($"h{k}").At(dx, 0);
                });
                hair.Child($"fine{k}").NoHit().Line(hues[shade], width).Through(knots)
                    .Styled(rope => rope.WidthCurve = Curve.Linear(1, 0.45f));
            }
            points[0].Image("knot").NoHit();
            ends.Add((hair.Get<CombHairController>(), at));
        }
        // The teeth on each side of a lock pass in front of it, so that the locks are caught between the teeth.
        page.Image("combTeethFront").NoHit().At(CombAt);
        spine.ToFront();

        // The wicker bin under the comb that the pulled hairs drop into, drawn in front of them: a tangle of hair shows
        // in it for each lock that is out.
        var bin = Page.bin = page.Child("bin").At(150, -780).NoHit();
        bin.Image("binBack").NoHit();
        foreach (var n in Enumerable.Range(1, Hairs.Length))
            bin.Image($"curl{n}").NoHit().Hide();
        bin.Image("binFront").NoHit();
        var hairs = ends.Select(end => end.hair).ToList();
        page.Child("fades").NoHit().Add(new FreedLocks { hairs = hairs });
        page.FirstMoveHint(page["hair3/p9"], page.Child("pullTo").At(page["hair3/p9"].Anchored + (0, -380)));
    }
}

/// <summary>A freed lock's single hairs fade with it as it drops into the bin.</summary>
sealed class FreedLocks : Component
{
    const float FadeSeconds = 0.15f;

    public List<CombHairController> hairs = [];

    readonly HashSet<CombHairController> gone = [];

    protected override void OnFrame()
    {
        foreach (var hair in hairs)
            if (hair.isOk && gone.Add(hair))
                foreach (var part in hair.Node.Children.Where(child => child.Name.StartsWith("fine")))
                    part.FadeTo(0, FadeSeconds);
    }
}
