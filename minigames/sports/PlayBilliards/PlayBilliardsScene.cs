namespace Plinkaroo.Levels.PlayBilliards;

[Template("PlayBilliardsPage")]
sealed class PlayBilliardsScene : LevelScene<PlayBilliardsPage>
{
    public const float BallRadius = 70;

    static readonly Vector2 Cloth = (1000, 1660);

    static readonly Color[] BallHues = [Hue.Yellow, Hue.Red, Hue.Blue, Hue.Violet, Hue.Orange, Hue.Pink];

    protected override void Build(Node page)
    {
        page.Backdrop();
        // The pocketed balls gather in the rail below the table.
        var tray = page.Image("tray").Named("Tray").At(0, -1180).NoHit();
        tray.CelebratesOnWin(delay: 0.6f);
        foreach (var i in Enumerable.Range(0, BallHues.Length))
        {
            // Each ball has its numbered place in the rail, waiting for it: the aim of the game from the opening.
            var socket = tray.Image(Art["ball"].EmptyPlace()).Named($"Socket{i + 1}").At(-450 + 180 * i, 0).Scaled(0.8f).NoHit();
            socket.Image("badge").Label($"{i + 1}", 62).Tinted(Hue.Ink).Faded(0.5f);
            var potted = tray.Child($"Ball{i + 1}").At(-450 + 180 * i, 0).Hide();
            potted.Image("ball").Tinted(BallHues[i]);
            potted.Image("rim");
            potted.Image("badge").Label($"{i + 1}", 62).Tinted(Hue.Ink);
            potted.NoHit();
        }
        var table = page.Image("table").Named("Table").At(0, -110);
        table.Child("Cushions").Sized(Cloth).Walls().Surface(friction: 0, bounce: 0.8f);
        foreach (var (i, corner) in Grid(2, 2, (900, 1560)).Index())
            table.Image("pocket").Named($"Area0{i + 1}").At(corner);
        Vector2[] rack = [(0, 260), (-72, 385), (72, 385), (-144, 510), (0, 510), (144, 510)];
        foreach (var (i, spot) in rack.Index())
        {
            var ball = Ball(table, $"Ball{i + 1}", spot).With<PlayBillizrdsBallController>();
            ball.Image("ball").Tinted(BallHues[i]);
            ball.Image("rim");
            ball.Image("badge").Label($"{i + 1}", 62).Tinted(Hue.Ink);
            ball.NoHit();
        }
        var white = Ball(table, "WhiteBall", (0, -440)).With<PlayBilliardsWhiteBallController>();
        // Sized to rest on the rail behind the ball rather than over it.
        white.Image("cue").Named("Cue").Pivoted(0.5f, 1).At(0, -90).Scaled(0.7f).NoHit();
        white.Image("ring").Named("UnderCircle").Scaled(0.8f);
        white.Image("aim").Named("Dir").Pivoted(0.5f, 0).NoHit().Hide();
        white.Image("ball");
        white.Image("rim");
        white.Image("face");
        // From the opening, a hand pulls back from the cue ball, as a shot is taken.
        page.FirstMoveHint(white, to: table.Child("PullBack").At(0, -760));
    }

    static Node Ball(Node table, string name, Vector2 spot) =>
        table.Child(name).At(spot).Body(gravity: 0, drag: 0.9f, freezeRotation: true).CircleCollider(BallRadius).Surface(friction: 0, bounce: 0.92f);
}
