namespace Plinkaroo.Levels.SqueezeShampoo;

[Template("SqueezeShampooPage")]
sealed class SqueezeShampooScene : LevelScene<SqueezeShampooPage>
{
    /// <summary>The bottle's scale on the page: its own units are those of the rules' heights.</summary>
    const float BottleScale = 0.3f;

    /// <summary>Drawn sprites under the bottle are scaled back up by this, so that they show at the page's scale.</summary>
    const float Up = 1 / BottleScale;

    /// <summary>The pump's scale within the bottle: the head's stroke of 301 comes to about 450 on the page.</summary>
    const float PumpScale = 5;

    /// <summary>Sprites under the pump are drawn at the page's scale.</summary>
    const float PumpArt = 1 / (BottleScale * PumpScale);

    protected override void Build(Node page)
    {
        page.Backdrop();
        // The bottle stands on the counter; its shampoo shows through the clear stripe down its front.
        var bottle = page.Child("bottle").At(-290, -1150).Scaled(BottleScale);
        bottle.Image("bottleBack").At(0, 2033.3f).Scaled(Up).NoHit();
        // The shampoo above the last third of the bottle; it sinks as the pump draws it up the dip tube.
        bottle.Image("shampoo").Named("shampoo").Pivoted(0.5f, 0).At(0, 1433.3f).NoHit();
        // Air gulped in round the foot of the dip tube while the last of it goes.
        bottle.Image("gulp").Named("mask").At(0, 1000).Scaled(Up).NoHit().Hide();
        // The column climbs the dip tube; its top, where the three dollops ride, is 2400 above its middle.
        var column = bottle.Image("column").Named("fill").Sized(100, 4800).At(0, -1632).NoHit();
        column.Image("dollop").Named("fill_01").At(0, 2400).Scaled(Up).NoHit();
        column.Image("dollop").Named("fill_02").At(0, 2356).Scaled(Up).NoHit();
        column.Image("dollop").Named("fill_03").At(0, 2430).Scaled(Up).NoHit();
        // A dollop pushed up but not yet pumped out waits in the neck, under the collar.
        bottle.Child("otherFill").At(0, 1040);
        bottle.Image("bottleFront").At(0, 2033.3f).Scaled(Up).NoHit();

        var pump = bottle.HitArea("straw_up", 240, 540).At(0, 4840).Scaled(PumpScale);
        // The stem runs from inside the collar up into the head at every height of the stroke.
        pump.Image("tube").Named("tube").Sized(48, 301).Filled(Fill.FromBottom, 1).At(0, -105.5f).NoHit();
        pump.Image("collar").At(0, -281.3f).Scaled(PumpArt).NoHit();
        var head = pump.Child("handler").At(0, 105);
        head.Image("pumpHead").At(106.7f, -16.7f).Scaled(PumpArt).NoHit();
        head.Child("bornPos").At(277, -40);
        var grip = head.Child("grip").At(0, 15);
        var pressed = pump.Child("pressTo").At(0, -181);

        // The front of the counter, over the column's foot below the bottle.
        page.Image("counterFront").At(0, -1118).NoHit();

        // A muddy hand held out over the basin, palm cupped under the nozzle.
        var hand = page.Image("handCup").Named("hand").At(295, -512).NoHit().ReachesInFromEdge();
        hand.Image("handDirt").NoHit().With<RinsedOnWin>();
        hand.Image("handFill").Named("handFill").Pivoted(0.5f, 0).At(-150, -80).Scaled(1, 0).NoHit();
        hand.Body(BodyType.Static).BoxCollider(300, 44, (-150, -72)).Surface(friction: 1, bounce: 0);
        hand.Child("CheckArea").At(-150, -56).Body(BodyType.Kinematic).BoxCollider(260, 24).AsTrigger();
        hand.CelebratesOnWin(delay: 0.3f, kind: Celebration.Bubbles);
        // The dollops are rubbed up into a heap of lather, and the mud is gone.
        page.Cheer("lather", (150, -515), delay: 0.2f);

        var drop = page.Image("drop").Named("drop").Body(BodyType.Kinematic, gravity: 4, freezeRotation: true).CircleCollider(70).NoHit().Hide();
        drop.Get<Body>().Simulated = true;
        page.Image("bubbleSoap").Named("par").NoHit().Hide();
        page.FirstMoveHint(grip, pressed);
    }
}

/// <summary>The mud on the hand washes off in the lather once the level is won.</summary>
sealed class RinsedOnWin : Controller<SqueezeShampooPage>
{
    bool rinsed;

    protected override void OnFrame()
    {
        if (rinsed || !page.IsWin)
            return;
        rinsed = true;
        Node.FadeTo(0, 0.4f).Delay(0.2f);
    }
}
