/*
 * Computes points on arcs, Bezier curves, waves and polylines from the arguments alone, with no
 * state between calls. The 2D arc goes through the 3D one, and the percent lookup is handed to
 * UtilityHelper. Point arrays passed in are read, not written.
 */
namespace Plinkaroo.Core;

/// <inheritdoc cref="IPathUtility"/>
public sealed class PathUtility : IPathUtility
{
    /// <summary>
    /// The factor 4 * (t - t * t) is 0 at both ends and 1 at t = 0.5, so height is the rise above
    /// the chord's middle.
    /// </summary>
    public Vector3 Parabola(Vector3 start, Vector3 end, float height, float t) =>
        Vector3.Lerp(start, end, t) + new Vector3(0, 4 * height * (t - t * t), 0);

    public Vector2 Parabola(Vector2 start, Vector2 end, float height, float t) => (Vector2)Parabola((Vector3)start, (Vector3)end, height, t);

    public Vector2 Bezier(Vector2[] points, float ratio)
    {
        if (points.Length == 0)
            return Vector2.Zero;
        Span<Vector2> rest = [.. points];
        // Each pass blends neighbours and leaves one point fewer, so four points take three
        // passes.
        for (var count = rest.Length - 1; count > 0; count--)
        {
            for (var i = 0; i < count; i++)
                rest[i] = Vector2.Lerp(rest[i], rest[i + 1], ratio);
        }
        return rest[0];
    }

    public Vector3 GetBetweenPointByPercent(Vector3 start, Vector3 end, float percent = 0.5f) =>
        UtilityHelper.GetBetweenPointByPercent(start, end, percent);

    public Vector3[] WavePath(float length, float frequency, float amplitude, int pointCount, float timer = 0)
    {
        var points = new Vector3[pointCount];
        for (var i = 0; i < pointCount; i++)
        {
            var t = (float)i / (pointCount - 1);
            points[i] = new Vector3(t * length - length / 2, amplitude * MathF.Sin((length + frequency) * t + timer), 0);
        }
        return points;
    }

    /// <summary>
    /// The count is truncated: 10 points at 0.35 give the first 3.
    /// </summary>
    public Vector2[] MoveAlongPath(Vector2[] points, float ratio) => points[..Math.Max(1, (int)(points.Length * ratio))];

    public Vector2 PathWithDistance(Vector2[] points, float distance)
    {
        var walked = 0f;
        for (var i = 1; i < points.Length; i++)
        {
            var length = Vector2.Distance(points[i - 1], points[i]);
            walked += length;
            // With segments 3 and 4 long and a distance of 5, walked is 7 and the fraction 1 - 2 /
            // 4 = 0.5 of the second.
            if (distance <= walked)
                return length == 0 ? points[i] : Vector2.Lerp(points[i - 1], points[i], 1 - (walked - distance) / length);
        }
        return Vector2.Zero;
    }
}
