namespace Plinkaroo.Levels.OpeningCans;

sealed class OpeningCansWalkthrough : Walkthrough<OpeningCansPage>
{
    protected override void Play()
    {
        // Wait by the green zone while the needle sweeps the meter a few times, then tap as it runs into it.
        var bar = page.reactionBar;
        MoveTo(((Spot)bar.greenArea).Offset((0, -40)), speed: 5000);
        Wait(2.2f);
        Until(() => !page.isInAnim && bar.isSuccess());
        Tap(Pointer);
    }
}
