namespace Plinkaroo.Levels.PixelFillColor;

[Template("PixelFillColorPage")]
sealed class PixelFillColorScene : LevelScene<PixelFillColorPage>
{
    static readonly Vector2 PaperAt = (0, 292);

    /// <summary>Where the pencils lie in their tray: the blue one's height is the resting height of them all.</summary>
    const float PencilY = -930;

    static readonly Vector2 PuppyAt = (-430, -760), TrayAt = (275, -1020);

    static readonly (string Name, Color Color)[] PencilColors =
    [
        ("blue", Hue.Blue), ("brown", Color.Hex("c48a62")), ("white", Color.White), ("black", Color.Hex("4b2f3f")), ("darkBrown", Color.Hex("70422f")),
    ];

    protected override void Build(Node page)
    {
        page.Backdrop();
        // Drawn a little larger than the sheet, so that the squares are as big as the screen allows.
        var paper = page.Child("paperRoot").At(PaperAt).Scaled(1.05f).Image("paper").Named("paper");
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

        // The pattern to copy: the puppy, square by square, on a card that the puppy itself holds up under the frame.
        page.Image("puppy").Named("puppy").At(PuppyAt).NoHit().SmilesOnWin("puppyJoy");
        page.Image("card").Named("card").At(PuppyAt + new Vector2(0, -120)).Scaled(1.1f).Turned(-3).NoHit();
        page.Image("puppyPaws").At(PuppyAt).NoHit();

        page.Image("tray").At(TrayAt).Sized(800, 380).NoHit();
        var table = page.Child("colorTable").At(0, 0);
        foreach (var (k, (name, color)) in PencilColors.Index())
        {
            var pencil = table.Image("pencil").Named(name).At(-25 + k * 150, PencilY).Tinted(color);
            pencil.Image("pencilWood").NoHit();
            pencil.Image("pencilLead").Tinted(color).NoHit();
        }
        page.Image("trayFront").At(TrayAt).Sized(800, 380).NoHit();

        page.Box("colorTemp", Color.White).Sized(24, 24).NoHit().Hide();
        page.Image("paintDrop").Named("paintDropTemp").Body(gravity: 2.2f).NoHit().Hide();
        page.FirstMoveHint(group["cell001"]);
    }
}
