namespace Plinkaroo.Levels.WearingContactLenses;

sealed class WearingContactLensesWalkthrough : Walkthrough<WearingContactLensesPage>
{
    protected override void Play()
    {
        // Wait with a finger over the bar, and tap the moment its marker is inside the green zone.
        var bar = page.Bar;
        MoveTo(bar.greenArea);
        Until(() => !page.IsGamePause && bar.isSuccess());
        Tap(Pointer);
    }
}
