/*
 * Waits out the countdown, then taps in pairs until the player has won.
 */
namespace Plinkaroo.Levels.SwimmingRacing;

sealed class SwimmingRacingWalkthrough : Walkthrough<SwimmingRacingPage>
{
    protected override void Play()
    {
        Until(() => page.isGamePlaying);
        Repeat(() => Tap(page.btnCol, times: 2, pause: 0.25f), () => page.IsWin);
    }
}
