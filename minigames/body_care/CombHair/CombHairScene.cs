namespace Plinkaroo.Levels.CombHair;

[Template("CombHairPage")]
sealed class CombHairScene : LevelScene<CombHairPage>
{
    /// <summary>Canvas units between two points of a hair, and between those of its tight loop over a tooth.</summary>
    const float Step = 76, LoopStep = 48;

    /// <summary>Where the comb lies on the towel, seen from above, a third of the way down the table: wide teeth on the
    /// left, fine on the right, its teeth towards us.</summary>
    static readonly Vector2 CombAt = (0, 410);

    /// <summary>The comb is the one big thing on the table: about 1100 across, nearly the towel's width.</summary>
    const float CombScale = 0.88f;

    /// <summary>The middle of the teeth, from the comb's middle, their width and the height of the area they catch.</summary>
    const float TeethX = 0, TeethWidth = 1200, TeethY = -113, TeethHeight = 306;

    /// <summary>Where the gleam runs along the comb's back at the end, from the comb's middle: from one end to the other.</summary>
    public const float SweepFrom = -470, SweepTo = 470, SweepY = 112;

    /// <summary>Where the comb's face sits on its back, from the comb's middle.</summary>
    static readonly Vector2 FaceAt = (0, 106);

    /// <summary>Where each of the five locks is caught, behind a front tooth (on the comb's own scale, a clean stretch
    /// of teeth apart from the next), how many points it runs through (so that the locks end at different lengths), the
    /// way it lies out across the towel once clear of the teeth (degrees; the locks fan out from lower left to lower
    /// right, as hair left in a comb falls open on a table), how far it waves to and fro about that way and where its
    /// wave starts, and its chestnut shades: depth, body, light and shine.</summary>
    static readonly (float x, int points, float way, float sway, float phase, Color[] hues)[] Hairs =
    [
        (-519, 12, -108, 14, 0, Shades("#5a2713", "#91461f", "#bb6630", "#d9985c")),
        (-279, 12, -100, -18, 1.3f, Shades("#5e2915", "#984a22", "#c26c34", "#dea062")),
        (-39, 13, -88, 20, 2.1f, Shades("#5c2814", "#944820", "#be6932", "#db9c5e")),
        (201, 12, -76, -18, 0.7f, Shades("#5b2813", "#934720", "#bd6831", "#da9a5d")),
        (441, 12, -70, 14, 2.8f, Shades("#5d2914", "#964921", "#c06a33", "#dc9e60")),
    ];

    /// <summary>Degrees that a lock may turn at each point as it waves across the towel.</summary>
    const float Turn = 28;

    /// <summary>Points of a lock that run straight up between the teeth from its knot before it loops back over them.</summary>
    const int Straight = 3;

    /// <summary>Degrees that a lock turns at each point of its loop over the teeth.</summary>
    const float Loop = 60;

    /// <summary>Where each pulled lock lies in the bin seen from above, from its middle: round its floor first, the last
    /// on top in the middle, so that the heap inside grows with every lock.</summary>
    static readonly Vector2[] TuftAt = [(-62, 40), (58, -36), (-34, -62), (54, 58), (0, 4)];

    /// <summary>How far the middle of the bin's open top lies above the bin's middle: seen from above, it is its middle.</summary>
    const float BinMouth = 0;

    /// <summary>The bin is drawn larger than its art: about 590 across, half the comb's width.</summary>
    const float BinScale = 1.3f;

    /// <summary>Where the bin stands: on the bare wood close in front of the towel, under the middle lock.</summary>
    static readonly Vector2 BinAt = (0, -800);

    static Color[] Shades(params string[] hex) => [.. hex.Select(Color.Hex)];

    /// <summary>The hairs drawn over a lock's soft body, many and fine: where each lies across it (a share of its half
    /// width), its shade (darker lowlights, lighter hairs and shine), its width, the share of the lock's length at which it
    /// ends, how far its loose tip strays aside, and how far it weaves to and fro across the lock, so that the hairs cross
    /// one another as in a real tangle and the ends part into wisps. The outermost are stray hairs that wander outside the
    /// lock, so that its edge is never a smooth outline.</summary>
    static readonly (float across, int shade, float width, float ends, float strays, float weave)[] Strands =
    [
        .. Enumerable.Range(0, 26).Select(k =>
        {
            // Spread evenly across the lock, from one edge to the other and a little past each.
            float across = -1.12f + 2.24f * ((k * 11) % 26) / 25f;
            int shade = (k % 5) switch { 0 => 0, 1 => 2, 2 => 1, 3 => 3, _ => 2 };
            float width = shade == 3 ? 6 : 7.5f + (k % 3) * 2;
            float ends = 0.78f + 0.2f * ((k * 7) % 11) / 10f;
            float strays = across * 24 + ((k * 5) % 7 - 3) * 4;
            float weave = 0.06f + 0.16f * ((k * 3) % 8) / 7f;
            return (across, shade, width, ends, strays, weave);
        }),
    ];

