namespace Plinkaroo.Levels.Handwashing;

[Template("HandwashingPage")]
sealed class HandwashingScene : LevelScene<HandwashingPage>
{
    const float SpoutY = 500;
    const float SplashY = -360;

    /// <summary>On the left hand, from the middle of its mud: place and size.</summary>
    static readonly (Vector2 At, float Size)[] Lumps =
    [
        ((-60, -40), 210), ((50, -150), 150), ((-130, -140), 120), ((60, 70), 120), ((-120, 190), 95), ((-15, 280), 95), ((100, -80), 100),
    ];

    protected override void Build(Node page)
    {
        page.Backdrop();
        // The tap stands at the back of the basin, so a hand held under it comes in front of it, not into it.
        page.Image("tap").At(50, 650).NoHit();
        Mirror(page);
        Page.ClampRange = page.Child("clampRange").At(0, -400).Sized(900, 1200);
        Page._leftHand = BuildHand(page, side: -1);
        Page._rightHand = BuildHand(page, side: 1);
        // The two muddy hands wait at the bottom from the start, so the opening says what the water is for. Each is the very
        // hand that then comes up, sleeve and all, and the one still waiting lies nearer to us than the one under the tap.
        Page.waiting = [Waiting(page, -1), Waiting(page, 1)];
        // A washed hand comes back to rest where it waited, clean, while the other has its turn.
        page.Add(new RestsOnceWashed { hand = Page._leftHand, rest = Resting(page, -1) });
        page.Add(new RestsOnceWashed { hand = Page._rightHand, rest = Resting(page, 1) });
        // Each raised hand is shown the way to the water until it is first moved.
        page.Add(new PointsToTheWater { hand = Page._leftHand, arrow = WayToWater(page, -1) });
        page.Add(new PointsToTheWater { hand = Page._rightHand, arrow = WayToWater(page, 1) });
        BuildFaucet(page.Child("faucet"));
        Page.tapArrow = page.Image("arrow").Named("tapArrow").At(530, 560).Turned(180).Scaled(0.8f).NoHit();
        page.FirstMoveHint(Page._faucetCtrl._rtHandle.Child("knob").At(0, 222), page.Child("handleTo").At(300, -100));
        Page.fragments = page.Spawner("tinyDirtyPool", "lump", scale: 0.3f);
        // Soap bubbles float up round the clean hands.
        foreach (var (i, spot) in ((Vector2[])[(-470, -80), (0, 120), (470, -40), (-120, -700), (150, -520)]).Index())
            page.Cheer("suds", spot, delay: 0.2f + 0.12f * i);
        // and the clean fingers twinkle.
        page.Cheer("twinkles", (-250, 260), delay: 0.6f);
        page.Cheer("twinkles", (290, 230), delay: 0.75f);
    }

    /// <summary>The child whose hands these are, in the mirror over the basin: watching, and glad at each clean hand.</summary>
    static void Mirror(Node page)
    {
        var mirror = page.Image("mirror").At(-448, 678).Scaled(1.25f).NoHit();
        mirror.Image("kidFace").NoHit().With<WatchesTheWash>().With(new BackToCalm { seconds = 0.9f }).SmilesOnWin("kidFaceJoy");
        mirror.Image("mirrorShine").NoHit();
    }

    static Node Waiting(Node page, int side)
    {
        var hand = ArmPicture(page, side).NoHit();
        MuddyPicture(hand, side);
        return hand;
    }

    static Node WayToWater(Node page, int side) => page.Image("arrow").At(150 * side, -230).Turned(80 * side).Scaled(0.8f).NoHit().Hide();

    static Node Resting(Node page, int side) => ArmPicture(page, side).NoHit().Hide();

    /// <summary>Its picture runs on into a sleeve long enough never to leave the bottom of the screen.</summary>
    static Node ArmPicture(Node page, int side) =>
        page.Image(side < 0 ? "leftHand" : "rightHand").Pivoted(0.5f, 0.675f).At(330 * side, -580).Scaled(0.8f).ReachesInFromEdge();

    static Node MuddyPicture(Node hand, int side)
    {
        var mud = hand.Stain(side < 0 ? "mud" : "mudRight", (0, 740));
        foreach (var (index, (at, size)) in Lumps.Index())
            mud.Image("lump").At(at.x * -side, at.y).Sized(size, size).Turned(70 * index).NoHit();
        return mud;
    }

