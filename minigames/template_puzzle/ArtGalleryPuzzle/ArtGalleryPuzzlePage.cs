namespace Plinkaroo.Levels.ArtGalleryPuzzle;

/// <summary>Lift the painted boards off the gallery floor and back into their frame. Won with the last board.</summary>
sealed class ArtGalleryPuzzlePage : NormalPuzzlePageTemplate
{
    /// <summary>The depth of the piece that was picked up last.</summary>
    public float zDepth;

    List<ArtGalleryPuzzlePieceController> controllers = [];

    protected override void OnStart()
    {
        controllers = Node.InChildrenAll<ArtGalleryPuzzlePieceController>();
        StartRoutine(RaiseSortBase());
    }

    protected override void LevelCheckWin()
    {
        if (!controllers.TrueForAll(piece => piece.isOk))
            return;
        Log.Info("Win!!!");
        Win();
    }

    IEnumerator RaiseSortBase()
    {
        yield return Wait.EndOfFrame;
        sortID = 100;
    }
}
