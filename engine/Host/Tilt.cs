namespace Plinkaroo.Engine;

/// <summary>How the device is held, in degrees about each axis, and how fast that changes. All zero is lying level and still.</summary>
public readonly record struct Tilt(float X = 0, float Y = 0, float Z = 0, float RateX = 0, float RateY = 0, float RateZ = 0)
{
    /// <summary>Seconds between two readings.</summary>
    public const float UpdateInterval = 0.02f;
}
