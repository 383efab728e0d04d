namespace Plinkaroo.Core;

/// <summary>Arcs, curves and polylines.</summary>
public interface IPathUtility : IUtility
{
    /// <summary>A point of the arc that rises <paramref name="height"/> above the straight line at t = 0.5.</summary>
    Vector3 Parabola(Vector3 start, Vector3 end, float height, float t);

    Vector2 Parabola(Vector2 start, Vector2 end, float height, float t);

    /// <summary>A point of the Bezier curve with these control points.</summary>
    Vector2 Bezier(Vector2[] points, float ratio);

    Vector3 GetBetweenPointByPercent(Vector3 start, Vector3 end, float percent = 0.5f);

    /// <summary>A sine wave along x, centred on the origin; advance the timer to animate it.</summary>
    Vector3[] WavePath(float length, float frequency, float amplitude, int pointCount, float timer = 0);

    /// <summary>The first share of the points, at least one.</summary>
    Vector2[] MoveAlongPath(Vector2[] points, float ratio);

    /// <summary>The point at a distance along the polyline; (0, 0) beyond its end.</summary>
    Vector2 PathWithDistance(Vector2[] points, float distance);
}
