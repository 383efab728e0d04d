namespace Plinkaroo.Levels.CrystalPuzzle;

/// <summary>Take the crystals off the heap and set each back into the cluster. Won with the last.</summary>
sealed class CrystalPuzzlePage : HeapPage
{
    protected override void LevelCheckWin()
    {
        if (allPiece.TrueForAll(piece => piece.isOk))
            Win();
    }
}
