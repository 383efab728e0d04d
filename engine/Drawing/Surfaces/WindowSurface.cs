using SkiaSharp;

namespace Plinkaroo.Engine;

/// <summary>Draws a game for a window: letterboxed, and never waiting long for a sprite.</summary>
abstract class WindowSurface
{
    /// <summary>While the window is being resized, sprites keep their old scale until the size has held for this many frames.</summary>
    const int SettlingFrames = 15;

    protected static readonly SKColor Bars = new(0x2B, 0x1B, 0x26);

    float scale;
    int lastHeight;
    int framesAtHeight;

    /// <summary>
    /// Whether each picture waits for all its sprites' own pixels. A window would rather not, and makes do for a picture or two with
    /// another scale of a sprite, or without it; but then what a picture shows hangs on how soon the pixels are made.
    /// </summary>
    public bool WaitsForSprites { get; init; }

    /// <summary>Where the screen lies in a window of so many pixels, y down.</summary>
    public static SKRectI Letterbox(int width, int height)
    {
        float fit = MathF.Min(width / Screen.Width, height / Screen.Height);
        var (fitWidth, fitHeight) = (Maths.RoundToInt(Screen.Width * fit), Maths.RoundToInt(Screen.Height * fit));
        return SKRectI.Create((width - fitWidth) / 2, (height - fitHeight) / 2, fitWidth, fitHeight);
    }

    protected SKPicture Record(Game game, SKRectI area, Renderer? cutBefore = null)
    {
        framesAtHeight = area.Height == lastHeight ? framesAtHeight + 1 : 0;
        lastHeight = area.Height;
        if (scale == 0 || framesAtHeight == SettlingFrames)
            RasterCache.WindowScale = scale = area.Height / Screen.Height;
        game.MakeCurrent();
        return game.Service<SceneRecorder>().RecordScreen(area.Width, area.Height, scale, cutBefore, WaitsForSprites);
    }
}
