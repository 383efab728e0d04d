/*
 * Stores a box as centre and full size, and derives its corners from them on demand.
 */
namespace Plinkaroo.Engine;

/// <summary>An axis-aligned box in the world.</summary>
public readonly record struct Bounds(Vector3 Center, Vector3 Size)
{
    public Vector3 Extents => Size / 2;
    public Vector3 Min => Center - Extents;
    public Vector3 Max => Center + Extents;

    /// <summary>
    /// The corners may come in any order: (4, 0, 0) and (0, 2, 0) give centre (2, 1, 0) and size
    /// (4, 2, 0).
    /// </summary>
    public static Bounds Between(Vector3 a, Vector3 b) => new((a + b) / 2, Vector3.Max(a, b) - Vector3.Min(a, b));

    /// <summary>A flat box (depth 0) is tested in x and y only.</summary>
    public bool Contains(Vector3 point) => Intersects(new Bounds(point, Vector3.Zero));

    public bool Intersects(Bounds other)
    {
        var gap = other.Center - Center;
        var reach = Extents + other.Extents;
        // Touching counts as meeting: widths 2 and 4 reach 1 + 2 = 3, so centres 3 apart in x
        // still pass.
        return MathF.Abs(gap.x) <= reach.x && MathF.Abs(gap.y) <= reach.y && (reach.z == 0 || MathF.Abs(gap.z) <= reach.z);
    }

    public Vector3 ClosestPoint(Vector3 point) => Vector3.Max(Min, Vector3.Min(Max, point));

    public Bounds Including(Vector3 point) => Between(Vector3.Min(Min, point), Vector3.Max(Max, point));
}
