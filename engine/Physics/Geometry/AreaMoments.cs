namespace Plinkaroo.Engine;

/// <summary>A region's area with its first and second moments about the origin. Those of separate regions add up.</summary>
readonly record struct AreaMoments(float Area, Vector2 First, float Second)
{
    public Vector2 Center => Area > 0 ? First / Area : Vector2.Zero;

    /// <summary>The area is negative for a clockwise polygon.</summary>
    public static AreaMoments Of(ReadOnlySpan<Vector2> polygon, Vector2 origin = default)
    {
        AreaMoments sum = default;
        for (int i = 0; i < polygon.Length; i++)
        {
            var a = polygon[i] - origin;
            var b = polygon[(i + 1) % polygon.Length] - origin;
            float area = Vector2.Cross(a, b) / 2;
            sum += new AreaMoments(area, (a + b) * (area / 3), (a.SqrLength + Vector2.Dot(a, b) + b.SqrLength) * area / 6);
        }
        return sum;
    }

    public static AreaMoments operator +(AreaMoments a, AreaMoments b) => new(a.Area + b.Area, a.First + b.First, a.Second + b.Second);

    public static AreaMoments operator *(AreaMoments a, float density) => new(a.Area * density, a.First * density, a.Second * density);
}
