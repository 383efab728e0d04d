/*
 * Taps the middle to open the book, waits out the burst and places the pictures.
 */
namespace Plinkaroo.Levels.AssemblingBook;

sealed class AssemblingBookWalkthrough : PuzzleWalkthrough
{
    protected override void Play()
    {
        Wait(0.5f);
        Tap((0, 0));
        Wait(0.7f);
        PlaceAll();
    }
}
