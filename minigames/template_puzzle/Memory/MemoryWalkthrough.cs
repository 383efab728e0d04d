/*
 * Waits until the countdown is gone and the cards can move, then places them.
 */
namespace Plinkaroo.Levels.Memory;

sealed class MemoryWalkthrough : PuzzleWalkthrough
{
    protected override void Play()
    {
        Until(() => All<memoryNumController>().All(card => card.moveEnable) && Root.Find("Countdown") is null);
        Wait(1);
        PlaceAll();
    }
}
