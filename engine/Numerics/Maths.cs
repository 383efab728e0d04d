namespace Plinkaroo.Engine;

/// <summary>The arithmetic that rules need beyond <see cref="MathF"/>, all in single precision. Angles are degrees.</summary>
public static class Maths
{
    public const float Deg2Rad = MathF.PI / 180;
    public const float Rad2Deg = 180 / MathF.PI;

    /// <summary>Unlike <see cref="Math.Clamp(float, float, float)"/>, accepts limits that have crossed; the lower is tested first.</summary>
    public static float Clamp(float value, float min, float max) => value < min ? min : value > max ? max : value;

    public static int Clamp(int value, int min, int max) => value < min ? min : value > max ? max : value;

    public static float Clamp01(float value) => Clamp(value, 0, 1);

    public static float Lerp(float a, float b, float t) => a + (b - a) * Clamp01(t);

    public static float LerpUnclamped(float a, float b, float t) => a + (b - a) * t;

    public static float InverseLerp(float a, float b, float value) => a == b ? 0 : Clamp01((value - a) / (b - a));

    /// <summary>Maps a value from one range to another, clamped.</summary>
    public static float Remap(float value, float fromA, float fromB, float toA, float toB) => Lerp(toA, toB, InverseLerp(fromA, fromB, value));

    public static float SmoothStep(float a, float b, float t)
    {
        t = Clamp01(t);
        return Lerp(a, b, t * t * (3 - 2 * t));
    }

    /// <summary>-1 below zero, otherwise +1.</summary>
    public static float Sign(float value) => value < 0 ? -1 : 1;

    /// <summary>Halves round to even.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value);

    public static int FloorToInt(float value) => (int)MathF.Floor(value);

    public static int CeilToInt(float value) => (int)MathF.Ceiling(value);

    public static bool Approximately(float a, float b) =>
        MathF.Abs(b - a) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), float.Epsilon * 8);

    public static float MoveTowards(float from, float to, float maxStep) => MathF.Abs(to - from) <= maxStep ? to : from + Sign(to - from) * maxStep;

    /// <summary>Wraps into [0, length).</summary>
    public static float Repeat(float value, float length) =>
        value - MathF.Floor(value / length) * length is var rest && rest >= 0 && rest < length ? rest : 0;

    public static float PingPong(float value, float length) => length - MathF.Abs(Repeat(value, length * 2) - length);

    public static float Wrap360(float degrees) => Repeat(degrees, 360);

    public static Vector3 Wrap360(Vector3 degrees) => new(Wrap360(degrees.x), Wrap360(degrees.y), Wrap360(degrees.z));

    /// <summary>The same angle in (-180, 180].</summary>
    public static float Wrap180(float degrees) => Wrap360(degrees) is var turn && turn > 180 ? turn - 360 : turn;

    /// <summary>The shortest signed turn from one angle to another.</summary>
    public static float DeltaAngle(float from, float to) => Wrap180(to - from);

    public static float LerpAngle(float from, float to, float t) => from + DeltaAngle(from, to) * Clamp01(t);

    public static float MoveTowardsAngle(float from, float to, float maxStep) => MoveTowards(from, from + DeltaAngle(from, to), maxStep);

    /// <summary>A quotient that is 0 where the divisor is.</summary>
    public static float SafeDivide(float a, float b) => MathF.Abs(b) < 1e-12f ? 0 : a / b;

    public static Vector3 SafeDivide(Vector3 a, Vector3 b) => new(SafeDivide(a.x, b.x), SafeDivide(a.y, b.y), SafeDivide(a.z, b.z));
}
