namespace Plinkaroo.Levels.SilkFly;

[Template("SilkFlyPage")]
sealed class SilkFlyScene : LevelScene<SilkFlyPage>
{
    /// <summary>The web's hub, and where its eight spokes are tied: to the branch above, the trunks at the sides and two grass stalks below.</summary>
    static readonly Vector2 Hub = (0, 140);
    static readonly Vector2[] Anchors =
    [
        (340, 960), (720, 438), (720, -158), (348, -700), (-348, -700), (-720, -158), (-720, 438), (-340, 960),
    ];
    /// <summary>The three rings of knots, as shares of the way from the hub to each anchor.</summary>
    static readonly float[] Rings = [0.3f, 0.55f, 0.76f];
    /// <summary>The knots that a bug is stuck on: the whole outer ring, and three of the inner one, each two spokes apart.</summary>
    static readonly (int Ring, int Spoke)[] Stuck =
    [
        (2, 0), (2, 1), (2, 2), (2, 3), (2, 4), (2, 5), (2, 6), (2, 7), (0, 0), (0, 3), (0, 5),
    ];
    static readonly string[] Looks = ["bee", "ladybug", "fly", "moth"];
    /// <summary>Finger travel that tears a bug free, in the web's units: a long, firm pull that still stays on the screen.</summary>
    const float BreakingPull = 600;
    const float BugSize = 250, BugScale = 1.1f;

    /// <summary>Where each freed bug settles on the meadow, glad, either side of the child, in the order of <see cref="Stuck"/>.</summary>
    static readonly Vector2[] Meadow =
    [
        (-600, -930), (-445, -950), (-290, -930), (290, -930), (445, -950),
        (-610, -1130), (-450, -1150), (-290, -1130), (290, -1130), (450, -1150), (610, -1130),
    ];
    static readonly Vector2 MeadowMiddle = (0, -1040);
    const float MeadowScale = 0.68f;

    protected override void Build(Node page)
    {
        page.Backdrop();
        var web = page.Child("AlignDown").Stretch();
        // The threads lie under the knots, so that the beads on the knots show over them.
        var silk = web.Child("silk").Stretch();
        var hub = web.Child("hub").Sized(0, 0).At(Hub);
        var anchors = Anchors.Select((at, i) => web.Child($"anchor{i + 1}").Sized(0, 0).At(at)).ToArray();
        var knots = new Node[Rings.Length, Anchors.Length];
        for (int r = 0; r < Rings.Length; r++)
            for (int s = 0; s < Anchors.Length; s++)
                knots[r, s] = web.Child($"knot{r + 1}_{s + 1}").Sized(0, 0).At(Vector2.Lerp(Hub, Anchors[s], Rings[r]))
                    .With<SilkFlyPointController>();

        // Each knot hangs between the knots beside it on its ring and along its spoke.
        int n = Anchors.Length;
        for (int r = 0; r < Rings.Length; r++)
            for (int s = 0; s < n; s++)
            {
                Node inner = r == 0 ? hub : knots[r - 1, s];
                Node outer = r == Rings.Length - 1 ? anchors[s] : knots[r + 1, s];
                knots[r, s].Get<SilkFlyPointController>().SetupConstraint([inner, outer, knots[r, (s + 1) % n], knots[r, (s + n - 1) % n]]);
            }

        void Strand(string name, List<Node> points, bool loop)
        {
            var line = silk.Child(name).Stretch().Line(Color.Hex("fffdf5"), 14).Inked(5);
            line.Get<Line>().Loop = loop;
            line.Add(new SilkFlyLineController { points = points });
        }
        for (int s = 0; s < n; s++)
            Strand($"spoke{s + 1}", [hub, .. Enumerable.Range(0, Rings.Length).Select(r => knots[r, s]), anchors[s]], false);
        for (int r = 0; r < Rings.Length; r++)
            Strand($"ring{r + 1}", [.. Enumerable.Range(0, n).Select(s => knots[r, s])], true);

        // Sticky beads of dew sit on the knots and ride along with them.
        foreach (var knot in knots)
            knot.Image("dew").NoHit();
        hub.Image("dew").Scaled(1.3f).NoHit();

        var pool = web.Child("CryPool");
        pool.Image("tear").Named("Cry").NoHit().Hide();

        var meadow = page.Child("meadow").Sized(1440, 440).At(MeadowMiddle);
        var landing = meadow.With<LandsGlad>().Get<LandsGlad>();
        for (int i = 0; i < Stuck.Length; i++)
        {
            var (r, s) = Stuck[i];
            var knot = knots[r, s];
            string look = Looks[i % Looks.Length];
            var bug = web.Child($"bug{i + 1}").Sized(BugSize, BugSize).At(knot.Anchored + new Vector2(0, -16));
            var img = bug.Image(look).Named("Img").Scaled(BugScale).Turned((i * 37) % 30 - 15);
            img.Child("LeftCry").At(-36, 2);
            img.Child("RightCry").At(36, 2);
            bug.Body(BodyType.Kinematic, gravity: 0).Depth(2);
            var controller = new SilkFlyController { connectPoint = knot.Get<SilkFlyPointController>(), maxDistance = BreakingPull };
            bug.Add(controller);
            var glad = meadow.Child($"glad{i + 1}").Sized(170, 170).At(Meadow[i] - MeadowMiddle).Turned((i * 23) % 16 - 8).Hide();
            glad.Image(look + "Glad").Scaled(MeadowScale).NoHit();
            landing.bugs.Add((controller, glad));
        }

        // The web's spider dozes on its thread from the branch through it all.
        page.Image("spider").At(0, 1030).NoHit().ReachesInFromEdge();

        page.Person("toddlerCalm", (0, -1215)).Scaled(0.6f).NoHit().SmilesOnWin()
            .With(new BackToCalm { seconds = 0.7f }).With(new RejoicesAsItGrows { count = () => Page.count, joy = "toddlerWow" });
        meadow.CelebratesOnWin(delay: 0.3f, kind: Celebration.Shine);
        // The first pull shown: the lowest bug on the right, straight down towards the meadow.
        var first = web["bug4"];
        page.FirstMoveHint(first, to: page.Child("pullTo").At(first.Anchored + new Vector2(60, -360)));
    }
}

/// <summary>Each freed bug turns up glad on the meadow once it has tumbled down out of the web.</summary>
sealed class LandsGlad : Component
{
    const float FallSeconds = 0.5f;

    public readonly List<(SilkFlyController Bug, Node Glad)> bugs = [];
    readonly Dictionary<Node, float> falling = [];

    protected override void OnFrame()
    {
        foreach (var (bug, glad) in bugs)
        {
            if (glad.Active || !bug.isFall)
                continue;
            float since = falling.GetValueOrDefault(glad) + Time.Delta;
            falling[glad] = since;
            if (since >= FallSeconds)
            {
                glad.Show();
                glad.PopIn(1.2f, 0.2f, 0.1f);
            }
        }
    }
}
