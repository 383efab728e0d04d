namespace Plinkaroo.Levels.GrindPepper;

sealed class GrindPepperWalkthrough : Walkthrough<GrindPepperPage>
{
    protected override void Play()
    {
        // Hold the mill's head and twist it back and forth until the whole steak is peppered.
        Press(Root["tool/visual/up/grip"]);
        Scrub((300, 0), () => page.TargetsFull);
        Release();
    }
}
