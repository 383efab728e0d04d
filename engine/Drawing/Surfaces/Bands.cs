using SkiaSharp;

namespace Plinkaroo.Engine;

/// <summary>Plays a picture on the processor, a slice of rows to each thread.</summary>
static class Bands
{
    const int FewestRows = 32;

    /// <summary>Kept pixels are copied from and to columns on this step, so that their rows copy in whole words.</summary>
    const int ColumnStep = 8;

    /// <summary>
    /// Bands for each thread that draws them: a thread woken for little work costs more in waking and waiting than it saves. A picture
    /// drawn in part takes few threads, since it is mostly one small thing that changes, and a whole one more, to be drawn in time.
    /// </summary>
    const int BandsAThreadInPart = 8, BandsAThreadWhole = 3;

    /// <summary>
    /// A rectangle grown to the whole of the bands that it crosses. Only a band drawn whole, as the whole picture draws it, gives
    /// exactly its pixels: a scaled image's sampling is stepped along each row from the left edge of what is drawn, so a clip's left
    /// edge shifts some columns' weights by a step, and shapes and meshes are cut at a clip's edges, which moves their smoothed edges
    /// by a shade. Tiles narrower than the screen would be exact too, but replaying the picture for each costs more than they save.
    /// </summary>
    public static SKRectI ToBands(SKRectI rect, int width, int height)
    {
        int count = CountFor(height);
        int first = Math.Clamp((int)((long)rect.Top * count / height), 0, count - 1);
        while (first > 0 && height * first / count > rect.Top)
            first--;
        // A band that begins where the rectangle ends is not touched by it.
        int last = Math.Clamp((int)((long)(rect.Bottom - 1) * count / height), first, count - 1);
        while (last > first && height * last / count >= rect.Bottom)
            last--;
        while (last < count - 1 && height * (last + 1) / count < rect.Bottom)
            last++;
        return new SKRectI(0, height * first / count, width, height * (last + 1) / count);
    }

    static int CountFor(int height) => Math.Clamp(height / FewestRows, 1, Environment.ProcessorCount * 2);

    public static void Play(SKPicture picture, Texture into)
    {
        using var bitmap = new SKBitmap(Skia.Info(into.Width, into.Height));
        Play(picture, bitmap.GetPixels(), into.Width, into.Height, bitmap.RowBytes);
        into.Read(bitmap);
    }

    /// <param name="only">The rectangles to draw, made of whole bands; null for all the picture. The other pixels are left as they are.</param>
    /// <param name="under">Pixels of the same size to copy into each band before the picture is played over them.</param>
    /// <param name="reach">
    /// With <paramref name="under"/>, all that the picture may draw on and all that changed: in each row of a band, only the columns
    /// that these cross are copied from under. The picture is still played over the whole band, as only that gives its very pixels, so
    /// it must draw nothing beyond them, where the pixels of the picture before are left.
    /// </param>
    /// <param name="kept">The surfaces over these pixels' bands, kept from the last time they were drawn; null to make them anew.</param>
    public static void Play(SKPicture picture, nint pixels, int width, int height, int rowBytes, IReadOnlyList<SKRectI>? only = null,
        SKBitmap? under = null, IReadOnlyList<SKRectI>? reach = null, KeptBands? kept = null)
    {
        // Twice as many slices as threads, since the middle of the screen is the busiest.
        int count = CountFor(height);
        kept?.Over(pixels, width, height, rowBytes, count);
        int drawn = only is null ? count : Enumerable.Range(0, count).Count(band => Touches(only, height * band / count, height * (band + 1) / count));
        int threads = only is null ? drawn / BandsAThreadWhole : (drawn + BandsAThreadInPart / 2) / BandsAThreadInPart;
        threads = Math.Clamp(threads, 1, Environment.ProcessorCount);
        Parallel.For(0, count, new ParallelOptions { MaxDegreeOfParallelism = threads }, band =>
        {
            var (top, bottom) = (height * band / count, height * (band + 1) / count);
            if (only is not null && !Touches(only, top, bottom))
                return;
            if (under is not null && reach is null)
                CopyRows(under, pixels, rowBytes, 0, width, top, bottom);
            else if (under is not null)
                CopyReached(under, pixels, rowBytes, reach!, width, top, bottom);
            if (kept is null)
            {
                using var surface = SKSurface.Create(Skia.Info(width, bottom - top), pixels + (nint)top * rowBytes, rowBytes);
                surface.Canvas.Translate(0, -top);
                surface.Canvas.DrawPicture(picture);
                return;
            }
            var canvas = kept.Band(band, top, bottom).Canvas;
            canvas.Save();
            try
            {
                canvas.Translate(0, -top);
                canvas.DrawPicture(picture);
            }
            finally
            {
                canvas.RestoreToCount(1);
            }
        });
    }

