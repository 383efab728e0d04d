namespace Plinkaroo.Levels.SugarPainting;

/// <summary>The thread of sugar that trails from the ladle's tip.</summary>
sealed class SugarPaintPath : Controller
{
    const int TailSegments = 10;
    const int BezierSegments = 32;

    /// <summary>How fast each point of the tail follows the one before, per second.</summary>
    public float smoothing = 10;

    public Node pos1 = null!;

    readonly Vector2[] tailPositions = new Vector2[TailSegments];

    protected override void OnCreate() => Array.Fill(tailPositions, Node.ToLocal(pos1.Position));

    protected override void OnFrame()
    {
        tailPositions[0] = Node.ToLocal(pos1.Position);
        for (int i = 1; i < TailSegments; i++)
            tailPositions[i] = Vector2.Lerp(tailPositions[i], tailPositions[i - 1], Maths.Clamp01(Time.Delta * smoothing));
        var curve = Enumerable.Range(0, BezierSegments).Select(k => Services.Paths.Bezier(tailPositions, k / (BezierSegments - 1f)));
        Node.Get<Line>().SetPoints(curve.Select(point => point.WithZ(0)));
    }
}
