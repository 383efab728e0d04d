namespace Plinkaroo.Levels.WearingContactLenses;

sealed class WearingContactLensesWalkthrough : Walkthrough<WearingContactLensesPage>
{
    protected override void Play()
    {
        // Rest a finger by the gauge's big button and watch the needle sweep to and fro for a while; tap the moment it
        // is on green and the button lights.
        var bar = page.Bar;
        MoveTo(((Spot)page.Node["tapButton"]).Offset((-30, -40)));
        Wait(2.4f);
        Until(() => !page.IsGamePause && bar.isSuccess());
        Tap(Pointer);
    }
}
