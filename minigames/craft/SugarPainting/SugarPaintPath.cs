namespace Plinkaroo.Levels.SugarPainting;

/// <summary>The thread of sugar that trails from the ladle's tip.</summary>
sealed class SugarPaintPath : Controller
{
    const int tailSegments = 10;
    const int bezierSegments = 32;

    /// <summary>How fast each point of the tail follows the one before, per second.</summary>
    public float smoothing = 10;

    public Node pos1 = null!;

    readonly Vector2[] tailPositions = new Vector2[tailSegments];
    Line lr = null!;

    protected override void OnCreate()
    {
        lr = Node.Get<Line>();
        lr.Count = bezierSegments;
        Array.Fill(tailPositions, Node.ToLocal(pos1.Position));
    }

    protected override void OnFrame()
    {
        tailPositions[0] = Node.ToLocal(pos1.Position);
        for (int i = 1; i < tailSegments; i++)
            tailPositions[i] = Vector2.Lerp(tailPositions[i], tailPositions[i - 1], Maths.Clamp01(Time.Delta * smoothing));
        for (int k = 0; k < bezierSegments; k++)
            lr[k] = Services.Paths.Bezier(tailPositions, k / (bezierSegments - 1f));
    }
}
