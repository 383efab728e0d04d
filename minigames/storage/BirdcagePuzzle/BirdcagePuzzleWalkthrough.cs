/*
 * Waits a second, taps the cage's lock, then dials the code.
 */
namespace Plinkaroo.Levels.BirdcagePuzzle;

sealed class BirdcagePuzzleWalkthrough : LockWalkthrough<BirdcagePuzzlePage>
{
    protected override void Play()
    {
        Wait(1);
        Tap(Root["cage/lock"]);
        Dial(Root["SubWindow"]);
    }
}
