/*
 * Waits out the countdown, then drums in bursts of four taps until the race is won.
 */
namespace Plinkaroo.Levels.LoongBoatRace;

sealed class LoongBoatRaceWalkthrough : Walkthrough<LoongBoatRacePage>
{
    protected override void Play()
    {
        Until(() => page.isGamePlaying);
        Repeat(() => Tap(One<LoongBoatDrumController>(), times: 4, pause: 0.08f), () => page.IsWin);
    }
}
