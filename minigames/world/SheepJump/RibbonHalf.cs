namespace Plinkaroo.Levels.SheepJump;

/// <summary>One half of the snapped ribbon. Child 0 holds its joints, and child 1 the same joints as they lie when it has curled.</summary>
sealed class RibbonHalf : Component
{
    /// <summary>How far it flies off, in world units.</summary>
    public Vector2 flight;

    public void PlayEndLine()
    {
        Node.Show(true);
        foreach (var (joint, target) in Node[0][0].Children.Zip(Node[1][0].Children))
            joint.LocalMoveTo(target.LocalPosition, 0.3f).Linear();
        Node.LocalMoveTo(Node.LocalPosition.XY + flight, 0.5f).Linear();
    }
}
