namespace Plinkaroo.LevelPlay;

/// <summary>A rope between two anchors whose inner points lag behind them, and whose middle thins as it is stretched.</summary>
public abstract class SoftLine : Controller
{
    public Node pos01 = null!;
    public Node pos02 = null!;

    /// <summary>The number of points, at least 2.</summary>
    public int tailSegments = 10;

    /// <summary>How fast the middle catches up.</summary>
    public float smoothing = 5;

    /// <summary>The anchors' distance, in the object's units, at which the middle is thinnest.</summary>
    public float maxDistance = 2000;

    /// <summary>World units: x is the thinnest middle, y the ends and an unstretched rope.</summary>
    public Vector2 widthRange = new(0.1f, 1);

    public Line lr => Node.Get<Line>();

    /// <summary>The rope's points, in the object's units.</summary>
    public List<Vector3> tailPositions => lr.Points;

    /// <summary>World units.</summary>
    public float MiddleWidth { get; private set; }

    private protected Vector3 FirstAnchor => Node.ToLocal(pos01.Position);

    private protected Vector3 SecondAnchor => Node.ToLocal(pos02.Position);

    /// <summary>Lays the rope straight.</summary>
    public void InitLineRenderer() =>
        lr.SetPoints(Enumerable.Range(0, tailSegments).Select(i => Vector3.Lerp(FirstAnchor, SecondAnchor, i / (tailSegments - 1f))));

    public void UpdateLineRenderer()
    {
        var points = tailPositions;
        if (points.Count != tailSegments)
        {
            InitLineRenderer();
            points = tailPositions;
        }
        int last = tailSegments - 1;
        points[0] = FirstAnchor;
        points[last] = SecondAnchor;
        for (int i = 1; i < last; i++)
        {
            float rate = smoothing * (1 - 2 * MathF.Abs((float)i / last - 0.5f));
            points[i] = Approach(points[i], (points[i - 1] + points[i + 1]) / 2, rate);
        }
        Thin(Maths.Clamp01(Vector3.Distance(points[0], points[last]) / maxDistance));
    }

    private protected static Vector3 Approach(Vector3 from, Vector3 to, float rate) => Vector3.Lerp(from, to, Maths.Clamp01(rate * Time.Delta));

    void Thin(float stretch)
    {
        MiddleWidth = Maths.Lerp(widthRange.y, widthRange.x, stretch);
        lr.WorldWidth = widthRange.y;
        float share = Maths.SafeDivide(MiddleWidth, widthRange.y);
        if (lr.WidthCurve?.Evaluate(0.5f) != share)
            lr.WidthCurve = new Curve(new CurveKey(0, 1, 0, 0), new CurveKey(0.5f, share, 0, 0), new CurveKey(1, 1, 0, 0));
    }
}
