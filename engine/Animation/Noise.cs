namespace Plinkaroo.Engine;

/// <summary>Smooth noise. It is a fixed function of its arguments and draws nothing from the random source.</summary>
public static class Noise
{
    /// <summary>Gradient noise from 0 to 1, with about one hill to the unit; 0.5 wherever both arguments are whole numbers.</summary>
    public static float Perlin(float x, float y = 0)
    {
        int left = Maths.FloorToInt(x);
        int bottom = Maths.FloorToInt(y);
        float u = x - left;
        float v = y - bottom;
        float lower = Maths.Lerp(Slope(left, bottom, u, v), Slope(left + 1, bottom, u - 1, v), Fade(u));
        float upper = Maths.Lerp(Slope(left, bottom + 1, u, v - 1), Slope(left + 1, bottom + 1, u - 1, v - 1), Fade(u));
        return Maths.Clamp01(0.5f + 0.7071f * Maths.Lerp(lower, upper, Fade(v)));
    }

    static float Fade(float t) => t * t * t * (t * (t * 6 - 15) + 10);

    static float Slope(int column, int row, float x, float y)
    {
        uint hash = (uint)column * 0x9E3779B1 + (uint)row * 0x85EBCA77 + 0x165667B1;
        hash = (hash ^ (hash >> 15)) * 0x2C1B3C6D;
        hash = (hash ^ (hash >> 13)) * 0x297A2D39;

        // Half a step off the axes, so that no slope is flat along a row or a column.
        var (sin, cos) = MathF.SinCos(((hash >> 28) + 0.5f) * MathF.PI / 8);
        return cos * x + sin * y;
    }
}
