namespace Plinkaroo.Levels.BirthdayTimer;

sealed class BirthdayTimerWalkthrough : Walkthrough<BirthdayTimerPage>
{
    protected override void Play()
    {
        // Each day: take the sheet's lower right corner and peel it up and away to the left, past the binding, and watch
        // the torn sheet go before taking the next.
        for (int i = 0; i < BirthdayTimerPage.Days; i++)
        {
            var sheet = page.papers[i];
            Until(() => sheet.Enabled);
            Press(sheet.Node["grip"]);
            MoveBy((-1040, 1100), speed: 3600);
            Release();
            Wait(1.1f);
        }
    }
}
