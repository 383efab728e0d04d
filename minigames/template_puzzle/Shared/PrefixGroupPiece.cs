namespace Plinkaroo.Levels;

/// <summary>A piece that, if its name starts with one of the level's group words, sees only the slots that start with the same.</summary>
abstract class PrefixGroupPiece(params string[] groups) : NormalPuzzlePieceControllerTemplate
{
    protected string? Group => groups.FirstOrDefault(Node.Name.StartsWith);

    protected override void OnTriggerEnter(Collider other)
    {
        if (Sees(other))
            base.OnTriggerEnter(other);
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (Sees(other))
            base.OnTriggerStay(other);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (Sees(other))
            base.OnTriggerExit(other);
    }

    /// <summary>Another piece of the group is no slot, though its name starts alike.</summary>
    bool Sees(Collider other) => Group is null || (other.Node.Name.StartsWith(Group) && !other.Node.Has<NormalPuzzlePieceControllerTemplate>());
}
