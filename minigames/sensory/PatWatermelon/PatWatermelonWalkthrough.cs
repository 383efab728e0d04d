namespace Plinkaroo.Levels.PatWatermelon;

sealed class PatWatermelonWalkthrough : Walkthrough<PatWatermelonPage>
{
    protected override void Play()
    {
        // A tap on the melon for each slap, waiting for Grandpa to raise his hands again between them.
        var melon = Root["watermelon"];
        while (!page._isGameWin)
        {
            Until(() => !page._isLocket);
            Tap(melon);
            Wait(0.25f);
        }
    }
}
