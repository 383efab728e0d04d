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
    static readonly float[] Rings = [0.3f, 0.53f, 0.72f];
    /// <summary>The knots that a bug is stuck on: the whole outer ring, and three of the inner one, each two spokes apart.</summary>
    static readonly (int Ring, int Spoke)[] Stuck =
    [
        (2, 0), (2, 1), (2, 2), (2, 3), (2, 4), (2, 5), (2, 6), (2, 7), (0, 0), (0, 3), (0, 5),
    ];
    /// <summary>The fine spiral's turns, as shares of the way out along the spokes.</summary>
    static readonly float[] SpiralTurns = [0.17f, 0.23f, 0.38f, 0.44f, 0.61f, 0.66f, 0.8f, 0.85f, 0.91f];
    /// <summary>How far either side of a bug's knot, as a share of the spoke, the spiral tears with it.</summary>
    const float TearReach = 0.12f;
    static readonly string[] Looks = ["bee", "ladybug", "fly", "moth"];
    /// <summary>Finger travel that tears a bug free, in the web's units: a long, firm pull that still stays on the screen.</summary>
    const float BreakingPull = 600;
    const float BugSize = 250, BugScale = 1f;

    /// <summary>Where each freed bug settles on the meadow, glad, in two rows across it, in the order of <see cref="Stuck"/>.</summary>
    static readonly Vector2[] Meadow =
    [
        (-565, -950), (-339, -965), (-113, -950), (113, -965), (339, -950), (565, -965),
        (-452, -1120), (-226, -1105), (0, -1120), (226, -1105), (452, -1120),
    ];
    static readonly Vector2 MeadowMiddle = (0, -1040);
    /// <summary>A glad bug on the meadow is drawn as big as it was in the web.</summary>
    const float MeadowScale = 0.95f;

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

        var silkColor = Color.Hex("fffdf5");
        void Strand(string name, List<Node> points, float width)
        {
            var line = silk.Child(name).Stretch().Line(silkColor, width).Inked(3);
            line.Add(new SilkFlyLineController { points = points });
        }
        for (int s = 0; s < n; s++)
            Strand($"spoke{s + 1}", [hub, .. Enumerable.Range(0, Rings.Length).Select(r => knots[r, s]), anchors[s]], 10);
        // The rings of knots are tied span by span, so that a bug torn out leaves its own spans broken.
        var ringSpans = new Node[Rings.Length, n];
        for (int r = 0; r < Rings.Length; r++)
            for (int s = 0; s < n; s++)
            {
                Strand($"ring{r + 1}_{s + 1}", [knots[r, s], knots[r, (s + 1) % n]], 8);
                ringSpans[r, s] = silk[$"ring{r + 1}_{s + 1}"];
            }

        // The fine sticky spiral between the rings, laid along the spokes as they stretch.
        var chains = Enumerable.Range(0, n).Select(s => new[] { hub, knots[0, s], knots[1, s], knots[2, s], anchors[s] }).ToArray();
        float[] stops = [0, .. Rings, 1];
        var spirals = new List<(Node Span, int Sector, float Share)>();
        for (int t = 0; t < SpiralTurns.Length; t++)
            for (int s = 0; s < n; s++)
            {
                float share = SpiralTurns[t];
                var span = silk.Child($"spiral{t + 1}_{s + 1}").Stretch().Line(silkColor, 5).Inked(2)
                    .With(new SilkSpan { from = chains[s], to = chains[(s + 1) % n], stops = stops, share = share });
                if ((t + s) % 3 == 0)
                    span.Image("dewSmall").Named("dew").NoHit();
                spirals.Add((span, s, share));
            }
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
            var glad = meadow.Child($"glad{i + 1}").Sized(230, 230).At(Meadow[i] - MeadowMiddle).Turned((i * 23) % 16 - 8).Hide();
            glad.Image(look + "Glad").Scaled(MeadowScale).NoHit().IsAFace(125);
            landing.bugs.Add((controller, glad));
        }

        var tears = web.With<TornWeb>().Get<TornWeb>();
        foreach (var bug in landing.bugs.Select(pair => pair.Bug))
        {
            var knot = bug.connectPoint.Node;
            int r = Enumerable.Range(0, Rings.Length).First(r => Enumerable.Range(0, n).Any(s => knots[r, s] == knot));
            int s = Enumerable.Range(0, n).First(s => knots[r, s] == knot);
            int before = (s + n - 1) % n;
            var broken = new List<Node> { ringSpans[r, s], ringSpans[r, before] };
            broken.AddRange(spirals.Where(spiral => (spiral.Sector == s || spiral.Sector == before)
                && Math.Abs(spiral.Share - Rings[r]) < TearReach).Select(spiral => spiral.Span));
            var frays = new List<Node>();
            foreach (var (end, side) in new[] { (knot, 1), (knot, -1) })
                frays.Add(end.Image("fray").Named($"fray{frays.Count + 1}").Pivoted(0.5f, 0.95f).Turned(side * 22).NoHit().Hide());
            tears.bugs.Add((bug, broken, frays));
        }

        // The web's spider dozes on its thread from the branch through it all, and wakes with a start to an empty web.
        page.Image("spider").At(0, 1030).NoHit().ReachesInFromEdge().SmilesOnWin("spiderAwake");
        // The freed bugs sing: notes rise over their heads, inside the trunks.
        meadow.Child("cheer").Sized(1000, 200).At(0, 330).CelebratesOnWin(delay: 0.3f, kind: Celebration.Notes);
        // The first pull shown: the lowest bug on the right, straight down towards the meadow.
        // It grips the bug's lower edge, so that the glove leaves the crying face in view.
        var first = web["bug4"];
        var grip = first.Child("grip").Sized(0, 0).At(0, -90);
        page.FirstMoveHint(grip, to: page.Child("pullTo").At(first.Anchored + new Vector2(60, -450)));
    }
}

