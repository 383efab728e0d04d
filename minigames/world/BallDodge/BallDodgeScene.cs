namespace Plinkaroo.Levels.BallDodge;

[Template("BallDodgePage")]
sealed class BallDodgeScene : LevelScene<BallDodgePage>
{
    /// <summary>World units, as is all of this layout.</summary>
    const float FirstRow = 2, RowPitch = 10.5f, Summit = 196;

    const float BallScale = 4;

    /// <summary>From the bottom: a cactus arm from the left (L) or right (R), a gate of two short ones (G), and burrs at left, middle, right.</summary>
    static readonly string[] Course = ["m", "L", "R", "lr", "L", "G", "mr", "lm", "R", "m", "G", "L", "R", "L", "lr", "mr", "lm", "G"];

    protected override void Build(Node page)
    {
        page.Backdrop();
        var canyon = page.Child("canyon").At(BallDodgePage.BornPosition.x, 0);
        BuildScenery(canyon);
        foreach (var (row, marks) in Course.Index())
        {
            foreach (char mark in marks)
                AddPricks(canyon, mark, FirstRow + row * RowPitch);
        }
        canyon.Child("winArea").At(0, Summit + 4).BoxCollider(20, 2).AsTrigger();
        canyon.Add<PassedThornsSinkAway>();
        Page.ballObj = BuildBall(page.Child("ball")).Scaled(0.9f).Hide();
        page.Child("Camera").At(canyon.X, 0, -11).LevelCamera(13.6f);
        // The camera only climbs: the balloon's reach lies inside the view, so the canyon's walls never slide off the screen.
        Page.followCam = page.Child("FollowCam1").At(canyon.X, 0)
            .Add(new FollowCamera { LensSize = 13.6f, DeadZone = (20, 0), ScreenPosition = (0.5f, 0.34f), Damping = (0, 0.4f) });
        var canvas = page.ScreenCanvas("CanvasUI");
        // Hazards pass behind a band of cloud at the top and a grassy dock at the bottom,
        // so the buttons and the slider always sit on plain ground.
        canvas.Image("topBand").At(0, 1280 - 170).NoHit();
        canvas.Image("dock").Sized(1440, 640).At(0, -1280 + 320).NoHit();
        var console = canvas.Child("Console").At(0, -930);
        console.Image("track").Named("Image").Sized(100, 1080).Turned(90).NoHit();
        Page.consoleCol = console.Image("knob").Named("head").HitMargin(50).Add<BallDodgePage.ConsoleController>();
        var aim = console.Child("aim").At(220, 0);
        canvas.FirstMoveHint(Page.consoleCol.Node, aim);
        // A height gauge up the left wall: how far up the canyon the balloon has come, the rainbow waiting at the top.
        var gauge = canvas.ProgressBar("height", head: "rainbowHead").Follows(() => Climbed(Page));
        gauge.Node.At(-630, -40).Turned(90).Scaled(0.85f);
        gauge.IConTrans().Turned(-90);
        // Once it shows the top reached, it makes way for the balloon friends at the rainbow.
        gauge.Node.ClearsOnWin(delay: 0.2f);
        Page.mask = canvas.Veil();
    }

    static void BuildScenery(Node canyon)
    {
        for (int i = 0; i < 28; i++)
            canyon.WorldSprite(i % 4 == 2 ? "birds" : "cloud", -8).At(4.2f * MathF.Sin(i * 2.4f), -2 + i * 8.6f).Scaled(0.8f + i % 3 * 0.2f);
        foreach (int side in new[] { -1, 1 })
        {
            canyon.WorldTiles("cliff", (3.66f, Summit + 20), 4).At(side * 8, (Summit - 20) / 2).Scale = new Vector3(-side, 1, 1);
            canyon.WorldSprite("clifftop", 5).At(side * 7.8f, Summit + 0.6f).Scale = new Vector3(-side, 1, 1);
        }
        canyon.WorldSprite("desert", -4).At(0, -14.5f);
        canyon.WorldSprite("rainbow", -6).At(0, Summit + 6);
        canyon.WorldSprite("cloudbank", -5).At(0, Summit - 4);
        canyon.WorldSprite("friends", -3).At(0, Summit + 10.5f).CelebratesOnWin();
        // Friendly nests on ledges between the rows of thorns, so that each stretch of the climb looks its own.
        // They keep to the right wall, clear of the height gauge on the left.
        foreach (int row in new[] { 1, 4, 7, 10, 13, 16 })
            canyon.WorldSprite("nest", 5).At(5.8f, FirstRow + (row + 0.5f) * RowPitch).Scaled(0.75f);
    }

