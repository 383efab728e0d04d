namespace Plinkaroo.Levels.TwistTheBottle;

[Template("TwistTheBottlePage")]
sealed class TwistTheBottleScene : LevelScene<TwistTheBottlePage>
{
    /// <summary>The middle of the bottle's frame, where the cap's heights count from.</summary>
    const float BottleMiddle = -665;
    /// <summary>The bottle is drawn at this scale, so that beside mum it is a bottle and not a barrel.</summary>
    const float BottleScale = 0.75f;
    /// <summary>The counter top that the bottle and the glass stand on.</summary>
    const float Counter = -1100;
    /// <summary>The bottle stands left of the middle, the glass beside it where the foam runs down.</summary>
    const float BottleX = -240;
    /// <summary>Where the closed cap sits on the screen.</summary>
    const float CapY = BottleMiddle + 482 * BottleScale;

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("counterBack").At(0, Counter - 10).NoHit();

        var mum = page.Person("mumCalm", (330, -1240)).Named("mum").Scaled(1).NoHit();
        mum.SmilesOnWin();

        var glass = page.Child("glass").At(-560, Counter + 250).Sized(300, 520);
        glass.Image("glassBack").NoHit();
        glass.Image("glassWine").Named("wine").NoHit().Filled(Fill.FromBottom, 0);
        glass.Image("glassFoam").Named("foam").NoHit().Hide();
        glass.Image("glassFront").NoHit();

        var bottle = page.Child("bottle").AnchoredTo(0.5f + BottleX / 1440, (BottleMiddle + 1280) / 2560).Sized(460, 1160).Scaled(BottleScale).Depth(10);
        bottle.Image("bottle").NoHit();
        var cap = bottle.Image("capShell").Named("bottleCap").At(0, 482);
        var band = cap.RawImage("capBand").NoHit();
        band.Get<RawImage>().Wrap = Wrap.Repeat;
        cap.Image("capTop").NoHit();
        cap.Image("capThread").Pivoted(0.5f, 1).At(0, -105).NoHit().Depth(9);
        bottle.Child("posL").At(-40, 520);
        bottle.Child("posR").At(40, 520);
        bottle.Child("posCheck").At(0, (Counter - BottleMiddle) / BottleScale + 40);

        page.Image("counterFront").At(0, -1180).NoHit().Depth(30);

        var pool = page.Child("parPool");
        pool.Image("foamBubble").Named("par").NoHit().Hide()
            .Body(BodyType.Dynamic, gravity: 3, mass: 2).CircleCollider().AsTrigger()
            .With(new UIDepth { order = 5 });

        page.Image("twistArrows").At(BottleX, CapY).NoHit().Named("arrows").Depth(12);
        page.FirstMoveHint(cap, page.Child("hintTo").At(BottleX + 420, CapY));

        glass.CelebratesOnWin(kind: Celebration.Bubbles);
    }
}
