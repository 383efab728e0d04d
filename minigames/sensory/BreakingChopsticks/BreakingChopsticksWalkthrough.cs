namespace Plinkaroo.Levels.BreakingChopsticks;

sealed class BreakingChopsticksWalkthrough : Walkthrough<BreakingChopsticksPage>
{
    protected override void Play()
    {
        // Tap his lower fist on the pair quickly, several times a second, until it snaps; the joint above stays in sight.
        var fist = Root["rightHand"];
        while (!page.IsSnapped)
            Tap(fist, times: 4, pause: 0.04f);
    }
}