/// <summary>A strand of the fine spiral, strung between the same share of the way out along two spokes, sagging a little towards the hub.</summary>
sealed class SilkSpan : Component
{
    const float Sag = 0.035f;

    public Node[] from = [];
    public Node[] to = [];
    public float[] stops = [];
    public float share;
    Line line = null!;
    Node? dew;

    protected override void OnCreate()
    {
        line = Node.Get<Line>();
        dew = Node.Find("dew");
    }

    protected override void OnLateFrame()
    {
        var a = Along(from);
        var b = Along(to);
        var hub = from[0].Anchored;
        var middle = Vector2.Lerp(Vector2.Lerp(a, b, 0.5f), hub, Sag);
        line.Count = 3;
        line[0] = a.WithZ(-1);
        line[1] = middle.WithZ(-1);
        line[2] = b.WithZ(-1);
        if (dew is not null)
            dew.Anchored = Vector2.Lerp(a, middle, 0.6f);
    }

    Vector2 Along(Node[] chain)
    {
        int i = 1;
        while (i < stops.Length - 1 && stops[i] < share)
            i++;
        float t = (share - stops[i - 1]) / (stops[i] - stops[i - 1]);
        return Vector2.Lerp(chain[i - 1].Anchored, chain[i].Anchored, t);
    }
}

/// <summary>Where a bug tears out, the spans it was caught in stay broken, their ends hanging loose from the knots beside it.</summary>
sealed class TornWeb : Component
{
    public readonly List<(SilkFlyController Bug, List<Node> Spans, List<Node> Frays)> bugs = [];
    readonly HashSet<SilkFlyController> torn = [];

    protected override void OnFrame()
    {
        foreach (var (bug, spans, frays) in bugs)
        {
            if (!bug.isFall || !torn.Add(bug))
                continue;
            foreach (var span in spans)
                span.Hide();
            foreach (var fray in frays)
            {
                fray.Show();
                fray.PopIn(1.15f, 0.15f, 0.1f);
            }
        }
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
