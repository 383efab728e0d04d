namespace Plinkaroo.Levels.SqueezeShampoo;

[Template("SqueezeShampooPage")]
sealed class SqueezeShampooScene : LevelScene<SqueezeShampooPage>
{
    /// <summary>The bottle's scale on the page: its own units are those of the rules' heights.</summary>
    const float BottleScale = 0.6f;

    /// <summary>The pump's own scale within the bottle, so that its stroke is easy to see.</summary>
    const float PumpScale = 1.5f;

    protected override void Build(Node page)
    {
        page.Backdrop();
        var bottle = page.Child("bottle").At(-260, -1570).Scaled(BottleScale);
        bottle.Image("bottleBack").At(0, 1700).NoHit();
        // The shampoo left in the bottle, standing on its floor.
        bottle.Image("shampoo").Named("shampoo").Pivoted(0.5f, 0).At(0, 800).NoHit();
        bottle.Image("puddle").Named("mask").Pivoted(0.5f, 0).At(0, 800).NoHit().Hide();
        // The column climbs the dip tube; its top, where the three dollops ride, is 2400 above its middle.
        var column = bottle.Image("column").Named("fill").Sized(90, 4800).At(0, -1632).NoHit();
        column.Image("dollop").Named("fill_01").At(0, 2400).NoHit();
        column.Image("dollop").Named("fill_02").At(0, 2356).NoHit();
        column.Image("dollop").Named("fill_03").At(0, 2430).NoHit();
        bottle.Child("otherFill").At(0, 1040);
        bottle.Image("bottleFront").At(0, 1700).NoHit();
        var pump = bottle.HitArea("straw_up", 560, 760).At(0, 3420).Scaled(PumpScale);
        pump.Image("tube").Named("tube").Filled(Fill.FromBottom, 1).At(0, -105.5f).NoHit();
        // The collar is screwed onto the bottle's neck; the tube runs down through it.
        pump.Image("collar").At(0, -428).NoHit();
        var head = pump.Child("handler").At(0, 105);
        head.Image("pumpHead").At(110, 0).NoHit();
        head.Child("bornPos").At(430, -10);
        page.Image("counter").At(0, -1195).NoHit();

        var hand = page.Hand("handPalmUp", Skin.Light, Hue.Violet).Named("hand").Scaled(0.55f).At(150, -930).NoHit().ReachesInFromEdge();
        // Creases and a cupped hollow say that the palm is turned up to the nozzle.
        hand.Image("palmLines").At(Hands.Point("handPalmUp", "palm") + (0, 40)).NoHit();
        hand.Image("handFill").Named("handFill").Pivoted(0.5f, 0).At(-32, 10).Scaled(1, 0).NoHit();
        hand.CelebratesOnWin(delay: 0.3f, kind: Celebration.Bubbles);
        // The three dollops are rubbed up into a heap of lather in the palm.
        page.Cheer("lather", hand.Anchored + Hands.Point("handPalmUp", "palm") * 0.55f + (0, 70), delay: 0.2f);
        hand.Body(BodyType.Static).BoxCollider(520, 80, (-32, 20)).Surface(friction: 1, bounce: 0);
        hand.Child("CheckArea").At(-32, 90).Body(BodyType.Kinematic).BoxCollider(480, 160).AsTrigger();

        var drop = page.Image("drop").Named("drop").Body(BodyType.Kinematic, gravity: 4, freezeRotation: true).CircleCollider(120).NoHit().Hide();
        drop.Get<Body>().Simulated = true;
        page.Image("bubbleSoap").Named("par").NoHit().Hide();
        page.FirstMoveHint(pump, pump.Child("pressTo").At(0, -420));
    }
}
