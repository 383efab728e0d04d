namespace Plinkaroo.Levels.MilkyTea;

sealed class MilkyTeaWalkthrough : Walkthrough<MilkyTeaPage>
{
    protected override void Play()
    {
        // Wait over the bar until the marker runs into the green zone, then tap, and watch the straw go in.
        var bar = page.barController;
        MoveTo(bar.greenArea);
        Until(() => !page.isAnim && bar.isSuccess());
        Hold(Pointer, 0.9f);
    }
}
