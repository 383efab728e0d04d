namespace Plinkaroo.Levels.SeamingSocket;

[Template("SeamingSocketPage")]
sealed class SeamingSocketScene : LevelScene<SeamingSocketPage>
{
    static readonly Color Yarn = Color.Hex("f2a03d");
    static readonly Color HoleDark = Color.Hex("2c3346");

    /// <summary>How far out from the hole's edge its stitch points sit, on the knit.</summary>
    const float DotOut = 34;

    /// <summary>Each hole: where it lies on the sock, its turn, and its half widths at the ends and the middle and half height.</summary>
    static readonly (string Name, Vector2 At, float Turn, float EndHalf, float MidHalf, float HalfHeight)[] Holes =
    [
        ("hole2", (-90, 380), 8, 50, 92, 100),
        ("hole3", (-130, -260), -35, 44, 80, 88),
        ("hole1", (290, -410), 70, 40, 74, 80),
    ];

    protected override void Build(Node page)
    {
        page.Backdrop();
        var socket = page.Child("socket").Sized(1100, 1500).At(0, 80);
        var sock = socket.Image("sock").Named("socket").NoHit();
        // The knit round each hole is worn thin and frayed; its darn covers that too.
        foreach (var hole in Holes)
            sock.Image("fray").Sized((hole.MidHalf + 44) * 2, (hole.HalfHeight + 44) * 2).At(hole.At).Turned(hole.Turn).NoHit();
        var darns = sock.Child("mask2");
        foreach (var hole in Holes)
        {
            float w = (hole.MidHalf + 84) * 2;
            float h = (hole.HalfHeight + 84) * 2;
            darns.Image("darn").Named(hole.Name + "_mask").Sized(w, h).At(hole.At).Turned(hole.Turn).NoHit().Hide();
        }
        foreach (var hole in Holes)
            Hole(socket, hole.Name, hole.At, hole.Turn, hole.EndHalf, hole.MidHalf, hole.HalfHeight);

        var needle = page.Child("lineController").Sized(200, 200).At(300, -500).With(new Canvas { ReceivesHits = true });
        // Drawn half as big again about its point, which stays where the thread is caught.
        needle.Image("needle").At(-140, 200).Turned(35).Scaled(1.5f);
        // At the end it goes back into the ball of yarn.
        needle.PutsAwayOnWin(rest: (400, -1000));
        needle.Add<SeamingSocketLineController>();

        page.Child("startLine").At(330, -780).NoHit()
            .Rope(Yarn, 25, (0, 0), (24, -50), (6, -100), (24, -150), (0, -200), (10, -240), (0, -270))
            .ReachesInFromEdge();
        // The thread comes up from the ball of yarn in its bowl and goes back into it at the end.
        page.Image("yarnBowl").At(330, -1080).NoHit();
        // The sock's owner waits by the table from the start and is glad of it at the end.
        // A surprised glance each time a hole is darned.
        var mended = darns.Children.ToList();
        page.Person("kidBunchesCalm", (-470, -1228)).Scaled(0.6f).NoHit().KeepsCheerOff(520).SmilesOnWin()
            .With(new BackToCalm { seconds = 0.7f }).With(new RejoicesAsItGrows { count = () => mended.Count(d => d.Active), joy = "kidBunchesWow" });
        needle.ToFront();

        var stars = page.Child("starRoot");
        foreach (var (x, y) in new Vector2[] { (-560, 520), (560, 560), (580, 40), (-580, -60), (-40, -780), (590, -500) })
            stars.Image("star").At(x, y).Scaled(0.5f).NoHit().Hide();

        sock.CelebratesOnWin(delay: 0.2f);
        page.FirstMoveHint(needle, to: socket.Find("hole2/p0")!);
    }

    /// <summary>A hole: six spline points round a dark opening, each with a stitch point a little out on the knit, darned
    /// across from side to side.</summary>
    static void Hole(Node socket, string name, Vector2 at, float turn, float endHalf, float midHalf, float halfHeight)
    {
        Vector2[] points = [(endHalf, halfHeight), (midHalf, 0), (endHalf, -halfHeight), (-endHalf, -halfHeight), (-midHalf, 0), (-endHalf, halfHeight)];
        var hole = socket.Child(name).At(at).Turned(turn).Spline(HoleDark, points).Inked();
        var shape = hole.Get<SplineShape>();
        for (int i = 0; i < points.Length; i++)
        {
            var along = (points[(i + 1) % points.Length] - points[(i + points.Length - 1) % points.Length]) * 0.22f;
            shape[i].RightTangent = along;
            shape[i].LeftTangent = -along;
        }
        var dots = new List<Image>();
        foreach (var (i, p) in points.Index())
        {
            var dot = hole.Image("stitchDot").Named($"p{i}").At(p + p.Normalized * DotOut).NoHit();
            dot.Line(Yarn, 28, (0, 0), (0, 0)).Inked(4);
            dot.Get<Line>().Enabled = false;
            var image = dot.Get<Image>();
            image.Enabled = false;
            dot.Alpha = 0;
            dots.Add(image);
        }
        var controller = hole.Add<SeamingSocketHoleController>();
        controller._lineHoleList = [dots[0], dots[5], dots[1], dots[4], dots[2], dots[3]];
        controller._connectPair = [new(0, 5), new(1, 4), new(2, 3)];
    }
}
