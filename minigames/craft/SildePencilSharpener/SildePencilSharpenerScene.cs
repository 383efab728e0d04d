namespace Plinkaroo.Levels.SildePencilSharpener;

/// <summary>
/// A school desk from above: a long blue pencil lies on an open exercise book with its worn end pushed into a red sharpener.
/// The sharpener is clear down its cone, so the pencil's end can be seen inside taking its point, and the shaving curls out
/// from under the blade on its right as a pleated ribbon with a blue frill. Verov sits on the book beside the pencil, watching.
/// </summary>
[Template("SildePencilSharpenerPage")]
sealed class SildePencilSharpenerScene : LevelScene<SildePencilSharpenerPage>
{
    /// <summary>The pencil's middle. Its body runs down the page from the sharpener's mouth.</summary>
    static readonly Vector2 PencilAt = (-120, 0);

    /// <summary>The sharpener's middle, over the pencil: drawn a third over its sheet size, its mouth is at y 265, its cone
    /// widens out at y 610 and ends at y 867.</summary>
    static readonly Vector2 SharpenerAt = (-120, 600);

    /// <summary>The pencil's pictures are drawn this much over their sheet size, the sharpener with them.</summary>
    const float ArtScale = 1.35f;

    /// <summary>The shaving's middle, so that its ribbon starts under the blade's outer end, where the sharpener's red body
    /// covers the cut end of the ribbon, and the free end comes out from under it.</summary>
    static readonly Vector2 ShavingAt = (265, 640);

    /// <summary>The shaving's size: drawn large, so that its pleats and painted frill read across the page.</summary>
    const float ShavingSize = 440 * 1.5f;

    /// <summary>Verov sits on the desk beside the book, right of the pencil, and watches it being sharpened.</summary>
    static readonly Vector2 VerovAt = (385, -720);

    const float VerovScale = 0.7f;

    const float Width = 150 * ArtScale;

    /// <summary>Where the end of the painted faces lies in the pencil once it is sharp: the bottom of the cone, where the
    /// point's base sits. The part of the pencil inside the sharpener reaches up to it from just below the mouth.</summary>
    const float FacesEnd = 610;

    const float InsideFrom = 258;

    /// <summary>The upper part's painted faces and its back end, in its own units.</summary>
    const float FacesTop = FacesEnd - 169;
    const float FacesBottom = -690;

    /// <summary>The point's middle in the pencil, its base on the end of the faces.</summary>
    const float PointAt = FacesEnd + 90 * ArtScale;

    /// <summary>The painted faces repeat every this many units along the pencil; they are the same all along it.</summary>
    const float TileLength = 200;

    /// <summary>The height of the swipe across the pencil, on the part that stays out of the sharpener.</summary>
    const float SwipeY = -300;

