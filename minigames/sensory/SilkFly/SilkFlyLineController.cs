namespace Plinkaroo.Levels.SilkFly;

/// <summary>A strand of silk drawn through its knots every frame.</summary>
sealed class SilkFlyLineController : Controller
{
    public List<Node> points = [];
    public Line lr = null!;

    protected override void OnCreate() => lr = Node.Get<Line>();

    protected override void OnLateFrame() => RefreshLine();

    public void RefreshLine()
    {
        lr.Count = points.Count;
        for (int i = 0; i < points.Count; i++)
            lr[i] = points[i].Anchored.WithZ(-1);
    }
}
