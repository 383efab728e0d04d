using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Plinkaroo.Engine;

/// <summary>Strokes and stamps, in the texture's pixels. Each returns how many pixels it took across half opacity, to keep a running tally.</summary>
public sealed partial class Texture
{
    interface IInk
    {
        /// <param name="cover">How much of the pixel the brush covers, from 1 to 255.</param>
        Color32 Apply(Color32 pixel, int cover, int x, int y);
    }

    /// <summary>Wipes a round-ended stroke to transparent. Its edge fades over <paramref name="softness"/> pixels.</summary>
    public int Erase(Vector2 from, Vector2 to, float radius, float softness = 1) => Stroke(from, to, radius, softness, new Eraser());

    public int Paint(Vector2 from, Vector2 to, float radius, Color color, float softness = 1) => Stroke(from, to, radius, softness, new Colour(color));

    /// <summary>Paints a stroke with the pixels of another texture of the same size.</summary>
    public int Reveal(Texture source, Vector2 from, Vector2 to, float radius, float softness = 1) => Stroke(from, to, radius, softness, new Copier(source));

    /// <summary>Wipes away the shape of a brush, pixel for pixel.</summary>
    public int Erase(Texture brush, Vector2 center) => Press(brush, center, new Eraser());

    /// <summary>Lays a picture over the texture, pixel for pixel.</summary>
    public int Stamp(Texture brush, Vector2 center) => Press(brush, center, new Stamper(brush, CornerOf(brush, center)));

    /// <summary>Replaces the pixels by a picture stretched over the whole texture, drawn through a material if one is given.</summary>
    public void CopyFrom(Sprite source, Material? material = null)
    {
        var sheet = new Copying(source is TextureSprite live && live.Texture == this ? Copy() : source, Size) { Material = material };
        var painter = new Painter { View = new View(null, Width, Height) };
        Redraw(canvas =>
        {
            painter.Canvas = canvas;
            sheet.DrawThroughMaterial(painter, new Pass(sheet, SKMatrix.CreateScaleTranslation(1, -1, 0, Height), Color.White));
        });
    }

    /// <summary>Part of a row, to change in place from a tool's own pixel loop. The whole part is marked as changed.</summary>
    public Span<Color32> RowToChange(int y, int left, int right)
    {
        Changed(left, y, right, y + 1);
        return pixels.AsSpan(y * Width + left, right - left);
    }

    static (int X, int Y) CornerOf(Texture brush, Vector2 center) =>
        (Maths.RoundToInt(center.x - brush.Width / 2f), Maths.RoundToInt(center.y - brush.Height / 2f));

    static Color32 Over(Color32 under, Color32 ink, int alpha)
    {
        if (alpha == 255 || alpha > 0 && under.a == 0)
            return ink with { a = (byte)alpha };
        int kept = under.a * (255 - alpha) / 255;
        int total = Math.Max(1, alpha + kept);
        byte Mix(byte above, byte below) => (byte)((above * alpha + below * kept) / total);
        return alpha == 0 ? under : new Color32(Mix(ink.r, under.r), Mix(ink.g, under.g), Mix(ink.b, under.b), (byte)total);
    }

    /// <summary>Pixels by which the quick tests of a stroke keep clear of the brush's rim and of the inner edge of its fade.</summary>
    const float Margin = 0.01f;

