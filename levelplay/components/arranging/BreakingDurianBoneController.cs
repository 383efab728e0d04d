namespace Plinkaroo.LevelPlay;

/// <summary>Where a bone lay at first: in the fruit that it bends, and in its own parent.</summary>
public sealed class BreakingDurianBoneController(Node bone, Node durian)
{
    public Node bone { get; } = bone;

    public Vector2 durianLocalPos { get; } = durian.ToLocal(bone.Position);

    public Vector2 originLocalPos { get; } = bone.LocalPosition;
}
