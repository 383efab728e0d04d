namespace Plinkaroo.Levels.OpeningCans;

sealed class OpeningCansWalkthrough : Walkthrough<OpeningCansPage>
{
    protected override void Play()
    {
        // Rest a finger on the ring while the needle sweeps the meter a few times, then tap as it runs into the zone.
        var bar = page.reactionBar;
        MoveTo(page.ring["grip"], speed: 5000);
        Wait(2.2f);
        Until(() => !page.isInAnim && bar.isSuccess());
        Tap(Pointer);
    }
}
