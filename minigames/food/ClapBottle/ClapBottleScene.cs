namespace Plinkaroo.Levels.ClapBottle;

[Template("ClapBottlePage")]
sealed class ClapBottleScene : LevelScene<ClapBottlePage>
{
    static readonly Color Sleeve = Hue.Violet;

    /// <summary>Each blob: where it sits in the bottle, the pushes it needs before it moves, and whether a push counts only a little until then.</summary>
    static readonly (Vector2 At, float MinImpulse, bool Limit)[] Blobs =
    [
        ((0, -120), 0, false),
        ((-90, -50), 20, true),
        ((90, 10), 40, false),
        ((-5, 90), 30, true),
        ((90, 170), 60, false),
        ((-90, 230), 40, true),
        ((10, 290), 80, false),
    ];

    /// <summary>The heap of ketchup on the fries, one layer for each blob that has dropped, from the bottom up.</summary>
    static readonly (string Sprite, Vector2 At, float Scale)[] Heap =
    [
        ("dollop1", (0, 0), 1f),
        ("dollop1", (-30, 26), 0.85f),
        ("dollop2", (34, 46), 0.9f),
        ("dollop2", (-22, 66), 0.8f),
        ("dollop3", (14, 84), 0.95f),
        ("dollop3", (-10, 102), 0.8f),
        ("dollop3", (4, 122), 0.62f),
    ];

    /// <summary>Where the bottle is held, with its mouth just over the fries.</summary>
    static readonly Vector2 BottleAt = (-60, 20);

    protected override void Build(Node page)
    {
        page.Backdrop();

        // The toddler waits by the table for the ketchup, and is glad of every drop.
        var toddler = page.Person("toddlerCalm", (440, -1180)).Scaled(0.86f).NoHit();
        toddler.With(new RejoicesAsItGrows { count = () => Blobs.Length - Page.objs.Count, joy = "toddlerWow" });
        toddler.With(new BackToCalm { seconds = 0.6f });
        toddler.SmilesOnWin();
        toddler.KeepsCheerOff(520);

        // The basket stands on the table right under the bottle's mouth; the sauce heaps up on the fries.
        var basket = page.Image("basket").At(BottleAt.x, -740).Scaled(0.82f).NoHit();
        Page.dollops = basket.Child("dollops").At(0, 138);
        foreach (var (sprite, at, scale) in Heap)
            Page.dollops.Image(sprite).At(at).Scaled(scale).NoHit().Hide();
        basket.CelebratesOnWin(delay: 0.2f);
        // What drops from the bottle settles into the fries, behind the front of the basket.
        basket.Child("catcher").Body(BodyType.Static).ChainCollider((-260, -60), (-120, -150), (0, -170), (120, -150), (260, -60));

        var root = page.Child("root");
        var hand = root.Child("hand").At(BottleAt);
        var bottle = hand.Child("bottle").Sized(500, 1000);
        bottle.Image("bottleBack").NoHit();
        var pars = bottle.Child("pars");
        foreach (var (i, (at, min, limit)) in Blobs.Index())
            BuildBlob(pars, i, at, min, limit);
        bottle.Image("bottleFront").NoHit();
        bottle.Child("posL").At(-70, -260);
        bottle.Child("posR").At(70, -260);
        bottle.Child("downPos").At(0, -470);
        Guide(bottle.Child("pathL"), -1);
        Guide(bottle.Child("pathR"), 1);
        // Tapping anywhere slaps; the hint and the film tap the bottle's upturned bottom, where the palm comes down.
        var tapSpot = bottle.HitArea("tap", 170, 170).At(120, 390);
        // The grown-up's left hand grips the bottle round its middle, fingers across the glass.
        hand.Hand("handHold", Skin.Tan, Sleeve).Scaled(0.62f).Turned(-90).At(-320, 230).ReachesInFromEdge().NoHit();

        root.Image("smack").At(BottleAt.x, 560).Faded(0).NoHit();
        // The right hand, flat, hinged from the elbow off the right edge, just over the bottle's bottom.
        var slapper = root.Child("hand02").At(760, 623).ReachesInFromEdge();
        slapper.Hand("armFlat", Skin.Tan, Sleeve).Scaled(0.52f).Mirrored().At(-554, 0).NoHit();
        slapper.Image("sleeve").At(-300, 4).NoHit();
        page.FirstMoveHint(tapSpot);

        // The toddler's delight fills the wall once the hands have gone, its tail at the toddler's head.
        var bubble = page.Child("winPage").At(0, 240).Hide();
        bubble.Image("yum").Scaled(2.05f).NoHit();
    }

    static void BuildBlob(Node pars, int i, Vector2 at, float min, bool limit)
    {
        var blob = pars.Child($"blob{i + 1}").Sized(210, 250).At(at);
        blob.Child("pos").At(0, -115);
        blob.Image($"blob{i % 3 + 1}").Named("01").NoHit();
        blob.Image("splash").Named("par").Body(BodyType.Kinematic, gravity: 2).CircleCollider(40, (0, -40)).Surface(friction: 0.8f, bounce: 0).NoHit().Hide();
        blob.Add(new ClapBottleObjController { minImpulseToMove = min, useInitialImpulseLimit = limit });
    }

    /// <summary>From the shoulder on one side, round into the neck and on below the mouth.</summary>
    static void Guide(Node path, float side)
    {
        foreach (var point in new Vector2[] { (90, -145), (60, -205), (25, -265), (0, -320), (0, -420), (0, -700) })
            path.Child("point").At(point * new Vector2(side, 1));
    }
}
