namespace Plinkaroo.Levels.HotPotPuzzle;

sealed class HotPotPuzzleWalkthrough : PuzzleWalkthrough
{
    protected override void Play()
    {
        // Each time the food nearest the pot, so that none is carried across the others on the tray.
        for (int tries = 0; tries < 3 * All<HotPotPuzzlePieceController>().Count(); tries++)
        {
            if (All<HotPotPuzzlePieceController>().Where(piece => !piece.isOk).MaxBy(piece => piece.Node.Position.y) is not { } nearest)
                return;
            Place(nearest);
        }
    }
}