    static HandwashingHandController BuildHand(Node page, int side)
    {
        var hand = ArmPicture(page, side).Named(side < 0 ? "leftHand" : "rightHand").Masking(showPicture: true).Hide();
        var mud = MuddyPicture(hand, side).Named("mainDirty");
        hand.Image("light").At(0, 1450).NoHit().Hide();
        hand.Image("light").At(0, 3400).NoHit().Hide();
        return hand.Add(new HandwashingHandController { _dirty = mud.Add<ErasableLayer>() });
    }

    void BuildFaucet(Node faucet)
    {
        var column = faucet.Child("waterColumn").Line(Hue.Sky, 0, (0, SpoutY), (0, SplashY)).Hide();
        // Upside down, because the stripes loop upwards.
        var flow = column.Child("waterFlowVfx").Sized(120, SpoutY - SplashY).Pivoted(0.5f, 0).At(0, SpoutY).Turned(180).Clipping();
        foreach (var (index, spot) in Row(5, (0, -160), (0, 160)).Index())
            flow.Image("streak").At(index * 2 % 3 * 30 - 30, spot.y).NoHit();
        var splash = faucet.Child("waterVfx").At(0, SplashY).Hide();
        splash.Image("splash").NoHit();
        splash.Image("splash").Mirrored().NoHit();
        faucet.HitArea("touchRange", 420, 500).At(300, 720);
        Page._faucetCtrl = faucet.Add(new HandwashingFaucetController
        {
            // The handle's picture is centred on its hub, so that as it turns the knob swings round the hub.
            _rtHandle = faucet.Image("handle").At(300, 620),
            _waterCloumnLine = column.Get<Line>(),
            _waterFlowVfx = flow.Add(new UIChildLoopTool { IsVertical = true }),
            WaterPoint = splash,
        });
        // The hub stays round on the pipe while the knob swings on it.
        faucet.Image("hub").At(300, 620).NoHit();
    }
}

/// <summary>The face in the mirror: round eyes when the water comes, a smile as each hand comes clean.</summary>
sealed class WatchesTheWash : Controller<HandwashingPage>
{
    bool sawWater, sawLeft, sawRight;

    protected override void OnFrame()
    {
        if (page.IsWin)
            return;
        if (Saw(ref sawWater, page._faucetCtrl.IsOk))
            Node.Rejoice("kidFaceWow");
        if (Saw(ref sawLeft, page._leftHand.isenableWashing && page._leftHand.IsOk) | Saw(ref sawRight, page._rightHand.isenableWashing && page._rightHand.IsOk))
            Node.Rejoice("kidFaceJoy");
    }

    /// <summary>True once, in the frame when it first happens.</summary>
    static bool Saw(ref bool seen, bool now)
    {
        if (seen || !now)
            return false;
        return seen = true;
    }
}

/// <summary>A clean hand resting at the basin's front from when it leaves the water until both come up at the end.</summary>
sealed class RestsOnceWashed : Controller<HandwashingPage>
{
    public HandwashingHandController hand = null!;
    public Node rest = null!;

    bool resting;

    protected override void OnFrame()
    {
        if (page.IsWin)
        {
            if (resting)
                rest.SlideOut(by: (0, -500), 0.2f);
            resting = false;
            Enabled = false;
            return;
        }
        if (resting || hand.Node.Active || !hand.IsOk)
            return;
        resting = true;
        rest.SlideIn(from: (0, -500), 0.3f);
    }
}

/// <summary>An arrow from the raised hand towards the splash, which goes once the hand has been moved.</summary>
sealed class PointsToTheWater : Controller<HandwashingPage>
{
    public HandwashingHandController hand = null!;
    public Node arrow = null!;

    Vector3 raisedAt;
    bool shown;

    protected override void OnFrame()
    {
        if (!shown)
        {
            if (!hand.isenableWashing)
                return;
            shown = true;
            raisedAt = hand.Node.Position;
            arrow.Show();
            return;
        }
        if (!page.IsWin && Vector2.Distance(hand.Node.Position.XY, raisedAt.XY) < 0.2f)
            return;
        arrow.FadeTo(0, 0.2f).OnComplete(() => arrow.Hide());
        Enabled = false;
    }
}