    static void AddPricks(Node canyon, char mark, float y)
    {
        if (mark is 'L' or 'G')
            AddArm(canyon, -1, mark == 'G' ? 2.7f : -0.6f, y);
        if (mark is 'R' or 'G')
            AddArm(canyon, 1, mark == 'G' ? 2.7f : -0.6f, y);
        if (char.IsLower(mark))
            canyon.WorldSprite("burr", 2).Named("prickBurr").At(("lmr".IndexOf(mark) - 1) * 4.3f, y).CircleCollider(1.25f).AsTrigger();
    }

    /// <summary>The tip stops this far short of the canyon's middle.</summary>
    static void AddArm(Node canyon, int side, float tip, float y)
    {
        const float HalfLength = 4.2f;
        var arm = canyon.Child("prickCactus").At(side * (tip + HalfLength), y).CapsuleCollider(2 * HalfLength, 2).AsTrigger();
        arm.WorldSprite("cactus", 2).Scale = new Vector3(-side, 1, 1);
    }

    static readonly Vector2 EyeAt = (46, 2);

    /// <summary>The share of the climb from where the balloon is let go up to the rainbow.</summary>
    static float Climbed(BallDodgePage page)
    {
        float y = page.ballCol is { } ball ? ball.Node.Position.y : BallDodgePage.BornPosition.y;
        return Maths.Clamp01((y - BallDodgePage.BornPosition.y) / (Summit + 4 - BallDodgePage.BornPosition.y));
    }

    static Node BuildBall(Node rope)
    {
        var ball = rope.Child("sge").Scaled(BallScale).Body(BodyType.Kinematic).CircleCollider(0.28f).AsTrigger();
        var whole = ball.WorldCanvas("ball_full", order: 10).Scaled(1 / BallScale / Screen.UnitsPerWorldUnit);
        whole.Image("balloon");
        // The same eyes look out of the calm face and the glad one, so only the mouth changes at the rainbow.
        Glances.AddEyes(whole.Image("calmFace").Named("calm"), EyeAt);
        Glances.AddEyes(whole.Image("smile").Named("face").Hide(), EyeAt);
        whole.NoHit();
        var boom = ball.WorldSprite("bang", 11).Named("boom").Scaled(1 / BallScale).Hide();
        var pars = ball.Child("pars").Hide();
        foreach (var offset in Ring(7, 0.16f))
            pars.WorldSprite("scrap", 9).At(offset).Turned(offset.Angle).Scaled(1 / BallScale);
        ball.Add(new DodgeBallController { upwardSpeed = 5.5f, ball_full = whole, boom = boom, pars = pars });

        var above = ball;
        const int Knots = 6;
        for (int i = 0; i < Knots; i++)
        {
            var point = rope.Child("point").At(0, -2.15f - 0.45f * i).Body(gravity: 3, drag: 3, freezeRotation: true);
            var knot = new Vector2(0, i == 0 ? -1.7f / BallScale : 0);
            point.Joint(new DistanceJoint { ConnectedAnchor = knot }, to: above).Line(Hue.Ink, 8, (0, 0), (0, 0.45f)).Styled(line => line.SortingOrder = 1);
            if (i == Knots - 1)
                point.WorldSprite("bow", 1).Scaled(0.6f);
            above = point;
        }
        return rope.With<BallDodgeRopeController>();
    }
}

/// <summary>
/// On the canyon: thorns that the balloon has left behind sink away as they near the hills at the bottom, rather than poke
/// out half hidden round the slider, and stand again for a new balloon. Only their pictures fade: their pricks stay.
/// </summary>
sealed class PassedThornsSinkAway : Controller<BallDodgePage>
{
    /// <summary>World units below the balloon's middle, past the reach of any thorn's prick.</summary>
    const float Behind = 2.6f;

    List<Node> thorns = [];

    protected override void OnStart() =>
        thorns = [.. Node.Children.Where(child => child.Name.StartsWith("prick")).Select(prick => prick.Name == "prickBurr" ? prick : prick.Children.First())];

    protected override void OnFrame()
    {
        if (page.ballCol is not { } ball)
            return;
        float below = ball.Node.Position.y - Behind;
        foreach (var thorn in thorns)
            thorn.Alpha = Maths.MoveTowards(thorn.Alpha, thorn.Position.y < below ? 0 : 1, Time.Delta * 8);
    }
}
