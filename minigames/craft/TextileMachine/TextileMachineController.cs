namespace Plinkaroo.Levels.TextileMachine;

/// <summary>Draws the thread wound on the reel as a closed loop through the points that turn with it.</summary>
sealed class TextileMachineController : Controller<TextileMachinePage>
{
    const float StartWidth = 0.15f;

    public Line lr = null!;
    public Node gear = null!;
    public Node[] points = [];

    protected override void OnCreate()
    {
        lr = Node["lr"].Get<Line>();
        gear = Node["gear/gear"];
        points = [.. gear.Children];
    }

    protected override void OnStart()
    {
        RenderLine();
        lr.WorldWidth = StartWidth;
    }

    protected override void OnFrame() => RenderLine();

    void RenderLine()
    {
        var line = lr.Node;
        var at = new Vector3[points.Length + 1];
        for (int i = 0; i < points.Length; i++)
            at[i] = line.ToLocal(points[i].Position);
        at[^1] = at[0];
        lr.SetPoints(at);
    }
}