    int Stroke<T>(Vector2 from, Vector2 to, float radius, float softness, T ink) where T : struct, IInk
    {
        var area = Rect.Between(from, to).Grown(radius + 1);
        var (bottom, top) = (Math.Max(0, (int)area.yMin), (int)MathF.Min(Height, area.yMax));
        var along = to - from;
        float perLength = Maths.SafeDivide(1, along.SqrLength);
        float edge = MathF.Max(softness, 0.01f);
        float coverPerPixel = 255 / edge;
        // Most pixels lie well inside the brush or beyond its rim, and the square of their distance settles them without a root.
        // The margins keep every pixel near either boundary on the exact reckoning.
        float solid = radius + 0.5f - edge - Margin, beyond = radius + 0.5f + Margin;
        float solidSquared = solid > 0 ? solid * solid : -1, beyondSquared = beyond * beyond;
        int crossed = 0;
        for (int y = bottom; y < top; y++)
        {
            var (left, right) = RowSpan(from, along, radius + 1, y);
            // A stroke that passes beside the picture reaches none of this row.
            if (left >= right)
                continue;
            // A dab, as from a tap, covers the middle of each row wholly: that run, a pixel short at each end, needs no measuring.
            var (solidLeft, solidRight) = (right, right);
            if (perLength == 0 && solidSquared - (y + 0.5f - from.y) * (y + 0.5f - from.y) is > 0 and var reach && MathF.Sqrt(reach) - 1 is > 0 and var half)
            {
                solidLeft = Math.Clamp((int)MathF.Ceiling(from.x - half), left, right);
                solidRight = Math.Clamp((int)MathF.Floor(from.x + half), solidLeft, right);
            }
            for (int x = left; x < solidLeft; x++)
                crossed += Ink(x, y, CoverAt(x, y), ink);
            for (int x = solidLeft; x < solidRight; x++)
                crossed += Ink(x, y, 255, ink);
            for (int x = solidRight; x < right; x++)
                crossed += Ink(x, y, CoverAt(x, y), ink);
            Changed(left, y, right, y + 1);
        }
        return crossed;

        int CoverAt(int x, int y)
        {
            var (dx, dy) = (x + 0.5f - from.x, y + 0.5f - from.y);
            float t = Math.Clamp((dx * along.x + dy * along.y) * perLength, 0, 1);
            (dx, dy) = (dx - along.x * t, dy - along.y * t);
            float squared = dx * dx + dy * dy;
            if (squared > beyondSquared)
                return 0;
            return squared < solidSquared ? 255 : (int)Math.Min(255, (radius + 0.5f - MathF.Sqrt(squared)) * coverPerPixel);
        }
    }

    /// <summary>The columns of a row that a stroke can reach.</summary>
    (int Left, int Right) RowSpan(Vector2 from, Vector2 along, float reach, int y)
    {
        float XAt(float height) => from.x + along.x * Maths.Clamp01((height - from.y) / along.y);
        var (a, b) = MathF.Abs(along.y) < 0.01f ? (from.x, from.x + along.x) : (XAt(y - reach), XAt(y + 1 + reach));
        return (Math.Max(0, (int)(MathF.Min(a, b) - reach)), (int)MathF.Min(Width, MathF.Max(a, b) + reach + 1));
    }

    int Press<T>(Texture brush, Vector2 center, T ink) where T : struct, IInk
    {
        var corner = CornerOf(brush, center);
        var (left, bottom) = (Math.Max(0, corner.X), Math.Max(0, corner.Y));
        var (right, top) = (Math.Min(Width, corner.X + brush.Width), Math.Min(Height, corner.Y + brush.Height));
        if (left >= right || bottom >= top)
            return 0;
        int crossed = 0;
        for (int y = bottom; y < top; y++)
        {
            for (int x = left; x < right; x++)
                crossed += Ink(x, y, brush.pixels[(y - corner.Y) * brush.Width + x - corner.X].a, ink);
        }
        Changed(left, bottom, right, top);
        return crossed;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    int Ink<T>(int x, int y, int cover, T ink) where T : struct, IInk
    {
        if (cover <= 0)
            return 0;
        ref var pixel = ref pixels[y * Width + x];
        byte before = pixel.a;
        pixel = ink.Apply(pixel, cover, x, y);
        return (before ^ pixel.a) >> 7;
    }

    readonly struct Eraser : IInk
    {
        public Color32 Apply(Color32 pixel, int cover, int x, int y) => pixel with { a = (byte)Math.Min(pixel.a, 255 - cover) };
    }

    readonly struct Colour(Color32 color) : IInk
    {
        public Color32 Apply(Color32 pixel, int cover, int x, int y) => Over(pixel, color, color.a * cover / 255);
    }

    readonly struct Copier(Texture source) : IInk
    {
        public Color32 Apply(Color32 pixel, int cover, int x, int y) =>
            cover == 255 ? source[x, y] : Over(pixel, source[x, y], source[x, y].a * cover / 255);
    }

    readonly struct Stamper(Texture brush, (int X, int Y) corner) : IInk
    {
        public Color32 Apply(Color32 pixel, int cover, int x, int y) => Over(pixel, brush[x - corner.X, y - corner.Y], cover);
    }

    sealed class Copying(Sprite source, Vector2 size) : Renderer
    {
        public override Rect LocalRect => new(Vector2.Zero, size);

        protected internal override void Draw(Painter painter) => painter.DrawSprite(source, LocalRect, Color);
    }
}
