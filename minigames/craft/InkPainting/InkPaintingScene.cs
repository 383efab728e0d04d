namespace Plinkaroo.Levels.InkPainting;

/// <summary>
/// A painter's study: a rolled scroll hangs by its cord on the pale plaster wall, and on the desk below the big calligraphy brush
/// hangs upright from its stand beside the ink stone and a little finished sample of the picture. The old painter stands at the
/// desk's end, the desk at his waist, and the house cat sits on the mat below to watch. The scroll's picture, ink mountains, a pine and a crane, hides under blank paper of the same colour, one
/// cover pixel to two units.
/// </summary>
[Template("InkPaintingPage")]
sealed class InkPaintingScene : LevelScene<InkPaintingPage>
{
    /// <summary>
    /// The top of the scroll as it hangs, and its window from the top of the upper roller to below the open lower one. The scroll
    /// hangs at its own size, but its rollers, mounting and paper are drawn at <see cref="ArtScale"/> of their sprites, so that the
    /// finished picture drawn up at the end stays whole under the buttons, with the desk below it.
    /// </summary>
    static readonly Vector2 ScrollAt = (0, 600);
    const float ArtScale = 0.8f;
    static readonly Vector2 ScrollSize = (1160 * ArtScale, 2000 * ArtScale);

    /// <summary>
    /// The lower roller's place while rolled up and once open, from the top of the scroll, as drawn (before <see cref="ArtScale"/>).
    /// The page unrolls it to the drawn open place but in the scroll's own units, so its anchor sits above the top of the scroll
    /// by the difference, and it comes to rest where the drawing has it.
    /// </summary>
    const float RolledBottomY = -140, UnrolledBottomY = -1865;
    const float BottomAnchorAbove = (ArtScale - 1) * UnrolledBottomY;

    /// <summary>The paper's size on the scroll, and its cover's pixels per unit.</summary>
    static readonly Vector2 PaperSize = (920, 1340);
    const float CoverResolution = 0.5f;

    /// <summary>The paper's middle above the lower roller.</summary>
    const float PaperAbove = 795;

    /// <summary>The hook on the wall that the scroll's cord hangs from.</summary>
    const float HookY = 952;

    /// <summary>Where the brush hangs from its stand, and its turn there: upright, its point down.</summary>
    static readonly Vector2 BrushAt = (-170, -560);
    const float HangingAngle = 90;

    protected override void Build(Node page)
    {
        page.Backdrop();
        var cord = page.Image("cord").Pivoted(0.5f, 1).At(0, HookY).NoHit();
        var scroll = page.Child("scrollPainting").Sized(ScrollSize).Pivoted(0.5f, 1).At(ScrollAt).Clipping().NoHit();
        var bottom = scroll.Child("bottom").AnchoredTo(0.5f, 1 + BottomAnchorAbove / ScrollSize.y)
            .At(0, ArtScale * RolledBottomY - BottomAnchorAbove).Sized(1160, 100).Scaled(ArtScale);
        // The silk mounting runs from the lower roller up under the upper one; the paper sits in it.
        bottom.Image("mount").At(0, 950).NoHit();
        var painting = bottom.Child("painting").At(0, PaperAbove).Sized(PaperSize);
        painting.Image("picture").Sized(PaperSize).NoHit();
        var cover = page.Art["paper"].ToTexture((int)(PaperSize.x * CoverResolution), (int)(PaperSize.y * CoverResolution));
        painting.Child("erasable").Sized(PaperSize).With(new RawImage { Sprite = cover }).NoHit().Add<InkPaintingErasable>();
        bottom.Image("rollerBottom").NoHit();
        // The upper roller runs along the top edge of the scroll's window, which hides the paper still rolled up.
        scroll.Image("rollerTop").AnchoredTo(0.5f, 1).At(0, -36 * ArtScale).Scaled(ArtScale).NoHit();
        scroll.CelebratesOnWin(delay: 0.1f, kind: Celebration.Petals);
        cord.With(new ScrollCord { scroll = scroll });

        page.Image("desk").At(150, -1070).NoHit();
        page.Image("inkStone").At(130, -905).Scaled(0.7f).NoHit();
        page.Image("sample").At(592, -715).Scaled(0.76f).NoHit();
        page.Person("grandpaCalm", (-550, -1250)).Scaled(0.55f).NoHit().SmilesOnWin().Add<WatchesThePicture>();
        page.Image("cat").At(560, -1160).Scaled(0.5f).NoHit().SmilesOnWin("catJoy").IsAFace();

        page.Image("brushRack").At(BrushAt.x, -550).NoHit();
        var brush = page.HitArea("calligraphyBrush", 560, 200).At(BrushAt).Turned(HangingAngle).With(new Canvas { SortingOrder = 40 });
        brush.Image("brush").Named("model").NoHit();
        brush.Child("drawPoint").At(-262, 0);
        brush.With<UIItemPointerLocker>().With<InkPaintingController>();

        page.FirstMoveHint(brush, to: page.Child("hintTo").At(0, 100));
    }
}

/// <summary>
/// Keeps the cord's ends on the ends of the scroll's upper roller while its knot stays on the hook: it stretches as the scroll
/// drops in and draws in as the scroll is pulled up.
/// </summary>
sealed class ScrollCord : Component
{
    /// <summary>How far below the scroll's top edge the cord meets the roller, in the page's units.</summary>
    const float MeetsRollerBelow = 24;

    public Node scroll = null!;
    float length;

    protected override void OnCreate() => length = Node.Height;

    protected override void OnLateFrame()
    {
        float drop = Node.Anchored.y - (scroll.Anchored.y - MeetsRollerBelow);
        Node.Scale = new Vector3(1, Math.Max(drop, 0) / length, 1);
    }
}

/// <summary>
/// The old painter watches his picture come out: each time another third of it shows he gasps for a moment, then goes back to
/// watching, until he cheers at the end.
/// </summary>
sealed class WatchesThePicture : Controller<InkPaintingPage>
{
    /// <summary>Seconds a gasp shows.</summary>
    const float Gasp = 0.8f;

    Sprite? calm;
    int thirds;
    float gaspLeft;

    protected override void OnStart() => calm = Node.Sprite;

    protected override void OnFrame()
    {
        if (page.IsWin)
            return;
        if (gaspLeft > 0 && (gaspLeft -= Time.Delta) <= 0)
            Node.Sprite = calm;
        int shown = (int)(3 * page.Erasable.GetCurPrecent);
        if (shown <= thirds || shown >= 3)
            return;
        thirds = shown;
        gaspLeft = Gasp;
        Node.Sprite = Node.Art["grandpaWow"];
        Node.Squash(0.94f, 0.1f, 0.15f, rest: (Node.Scale.x, Node.Scale.y));
    }
}
