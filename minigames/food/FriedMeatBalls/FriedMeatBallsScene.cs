namespace Plinkaroo.Levels.FriedMeatBalls;

[Template("FriedMeatBallsPage")]
sealed class FriedMeatBallsScene : LevelScene<FriedMeatBallsPage>
{
    /// <summary>The pan's middle on the page; its cups lie four by three round it.</summary>
    static readonly Vector2 PanAt = (0, -250);
    const int BallOrder = 20;
    /// <summary>Where the pouring jug's middle sits over a cup, so that its spout lies at the top of the stream.</summary>
    static readonly Vector2 PourJugAt = (150, 316);

    protected override void Build(Node page)
    {
        page.Backdrop();
        // The stove stands under the pan: its grate carries the pan and its flames lick up round the pan's foot.
        var stove = page.Image("stove").At(0, -770).NoHit();
        // Turned off once the pan is lifted away, so the boat is served on a cold stove.
        stove.Image("stoveFlames").NoHit().With<FlamesOutOnWin>();
        // The batter jug and the sauce wait on the stall's floor boards, either side of the stove's knobs.
        page.Image("jug").Named("jugRest").At(-560, -1090).Scaled(0.9f).NoHit();
        page.Image("sauce").At(580, -1080).Scaled(0.9f).NoHit();

        var pan = page.Image("guo").At(PanAt).Scaled(0.9f);
        pan.NoHit();
        int n = 0;
        foreach (var spot in Grid(4, 3, (300, 300), (0, -10)))
        {
            var ball = pan.HitArea($"ball{++n:00}", 250, 250).At(spot);
            var oils = ball.Child("oils");
            for (int i = 1; i <= 3; i++)
                oils.Image("oil" + i).NoHit().Hide();
            ball.Image("batterStream").Named("pour").Pivoted(0.5f, 1).At(0, 250).NoHit().Depth(BallOrder + 1).Hide();
            var obj = ball.Child("obj");
            obj.Image("ballRaw").Named("01").NoHit().Depth(BallOrder);
            obj.Image("ballDone").Named("03").NoHit().Scaled(0.8f).Hide();
            ball.Child("lr").Line(Hue.Cream, 16, (-70, 40), (-30, 70), (0, 30), (40, 66), (76, 24))
                .Styled(l => l.Ink = 6).WithMaterial(new FillMaterial { FillAmount = 0 });
            ball.Add<FriedMeatBallController>();
        }
        Page.sprites = [Art["ballRaw"], Art["ballBrown"]];
        // One jug of batter, tipped over whichever cup is being filled, for as long as a stream runs.
        pan.Image("jug").Named("pourJug").Scaled(0.75f).Turned(70).NoHit().Depth(BallOrder + 2).With(new PourJug { offset = PourJugAt }).Hide();

        var pool = page.Child("parPool");
        pool.Child("par").Sized(240, 220).Depth(500).Hide().Image("steamWisp").Sized(150, 140).Tinted(Color.Hex("ffffff").WithAlpha(0.45f)).NoHit();

        // The serving boat waits out of sight until the pan has gone, then rests on the stove's grate where the pan stood,
        // with its two octopus guests on the boards below it.
        page.Image("boat").Named("winPage").At(0, -300).Sized(1200, 820).NoHit().Depth(40).Hide().CelebratesOnWin(delay: 0.3f);
        Octopus(page, "octopus01", "octopusPink", (-290, -1250));
        Octopus(page, "octopus02", "octopusOrange", (290, -1250));

        page.FirstMoveHint(pan["ball01"]);
    }

    static void Octopus(Node page, string name, string sprite, Vector2 at)
    {
        // Its pivot is at its feet, where the shadow lies.
        var octopus = page.Child(name).At(at).Sized(360, 360).Depth(45).Hide();
        octopus.Image("shadow").Sized(300, 80).NoHit();
        octopus.Image(sprite).Named("body").At(0, 160).NoHit();
    }
}

/// <summary>The stove's flames shrink away at the win: the cooking is done.</summary>
sealed class FlamesOutOnWin : OnWinOnce
{
    const float Seconds = 0.4f;

    protected override void Act() => Node.ScaleTo(0, Seconds).Link(Node);
}

/// <summary>The batter jug: it is taken from the floor to the cup that is poured last, and set back once every stream has run in.</summary>
sealed class PourJug : Controller
{
    /// <summary>Where its middle sits from the cup's, in the pan's units.</summary>
    public Vector2 offset;

    int pouring;
    Node? rest;

    protected override void OnCreate() => rest = Node.InParents<Level>()?.Node.Find("jugRest");

    public void Begin(Node cup)
    {
        pouring++;
        Node.LocalPosition = cup.LocalPosition + (Vector3)offset;
        Node.Show();
        rest?.Hide();
    }

    public void End()
    {
        if (--pouring <= 0)
        {
            pouring = 0;
            Node.Hide();
            rest?.Show();
        }
    }
}
