namespace Plinkaroo.Levels.MilkyTea;

sealed class MilkyTeaWalkthrough : Walkthrough<MilkyTeaPage>
{
    protected override void Play()
    {
        // Wait over the bar until the marker runs into the green zone, then tap.
        var bar = page.barController;
        MoveTo(bar.greenArea);
        Until(() => !page.isAnim && bar.isSuccess());
        Tap(Pointer);
    }
}
