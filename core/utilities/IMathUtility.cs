namespace Plinkaroo.Core;

/// <summary>Points on circles, crossings of segments and random points.</summary>
public interface IMathUtility : IUtility
{
    /// <summary>The angle is in degrees, counter-clockwise from the right.</summary>
    Vector2 GetPointOnCircle(float radius, float angle, Vector3 center);

    /// <summary>Where the segments p1-p2 and p3-p4 cross, moved on by <paramref name="offset"/> along the first. Their ends count.</summary>
    bool GetLineIntersection(Vector2 p1, Vector2 p2, Vector2 p3, Vector2 p4, float offset, out Vector2 intersection);

    /// <summary>Where a ray first crosses the screen's edge, in world space; with a canvas, the edge from its local (0, 0) to its size.</summary>
    bool GetIntersectionWithScreenBounds(Vector2 startPosition, Vector2 direction, float offset, out Vector2 intersection, Canvas? canvas = null);

    /// <summary>A random world point of a rectangle with a centred pivot, scattered further within a circle.</summary>
    Vector3 GetRandomPosOnRect(Node targetRt, float circleRadius, float offsetMultiplier = 1);
}
