namespace Plinkaroo.Levels;

/// <summary>A piece that, if its name starts with one of the level's group words, sees only the slots that start with the same.</summary>
abstract class PrefixGroupPiece(params string[] groups) : ChoosyPiece
{
    protected string? Group => groups.FirstOrDefault(Node.Name.StartsWith);

    /// <summary>Another piece of the group is no slot, though its name starts alike.</summary>
    protected override bool Sees(Collider other) =>
        Group is null || (other.Node.Name.StartsWith(Group) && !other.Node.Has<NormalPuzzlePieceControllerTemplate>());
}