    /// <summary>How far a whole lock sways to and fro across the way it runs, and how quickly along its points, so that it
    /// lies in soft waves.</summary>
    const float Wave = 8, WaveRate = 1.1f;

    /// <summary>Half the width of a lock where it is fullest, a little way out of the comb.</summary>
    const float HalfWidth = 92;

    /// <summary>How full a lock is along its length (0 at the comb, 1 at its tip): gathered where the teeth hold it,
    /// fuller as it falls loose, thinning to a soft tip where its hairs part.</summary>
    static Curve Fullness() => new((0, 0.52f), (0.3f, 0.78f), (0.62f, 0.96f), (0.86f, 0.86f), (1, 0.6f));

    /// <summary>How full the lock's dark body is along its length: as the lock, but narrowing to a soft point under its loose hairs.</summary>
    static Curve Tapering() => new((0, 0.52f), (0.3f, 0.78f), (0.62f, 0.96f), (0.86f, 0.7f), (1, 0.25f));

    /// <summary>How far the hairs spread across the lock along its length: with the lock, but parting wider than it at the tip.</summary>
    static float Full(float t) => MathF.Max(Fullness().Evaluate(t), 0.6f * t);

    /// <summary>Where the arrow goes so that it starts beside a lock's tip and its head lies in the bin's mouth: its tail is
    /// (-30, 200) and its head (0, -200) from its middle, on its own scale.</summary>
    static Vector2 ArrowAt(Vector2 tip, Vector2 mouth) => (tip.x - 180, (tip.y - 40 + mouth.y) / 2);

