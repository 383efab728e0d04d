/*
 * Holds a colour as four floats and converts it from hex text and to and from hue, saturation and
 * value. Hue is a fraction of the full circle, not degrees. The operators work on each channel,
 * alpha included, without clamping, so sums can leave the range 0 to 1; Lerp is built on them and
 * clamps only t.
 */
namespace Plinkaroo.Engine;

/// <summary>A colour with straight alpha; each channel runs from 0 to 1.</summary>
public record struct Color(float r, float g, float b, float a = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => default;
    public static Color Gray => new(0.5f, 0.5f, 0.5f);
    public static Color Red => new(1, 0, 0);
    public static Color Green => new(0, 1, 0);
    public static Color Blue => new(0, 0, 1);
    public static Color Yellow => new(1, 0.92f, 0.016f);

    public readonly Color WithAlpha(float alpha) => new(r, g, b, alpha);

    /// <summary>Reads "#rrggbb" or "#rrggbbaa"; the hash is optional.</summary>
    public static Color Hex(string text)
    {
        // "#ff8000" gives 255, 128, 0 and full alpha. An odd number of digits throws a
        // FormatException.
        byte[] bytes = Convert.FromHexString(text.AsSpan().TrimStart('#'));
        return new Color32(bytes[0], bytes[1], bytes[2], bytes.Length > 3 ? bytes[3] : byte.MaxValue);
    }

    public static Color FromHsv(float hue, float saturation, float value)
    {
        return new(Channel(5), Channel(3), Channel(1));

        float Channel(int sector)
        {
            // The offsets 5, 3 and 1 shift one curve for red, green and blue. Hue 1/3 at full
            // saturation and value gives k = 1, 5 and 3, hence 0, 1 and 0: green.
            float k = Maths.Repeat(sector + hue * 6, 6);
            return value * (1 - saturation * Maths.Clamp01(MathF.Min(k, 4 - k)));
        }
    }

    public readonly (float Hue, float Saturation, float Value) ToHsv()
    {
        float max = MathF.Max(r, MathF.Max(g, b));
        float spread = max - MathF.Min(r, MathF.Min(g, b));
        // A grey has no hue, and black would also divide by a max of 0 below.
        if (spread == 0)
            return (0, 0, max);
        float sector = max == r ? (g - b) / spread : max == g ? 2 + (b - r) / spread : 4 + (r - g) / spread;
        // Reds that lean to blue come out negative: (1, 0, 0.5) has sector -0.5, which wraps to a
        // hue of about 0.917.
        return (Maths.Repeat(sector / 6, 1), spread / max, max);
    }

    public static Color Lerp(Color from, Color to, float t) => from + (to - from) * Maths.Clamp01(t);

    public static Color operator +(Color p, Color q) => new(p.r + q.r, p.g + q.g, p.b + q.b, p.a + q.a);
    public static Color operator -(Color p, Color q) => new(p.r - q.r, p.g - q.g, p.b - q.b, p.a - q.a);
    public static Color operator *(Color p, Color q) => new(p.r * q.r, p.g * q.g, p.b * q.b, p.a * q.a);
    public static Color operator *(Color p, float k) => new(p.r * k, p.g * k, p.b * k, p.a * k);
}
