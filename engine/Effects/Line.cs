namespace Plinkaroo.Engine;

/// <summary>A line through points: a rope, a wire, a stream, a stroke of a pen.</summary>
public sealed class Line : Ribbon
{
    /// <summary>In the object's own units, or in the world's with <see cref="WorldSpace"/>.</summary>
    public List<Vector3> Points { get; set; } = [];

    public bool WorldSpace { get; set; }

    /// <summary>When there are any, the line runs through these objects wherever they go, and not through its points.</summary>
    public List<Node> Knots { get; set; } = [];

    /// <summary>Joins the last point to the first.</summary>
    public bool Loop { get; set; }

    /// <summary>Draws a curve through the points.</summary>
    public bool Smooth { get; set; }

    /// <summary>The number of points; new ones lie at the origin.</summary>
    public int Count
    {
        get => Points.Count;
        set
        {
            while (Points.Count < value)
                Points.Add(Vector3.Zero);
            Points.RemoveRange(value, Points.Count - value);
        }
    }

    int PathCount => Knots.Count > 0 ? Knots.Count : Points.Count;

    public Vector3 this[int index]
    {
        get => Points[index];
        set => Points[index] = value;
    }

    public void SetPoints(params ReadOnlySpan<Vector3> points)
    {
        Points.Clear();
        Points.AddRange(points);
    }

    public void SetPoints(IEnumerable<Vector3> points) => Points = [.. points];

    public void SetPoints(IEnumerable<Vector2> points) => Points = [.. points.Select(point => point.WithZ(0))];

    private protected override void Trace(RibbonBrush brush)
    {
        Knots.RemoveAll(static knot => !knot.IsAlive());
        if (PathCount == 0)
            return;
        int spans = Loop ? PathCount : PathCount - 1;
        int steps = Smooth ? 12 : 1;
        brush.Add(InWorld(0));
        for (int span = 0; span < spans; span++)
        {
            for (int step = 1; step < steps; step++)
                brush.Add(Curved(InWorld(span - 1), InWorld(span), InWorld(span + 1), InWorld(span + 2), (float)step / steps));
            brush.Add(InWorld(span + 1));
        }
    }

    static Vector3 Curved(Vector3 before, Vector3 from, Vector3 to, Vector3 after, float t) =>
        from + 0.5f * t * (to - before + t * (2 * before - 5 * from + 4 * to - after + t * (3 * (from - to) + after - before)));

    Vector3 InWorld(int index)
    {
        index = Loop ? (index + PathCount) % PathCount : Maths.Clamp(index, 0, PathCount - 1);
        return Knots.Count > 0 ? Knots[index].Position : WorldSpace ? Points[index] : Node.ToWorld(Points[index]);
    }
}
