/*
 * Hangs the board's pieces first, because pencils are refused until the holder is up, then fills
 * the pockets.
 */
namespace Plinkaroo.Levels.PegboardPuzzle;

sealed class PegboardPuzzleWalkthrough : PuzzleWalkthrough<PegboardPuzzlePage>
{
    protected override void Play()
    {
        PlaceAll();
        foreach (var piece in All<PegboardSpecialController>())
        {
            Carry(piece, piece.Node.Name.StartsWith("book") ? page.book : page.penArea);
            Wait(0.3f);
        }
        foreach (var (i, pencil) in All<PegboardPencilController>().Index())
        {
            // Three pencils go to x offsets -70, 0 and 70.
            Carry(pencil, ((Spot)page.penArea).Offset((70 * i - 70, 40)));
            Wait(0.4f);
        }
    }
}
