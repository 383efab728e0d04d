/*
 * Answers questions about polygons held as corner arrays, where the last corner joins back to the
 * first. Edges supplies that closing side to the distance and clipping code. Clipping to a
 * rectangle chains four half-plane cuts and relies on the counter-clockwise order from Corners.
 */
namespace Plinkaroo.LevelPlay;

/// <summary>Plane geometry on closed polygons, which may be concave.</summary>
static class Polygons
{
    /// <summary>
    /// Needs at least one point, since Aggregate without a seed throws on an empty list.
    /// </summary>
    public static Rect Bounds(IReadOnlyList<Vector2> points) => Rect.Between(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));

    /// <summary>Counter-clockwise from the lower left.</summary>
    public static Vector2[] Corners(Rect rect) => [rect.Min, (rect.xMax, rect.yMin), rect.Max, (rect.xMin, rect.yMax)];

    public static IEnumerable<(Vector2 From, Vector2 To)> Edges(Vector2[] polygon) =>
        polygon.Select((corner, i) => (corner, polygon[(i + 1) % polygon.Length]));

    public static bool Contains(Vector2[] polygon, Vector2 point)
    {
        bool inside = false;
        for (int i = 0, before = polygon.Length - 1; i < polygon.Length; before = i++)
        {
            var (a, b) = (polygon[before], polygon[i]);
            // Counts sides crossed to the point's right; an odd count means inside. The uneven
            // comparison counts a shared corner once and skips level sides, which would divide by
            // zero.
            if (a.y > point.y != b.y > point.y && point.x < a.x + (b.x - a.x) * (point.y - a.y) / (b.y - a.y))
                inside = !inside;
        }
        return inside;
    }

    public static float DistanceToEdge(Vector2[] polygon, Vector2 point) => Edges(polygon).Min(edge =>
    {
        var along = edge.To - edge.From;
        return Vector2.Distance(point, Vector2.Lerp(edge.From, edge.To, Maths.SafeDivide(Vector2.Dot(point - edge.From, along), along.SqrLength)));
    });

    /// <summary>The part on the inner side of a line through a point.</summary>
    public static Vector2[] Clipped(Vector2[] polygon, Vector2 through, Vector2 inward)
    {
        var kept = new List<Vector2>();
        foreach (var (from, to) in Edges(polygon))
        {
            var (fromDepth, toDepth) = (Vector2.Dot(from - through, inward), Vector2.Dot(to - through, inward));
            if (fromDepth >= 0)
                kept.Add(from);
            // Depths of 3 and -1 cut at 3/4 of the side. Differing signs keep the divisor from
            // zero.
            if (fromDepth >= 0 != toDepth >= 0)
                kept.Add(Vector2.Lerp(from, to, fromDepth / (fromDepth - toDepth)));
        }
        return [.. kept];
    }

    /// <summary>
    /// A polygon wholly outside becomes empty, and later cuts leave it so.
    /// </summary>
    public static Vector2[] Clipped(Vector2[] polygon, Rect to) =>
        Edges(Corners(to)).Aggregate(polygon, (rest, side) => Clipped(rest, side.From, (side.To - side.From).Perpendicular));
}
