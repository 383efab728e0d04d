namespace Plinkaroo.Levels.Luckycat;

sealed class LuckycatWalkthrough : Walkthrough<LuckycatPage>
{
    protected override void Play()
    {
        // Tap the cat's raised paw, once for each wave, letting each wave finish.
        var paw = Root["cat/paw"];
        for (int wave = 0; wave < LuckycatPage.WavesToWin && !page.IsWin; wave++)
        {
            Until(() => !page.isInAnim);
            Tap(paw);
            Wait(0.1f);
        }
    }
}
