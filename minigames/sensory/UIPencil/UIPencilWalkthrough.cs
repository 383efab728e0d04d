namespace Plinkaroo.Levels.UIPencil;

sealed class UIPencilWalkthrough : Walkthrough<UIPencilPage>
{
    protected override void Play()
    {
        // Click the button down by the far right rim of its cap and let it spring up, again and again, until the worn stub slides
        // out of the tip and drops onto the desk.
        Repeat(Click, () => page.willWin);
    }

    void Click()
    {
        // The fingertip rides the cap down into the collar, then lets it spring back up.
        Press(page.btn.Node["press"]);
        MoveBy((0, -126));
        Wait(0.2f);
        Release();
        Wait(0.25f);
    }
}
