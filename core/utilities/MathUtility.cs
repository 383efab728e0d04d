/*
 * Computes points on circles, segment crossings and random points, without keeping any state. The
 * screen-edge search treats its ray as a long segment and tests it with GetLineIntersection
 * against each side of the bounds.
 */
namespace Plinkaroo.Core;

/// <inheritdoc cref="IMathUtility"/>
public sealed class MathUtility : IMathUtility
{
    /// <summary>
    /// Multiplies the direction as given, so a short direction vector also shortens the reach.
    /// </summary>
    const float RayLength = 10000;

    public Vector2 GetPointOnCircle(float radius, float angle, Vector3 center) => center.XY + Vector2.FromAngle(angle, radius);

    public bool GetLineIntersection(Vector2 p1, Vector2 p2, Vector2 p3, Vector2 p4, float offset, out Vector2 intersection)
    {
        intersection = Vector2.Zero;
        var first = p2 - p1;
        var second = p4 - p3;
        var denominator = Vector2.Cross(first, second);
        // Zero means parallel segments, including overlapping ones, or a segment without length.
        if (denominator == 0)
            return false;
        // Shares of each segment, 0 to 1. For (0,0)-(4,0) and (1,-1)-(1,3) the denominator is 16
        // and both shares are 4 / 16 = 0.25, so they cross at (1,0).
        var alongFirst = Vector2.Cross(p3 - p1, second) / denominator;
        var alongSecond = Vector2.Cross(p3 - p1, first) / denominator;
        if (alongFirst is < 0 or > 1 || alongSecond is < 0 or > 1)
            return false;
        intersection = p1 + first * alongFirst + first.Normalized * offset;
        return true;
    }

    public bool GetIntersectionWithScreenBounds(
        Vector2 startPosition, Vector2 direction, float offset, out Vector2 intersection, Canvas? canvas = null)
    {
        var bounds = canvas is null
            ? VectorExtension.ScreenInWorld(depth: 0)
            : Rect.Between(canvas.Node.ToWorld(Vector3.Zero), canvas.Node.ToWorld(canvas.Node.Size));
        Vector2 topLeft = (bounds.xMin, bounds.yMax), bottomRight = (bounds.xMax, bounds.yMin);
        ReadOnlySpan<(Vector2, Vector2)> edges = [(bounds.Min, topLeft), (bottomRight, bounds.Max), (bounds.Max, topLeft), (bounds.Min, bottomRight)];

        // Without a hit, the result is false and the point is the start. A ray from outside can
        // cross several edges, so the nearest hit is kept.
        intersection = startPosition;
        var nearest = float.MaxValue;
        foreach (var (from, to) in edges)
        {
            if (GetLineIntersection(startPosition, startPosition + direction * RayLength, from, to, offset, out var hit)
                && Vector2.Distance(startPosition, hit) is var distance && distance < nearest)
            {
                (nearest, intersection) = (distance, hit);
            }
        }
        return nearest < float.MaxValue;
    }

    /// <summary>
    /// The scatter is added in world space after the conversion, so the point may fall outside the
    /// rectangle.
    /// </summary>
    public Vector3 GetRandomPosOnRect(Node targetRt, float circleRadius, float offsetMultiplier = 1) =>
        targetRt.ToWorld(Rand.In(Rect.Around(Vector2.Zero, targetRt.Size))) + Rand.InUnitCircle * (circleRadius * offsetMultiplier);
}
