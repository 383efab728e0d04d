namespace Plinkaroo.Levels.InkPainting;

/// <summary>
/// A painter's study: a rolled scroll hangs by its cord on the pale plaster wall, and on the low desk below the big calligraphy
/// brush lies across its rest beside the ink stone. The old painter stands at the desk's end and the house cat sits at the
/// other to watch. The scroll's picture, ink mountains, a pine and a crane, hides under blank paper of the same colour, one
/// cover pixel to two units.
/// </summary>
[Template("InkPaintingPage")]
sealed class InkPaintingScene : LevelScene<InkPaintingPage>
{
    /// <summary>
    /// The top of the scroll as it hangs, its size from the top of the upper roller to below the open lower one, and its scale:
    /// hung from its top and a little smaller than its drawing, so that the finished picture drawn up at the end stays whole under
    /// the buttons, with the desk below it.
    /// </summary>
    static readonly Vector2 ScrollAt = (0, 600);
    static readonly Vector2 ScrollSize = (1160, 2000);
    const float ScrollScale = 0.8f;

    /// <summary>The lower roller's place while rolled up, from the top of the scroll.</summary>
    const float RolledBottomY = -140;

    /// <summary>The paper's size on the scroll, and its cover's pixels per unit.</summary>
    static readonly Vector2 PaperSize = (920, 1340);
    const float CoverResolution = 0.5f;

    /// <summary>The paper's middle above the lower roller.</summary>
    const float PaperAbove = 795;

    /// <summary>Where the brush lies on its rest.</summary>
    static readonly Vector2 BrushAt = (50, -1050);

    protected override void Build(Node page)
    {
        page.Backdrop();
        var scroll = page.Child("scrollPainting").Sized(ScrollSize).Pivoted(0.5f, 1).At(ScrollAt).Scaled(ScrollScale).Clipping().NoHit();
        var bottom = scroll.Child("bottom").AnchoredTo(0.5f, 1).At(0, RolledBottomY).Sized(1160, 100);
        // The silk mounting runs from the lower roller up under the upper one; the paper sits in it.
        bottom.Image("mount").At(0, 950).NoHit();
        var painting = bottom.Child("painting").At(0, PaperAbove).Sized(PaperSize);
        painting.Image("picture").Sized(PaperSize).NoHit();
        var cover = page.Art["paper"].ToTexture((int)(PaperSize.x * CoverResolution), (int)(PaperSize.y * CoverResolution));
        painting.Child("erasable").Sized(PaperSize).With(new RawImage { Sprite = cover }).NoHit().Add<InkPaintingErasable>();
        bottom.Image("rollerBottom").NoHit();
        // The upper roller runs along the top edge of the scroll's window, which hides the paper still rolled up.
        scroll.Image("rollerTop").AnchoredTo(0.5f, 1).At(0, -36).NoHit();
        scroll.CelebratesOnWin(delay: 0.1f, kind: Celebration.Petals);

        page.Image("desk").At(0, -1130).NoHit();
        page.Image("inkStone").At(-200, -1010).NoHit();
        page.Person("grandpaCalm", (-545, -1250)).Scaled(0.4f).NoHit().SmilesOnWin();
        page.Image("cat").At(570, -1050).Scaled(0.7f).NoHit().SmilesOnWin("catJoy").IsAFace();

        page.Image("brushRack").At(BrushAt.x + 10, BrushAt.y - 80).NoHit();
        var brush = page.HitArea("calligraphyBrush", 560, 200).At(BrushAt).With(new Canvas { SortingOrder = 40 });
        brush.Image("brush").Named("model").NoHit();
        brush.Child("drawPoint").At(-262, 0);
        brush.With<UIItemPointerLocker>().With<InkPaintingController>();

        page.FirstMoveHint(brush, to: page.Child("hintTo").At(0, 100));
    }
}
