namespace Plinkaroo.Levels.BuckleYourPants;

sealed class BuckleYourPantsWalkthrough : Walkthrough<BuckleYourPantsPage>
{
    protected override void Play()
    {
        // Take the button and draw the band across in two tugs, the gap halving at the first and shut at the second, then
        // ease it steadily straight onto the hole, the finger on it all the way, until it catches.
        var button = One<BuckleYourPantsController>();
        var hole = page.rtLeftPant["buttonhole"];
        Press(button);
        MoveBy((-80, 0), speed: 300);
        Wait(0.3f);
        MoveBy((-85, 0), speed: 300);
        Wait(0.3f);
        Repeat(() => Steer(hole, tip: button, speed: 100), () => button.pointerId == PointerLocker.Locked);
        // The finger lets go just after it catches, so that the button is seen popping through the hole.
        Wait(0.08f);
        Release();
    }
}
