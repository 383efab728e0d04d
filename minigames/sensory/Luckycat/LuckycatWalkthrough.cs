namespace Plinkaroo.Levels.Luckycat;

sealed class LuckycatWalkthrough : Walkthrough<LuckycatPage>
{
    protected override void Play()
    {
        // Tap the golden bell on the cat's collar, once for each wave, letting each wave finish.
        var bell = Root["cat/bell"];
        for (int wave = 0; wave < LuckycatPage.WavesToWin && !page.IsWin; wave++)
        {
            Until(() => !page.isInAnim);
            Tap(bell);
            Wait(0.1f);
        }
    }
}
