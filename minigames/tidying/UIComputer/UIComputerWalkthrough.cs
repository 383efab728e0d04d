namespace Plinkaroo.Levels.UIComputer;

sealed class UIComputerWalkthrough : Walkthrough<UIComputerPage>
{
    protected override void Play()
    {
        // Open the bin, tick every junk file, and clear them all at once.
        Tap(page.app_Ashbin);
        Wait(0.7f);
        foreach (var file in page.ashbinWindow["files"].Children)
            Tap(file);
        Tap(page.btn_clear);
    }
}
