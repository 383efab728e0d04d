namespace Plinkaroo.Levels.Coin2;

[Template("CoinPage2")]
sealed class Coin2Scene : LevelScene<CoinPage2>
{
    const int Coins = 6;
    const float GroundY = -3;
    const float SlotX = 1.5f;

    /// <summary>The camera is close; at this scale a unit of the art is a pixel.</summary>
    const float ArtScale = CoinPage2.CameraSize / Camera.DefaultOrthoSize;

    /// <summary>Canvas units in a world unit under this close camera.</summary>
    const float PixelsPerUnit = 1280 / CoinPage2.CameraSize;

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.WorldSprite("machineTop", 1).Scaled(ArtScale);
        page.WorldSprite("machineFront", CoinController2.FrontOrder).Scaled(ArtScale);
        // The capsule on top of the heap in the window: the one that the machine pays out.
        page.WorldSprite("topCapsule", CoinController2.FrontOrder).Scaled(ArtScale);
        var piggy = page.WorldSprite("chute", 9).At(-3.1f, 5).Scaled(ArtScale);
        var tokens = page.Child("ui");
        foreach (var spot in Row(Coins, (-3.25f, -5.25f), (3.25f, -5.25f)))
            tokens.WorldSprite("token", 8).At(spot);
        page.Child("hole").At(SlotX, GroundY).BoxCollider(1.5f, 1).AsTrigger().OnLayer(CoinController2.HoleLayer);
        // The way a coin goes, from the tray over to the slot; it fades once the machine pays out.
        page.WorldSprite("guide", 1).Scaled(ArtScale);
        // The crank over the prize door turns as the machine pays out.
        page.WorldSprite("knob", CoinController2.FrontOrder + 1).At(2.97f, -6.92f).Scaled(ArtScale * 0.85f).NoHit().With(new TurnsOnWin());
        // The girl waits on the floor beside the machine, gasps at each coin and beams at the prize.
        // She stands in the world, under the prize, with a canvas unit at a pixel as on the screen.
        var folk = page.WorldCanvas("folk", order: CoinController2.FrontOrder + 4).Scaled(1 / PixelsPerUnit);
        var girl = folk.Person("kidBunchesCalm", (-505, -1238)).Scaled(0.55f).NoHit().SmilesOnWin()
            .With(new BackToCalm { seconds = 1.4f });
        girl.Add(new GladOfEachCoin { tokens = tokens });
        // The capsule hops out of the prize door and sits in its mouth, under the crank, with a glow behind it.
        var catchAt = new Vector2(3, -8.55f);
        page.WorldSprite("rays", 11).At(catchAt).Scaled(ArtScale * 0.01f).Hide();
        var prize = page.WorldSprite("prize", 12).At(catchAt).Scaled(ArtScale * 0.3f).Hide().With(new CheeredOnceCaught());
        // Once out of the door, it hops across into her raised hand.
        prize.Add(new HopsIntoHerHand { girl = girl, folk = folk, pixelsPerUnit = PixelsPerUnit });
        // Until the first coin is taken, a hand lifts it off the pad and over the slot.
        var coinRest = page.Child("coinRest").At(-3.2f, GroundY + 0.8f);
        var overSlot = page.Child("overSlot").At(SlotX, GroundY + CoinController2.UprightHeight + 1.5f);
        page.ScreenCanvas("hint").FirstMoveHint(coinRest, overSlot);
        var generator = page.Child("generator").At(-3.2f, 4.6f).Add(new CoinGeneratorController2 { coinPfb = BuildCoin(page), maxCoinNum = Coins });
        // The piggy bank on the shelf jiggles each time it drops a coin.
        piggy.Add(new JigglesAtEachCoin { generator = generator, rest = (ArtScale, ArtScale) });
    }

    static CoinController2 BuildCoin(Node page)
    {
        var ground = page.Child("ground").At(0, GroundY).BoxCollider(14, 2, at: (0, -1)).OnLayer(CoinController2.GroundLayer);
        var coin = page.WorldSprite("coin").Body(gravity: 3, freezeRotation: true).CircleCollider(0.8f).Surface(friction: 0.6f, bounce: 0.3f);
        return coin.OnLayer("Coin").Hide().Add(new CoinController2
        {
            basicThrowForce = (8, 16),
            fallGravity = 3,
            ground = ground.Get<Collider>(),
            groundTrans = ground,
            leftWallTrans = page.Child("leftWall").At(-5.1f, 0).BoxCollider(4, 200, at: (-2.3f, 0)),
            rightWallTrans = page.Child("rightWall").At(5.1f, 0).BoxCollider(4, 200, at: (2.3f, 0)),
            holeTrans = page.Child("slot").At(SlotX, GroundY).BoxCollider(0.4f, 2.6f, at: (0, -1)).AsTrigger(),
            coinShadow = page.WorldSprite("shadow", CoinController2.FrontOrder + 1).Hide(),
        });
    }
}

/// <summary>The crank gives half a turn when the machine pays out.</summary>
sealed class TurnsOnWin : OnWinOnce
{
    protected override void Act() => Node.TurnTo(Node.Angle - 180, 0.5f).Ease(Ease.OutBack);
}

/// <summary>The girl gasps each time a coin drops into the slot.</summary>
sealed class GladOfEachCoin : Controller<CoinPage2>
{
    public Node tokens = null!;

    int left = -1;

    protected override void OnFrame()
    {
        int now = tokens.Children.Count;
        if (left >= 0 && now < left && !page.IsWin)
            Node.Rejoice("kidBunchesWow");
        left = now;
    }
}

/// <summary>Once the capsule is in her hand, a burst goes up round it and her.</summary>
sealed class CheeredOnceCaught : OnWinOnce
{
    protected override void Act() => Node.After(0.85f, () => Node.InParents<CoinPage2>().Celebrate(Node));
}

/// <summary>The capsule that came out of the prize door hops over the window into the girl's raised hand, its glow behind it.</summary>
sealed class HopsIntoHerHand : OnWinOnce
{
    /// <summary>Waits for the capsule to settle in the door's mouth.</summary>
    const float OutOfTheDoor = 0.5f;

    public Node girl = null!, folk = null!;
    public float pixelsPerUnit;

    protected override void Act() => Node.After(OutOfTheDoor, () =>
    {
        if (People.HandOf(girl, folk, right: true, pose: "Joy") is not { } hand)
            return;
        var to = new Vector3(hand.x / pixelsPerUnit, hand.y / pixelsPerUnit + 0.7f, Node.Position.z);
        Node.MoveTo(to, 0.35f).Ease(Ease.OutQuad);
        Node.TurnTo(-12, 0.35f);
        // Its glow goes with it, so that the empty door does not shine.
        Node.InParents<CoinPage2>()?.Node["rays"]?.MoveTo(to.WithZ(Node.Position.z), 0.35f).Ease(Ease.OutQuad);
    });
}

/// <summary>The piggy bank gives a little jiggle as each new coin drops out of it.</summary>
sealed class JigglesAtEachCoin : Component
{
    public CoinGeneratorController2 generator = null!;
    public Vector2 rest;

    CoinController2? last;

    protected override void OnFrame()
    {
        if (generator.currentCoin is { } coin && coin != last)
            Node.Squash(0.9f, 0.1f, 0.2f, rest: rest);
        last = generator.currentCoin;
    }
}
