namespace Plinkaroo.Levels.UIPencil;

sealed class UIPencilWalkthrough : Walkthrough<UIPencilPage>
{
    protected override void Play()
    {
        // Click the button by its right half again and again until the worn stub slides out and drops into the dish.
        Repeat(() => Tap(page.btn.Node["press"], 1, pause: 0.15f), () => page.willWin);
    }
}
