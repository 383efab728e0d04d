namespace Plinkaroo.Levels.BreakingChopsticks;

sealed class BreakingChopsticksWalkthrough : Walkthrough<BreakingChopsticksPage>
{
    protected override void Play()
    {
        // Tap the joined top of the pair quickly, several times a second, until it snaps.
        var pair = Root["chopsticks"];
        var middle = ((Spot)pair).Offset((0, -130));
        while (!page.IsSnapped)
            Tap(middle, times: 4, pause: 0.04f);
    }
}
