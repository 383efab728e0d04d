/*
 * Plays each dish in turn, waiting out isGamePause after the pick-up and again after the drop,
 * since the page ignores touches meanwhile.
 */
namespace Plinkaroo.Levels.WashingUp;

sealed class WashingUpWalkthrough : Walkthrough<WashingUpPage>
{
    protected override void Play()
    {
        foreach (var dish in All<WashingUpItemController>())
        {
            Tap(dish);
            Until(() => !page.isGamePause);
            Clean(dish);
            Repeat(() => Tap(dish._bubbleList[0]), () => dish.IsAllOk);
            Release();
            Until(() => !page.isGamePause);
        }
    }
}
