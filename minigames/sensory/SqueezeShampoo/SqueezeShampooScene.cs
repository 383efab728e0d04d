namespace Plinkaroo.Levels.SqueezeShampoo;

[Template("SqueezeShampooPage")]
sealed class SqueezeShampooScene : LevelScene<SqueezeShampooPage>
{
    /// <summary>The bottle's scale on the page: its own units are those of the rules' heights.</summary>
    const float BottleScale = 0.22f;

    /// <summary>Drawing units of the bottle's sprites to a bottle unit; shown at BottleScale / ArtPerUnit (0.73),
    /// the bottle stands a little taller than the girl's head, as a real one would.</summary>
    const float ArtPerUnit = 0.3f;

    /// <summary>Drawn sprites under the bottle are scaled by this, so that they keep their drawn size in bottle units.</summary>
    const float Up = 1 / ArtPerUnit;

    /// <summary>The pump's scale within the bottle: the head's stroke of 301 comes to about 330 on the page.</summary>
    const float PumpScale = 5;

    /// <summary>Sprites under the pump keep the drawn size of the bottle's art.</summary>
    const float PumpArt = 1 / (ArtPerUnit * PumpScale);

    /// <summary>Stencils: the inside of the bottle, and the inside of its dip tube.</summary>
    const int InsideBottle = 7, InsideTube = 8;

    /// <summary>What the girl has seen so far: each dollop come out at the nozzle, and each drop landing in her palm.</summary>
    static float Waited(SqueezeShampooPage p) =>
        (p.isFirstOut ? 1 : 0) + (p.isSecondOut ? 1 : 0) + (p.isThirdOut ? 1 : 0) + p.handFillRatio * 5;

