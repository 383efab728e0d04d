namespace Plinkaroo.Levels.WindowShades;

/// <summary>Draws the cord from a piece up to the one that it hangs from.</summary>
sealed class DrawLineMono : Controller
{
    public Line lr = null!;

    protected override void OnLateFrame() => lr.SetPoints(Node.Get<SpringJoint>().Connected!.Node.Position, Node.Position);
}
