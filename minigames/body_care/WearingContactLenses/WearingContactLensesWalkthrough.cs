namespace Plinkaroo.Levels.WearingContactLenses;

sealed class WearingContactLensesWalkthrough : Walkthrough<WearingContactLensesPage>
{
    protected override void Play()
    {
        // Wait with a finger over the bar, and tap the moment its marker is inside the green zone.
        var bar = page.Bar;
        // The fingertip rests on the zone's lower edge, so that the marker and the zone stay in sight.
        MoveTo(((Spot)bar.greenArea).Offset((0, -50)));
        Until(() => !page.IsGamePause && bar.isSuccess());
        Tap(Pointer);
    }
}
