/*
 * Drags the key to open the can, waits until the page lifts its pause, and only then places the
 * sardines, which are locked before that.
 */
namespace Plinkaroo.Levels.SardineCannedPuzzle;

sealed class SardineCannedPuzzleWalkthrough : PuzzleWalkthrough<SardineCannedPuzzlePage>
{
    protected override void Play()
    {
        Wait(0.5f);
        Drag(One<SardineCannedHandleController>().rtHandleBundle, (0, 520), speed: 500);
        Until(() => !page.isGamePause);
        PlaceAll();
    }
}
