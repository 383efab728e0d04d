namespace Plinkaroo.Levels.Luckycat;

sealed class LuckycatWalkthrough : Walkthrough<LuckycatPage>
{
    protected override void Play()
    {
        // Tap the cat's tummy, once for each wave, letting each wave finish.
        var cat = ((Spot)Root["cat/face"]).Offset((0, -600));
        for (int wave = 0; wave < LuckycatPage.WavesToWin && !page.IsWin; wave++)
        {
            Until(() => !page.isInAnim);
            Tap(cat);
            Wait(0.1f);
        }
    }
}
