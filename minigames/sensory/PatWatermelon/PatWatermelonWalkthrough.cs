namespace Plinkaroo.Levels.PatWatermelon;

sealed class PatWatermelonWalkthrough : Walkthrough<PatWatermelonPage>
{
    protected override void Play()
    {
        // A tap for each slap, just under the spot where the melon's crack opens and grows from, waiting for Grandpa to raise his
        // hands again between them.
        var melon = (Spot)Root["watermelon/crackStart"];
        while (!page._isGameWin)
        {
            Until(() => !page._isLocket);
            Tap(melon);
            Wait(0.25f);
        }
    }
}
