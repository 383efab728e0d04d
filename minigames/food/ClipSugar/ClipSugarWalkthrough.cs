/*
 * Chops by tapping the knife's grip until the page locks cutting.
 */
namespace Plinkaroo.Levels.ClipSugar;

sealed class ClipSugarWalkthrough : Walkthrough<ClipSugarPage>
{
    protected override void Play()
    {
        var grip = page.knifeTrans["grip"];
        while (!page.lockCut)
        {
            // The page ignores taps while the knife lifts.
            Until(() => page.canCut);
            Tap(grip, pause: 0.05f);
        }
    }
}