    protected override void Build(Node page)
    {
        page.Backdrop();

        var pencil = page.Child("pencil").Sized(Width, 1600).At(PencilAt);
        // Inside the sharpener, seen through its cone; the upper part slides up over it as the pencil feeds in, and covers it
        // once the pencil is out.
        var down = pencil.Child("down").Sized(Width, FacesEnd - InsideFrom).At(0, (FacesEnd + InsideFrom) / 2);
        Faces(down, FacesEnd - InsideFrom);
        down.Image("pencilSides").Sized(Width, FacesEnd - InsideFrom).NoHit();

        var up = pencil.Child("up").Sized(Width, FacesTop - FacesBottom).At(0, -127.22f);
        float length = FacesTop - FacesBottom;
        up.Image("pencilCast").Sized(170 * ArtScale, length + 100).At(16, (FacesTop + FacesBottom - 100) / 2 - 20).NoHit();
        var body = up.Child("body").Sized(Width, length).At(0, (FacesTop + FacesBottom) / 2);
        Faces(body, length);
        body.Image("pencilSides").Sized(Width, length).NoHit();
        up.Image("pencilEnd").Named("end").Sized(Drawn("pencilEnd")).At(0, FacesBottom - 55 * ArtScale).NoHit();
        // The gleam of the fresh paint; it shows once the sharp pencil is out, over the part that was inside.
        up.Image("pencilGleam").Named("shadow").Sized(Drawn("pencilGleam")).At(0, 118).Filled(Fill.FromTop, 0).NoHit();

        // The end inside the cone, worn flat at first, takes its point as the pencil turns; the new point covers it at the end.
        pencil.Image("tipBlunt").Named("point").Sized(Drawn("tipBlunt")).At(0, PointAt).NoHit().With<PointTakesShape>();
        pencil.Image("pencilTip").Named("head").Sized(Drawn("pencilTip")).At(0, PointAt).NoHit().Hide();
        pencil.CelebratesOnWin(kind: Celebration.Shine);

        var shave = page.Child("shave").At(ShavingAt).Sized(ShavingSize, ShavingSize).With<UIDepth>();
        shave.Image("shavingRing").Named("fill").Sized(ShavingSize, ShavingSize).Filled(Fill.RadialFromLeft, 0).NoHit();
        shave.Child("shaving").Sized(ShavingSize, ShavingSize).Image("shavingTip").Named("outObj").Sized(ShavingSize, ShavingSize).NoHit();

        page.Image("sharpener").Sized(Drawn("sharpener")).At(SharpenerAt).NoHit();
        page.Image("rollArrow").At(PencilAt.x + 30, 110).NoHit().ClearsOnWin();

        // Each time the point takes a new shape Verov looks up in surprise, then settles back; he cheers at the end.
        page.Image("shadow").At(VerovAt + new Vector2(0, -265)).Sized(400, 100).NoHit();
        page.Image("verovCalm").Named("verov").At(VerovAt).Scaled(VerovScale).NoHit().IsAFace(300)
            .With(new RejoicesAsItGrows { count = () => PointTakesShape.StageOf(Page.ratio), joy = "verovWow" })
            .With(new BackToCalm { seconds = 0.7f }).SmilesOnWin("verovJoy");

        // The swipe must reach the pencil's body below the sharpener.
        page.HitArea("touchArea", 560, 760).At(PencilAt.x, SwipeY + 40);
        page.FirstMoveHint(page.Child("swipeFrom").At(PencilAt.x - 110, SwipeY), page.Child("swipeTo").At(PencilAt.x + 170, SwipeY));
    }

    /// <summary>A picture's size as it is drawn here.</summary>
    Vector2 Drawn(string sprite) => Art[sprite].Size * ArtScale;

    /// <summary>A repeating strip of the pencil's painted faces, as the first child of its holder.</summary>
    static void Faces(Node holder, float length)
    {
        var wood = holder.RawImage("woodTex").Named("wood").Sized(Width, length).NoHit().Get<RawImage>();
        wood.Wrap = Wrap.Repeat;
        wood.UvRect = new Rect(0, 0, 1, length / TileLength);
    }
}

/// <summary>The pencil's end inside the cone: worn flat, then cut back, then nearly sharp, as the sharpening goes on.</summary>
sealed class PointTakesShape : Controller<SildePencilSharpenerPage>
{
    static readonly (float from, string sprite)[] Stages = [(0.6f, "tipAlmost"), (0.25f, "tipStarted"), (0, "tipBlunt")];

    /// <summary>How many times the point has changed its shape at this progress.</summary>
    public static int StageOf(float ratio) => ratio >= 0.9f ? 3 : ratio >= 0.6f ? 2 : ratio >= 0.25f ? 1 : 0;

    protected override void OnFrame()
    {
        string sprite = page.ratio >= 0.9f ? "pencilTip" : Stages.First(s => page.ratio >= s.from).sprite;
        if (Node.Sprite?.Name != sprite)
            Node.Sprite = Node.Art[sprite];
    }
}
