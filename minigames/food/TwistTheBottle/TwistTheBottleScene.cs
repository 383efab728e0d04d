namespace Plinkaroo.Levels.TwistTheBottle;

[Template("TwistTheBottlePage")]
sealed class TwistTheBottleScene : LevelScene<TwistTheBottlePage>
{
    /// <summary>The counter top that the bottle and the glass stand on; mum stands behind it.</summary>
    const float Counter = -700;
    /// <summary>The bottle is drawn at this scale, so that its cap is a good fingertip wide and still pops below the top band.</summary>
    const float BottleScale = 0.9f;
    /// <summary>The bottle's sole lies this far below the middle of its frame, in its own units.</summary>
    const float BottleSole = 280;
    /// <summary>The middle of the bottle's frame, where the cap's heights count from.</summary>
    const float BottleMiddle = Counter + BottleSole * BottleScale;
    /// <summary>The top of the neck in the bottle's frame, where the fizz comes out.</summary>
    const float NeckTop = 470;
    /// <summary>The bottle stands left of the middle, the glass beyond it where the fizz arcs down.</summary>
    const float BottleX = -170, GlassX = -560, GlassScale = 1.3f;
    /// <summary>The glass's foot lies this far below the middle of its frame, and its rim this far above.</summary>
    const float GlassFoot = 244, GlassRim = 240;
    /// <summary>Where the closed cap sits on the screen.</summary>
    const float CapY = BottleMiddle + 482 * BottleScale;

    protected override void Build(Node page)
    {
        page.Backdrop();

        var mum = page.Person("mumCalm", (300, -1240)).Named("mum").Scaled(1.1f).NoHit();
        mum.SmilesOnWin();

        page.Image("counterTop").At(0, Counter - 10).NoHit();

        float glassY = Counter + GlassFoot * GlassScale;
        var glass = page.Child("glass").At(GlassX, glassY).Sized(300, 520).Scaled(GlassScale);
        glass.Image("glassBack").NoHit();
        glass.Image("glassWine").Named("wine").NoHit().Filled(Fill.FromBottom, 0);
        glass.Image("glassFoam").Named("foam").NoHit().Hide();
        glass.Image("glassFront").NoHit();

        var bottle = page.Child("bottle").AnchoredTo(0.5f + BottleX / 1440, (BottleMiddle + 1280) / 2560).Sized(460, 1160).Scaled(BottleScale).Depth(10);
        bottle.Image("bottle").NoHit();
        bottle.Image("fizzColumn").Named("fizz").Pivoted(0.5f, 0).At(0, NeckTop).NoHit().Filled(Fill.FromBottom, 0);
        var cap = bottle.Image("capShell").Named("bottleCap").At(0, 482);
        var band = cap.RawImage("capBand").NoHit();
        band.Get<RawImage>().Wrap = Wrap.Repeat;
        cap.Image("capTop").NoHit();
        bottle.Child("posL").At(-40, 520);
        bottle.Child("posR").At(40, 520);
        bottle.Child("posCheck").At(0, (Counter - BottleMiddle) / BottleScale + 40);

        // The fizz that gushes from the neck arcs over into the glass; its foam blob at (440, 262) of the picture sits on the neck.
        const float PourScale = 1.1f;
        Vector2 neck = (BottleX, BottleMiddle + NeckTop * BottleScale);
        page.Image("pourArc").Named("pour").At(neck + new Vector2((250 - 440) * PourScale, -(280 - 262) * PourScale))
            .Scaled(PourScale).NoHit().Filled(Fill.FromRight, 0).Depth(12);

        page.Image("counterFront").At(0, Counter - 55 - 270).NoHit().Depth(30);

        var pool = page.Child("parPool");
        pool.Image("foamBubble").Named("par").NoHit().Hide()
            .Body(BodyType.Dynamic, gravity: 3, mass: 2).CircleCollider().AsTrigger()
            .With(new UIDepth { order = 5 });

        page.Image("twistArrows").At(BottleX, CapY).NoHit().Named("arrows").Depth(12);
        page.FirstMoveHint(cap, page.Child("hintTo").At(BottleX - 380, CapY));

        glass.CelebratesOnWin(kind: Celebration.Shine);
    }
}
