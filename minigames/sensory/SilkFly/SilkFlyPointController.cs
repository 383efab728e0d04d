namespace Plinkaroo.Levels.SilkFly;

/// <summary>A knot of the web: held at the average of the knots it is tied to, so a tug on one pulls its neighbours along.</summary>
sealed class SilkFlyPointController : Controller
{
    public PositionConstraint pc = null!;
    public Node rt = null!;

    protected override void OnCreate()
    {
        pc = Node.Get<PositionConstraint>();
        rt = Node;
    }

    /// <summary>Ties the knot to these, evenly, keeping it where it lies now.</summary>
    public void SetupConstraint(IReadOnlyList<Node?> siblingPoints)
    {
        var sources = siblingPoints.OfType<Node>().ToList();
        pc = Node.GetOrAdd<PositionConstraint>();
        pc.Sources = [.. sources.Select(point => (point, 1f / siblingPoints.Count))];
        var average = sources.Aggregate(Vector3.Zero, (sum, point) => sum + point.Position) / Math.Max(1, sources.Count);
        pc.Offset = Node.LocalPosition - (Node.Parent?.ToLocal(average) ?? average);
        Log.Info(Node.Name + " 设置约束 " + sources.Count);
    }
}
