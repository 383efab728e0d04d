using System.Runtime.InteropServices;
using SkiaSharp;

namespace Plinkaroo.Engine;

/// <summary>Finished pixels of a sprite, top row first. Any game may be drawing them, so the collector frees them, not the cache.</summary>
sealed class Raster
{
    const uint Opaque = 0xFF000000;

    readonly SKBitmap bitmap;

    public Raster(SKBitmap bitmap)
    {
        this.bitmap = bitmap;
        (Width, Height) = (bitmap.Width, bitmap.Height);
        bitmap.SetImmutable();
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        using var pixmap = bitmap.PeekPixels();
        using var typed = pixmap.WithAlphaType(pixels.ContainsAnyExceptInRange(Opaque, uint.MaxValue) ? SKAlphaType.Premul : SKAlphaType.Opaque);
        Image = SKImage.FromPixels(typed, (_, owner) => GC.KeepAlive(owner), bitmap);
        HasHardEdge = Edge().Any(at => this[at.X, at.Y].Alpha > 127);
        GC.AddMemoryPressure(Bytes);
    }

    ~Raster() => GC.RemoveMemoryPressure(Bytes);

    public SKImage Image { get; }

    public int Width { get; }

    public int Height { get; }

    public long Bytes => 4L * Width * Height;

    /// <summary>The picture runs up to its border, which therefore needs smoothing when it is turned.</summary>
    public bool HasHardEdge { get; }

    public SKColor this[int x, int y] => bitmap.GetPixel(Math.Clamp(x, 0, Width - 1), Math.Clamp(y, 0, Height - 1));

    /// <summary>Each pixel's opacity, top row first.</summary>
    public byte[] Alphas()
    {
        var bytes = bitmap.GetPixelSpan();
        var alphas = new byte[Width * Height];
        for (int i = 0; i < alphas.Length; i++)
            alphas[i] = bytes[i * 4 + 3];
        GC.KeepAlive(this);
        return alphas;
    }

    IEnumerable<(int X, int Y)> Edge()
    {
        for (int x = 0; x < Width; x += 4)
        {
            yield return (x, 0);
            yield return (x, Height - 1);
        }
        for (int y = 0; y < Height; y += 4)
        {
            yield return (0, y);
            yield return (Width - 1, y);
        }
    }
}
