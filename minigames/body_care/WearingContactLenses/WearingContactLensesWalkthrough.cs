namespace Plinkaroo.Levels.WearingContactLenses;

sealed class WearingContactLensesWalkthrough : Walkthrough<WearingContactLensesPage>
{
    protected override void Play()
    {
        // Wait with a finger on the meter's big button, and tap it the moment the needle is on green.
        var bar = page.Bar;
        MoveTo(((Spot)page.Node["tapButton"]).Offset((-40, 30)));
        Until(() => !page.IsGamePause && bar.isSuccess());
        Tap(Pointer);
    }
}
