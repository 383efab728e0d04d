namespace Plinkaroo.Levels.PlayBilliards;

[Template("PlayBilliardsPage")]
sealed class PlayBilliardsScene : LevelScene<PlayBilliardsPage>
{
    public const float BallRadius = 80;

    static readonly Vector2 Cloth = (1000, 1660);

    // The rail leaves room on its right for the player, who stands at the near end of the table.
    const float TrayX = -160, TrayY = -600, TrayScale = 0.86f;

    /// <summary>The cue ball's spot on the line across the near end, low enough that the rack has room to spread.</summary>
    static readonly Vector2 CueBallSpot = (0, -300);

    static readonly Color[] BallHues = [Hue.Yellow, Hue.Red, Hue.Blue, Hue.Violet, Hue.Orange, Hue.Pink];

    protected override void Build(Node page)
    {
        page.Backdrop();
        var table = page.Image("table").Named("Table").At(0, -20);
        table.Child("Cushions").Sized(Cloth).Walls().Surface(friction: 0, bounce: 0.8f);
        foreach (var (i, corner) in Grid(2, 2, (900, 1560)).Index())
            table.Image("pocket").Named($"Area0{i + 1}").At(corner);
        Vector2[] rack = [(0, 240), (-82, 382), (82, 382), (-164, 524), (0, 524), (164, 524)];
        foreach (var (i, spot) in rack.Index())
        {
            var ball = Ball(table, $"Ball{i + 1}", spot).With<PlayBillizrdsBallController>();
            ball.Image("ball").Tinted(BallHues[i]);
            ball.Image("rim");
            ball.Image("badge").Label($"{i + 1}", 62).Tinted(Hue.Ink);
            ball.NoHit();
        }
        var white = Ball(table, "WhiteBall", CueBallSpot).With<PlayBilliardsWhiteBallController>();
        // The cue lies behind the ball on the side of the pull.
        white.Image("cue").Named("Cue").Pivoted(0.5f, 1).At(0, -90).Scaled(0.6f).NoHit();
        white.Image("ring").Named("UnderCircle").Scaled(0.8f);
        white.Image("aim").Named("Dir").Pivoted(0.5f, 0).NoHit().Hide();
        white.Image("ball");
        white.Image("rim");
        // The cue ball beams for a moment at each ball that drops, then calms for the next shot.
        var face = white.Image("face").Named("face").With(new BackToCalm { seconds = 0.8f });
        face.Add(new GladOfEachPot { page = Page, joy = "faceJoy" });
        white.CelebratesOnWin(delay: 0.3f);
        // The pocketed balls gather in the rail below the table, drawn over a cue that reaches back past the table's end.
        // The rail is drawn low in its holder, so that it stays on the floor when the win brings the holder forward: the
        // finished row is shown where it was filled.
        var tray = page.Child("Tray").At(0, -520);
        tray.Image("tray").At(TrayX, TrayY).NoHit();
        foreach (var i in Enumerable.Range(0, BallHues.Length))
        {
            // Each ball has its numbered place in the rail, waiting for it: the aim of the game from the opening.
            var spot = new Vector2(TrayX + TrayScale * (-450 + 180 * i), TrayY);
            var socket = tray.Image(Art["ball"].EmptyPlace()).Named($"Socket{i + 1}").At(spot).Scaled(0.8f).NoHit();
            socket.Image("badge").Label($"{i + 1}", 62).Tinted(Hue.Ink).Faded(0.5f);
            var potted = tray.Child($"Ball{i + 1}").At(spot).Hide();
            potted.Image("ball").Tinted(BallHues[i]);
            potted.Image("rim");
            potted.Image("badge").Label($"{i + 1}", 62).Tinted(Hue.Ink);
            potted.NoHit();
        }
        // From the opening, a dotted line runs from the cue ball up to ball 1, the first shot, and a hand pulls straight
        // back from the ball along the cue that lies behind it; the line goes with the first shot.
        var sign = table.Image("aimLine").Named("PullSign").At(CueBallSpot + new Vector2(0, 270)).NoHit();
        sign.With(new GoesWithFirstShot { page = Page });
        var grip = white.Child("Grip").At(100, -30);
        page.FirstMoveHint(grip, to: table.Child("PullBack").At(CueBallSpot + new Vector2(100, -330)));
        // The player waits at the near end of the table from the opening, cheers each ball that drops, and at the end
        // throws up her arms where she stands, her cue put away.
        var player = page.Person("kidBunchesCalm", (548, -1250)).Scaled(0.46f).NoHit().SmilesOnWin();
        player.With(new BackToCalm { seconds = 0.8f }).Add(new GladOfEachPot { page = Page, joy = "kidBunchesJoy" });
    }

    static Node Ball(Node table, string name, Vector2 spot) =>
        table.Child(name).At(spot).Body(gravity: 0, drag: 0.9f, freezeRotation: true).CircleCollider(BallRadius).Surface(friction: 0, bounce: 0.92f);
}

/// <summary>A face that lights up at each ball that drops.</summary>
sealed class GladOfEachPot : Component
{
    public PlayBilliardsPage page = null!;
    public string joy = "";

    int potted;

    protected override void OnFrame()
    {
        if (page.count > potted && !page.IsWin)
            Node.Rejoice(joy);
        potted = page.count;
    }
}

/// <summary>The pull-back arrow stays until the cue ball has first been shot.</summary>
sealed class GoesWithFirstShot : Component
{
    public PlayBilliardsPage page = null!;

    bool gone;

    protected override void OnFrame()
    {
        if (gone || (page.whiteBallController.canPlay && page.count == 0 && !page.IsWin))
            return;
        gone = true;
        Node.FadeTo(0, 0.2f).OnComplete(() => Node.Hide());
    }
}
