/*
 * Holds a collider's convex pieces and answers overlap, distance, ray and area queries over them.
 * A refill starts with Clear, then the Add methods drop specks, put polygons in counter-clockwise
 * order and append to two shared lists. Queries go through the indexer, which wraps a slice of the
 * point list as a Convex, and mostly reject by bounding box before the exact test. The whole box,
 * Min to Max, grows with each piece added.
 */
using System.Runtime.InteropServices;

namespace Plinkaroo.Engine;

/// <summary>A collider's shape at world size, as convex pieces. It is refilled in place whenever the collider moves.</summary>
sealed class Figure
{
    /// <summary>World units below which a piece has shrunk to nothing.</summary>
    const float Speck = 1e-3f;

    readonly List<Vector2> points = [];
    /// <summary>
    /// Start and Count mark a slice of points; Min and Max already include the radius.
    /// </summary>
    readonly List<(int Start, int Count, float Radius, Vector2 Min, Vector2 Max)> pieces = [];

    public int Count => pieces.Count;
    public Vector2 Min { get; private set; }
    public Vector2 Max { get; private set; }

    /// <summary>
    /// The span looks straight into the list's storage, so do not hold a piece across Clear or an
    /// Add.
    /// </summary>
    public Convex this[int index] => new(CollectionsMarshal.AsSpan(points).Slice(pieces[index].Start, pieces[index].Count), pieces[index].Radius);

    public Figure Clear(Vector2 place = default)
    {
        points.Clear();
        pieces.Clear();
        // An empty figure still has a box, shrunk to this place; the first piece added replaces it
        // instead of growing it.
        Min = Max = place;
        return this;
    }

    public void AddCircle(Vector2 center, float radius)
    {
        if (radius >= Speck)
            Add([center], radius);
    }

    public void AddCapsule(Vector2 from, Vector2 to, float radius)
    {
        if ((to - from).Length < Speck)
            AddCircle(from, radius);
        else if (radius >= Speck)
            Add([from, to], radius);
    }

    public void AddBox(Vector2 center, Vector2 size, in Placement placement)
    {
        var half = size / 2;
        AddPolygon([-half, new(half.x, -half.y), half, new(-half.x, half.y)], center, placement);
    }

    /// <summary>Adds a convex polygon of either winding.</summary>
    public void AddPolygon(ReadOnlySpan<Vector2> corners, Vector2 offset, in Placement placement)
    {
        Span<Vector2> placed = stackalloc Vector2[corners.Length];
        for (int i = 0; i < corners.Length; i++)
            placed[i] = placement.Point(corners[i] + offset);
        // Measured about the first corner, because products of large coordinates would drown a
        // small area far from the origin. A mirrored placement turns a counter-clockwise outline
        // clockwise and makes the area negative.
        float area = AreaMoments.Of(placed, placed[0]).Area;
        if (area < 0)
            placed.Reverse();
        // The least area is 0.00001 square units, a square of about 0.003 a side.
        if (MathF.Abs(area) >= Speck * Speck * 10)
            Add(placed, 0);
    }

    public void Add(ReadOnlySpan<Vector2> core, float radius)
    {
        var (min, max) = (core[0], core[0]);
        foreach (var point in core)
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        (min, max) = (min - Vector2.One * radius, max + Vector2.One * radius);
        (Min, Max) = Count == 0 ? (min, max) : (Vector2.Min(Min, min), Vector2.Max(Max, max));
        // Start is the point count before the core is appended, so this must come before AddRange.
        pieces.Add((points.Count, core.Length, radius, min, max));
        points.AddRange(core);
    }

    public bool Overlaps(Figure other, float margin = 1e-5f)
    {
        if (!BoxesMeet(Min, Max, other.Min, other.Max, margin))
            return false;
        for (int i = 0; i < Count; i++)
        {
            for (int j = 0; j < other.Count; j++)
            {
                // The margin makes pieces that merely touch count as overlapping.
                if (BoxesMeet(pieces[i].Min, pieces[i].Max, other.pieces[j].Min, other.pieces[j].Max, margin)
                    && Convex.Between(this[i], other[j]).Distance <= margin)
                    return true;
            }
        }
        return false;
    }

    public bool Contains(Vector2 point) => BoxesMeet(Min, Max, point, point, 1e-5f) && SeparationFrom(new Convex([point])).Distance <= 1e-5f;

    public Separation SeparationFrom(Convex other)
    {
        // Remains the answer, at infinite distance, when the figure has no pieces. Among
        // overlapping pieces the deepest wins, as its distance is the most negative.
        var least = Separation.Endless;
        for (int i = 0; i < Count; i++)
        {
            if (Convex.Between(this[i], other) is var gap && gap.Distance < least.Distance)
                least = gap;
        }
        return least;
    }

    /// <summary>The distance along a ray to the figure: 0 from inside, infinity for a miss.</summary>
    public float Cast(Vector2 origin, Vector2 direction, out Vector2 normal)
    {
        // Stands for a start inside and for a miss; only a hit on a piece replaces it.
        normal = -direction;
        // Convex.Cast expects an origin outside the piece, so a start inside has to be caught
        // first.
        if (Contains(origin))
            return 0;
        float nearest = float.PositiveInfinity;
        for (int i = 0; i < Count; i++)
        {
            if (this[i].Cast(origin, direction, out var outward) is var distance && distance < nearest)
                (nearest, normal) = (distance, outward);
        }
        return nearest;
    }

    /// <summary>The moments about <paramref name="origin"/> of what lies below a height.</summary>
    public AreaMoments Moments(Vector2 origin = default, float below = float.PositiveInfinity)
    {
        Span<Vector2> buffer = stackalloc Vector2[Convex.MostOutlinePoints];
        // Each side of an outline yields at most its start and one crossing, hence twice the
        // corners.
        Span<Vector2> kept = stackalloc Vector2[Convex.MostOutlinePoints * 2];
        AreaMoments sum = default;
        for (int i = 0; i < Count; i++)
            sum += AreaMoments.Of(kept[..CutAbove(this[i].Outline(buffer), below, kept)], origin);
        return sum;
    }

    static int CutAbove(ReadOnlySpan<Vector2> polygon, float height, Span<Vector2> kept)
    {
        int count = 0;
        for (int i = 0; i < polygon.Length; i++)
        {
            var (from, to) = (polygon[i], polygon[(i + 1) % polygon.Length]);
            if (from.y <= height)
                kept[count++] = from;
            // The ends lie on different sides of the height, so their y differ and the division
            // holds: for a side from y 0 to 4 cut at 1 the share is 1/4. With an infinite height
            // no side crosses and the polygon is kept whole.
            if (from.y <= height != to.y <= height)
                kept[count++] = Vector2.Lerp(from, to, (height - from.y) / (to.y - from.y));
        }
        return count;
    }

    /// <summary>
    /// Boxes that only touch meet as well, and a single point may be passed as both min and max.
    /// </summary>
    internal static bool BoxesMeet(Vector2 minA, Vector2 maxA, Vector2 minB, Vector2 maxB, float margin) =>
        minA.y <= maxB.y + margin && minB.y <= maxA.y + margin && minA.x <= maxB.x + margin && minB.x <= maxA.x + margin;
}
