namespace Plinkaroo.Levels.BuckleYourPants;

sealed class BuckleYourPantsWalkthrough : Walkthrough<BuckleYourPantsPage>
{
    protected override void Play()
    {
        // Take the button and draw the band across her tummy in two tugs, then
        // ease it steadily straight onto the hole, the finger on it all the way, until it catches.
        var button = One<BuckleYourPantsController>();
        var hole = page.rtLeftPant["buttonhole"];
        // The fingertip takes the button by its lower rim, so that the button stays in view above it.
        Press(((Spot)button).Offset((0, -45)));
        MoveBy((-110, 0), speed: 300);
        Wait(0.3f);
        MoveBy((-110, 0), speed: 300);
        Wait(0.3f);
        Repeat(() => Steer(hole, tip: button, speed: 100), () => button.pointerId == PointerLocker.Locked);
        // The finger lets go just after it catches, so that the button is seen popping through the hole.
        Wait(0.08f);
        Release();
    }
}
