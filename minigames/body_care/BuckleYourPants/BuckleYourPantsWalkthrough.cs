namespace Plinkaroo.Levels.BuckleYourPants;

sealed class BuckleYourPantsWalkthrough : Walkthrough<BuckleYourPantsPage>
{
    protected override void Play()
    {
        // Take the button and tug the band over the gap, then ease it on, as she strains, straight onto the hole, the finger
        // on it all the way, until it catches.
        var button = One<BuckleYourPantsController>();
        var hole = page.rtLeftPant["buttonhole"];
        Press(button);
        MoveTo(((Spot)hole).Offset((240, 0)), speed: 900);
        Repeat(() => Steer(hole, tip: button, speed: 260), () => button.pointerId == PointerLocker.Locked);
        // The finger stays a moment as the button pops through, then lets go, so that the hand is gone before she is
        // shown whole.
        Wait(0.2f);
        Release();
    }
}
