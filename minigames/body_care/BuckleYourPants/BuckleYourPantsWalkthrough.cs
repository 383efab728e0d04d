namespace Plinkaroo.Levels.BuckleYourPants;

sealed class BuckleYourPantsWalkthrough : Walkthrough<BuckleYourPantsPage>
{
    protected override void Play()
    {
        // Take the button and pull the band halfway over, where it strains; then carry the button on across onto the
        // buttonhole, the finger on it all the way, until it has popped through.
        var button = One<BuckleYourPantsController>();
        var hole = page.rtLeftPant["buttonhole"];
        Press(button);
        MoveTo(((Spot)button.Node).Offset((-130, 20)), speed: 600);
        Wait(0.4f);
        Repeat(() => Steer(hole, tip: button), () => button.pointerId == PointerLocker.Locked);
        // The finger stays on the button as it pops up through the hole, and lets go as it comes back down.
        var popped = page.rtButtonTargetPoint;
        bool grown = false;
        Repeat(() => Steer(popped, speed: 4000), () => (grown |= popped.Scale.x > 1.3f) && popped.Scale.x < 1.02f, seconds: 3);
        Release();
    }
}
