namespace Plinkaroo.Levels.SpaceJump;

[Template("SpaceJumpPage")]
sealed class SpaceJumpScene : LevelScene<SpaceJumpPage>
{
    /// <summary>Below the first planet, out of the opening's view, so that nothing under him reads as a ground.</summary>
    const float BeltBottom = -21;

    /// <summary>World units that one piece of the cliff runs, and its middle's distance from the field's middle.</summary>
    const float WallPiece = 14.6f, WallX = 9.04f;

    /// <summary>High over the rocket, so that it lifts off into open sky.</summary>
    const float BeltTop = 67;

    /// <summary>The launch pad stands the rocket on its tail and slows its flight, which runs along its own length, to a lift-off that stays in view.</summary>
    const float PadScale = 0.12f;

    /// <summary>Places and radii in world units, and spins in degrees a second. The fast ones aim at the largest targets; the last two sit close, so that the one below is out of the view at the lift-off.</summary>
    static readonly (Vector2 At, float Radius, float Speed)[] Planets =
    [
        ((-2.6f, -8), 2.5f, -100), ((2.8f, 1.5f), 2.5f, 100), ((-2.8f, 11.5f), 2.5f, -90),
        ((1.5f, 21.5f), 2.2f, 100), ((-2.8f, 34), 2.5f, -150), ((2, 41), 3, 150),
    ];

    protected override void Build(Node page)
    {
        page.Backdrop();
        Page.cameraTr = page.Child("Camera").At(0, Planets[0].At.y + SpaceJumpPage.CameraLead).LevelCamera();
        var spaces = page.Child("spaces");
        foreach (var (i, (at, radius, speed)) in Planets.Index())
        {
            var planet = spaces.WorldSprite($"space{i + 1}", 2).At(at).Body(BodyType.Kinematic).CircleCollider(radius).AsTrigger();
            planet.Child("pos").At(radius + 1, 0);
            Page.spaces.Add(planet.Add(new SpaceJumpSpaceController { speed = speed }));
        }
        BuildFarSky(page.Child("farSky"));
        BuildStones(page.Child("belt"));
        // A little moon with a deck that the rocket stands on, and leaves behind as it lifts off.
        page.WorldSprite("launchRock", 1).Named("launchRock").At(-0.5f, 46.5f).Scaled(0.8f);
        // The rocket's own x runs from its nose to its tail, so the pad turns it to point up.
        var pad = page.Child("launchPad").At(-0.5f, 52).Turned(-90).Scaled(PadScale);
        // The hatch takes him from anywhere across the rocket and its fins, so that the last hop forgives as much as the others.
        var plane = pad.Child("plane").BoxCollider(7.5f / PadScale, 7.5f / PadScale).AsTrigger();
        plane.WorldSprite("rocket", 6).Named("1").Turned(90).Scaled(1 / PadScale);
        plane.WorldSprite("rocketManned", 6).Named("2").Turned(90).Scaled(1 / PadScale).Hide();
        plane.Child("pos").At(4.4f / PadScale, 0);
        BuildPlayer(page, plane);
        page.Add(new CheersTheTakeOff { rocket = plane, level = Page });
        var canvas = page.TouchCanvas();
        // The kit's pointer shows the rocket at the nearest edge until it comes into view.
        page.PointsTo(plane);
        Page.goalBadge = canvas.Child("goal");
        // A tap anywhere hops him off; the pad in the corner is where a thumb looks for it.
        var jump = canvas.Image("jumpButton").Named("jump").At(470, -1060).NoHit().Add(new PressesOnEachJump { player = Page.playerCol });
        canvas.FirstMoveHint(jump.Node, again: 1.5f);
        Page.cheer = canvas.Fireworks();
    }

    /// <summary>Dim moons and comets far behind the planets, spread up the climb, so that the sky rolls past as he goes up.</summary>
    static readonly (string Art, Vector2 At, float Scale)[] FarSky =
    [
        ("farMoon", (5.4f, -7.5f), 1.2f), ("farDot", (-5.6f, -1.5f), 1.2f), ("farRinged", (-4.2f, 5.5f), 1),
        ("farComet", (4.2f, 8), 1), ("farDot", (5.6f, 15.5f), 1.3f), ("farMoon", (-5, 19.5f), 1),
        ("farRinged", (4.4f, 27), 0.9f), ("farComet", (-4.4f, 36.5f), 1), ("farDot", (-5.2f, 45), 1),
    ];

