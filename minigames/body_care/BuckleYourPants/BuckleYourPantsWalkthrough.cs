namespace Plinkaroo.Levels.BuckleYourPants;

sealed class BuckleYourPantsWalkthrough : Walkthrough<BuckleYourPantsPage>
{
    protected override void Play()
    {
        // Pull the button across the belly onto the buttonhole; it snaps in before the finger gets there.
        var button = One<BuckleYourPantsController>();
        Press(button);
        MoveTo(page.rtLeftPant["buttonhole"], speed: 900);
        Release();
    }
}
