namespace Plinkaroo.Levels.BuckleYourPants;

sealed class BuckleYourPantsWalkthrough : Walkthrough<BuckleYourPantsPage>
{
    protected override void Play()
    {
        // Take the button and pull the band halfway over, where it strains; then on across onto the buttonhole,
        // which it snaps into before the finger gets there.
        var button = One<BuckleYourPantsController>();
        var hole = page.rtLeftPant["buttonhole"];
        Press(button);
        MoveTo(((Spot)button.Node).Offset((-130, 20)), speed: 600);
        Wait(0.4f);
        MoveTo(hole, speed: 700);
        Release();
    }
}
