namespace Plinkaroo.Levels.SildePencilSharpener;

/// <summary>
/// A school desk from above: a blunt yellow pencil lies with its end in a chunky teal sharpener on a green mat, the shaving's lip
/// just peeping from the blade, and a drawing pad waits beside it with a sketch that wants a sharp point.
/// </summary>
[Template("SildePencilSharpenerPage")]
sealed class SildePencilSharpenerScene : LevelScene<SildePencilSharpenerPage>
{
    /// <summary>Where the pencil's frame stands. Its body runs down from the sharpener's mouth.</summary>
    static readonly Vector2 PencilAt = (-100, 150);

    static readonly Vector2 SharpenerAt = (-100, 640);

    const float Width = 130;

    const float DeskScale = 1.3f;

    /// <summary>The painted face pattern repeats every this many units along the pencil.</summary>
    const float TileLength = 200;

    protected override void Build(Node page)
    {
        page.Backdrop();
        var pad = page.Image("pad").At(390, -300).Scaled(0.8f).Turned(-6).NoHit();
        // Once the pencil is sharp, the roof of the sketch is drawn in.
        pad.Image("padRoof").NoHit().Cheers(0.5f);
        page.Image("eraser").At(420, -840).Turned(10).NoHit();

        // Pencil and sharpener lie a little larger than life, so that the pencil is a broad thing to roll.
        var desk = page.Child("desk").At(10, -160).Scaled(DeskScale);
        var pencil = desk.Child("pencil").Sized(Width, 1000).At(PencilAt);
        var up = pencil.Child("up").Sized(Width, 900).At(0, -127.22f);
        up.Image("pencilEnd").Named("end").At(0, -480).NoHit();
        var body = up.Child("body").Sized(Width, 900);
        Wood(body, 900);
        body.Image("pencilBody").NoHit();
        up.Image("pencilShadow").Named("shadow").At(0, 300).Filled(Fill.FromTop).NoHit();
        // The part of the pencil inside the sharpener, seen through its window.
        var down = pencil.Child("down").Sized(120, 200).At(0, SharpenerAt.y + 20 - PencilAt.y);
        Wood(down, 200, width: 120);
        pencil.Image("pencilTip").Named("head").At(0, 705).NoHit().Hide();
        pencil.CelebratesOnWin(kind: Celebration.Shine);

        // The shaving starts under the blade, so that it curls out from the slot rather than from a cut edge.
        var shave = desk.Child("shave").At(SharpenerAt + (280, 0)).Sized(380, 380).With<UIDepth>();
        shave.Image("shavingRing").Named("fill").Filled(Fill.RadialFromLeft, 0).NoHit();
        shave.Child("shaving").Sized(380, 380).Image("shavingTip").Named("outObj").NoHit();

        desk.Image("sharpener").At(SharpenerAt).NoHit();
        desk.Image("rollArrow").At(PencilAt.x + 60, 300).NoHit().ClearsOnWin();

        // The swipe must start on the pencil's body.
        desk.HitArea("touchArea", 520, 940).At(PencilAt + (0, -220));
        page.FirstMoveHint(desk.Child("swipeFrom").At(PencilAt.x - 40, 80), desk.Child("swipeTo").At(PencilAt.x + 240, 80));
    }

    /// <summary>A repeating strip of the pencil's painted faces, as the first child of its holder.</summary>
    static void Wood(Node holder, float length, float width = Width)
    {
        var wood = holder.RawImage("woodTex").Named("wood").Sized(width, length).NoHit().Get<RawImage>();
        wood.Wrap = Wrap.Repeat;
        wood.UvRect = new Rect(0, 0, width / Width, length / TileLength);
    }
}
