namespace Plinkaroo.Levels.Handwashing;

[Template("HandwashingPage")]
sealed class HandwashingScene : LevelScene<HandwashingPage>
{
    const float SpoutY = 500;
    const float SplashY = 100;

    /// <summary>On the left hand, from the middle of its mud: place and size.</summary>
    static readonly (Vector2 At, float Size)[] Lumps =
    [
        ((-60, -70), 210), ((50, -210), 150), ((-130, -230), 120), ((60, 60), 120), ((-120, 190), 95), ((-15, 300), 95), ((190, -80), 100),
    ];

    protected override void Build(Node page)
    {
        page.Backdrop();
        Page.ClampRange = page.Child("clampRange").At(0, -400).Sized(900, 1200);
        // the two muddy hands wait at the bottom from the start, so the opening says what the water is for
        Page.waiting = [Waiting(page, -1), Waiting(page, 1)];
        Page._leftHand = BuildHand(page, "leftHand", side: -1);
        Page._rightHand = BuildHand(page, "rightHand", side: 1);
        BuildFaucet(page.Child("faucet"));
        Page.tapArrow = page.Image("arrow").Named("tapArrow").At(530, 560).Turned(180).Scaled(0.8f).NoHit();
        page.FirstMoveHint(Page._faucetCtrl._rtHandle, page.Child("handleTo").At(300, -100));
        Page.fragments = page.Spawner("tinyDirtyPool", "lump", scale: 0.3f);
        // Soap bubbles float up round the clean hands.
        foreach (var (i, spot) in ((Vector2[])[(-560, -80), (0, 120), (560, -40), (-120, -760), (150, -560)]).Index())
            page.Cheer("suds", spot, delay: 0.2f + 0.12f * i);
    }

    static Node Waiting(Node page, int side)
    {
        var hand = page.Image("handsWaiting").At(380 * side, -840).Scaled(0.8f).NoHit();
        return side > 0 ? hand.Mirrored() : hand;
    }

    /// <summary>Its picture runs on into a sleeve long enough never to leave the bottom of the screen.</summary>
    static HandwashingHandController BuildHand(Node page, string name, int side)
    {
        var hand = page.Image(name).Pivoted(0.5f, 0.675f).At(380 * side, -850).Scaled(0.8f).Masking(showPicture: true).ReachesInFromEdge().Hide();
        var mud = hand.Stain("mud", (0, 740)).Named("mainDirty");
        foreach (var (index, (at, size)) in Lumps.Index())
            mud.Image("lump").At(at.x * -side, at.y).Sized(size, size).Turned(70 * index).NoHit();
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
        faucet.Image("tap").At(50, 700);
        faucet.HitArea("touchRange", 420, 460).At(300, 750);
        Page._faucetCtrl = faucet.Add(new HandwashingFaucetController
        {
            _rtHandle = faucet.Image("handle").At(300, 770),
            _waterCloumnLine = column.Get<Line>(),
            _waterFlowVfx = flow.Add(new UIChildLoopTool { IsVertical = true }),
            WaterPoint = splash,
        });
    }
}
