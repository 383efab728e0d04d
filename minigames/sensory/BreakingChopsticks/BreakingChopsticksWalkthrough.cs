namespace Plinkaroo.Levels.BreakingChopsticks;

sealed class BreakingChopsticksWalkthrough : Walkthrough<BreakingChopsticksPage>
{
    protected override void Play()
    {
        // Tap the joined top of the pair quickly, several times a second, until it snaps.
        var spot = Root["tapSpot"];
        while (!page.IsSnapped)
            Tap(spot, times: 4, pause: 0.04f);
    }
}
