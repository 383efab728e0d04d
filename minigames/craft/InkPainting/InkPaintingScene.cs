namespace Plinkaroo.Levels.InkPainting;

/// <summary>
/// A tea-house study at dusk: a rolled scroll hangs on the plaster wall and the calligraphy brush lies across its rest on the
/// low desk, beside the ink stone; the house cat sits at the desk's end to watch. The scroll's picture, ink mountains, a pine and a crane, hides under blank paper of the same
/// colour, one cover pixel to two units.
/// </summary>
[Template("InkPaintingPage")]
sealed class InkPaintingScene : LevelScene<InkPaintingPage>
{
    /// <summary>The scroll's middle, and its size from the top of the upper roller to below the open lower one.</summary>
    static readonly Vector2 ScrollAt = (0, -40);
    static readonly Vector2 ScrollSize = (1160, 2000);

    /// <summary>The lower roller's place while rolled up, from the top of the scroll.</summary>
    const float RolledBottomY = -140;

    /// <summary>The paper's size on the scroll, and its cover's pixels per unit.</summary>
    static readonly Vector2 PaperSize = (920, 1340);
    const float CoverResolution = 0.5f;

    /// <summary>The paper's middle above the lower roller.</summary>
    const float PaperAbove = 795;

    /// <summary>Where the brush lies on its rest.</summary>
    static readonly Vector2 BrushAt = (-40, -975);

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("desk").At(0, -1110).NoHit();
        page.Image("inkStone").At(-520, -990).NoHit();

        var scroll = page.Child("scrollPainting").At(ScrollAt).Sized(ScrollSize).Clipping().NoHit();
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
        scroll.CelebratesOnWin(delay: 0.1f);

        page.Image("brushRack").At(BrushAt.x - 20, BrushAt.y - 70).NoHit();
        page.Image("cat").At(560, -800).NoHit().SmilesOnWin("catJoy");

        var brush = page.HitArea("calligraphyBrush", 440, 170).At(BrushAt).With(new Canvas { SortingOrder = 40 });
        brush.Image("brush").Named("model").NoHit();
        brush.Child("drawPoint").At(-205, 0);
        brush.With<UIItemPointerLocker>().With<InkPaintingController>();

        page.FirstMoveHint(brush, to: page.Child("hintTo").At(0, 100));
    }
}
