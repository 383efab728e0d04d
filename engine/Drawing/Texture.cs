using System.Diagnostics.CodeAnalysis;

namespace Plinkaroo.Engine;

/// <summary>
/// Pixels that code reads and writes, of a fixed size whatever the window. Row 0 is at the bottom and colours are not multiplied by alpha.
/// A change shows the next time the texture is drawn. It converts to a sprite.
/// </summary>
public sealed partial class Texture
{
    readonly Color32[] pixels;
    Sprite? sprite;

    /// <summary>A texture of one colour, transparent unless given.</summary>
    public Texture(int width, int height, Color fill = default)
    {
        (Width, Height) = (Math.Max(1, width), Math.Max(1, height));
        pixels = new Color32[Width * Height];
        Fill(fill);
    }

    public string Name { get; set; } = "";

    public int Width { get; }

    public int Height { get; }

    public Vector2 Size => new(Width, Height);

    /// <summary>All pixels, row by row from the bottom, without a copy.</summary>
    public ReadOnlySpan<Color32> Pixels => pixels;

    /// <summary>Reading outside gives the nearest edge pixel; writing outside does nothing.</summary>
    public Color32 this[int x, int y]
    {
        get => pixels[Math.Clamp(y, 0, Height - 1) * Width + Math.Clamp(x, 0, Width - 1)];
        set
        {
            if ((uint)x >= Width || (uint)y >= Height)
                return;
            pixels[y * Width + x] = value;
            Changed(x, y, x + 1, y + 1);
        }
    }

    [return: NotNullIfNotNull(nameof(texture))]
    public static implicit operator Sprite?(Texture? texture) => texture is null ? null : texture.sprite ??= texture.ToSprite(texture.Size);

    /// <summary>A sprite of the given size in canvas units that follows the texture's changes.</summary>
    public Sprite ToSprite(Vector2 size, Vector2? pivot = null) => new TextureSprite(this, size) { Pivot = pivot ?? (0.5f, 0.5f) };

    public Color GetPixel(int x, int y) => this[x, y];

    public void SetPixel(int x, int y, Color color) => this[x, y] = color;

    /// <summary>A copy of all pixels, row by row from the bottom.</summary>
    public Color32[] GetPixels() => [.. pixels];

    public Color32[] GetPixels(int x, int y, int width, int height)
    {
        var block = new Color32[width * height];
        for (int i = 0; i < block.Length; i++)
            block[i] = this[x + i % width, y + i / width];
        return block;
    }

    public void SetPixels(ReadOnlySpan<Color32> all)
    {
        all.CopyTo(pixels);
        Changed(0, 0, Width, Height);
    }

    public void SetPixels(int x, int y, int width, int height, ReadOnlySpan<Color32> block)
    {
        for (int i = 0; i < width * height; i++)
            this[x + i % width, y + i / width] = block[i];
    }

    public void Fill(Color color)
    {
        Array.Fill(pixels, color);
        Changed(0, 0, Width, Height);
    }

    /// <summary>The colour between pixels, blended from the four nearest: (0, 0) is the lower left corner, (1, 1) the upper right.</summary>
    public Color Sample(Vector2 uv)
    {
        var (x, y) = uv * Size - new Vector2(0.5f, 0.5f);
        var (left, bottom) = (Maths.FloorToInt(x), Maths.FloorToInt(y));
        var lower = Color.Lerp(this[left, bottom], this[left + 1, bottom], x - left);
        var upper = Color.Lerp(this[left, bottom + 1], this[left + 1, bottom + 1], x - left);
        return Color.Lerp(lower, upper, y - bottom);
    }

    /// <summary>How many pixels have an alpha above the threshold.</summary>
    public int CountOpaque(float threshold = 0.5f)
    {
        int limit = (int)(threshold * 255);
        int count = 0;
        foreach (var pixel in pixels)
            count += pixel.a > limit ? 1 : 0;
        return count;
    }

    public Texture Copy()
    {
        var copy = new Texture(Width, Height) { Name = Name };
        copy.SetPixels(pixels);
        return copy;
    }

    /// <summary>A smoothly stretched or shrunk copy.</summary>
    public Texture Scaled(int width, int height) => width == Width && height == Height ? Copy() : From(Image, width, height, Name);
}
