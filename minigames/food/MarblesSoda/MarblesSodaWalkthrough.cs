namespace Plinkaroo.Levels.MarblesSoda;

sealed class MarblesSodaWalkthrough : Walkthrough<MarblesSodaPage>
{
    protected override void Play()
    {
        var finger = One<MarblesSodaFigerController>();
        // A first nudge of the opener's knob brings the camera close to the neck; take the knob again where it now is.
        Press(finger.Node["grip"]);
        MoveBy((0, -14), speed: 100);
        Release();
        // Push down slowly and steadily, so that the opener glows and drives the marble in by itself.
        Press(finger.Node["grip"]);
        Repeat(() => MoveBy((0, -8), speed: 100), () => finger.IsLocked);
        // Let go once the marble gives way, and watch it drop in and the soda spray out.
        Wait(0.3f);
        Release();
    }
}
