namespace Plinkaroo.Levels.OpeningCans;

sealed class OpeningCansWalkthrough : Walkthrough<OpeningCansPage>
{
    /// <summary>Canvas units from the zone's middle within which the tap lands, so the needle is plainly on the green.</summary>
    const float NearMiddle = 45;

    protected override void Play()
    {
        // Rest a finger on the ring while the needle sweeps the meter a few times, then tap as it crosses the zone's middle.
        var bar = page.reactionBar;
        MoveTo(page.ring["grip"], speed: 5000);
        Wait(2.2f);
        Until(() => !page.isInAnim && MathF.Abs(bar.pointerTrans.X - bar.greenArea.X) < NearMiddle);
        Tap(Pointer);
    }
}
