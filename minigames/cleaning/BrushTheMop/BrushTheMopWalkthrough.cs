namespace Plinkaroo.Levels.BrushTheMop;

sealed class BrushTheMopWalkthrough : Walkthrough<BrushTheMopPage>
{
    protected override void Play()
    {
        Press((0, 700));
        Repeat(() => Trace([(0, -280), (0, 480)], speed: 2400), () => page.mop.ratio == 1);
        Release();
    }
}
