namespace Plinkaroo.Levels.BreakingChopsticks;

sealed class BreakingChopsticksWalkthrough : Walkthrough<BreakingChopsticksPage>
{
    protected override void Play()
    {
        // Tap the lower part of the pair quickly, below his fists, several times a second, until it snaps.
        var middle = ((Spot)Root["chopsticks"]).Offset((0, -520));
        while (!page.IsSnapped)
            Tap(middle, times: 4, pause: 0.04f);
    }
}
