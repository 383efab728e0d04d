namespace Plinkaroo.Levels.BirthdayTimer;

sealed class BirthdayTimerWalkthrough : Walkthrough<BirthdayTimerPage>
{
    protected override void Play()
    {
        // Each day: take the sheet's lower right corner and pull it up past the binding.
        for (int i = 0; i < BirthdayTimerPage.Days; i++)
        {
            var sheet = page.papers[i];
            Until(() => sheet.Enabled);
            Press(((Spot)sheet.Node).Offset((250, -300)));
            MoveBy((0, 1200), speed: 3600);
            Release();
        }
    }
}
