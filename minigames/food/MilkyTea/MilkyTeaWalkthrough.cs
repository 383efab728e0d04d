namespace Plinkaroo.Levels.MilkyTea;

sealed class MilkyTeaWalkthrough : Walkthrough<MilkyTeaPage>
{
    protected override void Play()
    {
        // Wait just under the bar's zone until the marker runs into it, then press, and watch the straw go in.
        var bar = page.barController;
        MoveTo(((Spot)bar.greenArea).Offset((0, -50)));
        Until(() => !page.isAnim && bar.isSuccess());
        Hold(Pointer, 0.9f);
    }
}
