namespace Plinkaroo.Levels.BuckleYourPants;

sealed class BuckleYourPantsWalkthrough : Walkthrough<BuckleYourPantsPage>
{
    protected override void Play()
    {
        // Take the button, tug the band a little way over, then ease it steadily across the gap straight onto the hole, the
        // finger on it all the way, until it catches.
        var button = One<BuckleYourPantsController>();
        var hole = page.rtLeftPant["buttonhole"];
        Press(button);
        MoveBy((-70, 0), speed: 400);
        Repeat(() => Steer(hole, tip: button, speed: 100), () => button.pointerId == PointerLocker.Locked);
        // The finger lets go just after it catches, so that the button is seen popping through the hole.
        Wait(0.08f);
        Release();
    }
}
