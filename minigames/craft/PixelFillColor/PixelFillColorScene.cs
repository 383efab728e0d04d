namespace Plinkaroo.Levels.PixelFillColor;

[Template("PixelFillColorPage")]
sealed class PixelFillColorScene : LevelScene<PixelFillColorPage>
{
    static readonly Vector2 PaperAt = (0, 262);

    /// <summary>Where the pencils stand in their tin: the blue one's height is the resting height of them all.</summary>
    const float PencilY = -955;

    /// <summary>How far apart the pencils stand, and how big they are drawn: each as wide as a fingertip, all five in the tin.</summary>
    const float PencilStep = 166, PencilScale = 1.05f;

    /// <summary>The card pinned on the wall over the frame, Pip sitting at the left under it, the wide tin of pencils at the right.</summary>
    static readonly Vector2 CardAt = (0, 1128), PuppyFeet = (-445, -1262), TrayAt = (266, -1095);

    /// <summary>The tin's size: room for the five fat pencils side by side.</summary>
    static readonly Vector2 TraySize = (870, 350);

    static readonly (string Name, Color Color)[] PencilColors =
    [
        ("blue", Hue.Blue), ("brown", Color.Hex("e2a565")), ("darkBrown", Color.Hex("9c6142")), ("black", Color.Hex("2e2a33")), ("white", Color.White),
    ];

    protected override void Build(Node page)
    {
        page.Backdrop();
        // Drawn larger than the sheet, in a slim frame, so that the squares are as big as the screen's width allows.
        var paper = page.Child("paperRoot").At(PaperAt).Scaled(1.115f).Image("paper").Named("paper");
        // The group's own picture is the printed grid; the hundred squares are its only children, row by row from the top left.
        var group = paper.Image("gridLines").Named("slotGroup");
        float half = PixelFillColorPage.CellStep * 4.5f;
        for (int row = 0; row < 10; row++)
        {
            for (int column = 0; column < 10; column++)
            {
                group.Child($"cell{row * 10 + column + 1:000}").At(-half + column * PixelFillColorPage.CellStep, half - row * PixelFillColorPage.CellStep)
                    .Sized(PixelFillColorPage.FillSize, PixelFillColorPage.FillSize);
            }
        }

        // The pattern to copy: the puppy, square by square, on a small twin of the big frame, pinned on the wall above it;
        // the puppy sits under the frame and watches its portrait grow.
        page.Image("card").Named("card").At(CardAt).Scaled(0.46f).Turned(-3).NoHit();
        var puppy = page.Image("puppy").Named("puppy").NoHit().SmilesOnWin("puppyJoy");
        puppy.Pivoted(0.5f, 0).At(PuppyFeet).Scaled(0.74f).Add<WagsAtHisPortrait>();
        // The name plate that goes on the frame's lower edge once the portrait is done.
        page.Image("namePlate").Named("namePlate").At(0, -464).Scaled(0.85f).NoHit().Hide().Label("Pip", 60, Hue.Ink, bold: true).At(0, 4);
        foreach (var (dx, dy, turn) in new[] { (-170f, 560f, -8f), (150f, 600f, 10f), (-50f, 650f, 4f), (225f, 520f, -10f) })
            page.Image("heart").Named("puppyHeart").At(PuppyFeet + new Vector2(dx, dy)).Sized(96, 96).Turned(turn).NoHit().Hide();

        page.Image("tray").At(TrayAt).Sized(TraySize).NoHit();
        var table = page.Child("colorTable").At(0, 0);
        foreach (var (k, (name, color)) in PencilColors.Index())
        {
            var pencil = table.Image("pencil").Named(name).At(TrayAt.x - 2 * PencilStep + k * PencilStep, PencilY).Scaled(PencilScale).Tinted(color);
            pencil.Image("pencilWood").NoHit();
            pencil.Image("pencilLead").Tinted(color).NoHit();
        }
        page.Image("trayFront").At(TrayAt).Sized(TraySize).NoHit();

        page.Image("pixelTile").Named("colorTemp").Sized(24, 24).NoHit().Hide();
        page.Image("paintDrop").Named("paintDropTemp").Body(gravity: 2.2f).NoHit().Hide();
        page.FirstMoveHint(group["cell001"]);
    }
}

/// <summary>Pip bobs on the spot each time another ten squares of his portrait are coloured, watching it grow.</summary>
sealed class WagsAtHisPortrait : Controller<PixelFillColorPage>
{
    /// <summary>Coloured squares between two bobs.</summary>
    const int Every = 10;

    Node squares = null!;
    int bobs;

    protected override void OnStart() => squares = page.Node["paperRoot/paper/slotGroup"];

    protected override void OnFrame()
    {
        if (page.IsWin)
            return;
        int coloured = squares.Children.Count(cell => cell.ChildCount > 0);
        if (coloured / Every <= bobs)
            return;
        bobs = coloured / Every;
        Node.Squash(0.9f, 0.1f, 0.15f, rest: (Node.Scale.x, Node.Scale.y));
    }
}
