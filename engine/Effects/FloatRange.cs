namespace Plinkaroo.Engine;

/// <summary>Two bounds to draw a number between. A pair converts to one, and so does a single number.</summary>
public readonly record struct FloatRange(float Min, float Max)
{
    public float Draw() => Min == Max ? Min : Rand.Float(Min, Max);

    public static implicit operator FloatRange(float value) => new(value, value);

    public static implicit operator FloatRange((float Min, float Max) pair) => new(pair.Min, pair.Max);
}
