namespace Plinkaroo.Engine;

/// <summary>The game's one seeded random source.</summary>
public static class Rand
{
    static Random Source => Game.Current.Random;

    /// <summary>A real number from 0 to 1, both included.</summary>
    public static float Value => Source.Next((1 << 24) + 1) / (float)(1 << 24);

    public static bool Coin => Source.Next(2) == 0;

    /// <summary>-1 or +1.</summary>
    public static float Sign => Coin ? -1 : 1;

    public static Vector2 OnUnitCircle => Vector2.FromAngle(Float(0, 360));

    public static Vector2 InUnitCircle => OnUnitCircle * MathF.Sqrt(Value);

    public static Vector3 OnUnitSphere
    {
        get
        {
            float z = Float(-1, 1);
            return (OnUnitCircle * MathF.Sqrt(1 - z * z)).WithZ(z);
        }
    }

    public static Vector3 InUnitSphere => OnUnitSphere * MathF.Cbrt(Value);

    /// <summary>A whole number that is never <paramref name="end"/>, also when reversed: (-10, -15) gives -10 to -14.</summary>
    public static int Int(int first, int end) => first <= end ? Source.Next(first, end) : Source.Next(end, first) + 1;

    /// <summary>A real number between the two, both included.</summary>
    public static float Float(float a, float b) => a + (b - a) * Value;

    public static bool Chance(float probability) => Source.NextDouble() < probability;

    public static Vector2 In(Rect area) => area.PointAt(new Vector2(Value, Value));

    public static T Pick<T>(params IReadOnlyList<T> items) => items[Source.Next(items.Count)];
}
