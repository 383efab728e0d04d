namespace Plinkaroo.Levels.BrickPatching;

/// <summary>A gap in the wall, the kind of brick that fits it, and the brick that is in it.</summary>
sealed class BrickPatchingSlotInfo(Node slot, string tag)
{
    public readonly Node slot = slot;
    public readonly string tag = tag;
    public BrickPatchingController? item;
}
