namespace Plinkaroo.Levels.BreakingChopsticks;

sealed class BreakingChopsticksWalkthrough : Walkthrough<BreakingChopsticksPage>
{
    protected override void Play()
    {
        // Tap the chopsticks quickly, several times a second, until they snap.
        var pair = Root["chopsticks"];
        while (!page.IsSnapped)
        {
            Tap(((Spot)pair).Offset((0, 480)));
            Wait(0.06f);
        }
    }
}
