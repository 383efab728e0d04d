/*
 * Turns a list of world points into one polyline for the Line on the same object.
 * UpdateLineRenderer takes the points from GenerateSmoothCurve, which chains a Segment for each
 * neighbouring pair, and converts them to the object's units unless the line works in world space.
 * Nothing here redraws by itself.
 */
namespace Plinkaroo.LevelPlay;

/// <summary>Draws the object's line through world points with tangents. Call <see cref="UpdateLineRenderer"/> after moving them.</summary>
public sealed class ACELineRenderer : Component
{
    public TangentPoint[] points = [];

    /// <summary>Steps in each curved segment.</summary>
    public int resolution = 10;

    public enum TangentMode
    {
        Linear,
        Symmetric,
        Free,
    }

    public Line lineRenderer => Node.Get<Line>();

    public static Vector3 BezierCurve(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t)
    {
        float u = 1 - t;
        return p0 * (u * u * u) + p1 * (3 * u * u * t) + p2 * (3 * u * t * t) + p3 * (t * t * t);
    }

    public void UpdateLineRenderer()
    {
        var line = lineRenderer;
        line.SetPoints(GenerateSmoothCurve().Select(point => line.WorldSpace ? point : Node.ToLocal(point)));
    }

    /// <summary>World points; each joint comes twice. Empty with fewer than two points.</summary>
    public Vector3[] GenerateSmoothCurve() => points.Length < 2 ? [] : [.. points.Zip(points.Skip(1), Segment).SelectMany(s => s), points[^1].position];

    /// <summary>
    /// One Linear end makes the whole segment straight; Symmetric and Free curve alike, using both
    /// offsets as given. With resolution 10, j runs from 0 to 10 and gives 11 points, ends
    /// included. Resolution must be above 0, since 0 / 0 gives NaN.
    /// </summary>
    IEnumerable<Vector3> Segment(TangentPoint a, TangentPoint b) => a.mode == TangentMode.Linear || b.mode == TangentMode.Linear
        ? [a.position, b.position]
        : Enumerable.Range(0, resolution + 1).Select(j => BezierCurve(a.position, a.TangentOut, b.TangentIn, b.position, (float)j / resolution));

    public struct TangentPoint
    {
        public Vector3 position;
        public Vector3 tangentInOffset;
        public Vector3 tangentOutOffset;
        public TangentMode mode;

        public readonly Vector3 TangentIn => position + tangentInOffset;

        public readonly Vector3 TangentOut => position + tangentOutOffset;
    }
}
