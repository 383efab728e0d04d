using SkiaSharp;

namespace Plinkaroo.Engine;

/// <summary>Lays sprites out in rows, tallest first, with a caption under each.</summary>
static class ContactSheet
{
    const float Gap = 10;
    const float CaptionHeight = 18;
    const float UsualScale = 0.5f;
    const float LongestSide = 440;

    public static Texture Of(IReadOnlyList<Sprite> sprites, int width)
    {
        using var font = FontFace.For('a', false).AtSize(13);
        Parallel.ForEach(sprites, sprite => RasterOf(sprite));
        var cells = Arrange(sprites, font, width);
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
        foreach (var (sprite, raster) in sprites.Select(sprite => (sprite, raster: RasterOf(sprite))).OrderByDescending(cell => cell.raster.Height))
        {
            float room = MathF.Ceiling(MathF.Max(raster.Width, font.MeasureText(CaptionOf(sprite)))) + Gap;
            if (x + room > width)
                (x, y, rowHeight) = (Gap, y + rowHeight + CaptionHeight + Gap, 0);
            cells.Add((sprite, SKRect.Create(x, y, raster.Width, raster.Height)));
            (x, rowHeight) = (x + room, MathF.Max(rowHeight, raster.Height));
        }
        return cells;
    }

    static Raster RasterOf(Sprite sprite) => sprite.RasterAt(MathF.Min(UsualScale, LongestSide / MathF.Max(sprite.Size.x, sprite.Size.y)));

    static string CaptionOf(Sprite sprite) => $"{sprite.Name} {sprite.Size.x:0}x{sprite.Size.y:0}";
}
