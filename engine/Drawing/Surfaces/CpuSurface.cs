using SkiaSharp;

namespace Plinkaroo.Engine;

/// <summary>Draws on the processor into memory that the window gives and keeps, drawing again only what has changed since.</summary>
sealed class CpuSurface : WindowSurface
{
    readonly Damage damage = new();
    (nint Pixels, int Width, int Height, int RowBytes) target;

    /// <summary>The rectangles of the window's pixels that the last <see cref="Draw"/> changed, y down.</summary>
    public List<SKRectI> Changed { get; } = [];

    /// <summary>The pixels no longer hold the last picture; the next is drawn whole.</summary>
    public void Forget() => damage.Forget();

    /// <summary>With <see cref="Draw"/>'s keepPicture, the picture that it drew, for the caller to dispose of.</summary>
    public SKPicture? Picture { get; private set; }

    /// <param name="pixels">Blue, green, red and a fourth byte for each pixel, top row first.</param>
    /// <returns>Whether any pixel was drawn; <see cref="Changed"/> says where.</returns>
    public bool Draw(Game game, nint pixels, int width, int height, int rowBytes, bool keepPicture = false)
    {
        Picture = null;
        var picture = DrawChanges(game, pixels, width, height, rowBytes);
        if (keepPicture)
            Picture = picture;
        else
            picture?.Dispose();
        return picture is not null;
    }

    SKPicture? DrawChanges(Game game, nint pixels, int width, int height, int rowBytes)
    {
        Changed.Clear();
        var area = Letterbox(width, height);
        if (area.Width < 1 || area.Height < 1)
            return null;
        if (target != (pixels, width, height, rowBytes))
        {
            damage.Forget();
            target = (pixels, width, height, rowBytes);
        }
        var picture = Record(game, area);
        var recorder = game.Service<SceneRecorder>();
        if (!damage.Compare(recorder.Drawn, recorder.FrameLook, area.Size, recorder.BlurReach))
        {
            picture.Dispose();
            return null;
        }
        var start = pixels + (nint)area.Top * rowBytes + area.Left * 4;
        if (damage.Whole)
        {
            if (area.Width < width || area.Height < height)
            {
                using var whole = SKSurface.Create(Skia.Info(width, height), pixels, rowBytes);
                whole.Canvas.ClipRect(area, SKClipOperation.Difference);
                whole.Canvas.Clear(Bars);
            }
            Bands.Play(picture, start, area.Width, area.Height, rowBytes);
            Changed.Add(SKRectI.Create(width, height));
            return picture;
        }
        Bands.Play(picture, start, area.Width, area.Height, rowBytes, damage.Rects);
        foreach (var rect in damage.Rects)
            Changed.Add(SKRectI.Create(rect.Left + area.Left, rect.Top + area.Top, rect.Width, rect.Height));
        return picture;
    }
}
