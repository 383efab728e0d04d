namespace Plinkaroo.Levels.ClapBottle;

[Template("ClapBottlePage")]
sealed class ClapBottleScene : LevelScene<ClapBottlePage>
{
    const float HandScale = 0.62f;
    static readonly Color Sleeve = Hue.Teal;

    /// <summary>Each blob: where it sits in the bottle, the pushes it needs before it moves, and whether a push counts only a little until then.</summary>
    static readonly (Vector2 At, float MinImpulse, bool Limit)[] Blobs =
    [
        ((0, -120), 0, false),
        ((-140, -40), 20, true),
        ((120, 40), 40, false),
        ((-40, 160), 30, true),
        ((150, 250), 60, false),
        ((-150, 300), 40, true),
        ((30, 370), 80, false),
    ];

    protected override void Build(Node page)
    {
        page.Backdrop();
        var plate = page.Image("plate").At(0, -1000).NoHit().ClearsOnWin();
        Page.dollops = plate.Child("dollops");
        foreach (var (i, spot) in Row(Blobs.Length, (-300, 60), (300, 60)).Index())
            Page.dollops.Image($"dollop{i % 3 + 1}").At(spot + new Vector2(0, i % 2 * 50 + 20)).NoHit().Hide();

        var root = page.Child("root");
        var hand = root.Child("hand").At(0, 150);
        BuildHoldingHand(hand);
        var bottle = hand.Child("bottle").Sized(600, 1160);
        bottle.Image("bottleBack").NoHit();
        var pars = bottle.Child("pars");
        foreach (var (i, (at, min, limit)) in Blobs.Index())
            BuildBlob(pars, i, at, min, limit);
        bottle.Image("bottleFront").NoHit();
        bottle.Child("posL").At(-70, -300);
        bottle.Child("posR").At(70, -300);
        bottle.Child("downPos").At(0, -470);
        Guide(bottle.Child("pathL"), -1);
        Guide(bottle.Child("pathR"), 1);

        var slapper = root.Child("hand02").At(700, 420).ReachesInFromEdge();
        slapper.Hand("handSpread", Skin.Light, Sleeve).Scaled(HandScale).Turned(100).At(-300, -20).NoHit();
        var palm = slapper.HitArea("palm", 360, 300).At(-360, -40);
        root.Image("smack").At(250, 620).Turned(-60).Faded(0).NoHit();
        page.FirstMoveHint(palm);

        var cheer = page.Child("winPage").At(0, -120).Hide();
        cheer.Image("rays").Scaled(2.6f).Tinted(Hue.Yellow).Faded(0.5f).NoHit();
        // The same tray of fries, every dollop on it, brought up close.
        var served = cheer.Image("plate").At(0, 80).Scaled(1.15f).NoHit();
        foreach (var dollop in Page.dollops.Children)
            served.Image(dollop.Sprite!).At(dollop.Anchored).NoHit();
        page.Cheer("kidCapJoy", (-400, -1215)).Scaled(0.72f);
        cheer.CelebratesOnWin(delay: 0.3f);
    }

    static void BuildHoldingHand(Node hand)
    {
        var arm = hand.Child("arm").At(-110, 40).ReachesInFromEdge();
        arm.Hand("handHold", Skin.Tan, Hue.Violet).Scaled(HandScale).Turned(-90).At(-150, 0).NoHit();
    }

    static void BuildBlob(Node pars, int i, Vector2 at, float min, bool limit)
    {
        var blob = pars.Child($"blob{i + 1}").Sized(150, 130).At(at);
        blob.Child("pos").At(0, -55);
        blob.Image($"blob{i % 3 + 1}").Named("01").NoHit();
        blob.Image("splash").Named("par").Body(BodyType.Kinematic, gravity: 2).NoHit().Hide();
        blob.Add(new ClapBottleObjController { minImpulseToMove = min, useInitialImpulseLimit = limit });
    }

    /// <summary>From the shoulder on one side, round into the neck and on below the mouth.</summary>
    static void Guide(Node path, float side)
    {
        foreach (var point in new Vector2[] { (150, -290), (80, -350), (20, -420), (0, -520), (0, -700) })
            path.Child("point").At(point * new Vector2(side, 1));
    }
}
