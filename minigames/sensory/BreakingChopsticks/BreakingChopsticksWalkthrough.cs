namespace Plinkaroo.Levels.BreakingChopsticks;

sealed class BreakingChopsticksWalkthrough : Walkthrough<BreakingChopsticksPage>
{
    protected override void Play()
    {
        // Tap his lower fist on the pair quickly, several times a second, until it snaps; the join above stays in sight.
        var spot = Root["rightHand"];
        while (!page.IsSnapped)
            Tap(spot, times: 4, pause: 0.04f);
    }
}
