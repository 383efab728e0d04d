namespace Plinkaroo.Levels.PixelFillColor;

[Template("PixelFillColorPage")]
sealed class PixelFillColorScene : LevelScene<PixelFillColorPage>
{
    static readonly Vector2 PaperAt = (0, 250);

    /// <summary>Where the pencils lie in their tray: the blue one's height is the resting height of them all.</summary>
    const float PencilY = -930;

    static readonly (string Name, Color Color)[] PencilColors =
    [
        ("blue", Hue.Blue), ("brown", Color.Hex("c07a4e")), ("white", Color.White), ("black", Color.Hex("3a3340")), ("darkBrown", Color.Hex("6b3b26")),
    ];

    protected override void Build(Node page)
    {
        page.Backdrop();
        var paper = page.Child("paperRoot").At(PaperAt).Image("paper").Named("paper");
        // The group's own picture is the printed grid; the hundred squares are its only children, row by row from the top left.
        var group = paper.Image("gridLines").Named("slotGroup").At(0, -10);
        float half = PixelFillColorPage.CellStep * 4.5f;
        for (int row = 0; row < 10; row++)
        {
            for (int column = 0; column < 10; column++)
            {
                group.Child($"cell{row * 10 + column + 1:000}").At(-half + column * PixelFillColorPage.CellStep, half - row * PixelFillColorPage.CellStep)
                    .Sized(PixelFillColorPage.FillSize, PixelFillColorPage.FillSize);
            }
        }
        paper.CelebratesOnWin(0.3f);

        // The pattern to copy: the puppy, square by square, on a card taped to the desk.
        page.Image("card").Named("card").At(-470, -860).Turned(4).NoHit();

        page.Image("tray").At(240, -960).Sized(900, 380).NoHit();
        var table = page.Child("colorTable").At(0, 0);
        foreach (var (k, (name, color)) in PencilColors.Index())
        {
            var pencil = table.Image("pencil").Named(name).At(-120 + k * 180, PencilY).Tinted(color);
            pencil.Image("pencilWood").NoHit();
            pencil.Image("pencilLead").Tinted(color).NoHit();
        }

        page.Box("colorTemp", Color.White).Sized(24, 24).NoHit().Hide();
        page.Image("paintDrop").Named("paintDropTemp").Body(gravity: 2.2f).NoHit().Hide();
        page.FirstMoveHint(group["cell001"]);
    }
}
