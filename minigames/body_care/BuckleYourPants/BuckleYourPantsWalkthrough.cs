namespace Plinkaroo.Levels.BuckleYourPants;

sealed class BuckleYourPantsWalkthrough : Walkthrough<BuckleYourPantsPage>
{
    protected override void Play()
    {
        // Take the button and pull the band halfway across, where it strains; then carry the button on across onto the
        // buttonhole, the finger on it all the way, until it catches.
        var button = One<BuckleYourPantsController>();
        var hole = page.rtLeftPant["buttonhole"];
        Press(button);
        MoveTo(((Spot)hole).Offset((200, 60)), speed: 600);
        Repeat(() => Steer(hole, tip: button), () => button.pointerId == PointerLocker.Locked);
        // Once it has caught in the hole the finger lets go, so that the button is seen popping through and the hand is
        // gone before she is shown whole.
        Release();
    }
}
