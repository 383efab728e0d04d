namespace Plinkaroo.Levels.CriticalHitPufferfish;

sealed class CriticalHitPufferfishWalkthrough : Walkthrough<CriticalHitPufferfishPage>
{
    protected override void Play()
    {
        // Tap the fish quickly, again and again, faster than it can let the air out: low on its belly, so that its face
        // stays in view as it puffs up.
        var belly = ((Spot)page.pufferfishRt).Offset((-30, -110));
        while (!page.isGamePause)
            Tap(belly, times: 6, pause: 0.08f);
    }
}
