namespace Plinkaroo.Engine;

/// <summary>Colours blended from 0 to 1. It never changes once made. A colour converts to a plain gradient.</summary>
public sealed class Gradient(params IEnumerable<(float Time, Color Color)> stops)
{
    readonly (float Time, Color Color)[] stops = [.. stops.OrderBy(stop => stop.Time)];

    public static Gradient White { get; } = Color.White;

    /// <summary>White that holds for the first half and then fades away.</summary>
    public static Gradient FadeOut { get; } = Alphas(1, 1, 0);

    public IReadOnlyList<(float Time, Color Color)> Stops => stops;

    /// <summary>Colours spread evenly.</summary>
    public static Gradient Through(params IReadOnlyList<Color> colors) => new(colors.Select((color, i) => (Curve.Share(i, colors.Count), color)));

    /// <summary>White, with opacities spread evenly.</summary>
    public static Gradient Alphas(params IEnumerable<float> alphas) => Through([.. alphas.Select(Color.White.WithAlpha)]);

    public Color Evaluate(float time)
    {
        for (int i = 1; i < stops.Length; i++)
        {
            if (time < stops[i].Time)
                return Color.Lerp(stops[i - 1].Color, stops[i].Color, Maths.InverseLerp(stops[i - 1].Time, stops[i].Time, time));
        }
        return stops.Length == 0 ? Color.White : stops[^1].Color;
    }

    public static implicit operator Gradient(Color color) => new((0f, color));
}
