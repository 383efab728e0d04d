using SkiaSharp;

namespace Plinkaroo.Engine;

/// <summary>Draws on the processor into memory that the window gives.</summary>
sealed class CpuSurface : WindowSurface
{
    /// <param name="pixels">Blue, green, red and a fourth byte for each pixel, top row first.</param>
    public void Draw(Game game, nint pixels, int width, int height, int rowBytes)
    {
        var area = Letterbox(width, height);
        if (area.Width < 1 || area.Height < 1)
            return;
        if (area.Width < width || area.Height < height)
        {
            using var whole = SKSurface.Create(Skia.Info(width, height), pixels, rowBytes);
            whole.Canvas.ClipRect(area, SKClipOperation.Difference);
            whole.Canvas.Clear(Bars);
        }
        using var picture = Record(game, area);
        Bands.Play(picture, pixels + (nint)area.Top * rowBytes + area.Left * 4, area.Width, area.Height, rowBytes);
    }
}
