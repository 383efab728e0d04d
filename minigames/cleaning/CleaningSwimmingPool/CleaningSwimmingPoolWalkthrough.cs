/*
 * Takes hold of the net and steers its hoop to whichever garbage lies nearest at the time, until
 * the list is empty, then lets go.
 */
namespace Plinkaroo.Levels.CleaningSwimmingPool;

sealed class CleaningSwimmingPoolWalkthrough : Walkthrough<CleaningSwimmingPoolPage>
{
    protected override void Play()
    {
        var hoop = page.theNet._rtTouchRange;
        Wait(0.5f);
        Press(page.theNet);
        Repeat(() => Steer(Nearest(hoop), hoop, speed: 800), () => page._garbageList.Count == 0);
        Release();
    }

    static Node Nearest(Node hoop) => page._garbageList.MinBy(garbage => Vector2.Distance(garbage.Node.Position, hoop.Position))!.Node;
}
