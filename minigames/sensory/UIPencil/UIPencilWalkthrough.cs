namespace Plinkaroo.Levels.UIPencil;

sealed class UIPencilWalkthrough : Walkthrough<UIPencilPage>
{
    protected override void Play()
    {
        // Click the button down by the right end of its cap and let it spring up, again and again, until the worn stub slides out
        // of the tip and drops into the dish.
        Repeat(Click, () => page.willWin);
    }

    void Click()
    {
        // The fingertip rides the cap down onto the collar, then lets it spring back up.
        Press(page.btn.Node["hintAt"]);
        MoveBy((0, -128));
        Wait(0.2f);
        Release();
        Wait(0.25f);
    }
}
