/*
 * Measures the gap or overlap between two convex pieces, casts rays at a piece and turns round
 * ones into polygons. Between compares the cores by their sides first, turns to their nearest
 * corners when the cores are apart or have no sides, and takes off both radii last. Points is a
 * view of the caller's memory, so a piece is good only while that memory stays unchanged. Side
 * normals point outward only if the points run counter-clockwise, which the caller must ensure.
 */
namespace Plinkaroo.Engine;

/// <summary>
/// A convex piece of a shape: a core, grown by a radius. One point makes a circle, two a capsule or an edge, and more a
/// counter-clockwise polygon.
/// </summary>
readonly ref struct Convex(ReadOnlySpan<Vector2> points, float radius = 0)
{
    public const int MostPoints = 8;
    public const int MostOutlinePoints = 16;

    public ReadOnlySpan<Vector2> Points { get; } = points;
    public float Radius { get; } = radius;

    /// <summary>The gap between two pieces, or the shortest way out of their overlap.</summary>
    public static Separation Between(Convex a, Convex b)
    {
        var fromA = a.WidestGapTo(b);
        var fromB = b.WidestGapTo(a).Reversed;
        var cores = fromA.Distance >= fromB.Distance ? fromA : fromB;
        // Once the cores are apart, a side's gap can fall short of the true distance: unit squares
        // one unit apart in both x and y have a widest gap of 1, but their corners are 1.41 apart.
        // Negative infinity means that neither core has a side, as with two circles. Overlapping
        // cores keep the shallowest axis.
        if (cores.Distance is >= 0 or float.NegativeInfinity)
        {
            fromA = a.NearestCornerOf(b);
            fromB = b.NearestCornerOf(a).Reversed;
            cores = fromA.Distance <= fromB.Distance ? fromA : fromB;
        }
        var normal = cores.Normal;
        return new Separation(cores.Distance - a.Radius - b.Radius, cores.PointA + normal * a.Radius, cores.PointB - normal * b.Radius, normal);
    }

    /// <summary>Where a ray from outside, of unit direction, first meets the piece; infinity when it misses.</summary>
    public float Cast(Vector2 origin, Vector2 direction, out Vector2 normal)
    {
        float nearest = float.PositiveInfinity;
        normal = default;
        for (int i = 0; i < Points.Length; i++)
        {
            var along = Next(i) - Points[i];
            var outward = -along.Perpendicular.Normalized;
            float approach = Vector2.Dot(direction, outward);
            // Only sides that face the ray can be entered. A lone point has a zero side, so it
            // fails here and is left to the corner test.
            if (approach < 0)
            {
                var start = Points[i] + outward * Radius;
                float distance = Vector2.Dot(start - origin, outward) / approach;
                float share = Vector2.Dot(origin + direction * distance - start, along) / along.SqrLength;
                // The slack on the share keeps a ray from slipping between two neighbouring sides.
                if (distance >= 0 && distance < nearest && share is >= -1e-5f and <= 1.00001f)
                    (nearest, normal) = (distance, outward);
            }
            // With a unit direction this is the distance from the corner to the ray's line. For a
            // corner at (5, 0) of radius 1 and a ray from the origin along x it is 0, and the hit
            // lies at 5 - 1 = 4. Without a radius the test never passes.
            float aside = Vector2.Cross(Points[i] - origin, direction);
            if (MathF.Abs(aside) < Radius)
            {
                float distance = Vector2.Dot(Points[i] - origin, direction) - MathF.Sqrt(Radius * Radius - aside * aside);
                if (distance >= 0 && distance < nearest)
                    (nearest, normal) = (distance, (origin + direction * distance - Points[i]).Normalized);
            }
        }
        return nearest;
    }

    /// <summary>The piece as a polygon of the same area, written to <paramref name="buffer"/> if it is round.</summary>
    public ReadOnlySpan<Vector2> Outline(Span<Vector2> buffer)
    {
        if (Radius == 0)
            return Points;
        // Sixteen corners at radius r cover about 3.06 r², so they are moved out by some 1.3% to
        // reach a circle's 3.14 r².
        const float EqualAreaGrowth = 1.01297f;
        float first = (Points[^1] - Points[0]).Angle - 90;
        for (int i = 0; i < MostOutlinePoints; i++)
        {
            // The first half of the corners goes round the last point and the rest round the
            // first, which closes a capsule counter-clockwise. For a circle both are the same
            // point.
            var end = i < MostOutlinePoints / 2 ? Points[^1] : Points[0];
            buffer[i] = end + Vector2.FromAngle(first + (i + 0.5f) * 360 / MostOutlinePoints, Radius * EqualAreaGrowth);
        }
        return buffer[..MostOutlinePoints];
    }

    Vector2 Next(int index) => Points[index + 1 == Points.Length ? 0 : index + 1];

    /// <summary>The separating-axis test over this core's sides.</summary>
    Separation WidestGapTo(Convex other)
    {
        var widest = new Separation(float.NegativeInfinity, default, default, default);
        for (int i = 0; i < Points.Length; i++)
        {
            var outward = -(Next(i) - Points[i]).Perpendicular.Normalized;
            if (outward.SqrLength == 0)
                continue;
            var deepest = other.Points[0];
            foreach (var point in other.Points)
            {
                if (Vector2.Dot(point - deepest, outward) < 0)
                    deepest = point;
            }
            float gap = Vector2.Dot(deepest - Points[i], outward);
            if (gap > widest.Distance)
                widest = new Separation(gap, deepest - outward * gap, deepest, outward);
        }
        // Stays at negative infinity for a core without sides, so the other core's result wins in
        // Between.
        return widest;
    }

    /// <summary>
    /// The closest points of two separate convex cores include a corner of one of them, so Between
    /// runs this both ways and keeps the shorter.
    /// </summary>
    Separation NearestCornerOf(Convex other)
    {
        (float least, Vector2 own, Vector2 theirs) = (float.PositiveInfinity, default, default);
        for (int i = 0; i < Points.Length; i++)
        {
            var along = Next(i) - Points[i];
            foreach (var corner in other.Points)
            {
                var foot = Points[i] + along * Maths.Clamp01(Maths.SafeDivide(Vector2.Dot(corner - Points[i], along), along.SqrLength));
                if ((corner - foot).SqrLength < least)
                    (least, own, theirs) = ((corner - foot).SqrLength, foot, corner);
            }
        }
        float distance = MathF.Sqrt(least);
        // Cores that touch give no direction to divide out, so up stands in.
        return new Separation(distance, own, theirs, distance > 1e-6f ? (theirs - own) / distance : Vector2.Up);
    }
}
