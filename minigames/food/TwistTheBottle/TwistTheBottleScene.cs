namespace Plinkaroo.Levels.TwistTheBottle;

[Template("TwistTheBottlePage")]
sealed class TwistTheBottleScene : LevelScene<TwistTheBottlePage>
{
    /// <summary>The top of the party table that the bottle, the glass and the hamster stand on.</summary>
    const float Table = -650;
    /// <summary>
    /// The bottle's frame is drawn at this scale, so that the cap's climb from its seat to the pop is about one cap's height
    /// on the screen. Its pictures are drawn at screen size and scaled back up inside it, so their outlines stay true.
    /// </summary>
    const float BottleScale = 0.35f;
    /// <summary>Where the middle of the bottle's frame stands: the closed cap then sits in the upper half of the screen, and at the
    /// pop its top is still under the top band, while the pop's throw carries it wholly off the top edge.</summary>
    const float BottleX = -30, BottleY = 290;
    /// <summary>Screen heights over the frame's middle: the sole on the table, and the lip of the neck under the cap.</summary>
    const float Sole = Table - BottleY, Lip = 340;
    /// <summary>The middle of the bottle picture over the frame's middle.</summary>
    const float BottlePicture = -300;
    /// <summary>The cap's seat in the bottle's frame, where the rules start it.</summary>
    const float CapSeat = 482;
    /// <summary>The glass stands left of the bottle, where the gush arcs down into it.</summary>
    const float GlassX = -500, GlassScale = 1.25f;
    /// <summary>The glass's foot lies this far below the middle of its frame.</summary>
    const float GlassFoot = 244;

    /// <summary>A point given in screen units from the middle of the bottle's frame, in the frame's own units.</summary>
    static Vector2 InBottle(float x, float y) => (x / BottleScale, y / BottleScale);

    protected override void Build(Node page)
    {
        page.Backdrop();

        page.Image("tableTop").At(0, Table - 10).NoHit();

        var hamster = page.Image("hamsterCalm").Named("hamster").At(470, Table + 210).NoHit();
        hamster.SmilesOnWin("hamsterJoy");
        hamster.IsAFace(220);

        float glassY = Table + GlassFoot * GlassScale;
        var glass = page.Child("glass").At(GlassX, glassY).Sized(300, 520).Scaled(GlassScale);
        glass.Image("glassBack").NoHit();
        glass.Image("glassWine").Named("wine").NoHit().Filled(Fill.FromBottom, 0);
        glass.Image("glassFoam").Named("foam").NoHit().Hide();
        glass.Image("glassFront").NoHit();

        const float up = 1 / BottleScale;
        var bottle = page.Child("bottle").AnchoredTo(0.5f + BottleX / 1440, (BottleY + 1280) / 2560)
            .Sized(480 * up, 1280 * up).Scaled(BottleScale).Depth(10);
        bottle.Image("bottle").At(InBottle(0, BottlePicture)).Scaled(up).NoHit().KeepsCheerOff(560);
        var cap = bottle.Image("capShell").Named("bottleCap").At(0, CapSeat).Scaled(up);
        var band = cap.RawImage("capBand").At(0, -22).NoHit();
        band.Get<RawImage>().Wrap = Wrap.Repeat;
        cap.Image("capTop").NoHit();
        bottle.Child("posL").At(InBottle(-50, Lip + 10));
        bottle.Child("posR").At(InBottle(50, Lip + 10));
        bottle.Child("posCheck").At(InBottle(0, Sole + 40));

        // The gush leaves the open neck at the picture's (540, 90) and ends inside the glass's rim.
        Vector2 neck = (BottleX, BottleY + Lip + 10);
        page.Image("pourArc").Named("pour").At(neck + new Vector2(310 - 540, -(430 - 90)))
            .NoHit().Filled(Fill.FromRight, 0).Depth(12);

        page.Image("tableCloth").At(0, Table - 55 - 260).NoHit().Depth(30);

        var pool = page.Child("parPool");
        pool.Image("foamBubble").Named("par").NoHit().Hide()
            .Body(BodyType.Dynamic, gravity: 3, mass: 2).CircleCollider().AsTrigger()
            .With(new UIDepth { order = 5 });

        float capY = BottleY + CapSeat * BottleScale;
        page.Image("twistArrows").At(BottleX, capY - 20).NoHit().Named("arrows").Depth(12);
        page.FirstMoveHint(cap, page.Child("hintTo").At(BottleX - 380, capY));

        glass.CelebratesOnWin(kind: Celebration.Shine);
    }
}
