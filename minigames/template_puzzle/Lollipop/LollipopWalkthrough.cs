/*
 * Waits a second, as the pieces land after about 0.3 + 0.15 + 0.2 = 0.65 seconds, then places
 * them.
 */
namespace Plinkaroo.Levels.Lollipop;

sealed class LollipopWalkthrough : PuzzleWalkthrough
{
    protected override void Play()
    {
        Wait(1);
        PlaceAll();
    }
}
