/*
 * Puts each piece on the target of its own number, so packet "1" and sticks "2" meet in one bay.
 */
namespace Plinkaroo.Levels.GlicoChocolate;

sealed class GlicoChocolateWalkthrough : PuzzleWalkthrough
{
    protected override void Play()
    {
        foreach (var piece in All<GlicoChocolate>())
            Place(piece, Root["target"][piece.Node.Name]);
    }
}
