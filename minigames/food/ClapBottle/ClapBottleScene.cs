namespace Plinkaroo.Levels.ClapBottle;

[Template("ClapBottlePage")]
sealed class ClapBottleScene : LevelScene<ClapBottlePage>
{
    static readonly Color Sleeve = Hue.Violet;

    /// <summary>Each blob, a layer of the sauce wider than the glass that clips it: where it sits in the bottle, the pushes it needs before it moves, and whether a push counts only a little until then.</summary>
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
    static readonly Vector2 BottleAt = (-280, 190);

    /// <summary>The bottle's size beside the toddler and the basket.</summary>
    const float BottleScale = 0.8f;

    /// <summary>The counter's top edge, where the basket stands.</summary>
    const float CounterTop = -650;

    protected override void Build(Node page)
    {
        page.Backdrop();

        // The basket stands on the counter right under the bottle's mouth; the sauce heaps up on the fries.
        var basket = page.Image("basket").At(BottleAt.x, CounterTop + 207).Scaled(0.9f).NoHit();
        Page.dollops = basket.Child("dollops").At(0, 138);
        foreach (var (sprite, at, scale) in Heap)
            Page.dollops.Image(sprite).At(at).Scaled(scale).NoHit().Hide();
        basket.CelebratesOnWin(delay: 0.2f);
        // What drops from the bottle settles into the fries, behind the front of the basket.
        basket.Child("catcher").Body(BodyType.Static).ChainCollider((-260, -60), (-120, -150), (0, -170), (120, -150), (260, -60));

        // The toddler stands at the counter, chin just over it, and is glad of every drop.
        var toddler = page.Person("toddlerCalm", (350, -1190)).Scaled(1.18f).NoHit();
        toddler.With(new RejoicesAsItGrows { count = () => Blobs.Length - Page.objs.Count, joy = "toddlerWow" });
        toddler.With(new BackToCalm { seconds = 0.6f });
        toddler.SmilesOnWin();
        toddler.KeepsCheerOff(520);

        var root = page.Child("root");
        var hand = root.Child("hand").At(BottleAt).Scaled(BottleScale);
        var bottle = hand.Child("bottle").Sized(500, 1000);
        bottle.Image("bottleBack").NoHit();
        // The sauce lies inside the glass: the blobs show only within it.
        var pars = bottle.Image("bottleInside").Named("pars").Masking(showPicture: false).NoHit();
        foreach (var (i, (at, min, limit)) in Blobs.Index())
            BuildBlob(pars, i, at, min, limit);
        bottle.Image("bottleFront").NoHit();
        bottle.Child("posL").At(-70, -260);
        bottle.Child("posR").At(70, -260);
        bottle.Child("downPos").At(0, -470);
        Guide(bottle.Child("pathL"), -1);
        Guide(bottle.Child("pathR"), 1);
        // Tapping anywhere slaps; the hint and the film tap the glass's edge by its upturned bottom, where the palm comes down.
        var tapSpot = bottle.HitArea("tap", 240, 240).At(190, 330);
        // The grown-up's left hand grips the bottle low on its body, fingers across the glass.
        hand.Hand("handHold", Skin.Tan, Sleeve).Scaled(0.66f).Turned(-90).At(-330, 60).ReachesInFromEdge().NoHit();
        hand.Image("sleeve").Mirrored().Scaled(0.9f).At(-724, 79).ReachesInFromEdge().NoHit();

        root.Image("smack").At(BottleAt.x, 548).Scaled(0.85f).Faded(0).NoHit();
        // The right hand, flat, hinged from the elbow off the right edge, just over the bottle's bottom.
        var slapper = root.Child("hand02").At(760, 640).ReachesInFromEdge();
        slapper.Hand("armFlat", Skin.Tan, Sleeve).Scaled(0.55f).Mirrored().At(-659, 0).NoHit();
        slapper.Image("sleeve").At(-300, 4).Scaled(0.92f).NoHit();
        page.FirstMoveHint(tapSpot);

        // The toddler's delight fills the wall once the hands have gone, its tail at the toddler's head.
        var bubble = page.Child("winPage").At(-20, 330).Hide();
        bubble.Image("yum").Scaled(1.6f).NoHit();
    }

    static void BuildBlob(Node pars, int i, Vector2 at, float min, bool limit)
    {
        var blob = pars.Child($"blob{i + 1}").Sized(210, 250).At(at);
        blob.Child("pos").At(0, -115);
        blob.Image($"blob{i % 3 + 1}").Named("01").NoHit();
        blob.Image("splash").Named("par").At(0, -110).Body(BodyType.Kinematic, gravity: 2).CircleCollider(40, (0, -40)).Surface(friction: 0.8f, bounce: 0).NoHit().Hide();
        blob.Add(new ClapBottleObjController { minImpulseToMove = min, useInitialImpulseLimit = limit });
    }

    /// <summary>From the shoulder on one side, round into the neck and on below the mouth.</summary>
    static void Guide(Node path, float side)
    {
        foreach (var point in new Vector2[] { (90, -145), (60, -205), (25, -265), (0, -320), (0, -420), (0, -700) })
            path.Child("point").At(point * new Vector2(side, 1));
    }
}