    protected override void Build(Node page)
    {
        page.Backdrop();
        // All seen from above: the comb lies on a thick terry towel spread over the dressing table, its teeth towards us,
        // its locks fallen open across the towel; the open bin stands on the wood just in front of the towel, the mirror's
        // round foot beyond it and a tray of lotion and a face cloth at the near edges.
        // The teeth, which the hairs are pulled out of; the comb's back lies above them.
        var comb = page.Child("Comb").Sized(TeethWidth * CombScale, TeethHeight * CombScale)
            .At(CombAt + new Vector2(TeethX, TeethY) * CombScale);
        // A glow of rays round the comb once it is clean, under it on the towel.
        page.Image("combGlow").Named("glow").NoHit().At(CombAt).Scaled(CombScale).Hide();
        var art = page.Image("comb").Named("combArt").NoHit().At(CombAt).Scaled(CombScale);
        art.Image("combShine").Named("shine").NoHit().Hide();
        // The comb's back is drawn again over the locks, and its face on it.
        var spine = page.Image("combSpine").Named("spine").NoHit().At(CombAt).Scaled(CombScale);
        // A gleam that sweeps along the clean comb's back at the end, from its wide teeth to its fine.
        spine.Image("combSweep").Named("sweep").NoHit().At(SweepFrom, SweepY).Hide();
        var faces = Page.faces = spine.Child("faces").At(FaceAt).Scaled(0.9f).NoHit();
        faces.Image("faceFedUp").Named("calm");
        faces.Image("faceOuch").Named("ouch").Hide();
        faces.Image("faceJoy").Named("joy").Hide();
        faces.SmilesOnWin("joy");

        // The open pink bin that the pulled locks go into, seen from above: each lock that is out lies coiled on its floor in
        // the same hair. It is drawn before the locks, so that a lock pulled down reaches over its rim after the finger.
        var bin = Page.bin = page.Child("bin").At(BinAt).Scaled(BinScale).NoHit();
        bin.Image("binBack").NoHit();
        // Each lock that goes in lies on the ones before it, so that the heap inside grows with every lock; the last two
        // heap up over the rim, one with a wisp spilling out over it.
        foreach (var (n, at) in TuftAt.Index())
        {
            if (n == 3)
                bin.Image("binFront").NoHit();
            bin.Image($"curl{n + 1}").NoHit().At(at).Hide();
        }
        foreach (var (n, (x, count, way, sway, phase, hues)) in Hairs.Index())
        {
            var hair = page.Child($"hair{n + 1}").With<CombHairController>();
            // Knotted at the tips of the teeth, the lock runs up between them, loops over a tooth and lies back out across
            // the towel in soft waves, each its own way: where each point lies and which way the lock runs there. Pulled,
            // the loop draws out of the teeth after the finger.
            List<(Vector2 at, Vector2 along)> path = [];
            Vector2 at = CombAt + new Vector2(x, -275) * CombScale;
            float heading = 90;
            for (int i = 0; i < count; i++)
            {
                path.Add((at, new Vector2(1, 0).Rotated(heading)));
                if (i >= Straight - 1 && i < Straight + 2)
                    heading -= Loop;
                else if (i > 0)
                    heading += Math.Clamp(way + sway * MathF.Sin(i * 1.1f + phase) - heading, -Turn, Turn);
                at += new Vector2(i is >= Straight - 1 and < Straight + 1 ? LoopStep : Step, 0).Rotated(heading);
            }
            List<Node> points = [];
            for (int i = 0; i < count; i++)
            {
                var point = hair.Child($"p{i}").At(path[i].at).Sized(160, 160);
                point.HitArea("hit", 160, 160);
                point.Body(i == 0 ? BodyType.Static : BodyType.Dynamic, gravity: 0, drag: 2).CircleCollider(12).AsTrigger();
                if (i > 0)
                    points[^1].Joint(new DistanceJoint(), to: point);
                point.With<CombHairController.PointMono>();
                points.Add(point);
            }
            // The lock is drawn through knots that ride on its points, its hairs side by side across the way it runs.
            List<Node> Knots(string name, float across, float ends, float strays, Vector2 offset, float weave = 0)
            {
                int last = Math.Max(2, (int)MathF.Round(ends * (count - 1)));
                List<Node> knots = [];
                for (int i = 0; i <= last; i++)
                {
                    float t = i / (float)(count - 1);
                    // Hairs keep their place across the lock and draw together towards its tip, each wandering a little.
                    float spread = HalfWidth * 0.85f * Full(t);
                    float wander = Wave * MathF.Sin(i * WaveRate + 0.5f) + 4 * MathF.Sin(i * 1.3f + across * 5)
                        + spread * weave * 0.5f * MathF.Sin(i * 1.2f + across * 7);
                    knots.Add(points[i].Child($"{name}{i}").At(path[i].along.Perpendicular * (across * spread + wander) + offset));
                }
                // The tip runs on past the last point and strays aside, so that no end is cut square.
                var along = path[last].along;
                knots.Add(points[last].Child($"{name}End")
                    .At(along * (50 + MathF.Abs(strays)) + along.Perpendicular * (across * 40 + strays) + offset));
                return knots;
            }
            // The lock's depth in its deep chestnut, far narrower than its hairs, which lie side by side past its edge over
            // the towel; ending short of its tip, where only the loose hairs go on.
            hair.Child("line").NoHit().Line(hues[0], HalfWidth * 1.1f).Through(Knots("b", 0, 0.8f, 0, default))
                .Styled(rope => rope.WidthCurve = Tapering());
            // Many fine hairs flow along it, each tapering to its own tip: darker lowlights, lighter hairs and shine.
            foreach (var (k, (across, shade, width, ends, strays, weave)) in Strands.Index())
                hair.Child($"fine{k}").NoHit().Line(hues[shade], width).Through(Knots($"f{k}_", across, ends, strays, default, weave))
                    .Styled(rope => rope.WidthCurve = new Curve((0, 0.7f), (0.3f, 1), (1, 0.3f)));
            points[0].Image("knot").NoHit();
        }
        // The teeth on each side of a lock pass in front of it, so that the locks are caught between the teeth.
        page.Image("combTeethFront").NoHit().At(CombAt).Scaled(CombScale);
        spine.ToFront();
        // A gleam on the clean teeth where each lock was, shown once it is out.
        foreach (var (n, (x, _, _, _, _, _)) in Hairs.Index())
            spine.Image($"gleam{n + 1}").NoHit().At(x, -120).Hide();
        // The comb and the bin together, which the cheer rings at the end.
        float top = CombAt.y + 240 * CombScale, bottom = BinAt.y - 230 * BinScale;
        Page.done = page.Child("done").Sized(1240, top - bottom).At(0, (top + bottom) / 2).NoHit();
        // The hint takes the middle lock by its tip and pulls it down into the bin's open top, where the hair goes.
        var grip = page[$"hair3/p{Hairs[2].points - 1}"];
        var mouth = bin.Anchored + (0, BinMouth * BinScale);
        page.FirstMoveHint(grip, page.Child("pullTo").At(mouth));
        // A dashed arrow runs from that tip down into the bin until the first lock is taken, to the left of the hint's hand.
        page.Image("pullArrow").NoHit().At(ArrowAt(grip.Anchored, mouth)).With<PullCue>();
    }
}

/// <summary>The opening's arrow from the first lock to the bin: it fades once a finger takes a lock.</summary>
sealed class PullCue : Controller<CombHairPage>
{
    bool gone;

    protected override void OnFrame()
    {
        if (gone || !page.Node.Children.Any(child => child.TryGet<CombHairController>(out var hair)
                && (hair.isOk || hair.points.Any(point => point.isDown))))
            return;
        gone = true;
        Node.FadeTo(0, 0.25f);
    }
}
