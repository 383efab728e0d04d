namespace Plinkaroo.Levels.BreakingChopsticks;

sealed class BreakingChopsticksWalkthrough : Walkthrough<BreakingChopsticksPage>
{
    protected override void Play()
    {
        // Tap the chopsticks quickly, several times a second, until they snap.
        var pair = Root["chopsticks"];
        var middle = ((Spot)pair).Offset((0, 560));
        while (!page.IsSnapped)
            Tap(middle, times: 4, pause: 0.04f);
    }
}
