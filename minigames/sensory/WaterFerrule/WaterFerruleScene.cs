namespace Plinkaroo.Levels.WaterFerrule;

[Template("WaterFerrulePage")]
sealed class WaterFerruleScene : LevelScene<WaterFerrulePage>
{
    /// <summary>The toy's middle; its tank runs from x -560 to 560 and y -780 to 720.</summary>
    static readonly Vector2 ToyAt = (0, -130);
    static readonly string[] RingHues = ["ringPink", "ringYellow", "ringLime", "ringSky"];
    /// <summary>Where the rings start, drifting down through the water.</summary>
    static readonly Vector2[] RingStarts =
        [(-430, -200), (-300, -480), (-470, 120), (380, -300), (260, -540), (450, 60), (-150, -300)];

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("toy").At(ToyAt).NoHit();
        page.Image("water").At(ToyAt).NoHit();

        // The tank's glass, its sloping floor and the basket on its post.
        page.Child("tank").Body(BodyType.Static)
            .BoxCollider(60, 1700, (-590, -30)).BoxCollider(60, 1700, (590, -30)).BoxCollider(1240, 60, (0, 750))
            .PolygonCollider((-560, -790), (0, -530), (560, -790), (560, -840), (-560, -840))
            .BoxCollider(500, 30, (0, 105)).BoxCollider(30, 210, (-247, 200)).BoxCollider(30, 210, (247, 200))
            .Surface(friction: 0, bounce: 0.1f);
        // A frog holds the empty basket up and looks up for the rings; it smiles as the basket fills and beams when it is full.
        page.Image("frogHope").At(0, -190).NoHit().SmilesOnWin("frogJoy").Add<FrogFace>();
        // The basket's open mouth and back rim; its woven front is drawn over the rings inside it.
        page.Image("basket").At(0, 200).NoHit();

        // The basket's inside is the goal.
        page.BoxCollider(464, 190, (0, 215)).AsTrigger();

        var detectors = page.Child("Detectors");
        // Low in each corner the jet lifts the rings up along the glass; high up it throws them in over the basket.
        Flow(detectors, (-470, -700), left: (2, 38), right: (2, 4));
        Flow(detectors, (470, -700), left: (-2, 4), right: (-2, 38));
        Flow(detectors, (-470, 500), left: (6, 4), right: (0, 0));
        Flow(detectors, (470, 500), left: (0, 0), right: (-6, 4));

        var exits = page.Child("WaterExit");
        exits.Child("LeftExit").At(-500, -740);
        exits.Child("RightExit").At(500, -740);

        var balls = page.Child("Balls");
        for (int i = 0; i < RingStarts.Length; i++)
        {
            var ring = balls.Image(RingHues[i % RingHues.Length]).Named($"Ball{i + 1}").At(RingStarts[i]).Turned(25 * i).NoHit()
                .Body(BodyType.Dynamic, gravity: 0.5f, drag: 1, angularDrag: 0.05f).CircleCollider(60).Surface(friction: 0.5f, bounce: 0.1f);
            ring.Get<Body>().CanSleep = false;
            ring.Add(new WaterFerruleBallController { waterFerrulePage = Page });
        }

        // The bubbles rise inside the tank's glass.
        var pool = page.Child("Bubbles").At(0, -30).Sized(1120, 1500).Clipping();
        for (int i = 0; i < 24; i++)
            pool.Image("bubble").Named($"bubble{i}").Sized(1.6f, 1.6f).NoHit().Body(BodyType.Dynamic, gravity: -0.4f, mass: 100, drag: 2).Hide();
        var traces = page.Child("Traces");
        for (int i = 0; i < 6; i++)
            traces.Image("trace").Named($"trace{i}").NoHit().Body(BodyType.Dynamic, gravity: 0, drag: 4).Hide();

        page.Image("basketFront").At(0, 200).NoHit();
        // The prize the frog wins once the basket is full, hung at its chest.
        page.Image("rosette").Named("rosette").At(0, -375).NoHit().Hide();
        page.Image("glass").At(ToyAt).NoHit();

        var buttons = page.Child("buttons");
        foreach (var (side, x) in new[] { ("Left", -330f), ("Right", 330f) })
        {
            // Each button is the colour of the pipe and the outlet it pumps.
            var button = buttons.Image("btnUp" + side).Named("Btn" + side).At(x, -1010);
            if (side == "Right")
                button.Mirrored();
            button.Add(new WaterFerruleButtonController { image = button, activeSprite = Art["btnDown" + side], unactiveSprite = Art["btnUp" + side] });
        }
        // A lamp on the toy's top for each ring in the basket, after a little basket that says what they count.
        page.Image("counterBasket").At(-510, 830).NoHit();
        var lamps = page.Child("lamps").At(70, 830);
        foreach (var spot in Row(WaterFerrulePage.GoalCount, (-440, 0), (440, 0)))
            lamps.Image("lampOff").Named("lamp").At(spot).NoHit();
        lamps.Add<GoalLamps>();
        // The cheer rises round the frog and its full basket, below the row of lamps.
        page.Child("cheer").At(0, -150).Sized(720, 860).CelebratesOnWin(delay: 0.2f, kind: Celebration.Bubbles);
        page.FirstMoveHint(buttons["BtnLeft"]);
    }

    static void Flow(Node parent, Vector2 at, Vector2 left, Vector2 right) =>
        parent.Child("flow").At(at).Add(new WaterFerruleDetectorController { leftVelocity = left, rightVelocity = right });
}

/// <summary>Lights one lamp for every ring now in the basket; at the win they pulse one after another along the row.</summary>
sealed class GoalLamps : Controller<WaterFerrulePage>
{
    int lit;
    bool flashed;

    protected override void OnFrame()
    {
        if (page.IsWin && !flashed)
        {
            flashed = true;
            for (int i = 0; i < Node.ChildCount; i++)
            {
                var lamp = Node[i];
                Tween.After(0.08f * i, () => lamp.Pulse(1.3f, 0.1f, 0.15f)).Link(Node);
            }
        }
        int count = Math.Min(page.goal.Count, Node.ChildCount);
        if (count == lit)
            return;
        for (int i = 0; i < Node.ChildCount; i++)
            Node[i].Sprite = Node.Art[i < count ? "lampOn" : "lampOff"];
        if (count > lit)
            Node[count - 1].Pulse(1.25f, 0.08f, 0.12f);
        lit = count;
    }
}

/// <summary>The frog looks up hopefully while the basket is nearly empty and smiles once it holds a few rings; at the win it is given the rosette.</summary>
sealed class FrogFace : Controller<WaterFerrulePage>
{
    /// <summary>Rings in the basket from which the frog smiles.</summary>
    const int GladFrom = 3;

    bool glad;
    bool awarded;

    protected override void OnFrame()
    {
        if (page.IsWin)
        {
            if (!awarded)
            {
                awarded = true;
                page.Node["rosette"].PopIn(1.15f, 0.25f, 0.12f);
            }
            return;
        }
        bool now = page.goal.Count >= GladFrom;
        if (now == glad)
            return;
        glad = now;
        Node.Sprite = Node.Art[glad ? "frog" : "frogHope"];
    }
}
