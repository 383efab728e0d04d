namespace Plinkaroo.Levels.UIComputer;

sealed class UIComputerWalkthrough : Walkthrough<UIComputerPage>
{
    protected override void Play()
    {
        // Open the bin, sweep away the top row of rubbish, then tick the rest and sweep again.
        // Press each thing by its lower edge, so that the hand leaves it in view.
        Tap(((Spot)page.app_Ashbin).Offset((0, -150)));
        Wait(0.7f);
        var files = page.ashbinWindow["files"].Children.ToList();
        Tap(Box(files[0]));
        Tap(Box(files[1]));
        Tap(page.btn_clear);
        Until(() => page.btn_clear.Node.Active);
        Wait(0.4f);
        Tap(Box(files[2]));
        Tap(Box(files[3]));
        Tap(page.btn_clear);
    }

    static Spot Box(Node file) => ((Spot)file["box"]).Offset((0, -60));
}
