namespace Plinkaroo.Levels.CriticalHitPufferfish;

sealed class CriticalHitPufferfishWalkthrough : Walkthrough<CriticalHitPufferfishPage>
{
    protected override void Play()
    {
        // Tap the fish quickly, again and again, faster than it can let the air out.
        var fish = page.pufferfishRt;
        while (!page.isGamePause)
            Tap(fish, times: 6, pause: 0.08f);
    }
}