    /// <summary>
    /// Surfaces over the bands of pixels that are drawn into again and again, as a window's: making a band's surface costs more than
    /// drawing a small change into it.
    /// </summary>
    public sealed class KeptBands
    {
        (nint Pixels, int Width, int Height, int RowBytes) over;
        SKSurface?[] bands = [];

        /// <summary>Makes ready for these pixels, cut in so many bands: surfaces over any others are let go.</summary>
        internal void Over(nint pixels, int width, int height, int rowBytes, int count)
        {
            if (over == (pixels, width, height, rowBytes) && bands.Length == count)
                return;
            foreach (var band in bands)
                band?.Dispose();
            over = (pixels, width, height, rowBytes);
            bands = new SKSurface?[count];
        }

        /// <summary>The band's surface, its canvas as made: each drawing saves and restores it. Each band is drawn by one thread at a time.</summary>
        internal SKSurface Band(int band, int top, int bottom)
        {
            var (pixels, width, _, rowBytes) = over;
            return bands[band] ??= SKSurface.Create(Skia.Info(width, bottom - top), pixels + (nint)top * rowBytes, rowBytes);
        }
    }

    static bool Touches(IReadOnlyList<SKRectI> rects, int top, int bottom)
    {
        foreach (var rect in rects)
        {
            if (rect.Top < bottom && rect.Bottom > top)
                return true;
        }
        return false;
    }

    /// <summary>
    /// Copies, in each row of a band, the columns that the rectangles cross there: a band is rounded out from what changed, and most of
    /// its rows may hold nothing that did. Rows between two edges of the rectangles cross the same ones, so they are copied together.
    /// </summary>
    static void CopyReached(SKBitmap under, nint pixels, int rowBytes, IReadOnlyList<SKRectI> reach, int width, int top, int bottom)
    {
        Span<SKRectI> crossing = reach.Count <= 64 ? stackalloc SKRectI[reach.Count] : new SKRectI[reach.Count];
        int count = 0;
        for (int i = 0; i < reach.Count; i++)
        {
            var rect = reach[i];
            if (rect.Top < bottom && rect.Bottom > top && rect.Right > rect.Left)
                crossing[count++] = rect;
        }
        crossing = crossing[..count];
        for (int row = top; row < bottom;)
        {
            // The rows up to the next edge that begins or ends a rectangle.
            int end = bottom;
            foreach (var rect in crossing)
            {
                if (rect.Top > row && rect.Top < end)
                    end = rect.Top;
                if (rect.Bottom > row && rect.Bottom < end)
                    end = rect.Bottom;
            }
            var (left, right) = Columns(crossing, width, row, end);
            CopyRows(under, pixels, rowBytes, left, right, row, end);
            row = end;
        }
    }

    /// <summary>The columns from the first to one past the last that the rectangles cover in the rows, on whole steps; none if they miss the rows.</summary>
    static (int Left, int Right) Columns(ReadOnlySpan<SKRectI> rects, int width, int top, int bottom)
    {
        var (left, right) = (width, 0);
        foreach (var rect in rects)
        {
            if (rect.Top < bottom && rect.Bottom > top && rect.Right > rect.Left)
                (left, right) = (Math.Min(left, rect.Left), Math.Max(right, rect.Right));
        }
        left = Math.Max(left, 0) / ColumnStep * ColumnStep;
        right = Math.Min((right + ColumnStep - 1) / ColumnStep * ColumnStep, width);
        return (left, Math.Max(left, right));
    }

    static unsafe void CopyRows(SKBitmap from, nint pixels, int rowBytes, int left, int right, int top, int bottom)
    {
        if (right <= left)
            return;
        var start = from.GetPixels();
        for (int row = top; row < bottom; row++)
        {
            var source = new ReadOnlySpan<byte>((byte*)start + (nint)row * from.RowBytes + left * 4, (right - left) * 4);
            source.CopyTo(new Span<byte>((byte*)pixels + (nint)row * rowBytes + left * 4, (right - left) * 4));
        }
    }
}
