namespace Plinkaroo.Levels.UIBilliards;

/// <summary>
/// The billiard room: a green table seen from above with wooden rails, nine balls packed in a diamond and ball 4 in front of
/// them, the cue lying ready below it and a chalk cube on the felt. The wooden rack waits off the right edge.
/// </summary>
[Template("UIBilliardsPage")]
sealed class UIBilliardsScene : LevelScene<UIBilliardsPage>
{
    /// <summary>The balls' diameter and the gap between packed balls, in canvas units.</summary>
    const float Ball = 164, Gap = 2;

    /// <summary>The rack's inner triangle, apex up, from the rack's centre: room for ten balls in four rows, with a little play.</summary>
    static readonly Vector2[] Inner = [(0, 345), (399, -345), (-399, -345)];

    /// <summary>The area that counts as inside, kept a ball's radius off the rails.</summary>
    static readonly Vector2[] Inside = [(0, 225), (295, -285), (-295, -285)];

    /// <summary>The rack is drawn as large as the balls need.</summary>
    static readonly Vector2 RackSize = (1006, 927);

    /// <summary>Where the rack waits on the table at the opening, small and turned, before it is taken to the balls.</summary>
    static readonly Vector2 RackWaits = (330, -860);

    const string RackRail = "RackRail", Cushion = "Cushion", Chalk = "Chalk";

    static readonly Vector2 FourAt = (0, -420);

    protected override void Build(Node page)
    {
        page.Backdrop();
        // A ball in the hand goes over the rack's rails; the chalk only knocks against the cushions.
        Physics.IgnoreLayers(Ball_BilliardsController.HeldLayer, RackRail);
        Physics.CollideOnly(Chalk, Layers.Of(Cushion));

        page.Child("cushions").Sized(1260, 1900).At(0, -90).Walls(300).OnLayer(Cushion).Surface(0.2f, 0.8f);

        var bits = page.Child("beamNode").Sized(1260, 1900).At(0, -90);
        bits.Image("chalk").At(-430, -780).Turned(12).OnLayer(Chalk).NoHit()
            .BoxCollider(90, 90).Body(gravity: 0, mass: 40, drag: 2, angularDrag: 3).Surface(0.2f, 0.5f);

        page.Image("frame").Named("rackWaiting").At(RackWaits).Scaled(0.42f).Turned(-14).NoHit().With<RackTaken>();
        var frame = page.Image("frame").Named("frame").Sized(RackSize).NoHit().Body(BodyType.Kinematic).ReachesInFromEdge();
        frame.ChainCollider([.. Inner, Inner[0]]).OnLayer(RackRail).Surface(0.1f, 0.3f);
        frame.Child("trigger").PolygonCollider(Inside).AsTrigger();

        var balls = page.Child("ballNode").Sized(1260, 1900);
        foreach (var (number, at) in Pack())
        {
            var ball = balls.Image($"ball{number}").Named(number.ToString()).At(at)
                .CircleCollider(Ball / 2).Body(gravity: 0, mass: 60, drag: 0.9f, angularDrag: 2).Surface(0.1f, 0.85f)
                .OnLayer(Ball_BilliardsController.RestLayer).Shadowed(10, -10);
            ball.Get<Body>().Continuous = true;
            ball.Label(number.ToString(), 60).NoHit();
            ball.Add(new Ball_BilliardsController()).Enabled = false;
        }

        // The player's own hand holds the cue's butt, reaching in from the bottom edge.
        var cue = page.Image("cue").Named("beam").Sized(120, 1000).At(FourAt.x, FourAt.y - Ball / 2 - 2 - 350 - 500).NoHit().ReachesInFromEdge();
        cue.Image("cueHand").At(10, 120).NoHit();
        balls.CelebratesOnWin(0.2f);
    }

    /// <summary>Nine balls packed in a diamond, its point towards ball 4, which lies alone in front of it for the cue.</summary>
    static IEnumerable<(int Number, Vector2 At)> Pack()
    {
        yield return (4, FourAt);
        int[] rows = [1, 2, 3, 2, 1];
        int[] numbers = [1, 2, 3, 9, 5, 6, 7, 8, 10];
        float step = Ball + Gap, rise = step * MathF.Sqrt(3) / 2;
        int next = 0;
        for (int row = 0; row < rows.Length; row++)
        {
            for (int i = 0; i < rows[row]; i++)
                yield return (numbers[next++], (step * (i - (rows[row] - 1) / 2f), -60 + rise * row));
        }
    }
}

/// <summary>The rack that waits by the balls at the opening is the one taken up and slid over them: it goes as that one comes in.</summary>
sealed class RackTaken : Controller<UIBilliardsPage>
{
    protected override void OnFrame()
    {
        if (Node.Active && page.Node["frame"].Anchored.x < page.Node.Width / 2)
            Node.Hide();
    }
}
