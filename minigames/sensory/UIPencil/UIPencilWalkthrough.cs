namespace Plinkaroo.Levels.UIPencil;

sealed class UIPencilWalkthrough : Walkthrough<UIPencilPage>
{
    protected override void Play()
    {
        // Click the button again and again until the lead slides out and drops into its groove in the box.
        Repeat(() => Tap(page.btn.Node["press"], 1, pause: 0.15f), () => page.willWin);
    }
}
