namespace Plinkaroo.Levels.SpaceJump;

[Template("SpaceJumpPage")]
sealed class SpaceJumpScene : LevelScene<SpaceJumpPage>
{
    const float BeltBottom = -17.5f;
    const float BeltTop = 59;

    /// <summary>Places and radii in world units, and spins in degrees a second. The fast ones aim at the largest targets.</summary>
    static readonly (Vector2 At, float Radius, float Speed)[] Planets =
    [
        ((-2.6f, -8), 2.5f, -100), ((2.8f, 1.5f), 2.5f, 100), ((-2.8f, 11.5f), 2.5f, -90),
        ((3, 21.5f), 2.2f, 100), ((-2.8f, 31.5f), 2.5f, -150), ((2, 41), 3, 150),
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
        BuildStones(page.Child("belt"));
        var plane = page.Child("plane").At(-0.5f, 52).BoxCollider(7.5f, 3.4f).AsTrigger();
        plane.WorldSprite("rocket", 6).Named("1");
        plane.WorldSprite("rocketManned", 6).Named("2").Hide();
        plane.Child("pos").At(4.4f, 0);
        BuildPlayer(page, plane);
        Page.cameraTr.Add(new FollowsRocketOnWin { rocket = plane, level = Page });
        var canvas = page.TouchCanvas();
        // The kit's pointer shows the rocket at the nearest edge until it comes into view.
        page.PointsTo(plane);
        Page.goalBadge = canvas.Child("goal");
        canvas.FirstMoveHint(Page.spaces[0].Node, again: 1.5f);
        Page.cheer = canvas.Fireworks();
    }

    /// <summary>Rocks all round the field, so that every miss ends somewhere.</summary>
    static void BuildStones(Node belt)
    {
        foreach (int side in (int[])[-1, 1])
        {
            belt.Child("stones").At(side * 10.6f, (BeltBottom + BeltTop) / 2).BoxCollider(4, BeltTop - BeltBottom + 4).AsTrigger();
            Rocks(belt, Row(36, (side * 8.7f, BeltBottom), (side * 8.7f, BeltTop + 3)));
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

/// <summary>Once the rocket takes off, the view flies along with it, so the ending shows him on his way home.</summary>
sealed class FollowsRocketOnWin : Component
{
    /// <summary>Where the rocket sits in the view, in world units from its middle: a little low, under the fireworks.</summary>
    static readonly Vector2 Framing = (1, -0.5f);

    /// <summary>The half height of the view, in world units, once it has come in close on the rocket.</summary>
    const float CloseUp = 12;

    public Node rocket = null!;
    public SpaceJumpPage level = null!;

    bool cheered;

    protected override void OnLateFrame()
    {
        if (!level.IsWin)
            return;
        if (!cheered)
        {
            // The take-off already rings, so the burst round the rocket comes without chimes.
            cheered = true;
            Node.Get<Camera>().OrthoSizeTo(CloseUp, 0.6f);
            level.Celebrate(rocket, chime: false);
        }
        var want = rocket.Position.XY - Framing;
        var now = Vector2.Lerp(Node.Position.XY, want, 1 - MathF.Exp(-10 * Time.Delta));
        Node.Position = new Vector3(now.x, now.y, Node.Position.z);
    }
}
