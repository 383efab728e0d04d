namespace Plinkaroo.Levels.UIBilliards;

/// <summary>
/// The games room seen from above: a green table with wooden rails and pockets, nine balls packed in a diamond and ball 4 in
/// front of them, and the player at the near end leaning over the cue, chalk on the felt by her hand. The wooden rack
/// waits off the right edge, its point towards her. Once every ball is in it, she comes back to the table to break again.
/// </summary>
[Template("UIBilliardsPage")]
sealed class UIBilliardsScene : LevelScene<UIBilliardsPage>
{
    /// <summary>The balls' diameter and the gap between packed balls, in canvas units.</summary>
    const float Ball = 164, Gap = 2;

    /// <summary>The rack's inner triangle, its point down towards the player: room for ten balls in four rows, with a little play.</summary>
    static readonly Vector2[] Inner = [(0, -359), (415, 359), (-415, 359)];

    /// <summary>The area that counts as inside, kept a ball's radius off the rails.</summary>
    static readonly Vector2[] Inside = [(0, -234), (307, 296), (-307, 296)];

    /// <summary>The rack is drawn as large as the balls need.</summary>
    static readonly Vector2 RackSize = (1046, 964);

    /// <summary>The felt inside the cushions, and its middle.</summary>
    static readonly Vector2 Felt = (1204, 1732), FeltAt = (0, -34);

    const string RackRail = "RackRail", Cushion = "Cushion", Chalk = "Chalk";

    static readonly Vector2 FourAt = (0, -230);

    /// <summary>Where the cue lies at the opening: its tip 350 short of ball 4, so that the strike reaches it.</summary>
    static Vector2 CueAt => (FourAt.x, FourAt.y - Ball / 2 - 2 - 350 - 500);

    /// <summary>The player's head on the cue, from the cue's middle.</summary>
    static readonly Vector2 HeadOnCue = (0, 104);

    protected override void Build(Node page)
    {
        page.Backdrop();
        // A ball in the hand goes over the rack's rails; the chalk only knocks against the cushions.
        Physics.IgnoreLayers(Ball_BilliardsController.HeldLayer, RackRail);
        Physics.CollideOnly(Chalk, Layers.Of(Cushion));

        page.Child("cushions").Sized(Felt).At(FeltAt).Walls(300).OnLayer(Cushion).Surface(0.2f, 0.8f);

        var bits = page.Child("beamNode").Sized(Felt).At(FeltAt);
        bits.Image("chalk").At(-330, -620).Turned(12).OnLayer(Chalk).NoHit()
            .BoxCollider(90, 90).Body(gravity: 0, mass: 40, drag: 2, angularDrag: 3).Surface(0.2f, 0.5f);

        var frame = page.Image("frame").Named("frame").Sized(RackSize).NoHit().Body(BodyType.Kinematic).ReachesInFromEdge();
        frame.ChainCollider([.. Inner, Inner[0]]).OnLayer(RackRail).Surface(0.1f, 0.3f);
        frame.Child("trigger").PolygonCollider(Inside).AsTrigger();
        frame.CelebratesOnWin(0.75f);

        var balls = page.Child("ballNode").Sized(Felt);
        foreach (var (number, at) in Pack())
        {
            var ball = balls.Image($"ball{number}").Named(number.ToString()).At(at)
                .CircleCollider(Ball / 2).Body(gravity: 0, mass: 60, drag: 0.9f, angularDrag: 2).Surface(0.1f, 0.85f)
                .OnLayer(Ball_BilliardsController.RestLayer).Shadowed(10, -10);
            ball.Get<Body>().Continuous = true;
            ball.Label(number.ToString(), 60).NoHit();
            ball.Add(new Ball_BilliardsController()).Enabled = false;
        }

        // The player breaks and steps back from the table with her cue; she comes back to wait, and breaks again at the win.
        Cue(page, "beam").At(CueAt);
        Cue(page, "cueAgain").At(CueAt.x, CueAt.y - 900).With(new ComesBackToBreak { to = CueAt, waits = 100 });
    }

    /// <summary>The cue with the player leaning over it, her bridge hand on the rail and her body off the bottom edge.</summary>
    static Node Cue(Node page, string name)
    {
        var cue = page.Image("cue").Named(name).Sized(120, 1000).NoHit().ReachesInFromEdge().KeepsCheerOff(640);
        cue.Image("player").At(HeadOnCue).NoHit().KeepsCheerOff(450);
        return cue;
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
                yield return (numbers[next++], (step * (i - (rows[row] - 1) / 2f), rise * row));
        }
    }
}

/// <summary>
/// Once the break has sent the player back from the table, she steps up to its end again and waits there, a little back from
/// the cue's place, while the balls are racked; at the win she leans in and lines the cue up on the full rack.
/// </summary>
sealed class ComesBackToBreak : Controller<UIBilliardsPage>
{
    public Vector2 to;

    /// <summary>How far back from the cue's place she waits, in canvas units.</summary>
    public float waits;

    bool back, leaning;

    protected override void OnFrame()
    {
        if (!back && page.beam.LocalPosition.y < to.y - 1500)
        {
            back = true;
            Node.LocalMoveYTo(to.y - waits, 0.6f).Ease(Ease.OutQuad);
        }
        if (back && !leaning && page.IsWin)
        {
            leaning = true;
            Node.KillTweens();
            Node.LocalMoveYTo(to.y, 0.5f).Ease(Ease.OutQuad);
        }
    }
}
