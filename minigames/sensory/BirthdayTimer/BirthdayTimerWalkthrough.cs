namespace Plinkaroo.Levels.BirthdayTimer;

sealed class BirthdayTimerWalkthrough : Walkthrough<BirthdayTimerPage>
{
    protected override void Play()
    {
        // Each day: take the sheet's lower right corner and peel it up and away to the left, past the binding.
        for (int i = 0; i < BirthdayTimerPage.Days; i++)
        {
            var sheet = page.papers[i];
            Until(() => sheet.Enabled);
            Press(sheet.Node["grip"]);
            MoveBy((-520, 1260), speed: 3600);
            Release();
            Wait(0.3f);
        }
    }
}
