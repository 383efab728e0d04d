namespace Plinkaroo.Levels;

/// <summary>A value that input raises and time drains. Keep it in a field that is not read-only.</summary>
struct PressureGauge(float maximum)
{
    /// <summary>A raise may take it beyond the maximum; draining brings it back within.</summary>
    public float Value { get; set; }

    public readonly float Ratio => Maths.Clamp01(Value / maximum);

    public readonly bool IsOverfull => Value > maximum;

    public void Drain(float amount) => Value = Maths.Clamp(Value - amount, 0, maximum);
}
