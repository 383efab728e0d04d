/*
 * Draws many pictures onto a single texture, in two independent ways. OfGroups takes finished
 * textures and sets them in a grid of equal cells under headings, while Of rasterises sprites, has
 * Arrange pack them into rows and paints into the boxes it gets back. Both need the texture's
 * height before they draw, so the layout sums come first and must agree with the drawing.
 */
using SkiaSharp;

namespace Plinkaroo.Engine;

/// <summary>Lays sprites out in rows, tallest first, with a caption under each.</summary>
public static class ContactSheet
{
    const float Gap = 10;
    const float CaptionHeight = 18;
    const float UsualScale = 0.5f;
    const float LongestSide = 440;

    /// <summary>
    /// Pictures of one size in groups, each group under its heading and each picture over its caption, in rows of
    /// <paramref name="columns"/>: the icons of the levels as the menu shows them, so that look-alikes sit side by side.
    /// </summary>
    public static Texture OfGroups(IReadOnlyList<(string Heading, IReadOnlyList<(string Caption, Texture Picture)> Pictures)> groups, int size, int columns = 10)
    {
        const float HeadingHeight = 34, Caption = 16;
        using var headingFont = FontFace.For('a', true).AtSize(22);
        using var font = FontFace.For('a', false).AtSize(12);
        float cell = size + Gap * 2;
        float rowHeight = size + Caption + Gap * 2;
        // The division rounds up: 23 pictures in 10 columns give (23 + 9) / 10 = 3 rows, and an
        // empty group keeps only its heading. These steps must match those of y below, or the last
        // rows fall outside the texture.
        float height = Gap + groups.Sum(group => HeadingHeight + rowHeight * ((group.Pictures.Count + columns - 1) / columns));
        var texture = new Texture((int)(Gap + cell * columns), (int)height);
        using var ink = new SKPaint { IsAntialias = true, Color = new SKColor(0x4b, 0x2f, 0x3f) };
        texture.Redraw(canvas =>
        {
            // The menu's pale ground, so that icons are judged where they will be seen.
            canvas.Clear(new SKColor(0xF3, 0xEC, 0xF4));
            float y = Gap;
            foreach (var (heading, pictures) in groups)
            {
                canvas.DrawText($"{heading} ({pictures.Count})", Gap, y + headingFont.Size, SKTextAlign.Left, headingFont, ink);
                y += HeadingHeight;
                for (int i = 0; i < pictures.Count; i++)
                {
                    // With size 100 and 10 columns, picture 13 lies in column 3 of row 1: x is 10
                    // + 3 * 120 + 10 = 380, and top is y + 136.
                    float x = Gap + i % columns * cell + Gap, top = y + i / columns * rowHeight;
                    var (caption, picture) = pictures[i];
                    canvas.DrawImage(picture.Image, SKRect.Create(x, top, size, size), Skia.Linear);
                    string shown = caption;
                    // Each pass swaps two characters for one ellipsis, and from the second pass on
                    // an old ellipsis is among them. At four characters it stops, even if the text
                    // is still too wide.
                    while (shown.Length > 4 && font.MeasureText(shown) > cell - Gap)
                        shown = shown[..^2] + "…";
                    canvas.DrawText(shown, x, top + size + font.Size + 2, SKTextAlign.Left, font, ink);
                }
                y += rowHeight * ((pictures.Count + columns - 1) / columns);
            }
        });
        return texture;
    }

    internal static Texture Of(IReadOnlyList<Sprite> sprites, int width)
    {
        using var font = FontFace.For('a', false).AtSize(13);
        // The results are dropped here: Arrange and the drawing ask again for the same sprites at
        // the same scale.
        Parallel.ForEach(sprites, sprite => RasterOf(sprite));
        var cells = Arrange(sprites, font, width);
        // Without sprites DefaultIfEmpty supplies an empty box, where Max alone would throw.
        var texture = new Texture(width, (int)(cells.Select(cell => cell.Box.Bottom).DefaultIfEmpty().Max() + CaptionHeight + Gap));
        using var backing = new SKPaint { Color = new SKColor(0xC9, 0xCF, 0xD8) };
        using var ink = new SKPaint { IsAntialias = true };
        texture.Redraw(canvas =>
        {
            canvas.Clear(SKColors.White);
            foreach (var (sprite, box) in cells)
            {
                canvas.DrawRect(box, backing);
                canvas.DrawImage(RasterOf(sprite).Image, box, Skia.Nearest);
                canvas.DrawText(CaptionOf(sprite), box.Left, box.Bottom + font.Size, SKTextAlign.Left, font, ink);
            }
        });
        return texture;
    }

    static List<(Sprite Sprite, SKRect Box)> Arrange(IReadOnlyList<Sprite> sprites, SKFont font, int width)
    {
        List<(Sprite, SKRect)> cells = [];
        var (x, y, rowHeight) = (Gap, Gap, 0f);
        // The first sprite of a row is its tallest; equal heights keep their given order.
        foreach (var (sprite, raster) in sprites.Select(sprite => (sprite, raster: RasterOf(sprite))).OrderByDescending(cell => cell.raster.Height))
        {
            // The wider of picture and caption counts: a picture 40 wide over a caption of 71.3
            // takes 72 + 10 = 82.
            float room = MathF.Ceiling(MathF.Max(raster.Width, font.MeasureText(CaptionOf(sprite)))) + Gap;
            if (x + room > width)
                (x, y, rowHeight) = (Gap, y + rowHeight + CaptionHeight + Gap, 0);
            cells.Add((sprite, SKRect.Create(x, y, raster.Width, raster.Height)));
            (x, rowHeight) = (x + room, MathF.Max(rowHeight, raster.Height));
        }
        return cells;
    }

    /// <summary>
    /// Half size up to a longest side of 880; a side of 2000 gets 440 / 2000 = 0.22.
    /// </summary>
    static Raster RasterOf(Sprite sprite) => sprite.RasterAt(MathF.Min(UsualScale, LongestSide / MathF.Max(sprite.Size.x, sprite.Size.y)));

    static string CaptionOf(Sprite sprite) => $"{sprite.Name} {sprite.Size.x:0}x{sprite.Size.y:0}";
}
