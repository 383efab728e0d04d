using SkiaSharp;

namespace Plinkaroo.Engine;

/// <summary>A texture's pixels as they are drawn: multiplied by alpha, top row first. Only what changed is brought up to date.</summary>
sealed unsafe class Mirror(int width, int height)
{
    readonly uint[] pixels = GC.AllocateUninitializedArray<uint>(width * height, pinned: true);
    SKImage? image;

    /// <summary>A new image over the same memory after each change, since a graphics card uploads each image only once.</summary>
    public SKImage Image => image ??= Share();

    public void Convert(Color32[] bottomFirst, SKRectI area)
    {
        var row = Skia.Info(area.Width, 1);
        fixed (Color32* from = bottomFirst)
        fixed (uint* to = pixels)
        {
            using var source = new SKPixmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul), (nint)from);
            for (int y = area.Top; y < area.Bottom; y++)
                source.ReadPixels(row, (nint)(to + y * width + area.Left), row.RowBytes, area.Left, height - 1 - y);
        }
        DropImage();
    }

    /// <summary>Takes an area of a mirror twice as large, four pixels to one.</summary>
    public void Halve(Mirror larger, SKRectI area)
    {
        for (int y = area.Top / 2; y * 2 < area.Bottom; y++)
        {
            var upper = larger.Row(y * 2);
            var lower = larger.Row(y * 2 + 1);
            for (int x = area.Left / 2; x * 2 < area.Right; x++)
            {
                int next = Math.Min(x * 2 + 1, upper.Length - 1);
                pixels[y * width + x] = Mean(Mean(upper[x * 2], upper[next]), Mean(lower[x * 2], lower[next]));
            }
        }
        DropImage();
    }

    /// <summary>All four channels at once.</summary>
    static uint Mean(uint a, uint b) => (a & b) + (((a ^ b) & 0xFEFEFEFE) >> 1);

    Span<uint> Row(int y) => pixels.AsSpan(Math.Min(y, height - 1) * width, width);

    SKImage Share()
    {
        fixed (uint* start = pixels)
        {
            using var pixmap = new SKPixmap(Skia.Info(width, height), (nint)start);
            return SKImage.FromPixels(pixmap, (_, memory) => GC.KeepAlive(memory), pixels);
        }
    }

    void DropImage()
    {
        image?.Dispose();
        image = null;
    }
}