    static void BuildFarSky(Node sky)
    {
        foreach (var (art, at, scale) in FarSky)
            sky.WorldSprite(art, 0).At(at).Scaled(scale);
    }

    /// <summary>Rocks all round the field, so that every miss ends somewhere.</summary>
    static void BuildStones(Node belt)
    {
        foreach (int side in (int[])[-1, 1])
        {
            belt.Child("stones").At(side * 10.6f, (BeltBottom + BeltTop) / 2).BoxCollider(4, BeltTop - BeltBottom + 4).AsTrigger();
            // A rocky cliff runs up each side, its boulders jutting in just where the stones begin.
            for (int i = 0; BeltBottom + 4 + (i - 0.5f) * WallPiece < BeltTop + 4; i++)
                belt.WorldSprite("rockWall", 1).At(side * WallX, BeltBottom + 4 + i * WallPiece).Turned(side < 0 ? 180 : 0);
        }
        foreach (float y in (float[])[BeltBottom, BeltTop])
        {
            belt.Child("stones").At(0, y).BoxCollider(20, 2).AsTrigger();
            Rocks(belt, Row(7, (-6.5f, y), (6.5f, y)));
        }
    }

    static void Rocks(Node belt, IEnumerable<Vector2> spots)
    {
        foreach (var (i, spot) in spots.Index())
            belt.WorldSprite($"rock{i % 2 + 1}", 1).At(spot + Vector2.FromAngle(i * 137, 0.3f)).Turned(i * 23 % 70 - 35).Scaled(0.8f + i % 3 * 0.15f);
    }

    void BuildPlayer(Node page, Node plane)
    {
        var player = page.WorldSprite("astronaut", 5).Named("player").Body(BodyType.Kinematic).CircleCollider(0.8f).AsTrigger();
        player.Get<Body>().Smooth = false;
        player.Child("spacePs").Sparkle().Tuned(burst => (burst.Autoplay, burst.SortingOrder) = (false, 7));
        player.Child("boomPs").Sparkle(Hue.Orange, "puff", "splat").Tuned(burst => (burst.Autoplay, burst.SortingOrder) = (false, 7));
        Page.playerCol = player.Add(new SpaceJumpPlayerController
        {
            rollingSprites = [page.Art["astronaut"], .. page.Art.Series("rolling")],
            planeTrans = plane,
            planeParObj = page.WorldSprite("exhaust1", 4).Named("planeParObj").Body(gravity: 0).Hide(),
            planeParSprites = [.. page.Art.Series("exhaust")],
            playerParObj = page.WorldSprite("trail1", 4).Named("playerParObj").Scaled(0.5f).Hide(),
            playerParSprites = [.. page.Art.Series("trail")],
        });
    }
}

/// <summary>Once the rocket takes off, a burst goes up round it.</summary>
sealed class CheersTheTakeOff : Component
{
    public Node rocket = null!;
    public SpaceJumpPage level = null!;

    bool cheered;

    protected override void OnLateFrame()
    {
        if (cheered || !level.IsWin)
            return;
        // The take-off already rings, so the burst round the rocket comes without chimes.
        cheered = true;
        level.Celebrate(rocket, chime: false);
    }
}

/// <summary>The jump pad dips each time he hops off, and fades once he is aboard, leaving the view to the lift-off.</summary>
sealed class PressesOnEachJump : Controller<SpaceJumpPage>
{
    public SpaceJumpPlayerController player = null!;

    bool wasJumping;
    bool gone;

    protected override void OnFrame()
    {
        if (page.IsWin && !gone)
        {
            gone = true;
            Node.FadeTo(0, 0.3f);
        }
        if (player.isJumping && !wasJumping)
            Node.Squash(0.85f, 0.08f, 0.15f);
        wasJumping = player.isJumping;
    }
}
