namespace Plinkaroo.Levels.BreakingTheGlowSticks;

sealed class BreakingTheGlowSticksWalkthrough : Walkthrough<BreakingTheGlowSticksPage>
{
    protected override void Play()
    {
        // Tap the middle of each stick briskly until it cracks; then wait for the next one to come in.
        foreach (var stick in page.sticks)
        {
            Until(() => page.currentStick == stick);
            Repeat(() => Tap(stick.middle, 1, 0.1f), () => stick.isok);
            // One more tap out of habit while it glows; a cracked stick takes no more.
            Tap(stick.middle, 1, 0.2f);
        }
    }
}
