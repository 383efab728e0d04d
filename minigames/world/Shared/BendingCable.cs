namespace Plinkaroo.Levels;

/// <summary>Redraws its object's line every frame as a curve from one object to another that bends towards a third: a hose, a flex.</summary>
sealed class BendingCable : Component
{
    const int Segments = 30;

    public Node start = null!;
    public Node laststart = null!;
    public Node end = null!;

    protected override void OnCreate() => RenderLine();

    protected override void OnLateFrame() => RenderLine();

    void RenderLine()
    {
        var lr = Node.Get<Line>();
        lr.WorldSpace = true;
        lr.SetPoints(UtilityHelper.Bezier(laststart.Position, start.Position, end.Position, Segments));
    }
}