    protected override void Build(Node page)
    {
        page.Backdrop();
        // The girl behind the counter holds her muddy hand out under the pump, and watches each drop land.
        // She frowns at the mud until the first dollop comes out, and smiles from then on.
        var kid = page.Image("kidSad").Named("kid").At(290, -250).Scaled(1.25f).NoHit()
            .With(new RejoicesAsItGrows { count = () => Waited(Page), joy = "kidWow" })
            .With(new BackToCalm { seconds = 0.7f, glad = "kidCalm", gladNow = () => Page.isFirstOut })
            .SmilesOnWin("kidJoy");
        kid.Child("face").Sized(420, 420).At(0, 219).IsAFace(220);
        // The counter she stands behind, and the basin on it.
        page.Image("counterFront").At(0, -1095).NoHit();
        page.Image("basin").At(150, -875).NoHit();
        // A clear bottle on the counter: the shampoo in it, and the thin dip tube up its middle.
        var bottle = page.Child("bottle").At(-330, -1097).Scaled(BottleScale);
        bottle.Image("bottleBack").At(0, 2033.3f).Scaled(Up).NoHit();
        bottle.Image("bottleInside").At(0, 2033.3f).Scaled(Up).WithMaterial(new StencilMaskMaterial(InsideBottle) { ShowsPicture = false }).NoHit();
        bottle.Image("tubeInside").At(0, 2033.3f).Scaled(Up).WithMaterial(new StencilMaskMaterial(InsideTube) { ShowsPicture = false }).NoHit();
        // The top of the shampoo: it sinks towards the label as the pump draws it up the tube.
        bottle.Image("shampoo").Named("shampoo").Sized(5000, 666.7f).Pivoted(0.5f, 0).At(0, 1387)
            .WithMaterial(new MaskableMaterial(InsideBottle)).NoHit();
        // Air gulped in round the foot of the dip tube while the last of the top goes.
        bottle.Image("gulp").Named("mask").At(0, 1100).Scaled(Up).NoHit().Hide();
        // The shampoo climbing the dip tube; its top, where the three dollops ride, is 2400 above its middle.
        var column = bottle.Image("column").Named("fill").Sized(260, 4800).At(0, -1632).WithMaterial(new MaskableMaterial(InsideTube)).NoHit();
        column.Image("dollop").Named("fill_01").At(0, 2400).Scaled(Up).NoHit();
        column.Image("dollop").Named("fill_02").At(0, 2356).Scaled(Up).NoHit();
        column.Image("dollop").Named("fill_03").At(0, 2430).Scaled(Up).NoHit();
        // A dollop pushed up but not yet pumped out waits in the pump, under the collar.
        bottle.Child("otherFill").At(0, 1040);
        bottle.Image("bottleFront").At(0, 2033.3f).Scaled(Up).NoHit();

        // She holds the bottle steady with her other hand.
        page.Image("restHand").At(-70, -560).Scaled(1.25f).NoHit();

        var pump = bottle.HitArea("straw_up", 240, 540).At(0, 4840).Scaled(PumpScale);
        // The stem runs from inside the collar up into the head at every height of the stroke.
        pump.Image("tube").Named("tube").Sized(48, 301).Filled(Fill.FromBottom, 1).At(0, -105.5f).NoHit();
        pump.Image("collar").At(0, -281.3f).Scaled(PumpArt).NoHit();
        var head = pump.Child("handler").At(0, 105);
        head.Image("pumpHead").At(106.7f, -16.7f).Scaled(PumpArt).NoHit();
        head.Child("bornPos").At(277, -40);
        // A bead of shampoo hangs at the nozzle while a dollop waits to be pumped out.
        head.Child("beadHolder").At(277, -40).Scaled(PumpArt).Image("bead").Pivoted(0.5f, 0.9f).NoHit().With<BeadAtNozzle>();
        var grip = head.Child("grip").At(-70, 15);
        var pressed = pump.Child("pressTo").At(-70, -181);


        // Her muddy hand held out over the basin, palm cupped under the nozzle.
        // Turned about the wrist, so that a landing drop dips the fingers while the sleeve stays put.
        var hand = page.Image("handCup").Named("hand").Pivoted(0.83f, 0.5f).At(354, -300).Scaled(0.85f).NoHit();
        hand.Image("handDirt").NoHit().With<DirtWashesOff>();
        hand.Image("handFill").Named("handFill").Pivoted(0.5f, 0).At(-150, -80).Scaled(1, 0).NoHit();
        hand.Body(BodyType.Static).BoxCollider(300, 44, (-150, -72)).Surface(friction: 1, bounce: 0);
        hand.Child("CheckArea").At(-150, -56).Body(BodyType.Kinematic).BoxCollider(260, 24).AsTrigger();
        hand.CelebratesOnWin(delay: 0.3f, kind: Celebration.Bubbles);
        // The dollops are rubbed up into a heap of lather, and the mud is gone.
        page.Cheer("lather", (0, -275), delay: 0.2f);

        var drop = page.Image("drop").Named("drop").Body(BodyType.Kinematic, gravity: 4, freezeRotation: true).CircleCollider(70).NoHit().Hide();
        drop.Get<Body>().Simulated = true;
        page.Image("bubbleSoap").Named("par").NoHit().Hide();
        page.FirstMoveHint(grip, pressed);
    }
}

/// <summary>Shows while a dollop is out at the nozzle and not yet pumped out; it goes as the drop falls.</summary>
sealed class BeadAtNozzle : Controller<SqueezeShampooPage>
{
    bool shown;

    protected override void OnStart() => Node.Scaled(0).Hide();

    protected override void OnFrame()
    {
        bool waiting = (page.isFirstOut && !page.isFirstOk) || (page.isSecondOut && !page.isSecondOk) || (page.isThirdOut && !page.isThirdOk);
        if (waiting == shown)
            return;
        shown = waiting;
        Node.KillTweens();
        if (waiting)
            Node.Show().ScaleTo(1, 0.15f);
        else
            Node.Scaled(0).Hide();
    }
}

/// <summary>The mud on the hand thins with each drop the palm takes, and is gone in the lather once the level is won.</summary>
sealed class DirtWashesOff : Controller<SqueezeShampooPage>
{
    /// <summary>How much of the mud is left with the palm full.</summary>
    const float LeftWhenFull = 0.25f;

    bool rinsed;

    protected override void OnFrame()
    {
        if (rinsed)
            return;
        if (page.IsWin)
        {
            rinsed = true;
            Node.FadeTo(0, 0.4f).Delay(0.2f);
            return;
        }
        float want = 1 - (1 - LeftWhenFull) * page.handFillRatio;
        Node.Alpha = Maths.Lerp(Node.Alpha, want, Math.Min(1, Time.Delta * 6));
    }
}
