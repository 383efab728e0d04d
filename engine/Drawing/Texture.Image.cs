using SkiaSharp;

namespace Plinkaroo.Engine;

public sealed partial class Texture
{
    const float HalfBelow = 0.6f;

    readonly Lock uploading = new();
    Mirror? full;
    Mirror? half;
    (int Left, int Bottom, int Right, int Top) changed;

    /// <summary>The texture as it is now. The image shares its memory, so draw it before the next change is asked for.</summary>
    internal SKImage Image => ImageAt(1);

    /// <summary>The picture in a PNG or JPEG file's bytes; null if they hold none.</summary>
    public static Texture? Decode(ReadOnlySpan<byte> file)
    {
        using var decoded = file.IsEmpty ? null : SKImage.FromEncodedData(file);
        return decoded is null ? null : From(decoded, decoded.Width, decoded.Height, "");
    }

    public byte[] EncodePng()
    {
        using var pixmap = Image.PeekPixels();
        using var file = pixmap.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3))!;
        return file.ToArray();
    }

    public void SavePng(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, EncodePng());
    }

    /// <summary>The image to draw at so many device pixels to each of the texture's. Much shrunk, the full one would look jagged.</summary>
    internal SKImage ImageAt(float scale)
    {
        lock (uploading)
        {
            if (scale < HalfBelow && half is null)
            {
                half = new Mirror((Width + 1) / 2, (Height + 1) / 2);
                Changed(0, 0, Width, Height);
            }
            if (changed.Right > changed.Left)
                Upload();
            return (scale < HalfBelow ? half : full)!.Image;
        }
    }

    internal static Texture From(SKImage source, int width, int height, string name)
    {
        var texture = new Texture(width, height) { Name = name };
        texture.Redraw(canvas => canvas.DrawImage(source, SKRect.Create(texture.Width, texture.Height), Skia.Smooth));
        return texture;
    }

    /// <summary>Replaces the pixels by what is drawn on a clear canvas, y down.</summary>
    internal void Redraw(Action<SKCanvas> draw)
    {
        using var bitmap = new SKBitmap(Skia.Info(Width, Height));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        draw(canvas);
        Read(bitmap);
    }

    /// <summary>Takes the pixels of a bitmap of the same size.</summary>
    internal unsafe void Read(SKBitmap bitmap)
    {
        using var source = bitmap.PeekPixels();
        var row = new SKImageInfo(Width, 1, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        fixed (Color32* start = pixels)
        {
            for (int y = 0; y < Height; y++)
                source.ReadPixels(row, (nint)(start + y * Width), row.RowBytes, 0, Height - 1 - y);
        }
        Changed(0, 0, Width, Height);
    }

    /// <summary>Counts the changes, so that drawing can tell whether it has shown the latest.</summary>
    internal ulong Version { get; private set; }

    void Changed(int left, int bottom, int right, int top) => (Version, changed) = (Version + 1, changed.Right > changed.Left
        ? (Math.Min(left, changed.Left), Math.Min(bottom, changed.Bottom), Math.Max(right, changed.Right), Math.Max(top, changed.Top))
        : (left, bottom, right, top));

    void Upload()
    {
        var area = new SKRectI(changed.Left, Height - changed.Top, changed.Right, Height - changed.Bottom);
        changed = default;
        full ??= new Mirror(Width, Height);
        full.Convert(pixels, area);
        half?.Halve(full, area);
    }
}
