namespace Plinkaroo.Engine;

/// <summary>A value over time, through keys. It holds its end values beyond them and never changes once made. A number converts to a constant.</summary>
public sealed class Curve
{
    readonly CurveKey[] keys;
    readonly (float In, float Out)[] tangents;

    public Curve(params IEnumerable<CurveKey> keys)
    {
        this.keys = [.. keys.OrderBy(key => key.Time)];
        tangents = [.. this.keys.Select((key, i) => (key.InTangent ?? SmoothTangent(i), key.OutTangent ?? SmoothTangent(i)))];
        Constant = this.keys.Length == 0 ? 0
            : this.keys.All(key => key.Value == this.keys[0].Value) && (this.keys.Length == 1 || tangents.All(pair => pair == (0, 0))) ? this.keys[0].Value
            : null;
    }

    public static Curve One { get; } = 1;

    public IReadOnlyList<CurveKey> Keys => keys;

    /// <summary>The value at every time, for a curve that is flat (all its keys alike, with no slope); null for one that changes.</summary>
    public float? Constant { get; }

    /// <summary>Smoothly through values spread evenly from time 0 to 1, easing in and out at the ends.</summary>
    public static Curve Through(params IReadOnlyList<float> values) => new(Spread(values));

    /// <summary>Straight lines through values spread evenly from time 0 to 1.</summary>
    public static Curve Linear(params IReadOnlyList<float> values) => new Curve(Spread(values)).Straightened();

    /// <summary>The same keys joined by straight lines.</summary>
    public Curve Straightened() => new(keys.Select((key, i) => key with { InTangent = Chord(i - 1), OutTangent = Chord(i) }));

    public float Evaluate(float time)
    {
        if (keys.Length == 0)
            return 0;
        int next = 0;
        while (next < keys.Length && keys[next].Time <= time)
            next++;
        if (next == 0 || next == keys.Length)
            return keys[Math.Max(0, next - 1)].Value;
        var (from, to) = (keys[next - 1], keys[next]);
        float span = to.Time - from.Time;
        float t = (time - from.Time) / span;
        float bulge = t * (1 - t) * ((1 - t) * tangents[next - 1].Out - t * tangents[next].In);
        return from.Value + (to.Value - from.Value) * t * t * (3 - 2 * t) + bulge * span;
    }

    public static implicit operator Curve(float constant) => new(new CurveKey(0, constant));

    /// <summary>The place of item <paramref name="index"/> when <paramref name="count"/> items are spread evenly from 0 to 1.</summary>
    internal static float Share(int index, int count) => count < 2 ? 0 : index / (count - 1f);

    static IEnumerable<CurveKey> Spread(IReadOnlyList<float> values) => values.Select((value, i) => new CurveKey(Share(i, values.Count), value));

    float Chord(int first) =>
        first < 0 || first + 1 >= keys.Length ? 0 : Maths.SafeDivide(keys[first + 1].Value - keys[first].Value, keys[first + 1].Time - keys[first].Time);

    /// <summary>The harmonic mean of the neighbouring slopes, and flat at a turning point: the classic rule against overshoot.</summary>
    float SmoothTangent(int index)
    {
        float before = Chord(index - 1);
        float after = Chord(index);
        return before * after <= 0 ? 0 : 2 * before * after / (before + after);
    }
}
