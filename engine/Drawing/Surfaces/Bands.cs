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

    public static void Play(SKPicture picture, nint pixels, int width, int height, int rowBytes)
    {
        // Twice as many slices as threads, since the middle of the screen is the busiest.
        int count = Math.Clamp(height / FewestRows, 1, Environment.ProcessorCount * 2);
        Parallel.For(0, count, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, band =>
        {
            var (top, bottom) = (height * band / count, height * (band + 1) / count);
            using var surface = SKSurface.Create(Skia.Info(width, bottom - top), pixels + (nint)top * rowBytes, rowBytes);
            surface.Canvas.Translate(0, -top);
            surface.Canvas.DrawPicture(picture);
        });
    }
}
