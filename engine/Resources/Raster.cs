using System.Runtime.InteropServices;
using SkiaSharp;

namespace Plinkaroo.Engine;

/// <summary>Finished pixels of a sprite, top row first. Any game may be drawing them, so the collector frees them, not the cache.</summary>
sealed class Raster
{
    const uint Opaque = 0xFF000000;

    /// <summary>
    /// Clear pixels kept round what is inked. Sampling between two pixels of the rim, or past it, finds nothing either way, and a
    /// turned sprite's smoothed edge lies on clear pixels in both.
    /// </summary>
    const int ClearRim = 2;

    /// <summary>Below this share of the whole, the inked part is drawn in its place.</summary>
    const float MostInkedShare = 0.9f;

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
        // The part and its pixels go together: where the whole is drawn, it is drawn from its own corner.
        (Inked, InkedImage) = (SKRectI.Create(Width, Height), Image);
        var inked = InkedBounds(pixels);
        if ((long)inked.Width * inked.Height < MostInkedShare * Width * Height)
        {
            using var part = new SKPixmap();
            if (typed.ExtractSubset(part, inked))
                (Inked, InkedImage) = (inked, SKImage.FromPixels(part, (_, owner) => GC.KeepAlive(owner), bitmap));
        }
        HasHardEdge = Edge().Any(at => this[at.X, at.Y].Alpha > 127);
        GC.AddMemoryPressure(Bytes);
    }

    ~Raster() => GC.RemoveMemoryPressure(Bytes);

    public SKImage Image { get; }

    /// <summary>
    /// The part of the pixels that holds anything, with a clear rim, or all of them if that is most: drawing this part where the whole
    /// would lie gives the same pixels for less work, since each pixel that a sprite covers costs its sampling, clear or not.
    /// </summary>
    public SKRectI Inked { get; }

    /// <summary>The pixels within <see cref="Inked"/>; the whole <see cref="Image"/> when that is all of it.</summary>
    public SKImage InkedImage { get; }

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

    SKRectI InkedBounds(ReadOnlySpan<uint> pixels)
    {
        int top = 0, bottom = Height, left = Width, right = 0;
        while (top < Height && !pixels.Slice(top * Width, Width).ContainsAnyExcept(0u))
            top++;
        while (bottom > top && !pixels.Slice((bottom - 1) * Width, Width).ContainsAnyExcept(0u))
            bottom--;
        for (int y = top; y < bottom; y++)
        {
            var row = pixels.Slice(y * Width, Width);
            int first = row.IndexOfAnyExcept(0u);
            if (first < 0)
                continue;
            left = Math.Min(left, first);
            right = Math.Max(right, row.LastIndexOfAnyExcept(0u) + 1);
        }
        if (top >= bottom)
            return SKRectI.Create(Width, Height);
        var inked = new SKRectI(left - ClearRim, top - ClearRim, right + ClearRim, bottom + ClearRim);
        inked.Intersect(SKRectI.Create(Width, Height));
        return inked;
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
