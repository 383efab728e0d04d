/*
 * Moves a node along straight lines or curves so that equal steps of eased progress cover equal
 * distances. When the tween begins, FollowPath reads the start, has Trace flatten the path into
 * points and sums the distances between them. Each update then looks up the segment for the
 * distance reached, and Put places and turns the node.
 */
namespace Plinkaroo.Engine;

public enum PathKind
{
    Linear,
    CatmullRom,

    /// <summary>Three points a curve: where it ends, then the control points of its start and of its end.</summary>
    Cubic,
}

/// <summary>Moves along a path that starts where the object is, evenly by distance.</summary>
public static class PathTweens
{
    /// <summary>With <paramref name="facing"/>, the object's angle is the path's heading plus that many degrees.</summary>
    public static Tween FollowPath(
        this Node node, IReadOnlyList<Vector3> points, float seconds, PathKind kind = PathKind.Linear, bool local = false, bool closed = false,
        float? facing = null, int resolution = 10) =>
        new ProgressTween(node, seconds, tween =>
        {
            var start = local ? node.LocalPosition : node.Position;
            var trace = Trace(start, points.Select(point => tween.IsRelative ? start + point : point), kind, closed, Math.Max(1, resolution));
            float[] distances = new float[trace.Count];
            for (int i = 1; i < trace.Count; i++)
                distances[i] = distances[i - 1] + Vector3.Distance(trace[i - 1], trace[i]);
            // The length is known only now, and a speed needs it to become a duration: 20 units at
            // 5 a second take 4 seconds.
            tween.Measure(distances[^1]);
            return progress =>
            {
                float distance = Maths.Clamp01(progress) * distances[^1];
                // A miss gives the complement of the next larger index: with distances 0, 3 and 7,
                // a distance of 5 gives ~2, so halfway from point 1 to 2. The clamp keeps next - 1
                // valid at distance 0.
                int found = Array.BinarySearch(distances, distance);
                int next = Maths.Clamp(found < 0 ? ~found : found, 1, trace.Count - 1);
                var place = Vector3.Lerp(trace[next - 1], trace[next], Maths.InverseLerp(distances[next - 1], distances[next], distance));
                Put(node, place, (trace[next] - trace[next - 1]).XY, local, facing);
            };
        });

    static void Put(Node node, Vector3 place, Vector2 heading, bool local, float? facing)
    {
        _ = local ? node.LocalPosition = place : node.Position = place;
        if (facing is { } offset && heading != Vector2.Zero)
            _ = local ? node.LocalAngle = heading.Angle + offset : node.Angle = heading.Angle + offset;
    }

    static List<Vector3> Trace(Vector3 start, IEnumerable<Vector3> given, PathKind kind, bool closed, int resolution)
    {
        List<Vector3> points = [start, .. given];
        // A doubled start would distort the first slope. Cubic points come in threes, so removing
        // one would shift the groups.
        if (kind != PathKind.Cubic && points.Count > 2 && points[1] == start)
            points.RemoveAt(0);
        // Without given points the start is doubled, so that there is still one segment to look
        // up.
        if (closed || points.Count == 1)
            points.Add(start);
        if (kind == PathKind.Linear)
            return points;
        List<Vector3> trace = [start];
        int stride = kind == PathKind.Cubic ? 3 : 1;
        for (int i = 1; i + stride <= points.Count; i += stride)
        {
            var (from, to) = (trace[^1], points[i]);
            // A Catmull-Rom tangent is half the step between the neighbours, and a Bezier handle a
            // third of the tangent, hence the sixth.
            var (leave, arrive) = kind == PathKind.Cubic ? (points[i + 1], points[i + 2]) : (from + Slope(i - 1) / 6, to - Slope(i) / 6);
            for (int step = 1; step <= resolution; step++)
                trace.Add(Bezier(from, leave, arrive, to, step / (float)resolution));
        }
        return trace.Count > 1 ? trace : points;

        // A closed path takes the slope across the join at both ends, so that it passes the start
        // smoothly.
        Vector3 Slope(int i) => closed && (i == 0 || i == points.Count - 1)
            ? points[1] - points[^2]
            : points[Math.Min(i + 1, points.Count - 1)] - points[Math.Max(i - 1, 0)];
    }

    static Vector3 Bezier(Vector3 a, Vector3 b, Vector3 c, Vector3 d, float t)
    {
        float u = 1 - t;
        return a * (u * u * u) + b * (3 * u * u * t) + c * (3 * u * t * t) + d * (t * t * t);
    }
}
