namespace Plinkaroo.Levels.SilkFly;

[Template("SilkFlyPage")]
sealed class SilkFlyScene : LevelScene<SilkFlyPage>
{
    /// <summary>The web's hub, and where its eight spokes are tied to the branches round it.</summary>
    static readonly Vector2 Hub = (0, 40);
    static readonly Vector2[] Anchors =
    [
        (0, 900), (700, 640), (720, 40), (700, -560), (0, -720), (-700, -560), (-720, 40), (-700, 640),
    ];
    /// <summary>The three rings of knots, as shares of the way from the hub to each anchor.</summary>
    static readonly float[] Rings = [0.3f, 0.56f, 0.77f];
    /// <summary>The knots that a bug is stuck on: the whole middle ring and three of the outer one, at the bottom.</summary>
    static readonly (int Ring, int Spoke)[] Stuck =
    [
        (1, 0), (1, 1), (1, 2), (1, 3), (1, 4), (1, 5), (1, 6), (1, 7), (2, 3), (2, 4), (2, 5),
    ];
    static readonly string[] Looks = ["fly", "ladybug", "bee", "moth"];
    /// <summary>Finger travel that tears a bug free, in the web's units: a long, firm pull that still stays on the screen.</summary>
    const float BreakingPull = 600;
    const float BugSize = 250, BugScale = 1.12f;

    protected override void Build(Node page)
    {
        page.Backdrop();
        var web = page.Child("AlignDown").Stretch();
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

        var silk = web.Child("silk").Stretch();
        void Strand(string name, List<Node> points, bool loop)
        {
            var line = silk.Child(name).Stretch().Line(Color.Hex("fffdf5"), 16).Inked(6);
            line.Get<Line>().Loop = loop;
            line.Add(new SilkFlyLineController { points = points });
        }
        for (int s = 0; s < n; s++)
            Strand($"spoke{s + 1}", [hub, .. Enumerable.Range(0, Rings.Length).Select(r => knots[r, s]), anchors[s]], false);
        for (int r = 0; r < Rings.Length; r++)
            Strand($"ring{r + 1}", [.. Enumerable.Range(0, n).Select(s => knots[r, s])], true);

        var pool = web.Child("CryPool");
        pool.Image("tear").Named("Cry").NoHit().Hide();

        for (int i = 0; i < Stuck.Length; i++)
        {
            var (r, s) = Stuck[i];
            var knot = knots[r, s];
            var bug = web.Child($"bug{i + 1}").Sized(BugSize, BugSize).At(knot.Anchored + new Vector2(0, -20));
            var img = bug.Image(Looks[i % Looks.Length]).Named("Img").Scaled(BugScale).Turned((i * 37) % 40 - 20);
            img.Child("LeftCry").At(-40, 10);
            img.Child("RightCry").At(40, 10);
            bug.Body(BodyType.Kinematic, gravity: 0).Depth(2);
            bug.Add(new SilkFlyController { connectPoint = knot.Get<SilkFlyPointController>(), maxDistance = BreakingPull });
        }

        // Granny watches from the grass under the web, and the freed bugs come to rest on the flowers beside her.
        page.Person("grandmaCalm", (-470, -1200)).Scaled(0.42f).NoHit().SmilesOnWin();
        page.Cheer("freed", (150, -1010)).Scaled(1.15f);
        web.CelebratesOnWin(delay: 0.2f, kind: Celebration.Leaves);
        var first = web["bug1"];
        page.FirstMoveHint(first, to: page.Child("pullTo").At(first.Anchored + new Vector2(0, 360)));
    }
}
