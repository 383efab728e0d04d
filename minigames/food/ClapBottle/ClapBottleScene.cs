namespace Plinkaroo.Levels.ClapBottle;

[Template("ClapBottlePage")]
sealed class ClapBottleScene : LevelScene<ClapBottlePage>
{
    /// <summary>Dad's shirt, on both sleeves.</summary>
    static readonly Color Sleeve = Hue.Blue;

    /// <summary>Each blob, a layer of the sauce wider than the glass that clips it: where it sits in the bottle, the pushes it needs before it moves, and whether a push counts only a little until then.</summary>
    static readonly (Vector2 At, float MinImpulse, bool Limit)[] Blobs =
    [
        ((0, -330), 0, false),
        ((-60, -170), 10, false),
        ((60, -90), 20, true),
        ((-20, -10), 30, false),
        ((70, 70), 40, true),
        ((-70, 150), 40, false),
        ((10, 230), 60, true),
    ];

    /// <summary>The ketchup on the fries, one picture for each blob that has dropped, each a bigger heap over the last.</summary>
    static readonly string[] Heap = ["heap1", "heap2", "heap3", "heap4", "heap5", "heap6", "heap7"];

    /// <summary>Where the bottle is held, its mouth a hand's breadth over the fries.</summary>
    static readonly Vector2 BottleAt = (-150, 340);

    /// <summary>The bottle's size beside the girl and the plate.</summary>
    const float BottleScale = 0.8f;

    /// <summary>The plate of fries, standing on the table right under the bottle's mouth.</summary>
    static readonly Vector2 FriesAt = (-150, -270);

    protected override void Build(Node page)
    {
        page.Backdrop();

        // The girl waits on the far bench, behind the table, for her fries.
        var girl = page.Image("kidCalm").At(400, -160).NoHit();
        girl.With(new RejoicesAsItGrows { count = () => Blobs.Length - Page.objs.Count, joy = "kidWow" });
        girl.With(new BackToCalm { seconds = 0.6f });
        girl.SmilesOnWin("kidJoy");
        girl.KeepsCheerOff(330);

        page.Image("table").At(0, -690).NoHit();

        // The plate of fries; what drops from the bottle sinks in behind the front fries, and the ketchup heaps up on top.
        var fries = page.Image("friesBack").At(FriesAt).NoHit();
        fries.Child("catcher").Body(BodyType.Static).ChainCollider((-250, 60), (-210, -150), (0, -160), (210, -150), (250, 60));
        var heap = page.Child("heap").At(FriesAt + new Vector2(0, 110));
        Page.dollops = heap.Child("dollops");
        foreach (var sprite in Heap)
            Page.dollops.Image(sprite).NoHit().Hide();
        page.Image("friesFront").At(FriesAt).NoHit();
        fries.CelebratesOnWin(delay: 0.2f, kind: Celebration.Shine);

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
        // Dad's left hand grips the bottle round its middle, from his sleeve at the left.
        hand.Hand("handHold", Skin.Brown, Sleeve).Scaled(0.62f).Turned(-90).At(-320, 40).ReachesInFromEdge().NoHit();
        hand.Image("sleeve").Mirrored().Scaled(0.8f).At(-690, 52).ReachesInFromEdge().NoHit();

        root.Image("smack").At(BottleAt.x, BottleAt.y + 380).Scaled(0.8f).Faded(0).NoHit();
        // His right hand, flat, hinged at the elbow off the right edge, just over the bottle's bottom.
        var slapper = root.Child("hand02").At(760, 800).ReachesInFromEdge();
        slapper.Hand("armFlat", Skin.Brown, Sleeve).Scaled(0.45f).Mirrored().At(-680, 0).NoHit();
        slapper.Image("sleeve").At(-360, 4).Scaled(0.9f).NoHit();
        page.FirstMoveHint(tapSpot);

        // Her "yum", over the sky where the bottle was, once the hands have gone.
        var bubble = page.Child("winPage").At(-160, 470).Hide();
        bubble.Image("yum").Mirrored().Scaled(1.25f).NoHit();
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

