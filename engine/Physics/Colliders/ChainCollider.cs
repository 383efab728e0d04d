namespace Plinkaroo.Engine;

/// <summary>An open line, solid from both sides and without an inside: a bowl, a floor, a fence. Points are measured from the pivot.</summary>
public sealed class ChainCollider : Collider
{
    /// <summary>World units; the solver cannot tell the ends of a shorter edge apart.</summary>
    const float ShortestEdge = 0.006f;

    Vector2[] points = [];

    public Vector2[] Points
    {
        get => points;
        set => Reshape(ref points, [.. value]);
    }

    private protected override Vector2 DefaultOffset => Vector2.Zero;

    private protected override void Build(Figure figure, in Placement placement)
    {
        if (points.Length == 0)
            return;
        var from = placement.Point(points[0] + Offset);
        foreach (var point in points)
        {
            var to = placement.Point(point + Offset);
            if (Vector2.Distance(from, to) < ShortestEdge)
                continue;
            figure.Add([from, to], 0);
            from = to;
        }
    }
}
