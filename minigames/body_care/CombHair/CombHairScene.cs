namespace Plinkaroo.Levels.CombHair;

[Template("CombHairPage")]
sealed class CombHairScene : LevelScene<CombHairPage>
{
    /// <summary>Canvas units between two points of a hair.</summary>
    const float Step = 75;

    const int PointsPerHair = 13;

    /// <summary>How big the comb is drawn: a hairbrush-sized comb, not a wall.</summary>
    const float CombScale = 0.86f;

    /// <summary>Where each lock is caught on the comb's back, and its shade: grandma's own white and silver hair.</summary>
    static readonly (float x, Color hue)[] Hairs =
    [
        (-380, Color.Hex("#f4f1ec")), (-190, Color.Hex("#d9dce6")), (0, Color.Hex("#fbf8f2")), (190, Color.Hex("#c9ccd8")), (380, Color.Hex("#e8e4ee")),
    ];

    protected override void Build(Node page)
    {
        page.Backdrop();
        // The teeth, which the hairs are pulled out of; the comb's back lies above them.
        var comb = page.Child("Comb").Sized(1100, 440).At(0, 200);
        var art = page.Image("comb").Named("combArt").NoHit().At(0, 300).Scaled(CombScale);
        art.Image("combShine").Named("shine").NoHit().Hide();
        // The comb's back is drawn again over the locks, and its face on it.
        var spine = page.Image("combSpine").NoHit().At(0, 300).Scaled(CombScale);
        var faces = Page.faces = spine.Child("faces").At(0, 262).NoHit();
        faces.Image("faceCalm").Named("calm");
        faces.Image("faceOuch").Named("ouch").Hide();
        faces.Image("faceJoy").Named("joy").Hide();
        faces.SmilesOnWin("joy");

        List<(CombHairController hair, Node cue)> cues = [];
        foreach (var (n, (x, hue)) in Hairs.Index())
        {
            var hair = page.Child($"hair{n + 1}").With<CombHairController>();
            // A lock of hair, thick where it is caught and tapering to its loose, wispy end.
            var line = hair.Child("line").NoHit().Rope(hue, 150).Styled(rope => rope.WidthCurve = Curve.Linear(1, 0.35f));
            List<Node> points = [];
            Vector2 at = default;
            for (int i = 0; i < PointsPerHair; i++)
            {
                // It hangs from the comb's back in loose waves, down through the teeth and below them.
                at = new Vector2(x + 50 * MathF.Sin(i * 0.9f) + 8 * i, 450 - Step * i);
                var point = hair.Child($"p{i}").At(at).Sized(160, 160);
                point.HitArea("hit", 160, 160);
                point.Body(i == 0 ? BodyType.Static : BodyType.Dynamic, gravity: 1, drag: 2).CircleCollider(12).AsTrigger();
                if (i > 0)
                    points[^1].Joint(new DistanceJoint(), to: point);
                point.With<CombHairController.PointMono>();
                points.Add(point);
            }
            line.Through(points);
            // Fine partings down the lock, a shade darker and a shine, so that it reads as many hairs.
            foreach (var (name, width, shade) in new[] { ("strands", 96f, Color.Hex("#b9bccb")), ("shine", 62f, Color.White), ("parting", 12f, Hue.Steel) })
                hair.Child(name).NoHit().Line(shade, width).Through(points)
                    .Styled(rope => rope.WidthCurve = Curve.Linear(1, 0.2f));
            points[0].Image("knot").NoHit();
            points[^1].Image("wisp").NoHit().At(0, -40);
            // Under each loose end, an arrow down to the bin, until the lock is out.
            cues.Add((hair.Get<CombHairController>(), page.Image("pullCue").NoHit().At(at + (0, -205)).Scaled(0.8f)));
        }
        // Every other tooth passes in front of the hair, so that the locks are caught between the teeth.
        page.Image("combTeethFront").NoHit().At(0, 300).Scaled(CombScale);
        spine.ToFront();

        // The bin that the pulled hairs drop into, drawn in front of them: a curl shows in it for each hair that is out.
        var bin = Page.bin = page.Child("bin").At(60, -960).Scaled(1.22f).NoHit();
        bin.Image("binBack").NoHit();
        foreach (var n in Enumerable.Range(1, Hairs.Length))
            bin.Image($"curl{n}").NoHit().Hide();
        bin.Image("binFront").NoHit();
        page.Child("cues").NoHit().Add(new PullCues { cues = cues });

        // The comb is hers: she waits beside the bin, is glad of every lock that comes out, and cheers at the clean comb.
        var grandma = page.Person("grandmaCalm", (-505, -1226)).Scaled(0.78f).NoHit().SmilesOnWin();
        grandma.With(new BackToCalm { seconds = 0.8f }).Add(new GladOfEachLock { page = Page });
        page.FirstMoveHint(page["hair3/p9"], page.Child("pullTo").At(page["hair3/p9"].Anchored + (0, -380)));
    }
}

/// <summary>Each arrow under a loose end goes once its lock is out of the comb.</summary>
sealed class PullCues : Component
{
    /// <summary>Seconds over which a freed lock fades as it drops.</summary>
    const float FadeSeconds = 0.6f;

    public List<(CombHairController hair, Node cue)> cues = [];

    readonly HashSet<CombHairController> gone = [];

    protected override void OnFrame()
    {
        foreach (var (hair, cue) in cues)
            if (hair.isOk && gone.Add(hair))
            {
                cue.PopOut(1.1f, 0.1f, 0.2f);
                // Its partings, shine and wispy end fade with the lock as it drops into the bin.
                foreach (var part in new[] { "strands", "shine", "parting" })
                    hair.Node[part].FadeTo(0, FadeSeconds);
                hair.points[^1].Node["wisp"].FadeTo(0, FadeSeconds);
            }
    }
}

/// <summary>Grandma claps her hands up each time a lock comes out of her comb.</summary>
sealed class GladOfEachLock : Component
{
    public CombHairPage page = null!;

    int done;

    protected override void OnFrame()
    {
        int now = page.bin.Children.Count(child => child.Name.StartsWith("curl") && child.Active);
        if (now > done && !page.IsWin)
            Node.Rejoice("grandmaWow");
        done = now;
    }
}
