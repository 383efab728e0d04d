using SkiaSharp;

namespace Plinkaroo.Engine;

/// <summary>Plays a picture on the processor, a slice of rows to each thread.</summary>
static class Bands
{
    const int FewestRows = 32;

    public static void Play(SKPicture picture, Texture into)
    {
        using var bitmap = new SKBitmap(Skia.Info(into.Width, into.Height));
        Play(picture, bitmap.GetPixels(), into.Width, into.Height, bitmap.RowBytes);
        into.Read(bitmap);
    }

    /// <param name="only">The rectangles to draw, apart from each other; null for all the picture. The other pixels are left as they are.</param>
    public static void Play(SKPicture picture, nint pixels, int width, int height, int rowBytes, IReadOnlyList<SKRectI>? only = null)
    {
        // Twice as many slices as threads, since the middle of the screen is the busiest.
        int count = Math.Clamp(height / FewestRows, 1, Environment.ProcessorCount * 2);
        Parallel.For(0, count, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, band =>
        {
            var (top, bottom) = (height * band / count, height * (band + 1) / count);
            using var region = only is null ? null : RegionWithin(only, new SKRectI(0, top, width, bottom));
            if (region is { IsEmpty: true })
                return;
            using var surface = SKSurface.Create(Skia.Info(width, bottom - top), pixels + (nint)top * rowBytes, rowBytes);
            if (region is not null)
                surface.Canvas.ClipRegion(region);
            surface.Canvas.Translate(0, -top);
            surface.Canvas.DrawPicture(picture);
        });
    }

    /// <summary>The parts of the rectangles within a band, in the band's own pixels.</summary>
    static SKRegion RegionWithin(IReadOnlyList<SKRectI> rects, SKRectI band)
    {
        var region = new SKRegion();
        foreach (var rect in rects)
        {
            var part = SKRectI.Intersect(rect, band);
            if (part.IsEmpty)
                continue;
            part.Offset(0, -band.Top);
            region.Op(part, SKRegionOperation.Union);
        }
        return region;
    }
}
