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
        // The rules pose this cue; the one drawn is the player's own, which rests along the line to a ball between shots
        // and follows through after each one.
        var ruledCue = white.Image("cue").Named("Cue").Pivoted(0.5f, 1).At(0, -90).Scaled(0.6f).Faded(0).NoHit();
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
        // The cue drawn in the player's hand, over the cloth and under the balls' faces.
        var heldCue = table.Image("cue").Named("HeldCue").Pivoted(0.5f, 1).Scaled(0.6f).NoHit();
        heldCue.Add(new CueInHand { page = Page, ruled = ruledCue, aim = white["Dir"], white = white });
        // It lies on the cloth under the balls, so that a ball beside it stays whole.
        heldCue.SiblingIndex = table["Ball1"].SiblingIndex;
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

/// <summary>
/// The player's cue. While she pulls back it lies where the rules pose theirs; between shots it turns to the nearest ball; after a
/// shot it follows through to where the cue ball lay, waits there a moment, and is taken round to the rolling ball.
/// </summary>
sealed class CueInHand : Component
{
    public PlayBilliardsPage page = null!;
    public Node ruled = null!;
    public Node aim = null!;
    public Node white = null!;

    /// <summary>Canvas units from the ball's centre to the cue's tip at rest, and at the stroke's end.</summary>
    const float RestGap = 90, StrikeGap = 70;

    /// <summary>The share of the ruled cue's draw that the drawn cue shows.</summary>
    public const float DrawShown = 0.3f;

    /// <summary>The drawn cue's length, and how far from the table's middle its rails reach, in table units.</summary>
    const float Length = 468;
    static readonly Vector2 TableReach = (590, 920);

    /// <summary>Seconds the cue stays where it struck before she takes it round to the rolling ball.</summary>
    const float FollowThrough = 0.15f;

    Vector2 back = Vector2.Down, from;
    bool struck;
    float sinceStrike;

    protected override void OnLateFrame()
    {
        if (page.IsWin)
        {
            Node.Hide();
            return;
        }
        if (aim.Active)
        {
            struck = false;
            back = ruled.Anchored.Normalized;
            from = white.Anchored;
            // Her hand grips the shaft where the finger is, so the tip stays close behind the ball while she draws back.
            float gap = RestGap + (ruled.Anchored.Length - RestGap) * DrawShown;
            Pose(white.Anchored + back * gap, back, snap: true);
        }
        else if (ruled.Active || (struck && (sinceStrike += Time.Delta) > FollowThrough && white.Scale.x > 0.9f))
        {
            // At rest there is no stroke to follow through.
            struck |= ruled.Active;
            if (Nearest() is { } ball)
                back = Vector2.Lerp(back, (white.Anchored - ball.Anchored).Normalized, Maths.Clamp01(Time.Delta * 8)).Normalized;
            Pose(white.Anchored + back * RestGap, back, snap: false);
        }
        else if (!struck)
        {
            struck = true;
            sinceStrike = 0;
            Node.AnchorTo(from + back * StrikeGap, 0.08f).Ease(Ease.OutQuad);
        }
    }

    /// <summary>The nearest ball that the resting cue can point at with its butt still over the table's rails.</summary>
    Node? Nearest()
    {
        var balls = page.ballControllers.Where(ball => !ball.isEnterHole).Select(ball => ball.Node).OrderBy(ball => Vector2.Distance(ball.Anchored, white.Anchored)).ToList();
        return balls.FirstOrDefault(ball => OverTable(white.Anchored + (white.Anchored - ball.Anchored).Normalized * (RestGap + Length))) ?? balls.FirstOrDefault();
    }

    static bool OverTable(Vector2 butt) => MathF.Abs(butt.x) < TableReach.x && MathF.Abs(butt.y) < TableReach.y;

    void Pose(Vector2 tip, Vector2 away, bool snap)
    {
        Node.KillTweens();
        Node.Anchored = snap ? tip : Vector2.Lerp(Node.Anchored, tip, Maths.Clamp01(Time.Delta * 12));
        Node.Turned(Vector2.SignedAngle(Vector2.Up, -away));
        // Against a rail she lifts the butt, so the cue is seen shorter rather than reaching past the table.
        float shown = Maths.Clamp(RoomAlong(Node.Anchored, away) / Length, 0.5f, 1);
        Node.Scaled(0.6f, 0.6f * shown, 1);
    }

    /// <summary>How far from this point, along this way, the table's rails reach.</summary>
    static float RoomAlong(Vector2 from, Vector2 way)
    {
        float room = float.MaxValue;
        if (MathF.Abs(way.x) > 0.001f)
            room = MathF.Min(room, (MathF.Sign(way.x) * TableReach.x - from.x) / way.x);
        if (MathF.Abs(way.y) > 0.001f)
            room = MathF.Min(room, (MathF.Sign(way.y) * TableReach.y - from.y) / way.y);
        return MathF.Max(0, room);
    }
}
