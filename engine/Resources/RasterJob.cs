using SkiaSharp;

namespace Plinkaroo.Engine;

/// <summary>A sprite at one scale: its pixels, or the promise of them.</summary>
sealed class RasterJob
{
    readonly Lazy<Raster> raster;
    Task? task;

    /// <param name="larger">A job whose pixels to shrink, which is much quicker than painting anew.</param>
    public RasterJob(Sprite sprite, float scale, RasterJob? larger)
    {
        Sprite = sprite;
        Scale = scale;
        IsShrunk = larger is not null;
        Info = Skia.Info(PixelsFor(sprite.Size.x, scale), PixelsFor(sprite.Size.y, scale));
        raster = new Lazy<Raster>(() => new Raster(larger is null ? LoadOrPaint() : Shrink(larger.Finish())));
    }

    public Sprite Sprite { get; }

    /// <summary>Pixels per art unit.</summary>
    public float Scale { get; }

    public SKImageInfo Info { get; }

    /// <summary>In the milliseconds of <see cref="Environment.TickCount64"/>.</summary>
    public long LastUsed { get; set; } = Environment.TickCount64;

    public bool IsReady => raster.IsValueCreated;

    public bool IsStarted => task is not null;

    public bool IsShrunk { get; }

    /// <summary>Why the sprite could not be painted, or null.</summary>
    public string? Fault { get; private set; }

    /// <summary>The pixels, made on this thread unless another is already at it.</summary>
    public Raster Finish() => raster.Value;

    public Task Start() => task ??= Task.Run(() => { Finish(); });

    static int PixelsFor(float units, float scale) => Math.Max(1, Maths.CeilToInt(units * scale - 0.01f));

    SKBitmap Shrink(Raster larger)
    {
        var bitmap = new SKBitmap(Info);
        using var pixmap = bitmap.PeekPixels();
        larger.Image.ScalePixels(pixmap, Skia.Smooth);
        return bitmap;
    }

    SKBitmap LoadOrPaint()
    {
        var bitmap = new SKBitmap(Info);
        string? file = DiskCache.Folder is not null && Sprite.Content is { } content ? DiskCache.FileFor(content, Info) : null;
        if (file is not null && DiskCache.TryRead(file, bitmap.GetPixelSpan()))
            return bitmap;
        Paint(bitmap);
        if (file is not null && Fault is null)
            DiskCache.Write(file, bitmap.GetPixelSpan());
        return bitmap;
    }

    void Paint(SKBitmap bitmap)
    {
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(Info.Width / Sprite.Size.x, Info.Height / Sprite.Size.y);
        try
        {
            Sprite.Paint(canvas, Scale);
        }
        catch (Exception error)
        {
            Fault = error.Message;
            canvas.Clear(SKColors.Magenta);
        }
    }
}
