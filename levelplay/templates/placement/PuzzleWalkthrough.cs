namespace Plinkaroo.LevelPlay;

/// <summary>Solves any page of loose pieces by carrying each to a slot that matches it.</summary>
public abstract class PuzzleWalkthrough<TPage> : Walkthrough<TPage> where TPage : Level
{
    /// <summary>A piece that gets knocked off, or becomes free to move only later, is tried again in the next round.</summary>
    const int MostRounds = 4;

    protected override void Play() => PlaceAll();

    /// <summary>Places the pieces that can move and have a slot, in tree order.</summary>
    protected void PlaceAll(Func<NormalPuzzlePieceControllerTemplate, bool>? only = null)
    {
        bool IsDue(NormalPuzzlePieceControllerTemplate piece) =>
            piece is { isOk: false, moveEnable: true, IsLive: true } && only?.Invoke(piece) != false && SlotOf(piece) is not null;

        for (int round = 0; round < MostRounds; round++)
        {
            foreach (var piece in All<NormalPuzzlePieceControllerTemplate>().Where(IsDue))
                Place(piece);
        }
    }

    /// <summary>Carries one piece to a slot, by default its own, and lets it settle.</summary>
    protected void Place(NormalPuzzlePieceControllerTemplate piece, Node? slot = null)
    {
        Carry(piece, slot ?? SlotOf(piece) ?? throw new InvalidOperationException($"there is no slot for {piece.Node.Name}"));
        Wait(piece.resilienceTime + 0.1f);
    }

    /// <summary>Where a piece belongs now; null to leave it alone.</summary>
    protected virtual Node? SlotOf(NormalPuzzlePieceControllerTemplate piece) => All<Collider>()
        .Where(collider => collider is { IsTrigger: true, Enabled: true } && !collider.Node.Has<NormalPuzzlePieceControllerTemplate>())
        .Select(collider => collider.Node)
        .FirstOrDefault(slot => piece.isFixedPositionPuzzle
            ? slot.Name == piece.Node.Name
            : SlotNames.IsOpenTo(slot, piece.Node) && SlotNames.Matches(slot, piece.Node));
}

/// <inheritdoc/>
public abstract class PuzzleWalkthrough : PuzzleWalkthrough<NormalPuzzlePageTemplate>;
