namespace Plinkaroo.Levels.PatWatermelon;

sealed class PatWatermelonWalkthrough : Walkthrough<PatWatermelonPage>
{
    protected override void Play()
    {
        // A tap on the melon for each slap, waiting for Grandpa to raise his hands again between them; on its lower right,
        // clear of the crack running down its left, so that every slap's longer crack shows.
        var melon = ((Spot)Root["watermelon"]).Offset((200, -70));
        while (!page._isGameWin)
        {
            Until(() => !page._isLocket);
            Tap(melon);
            Wait(0.25f);
        }
    }
}
