namespace Plinkaroo.Engine;

/// <summary>A point of a <see cref="Curve"/>. Tangents are slopes; one left out is chosen so that the curve is smooth and never overshoots.</summary>
public readonly record struct CurveKey(float Time, float Value, float? InTangent = null, float? OutTangent = null)
{
    public static implicit operator CurveKey((float Time, float Value) pair) => new(pair.Time, pair.Value);
}
