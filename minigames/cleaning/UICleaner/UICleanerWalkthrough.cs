/*
 * Switches the machine on, then holds the head over the nearest piece of waste, again and again,
 * until none is left.
 */
namespace Plinkaroo.Levels.UICleaner;

sealed class UICleanerWalkthrough : Walkthrough<UICleanerPage>
{
    protected override void Play()
    {
        var head = page.headCtrl;
        Tap(page.machine["button"]);
        Press(head);
        Repeat(() =>
        {
            // The head's collider is centred 110 below its node, so stopping 110 above the thing
            // puts the collider on it.
            MoveTo(((Spot)page.waste.Children.MinBy(thing => Vector2.Distance(thing.Position, head.Node.Position))!).Offset((0, 110)), tip: head, speed: 1300);
            Wait(0.5f);
        }, () => page.waste.ChildCount == 0);
    }
}
