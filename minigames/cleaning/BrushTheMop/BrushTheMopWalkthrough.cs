namespace Plinkaroo.Levels.BrushTheMop;

sealed class BrushTheMopWalkthrough : Walkthrough<BrushTheMopPage>
{
    protected override void Play()
    {
        // By the handle; the mop is held up a moment after each dunk, to see it getting whiter.
        Press(page.mop.Node["handle/hold"]);
        Repeat(() =>
        {
            Trace([(0, -330), (0, 570)], speed: 2400);
            Wait(0.9f);
        }, () => page.mop.ratio == 1);
        Release();
    }
}
