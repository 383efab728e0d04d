namespace Plinkaroo.Levels.MarblesSoda;

sealed class MarblesSodaWalkthrough : Walkthrough<MarblesSodaPage>
{
    protected override void Play()
    {
        var finger = One<MarblesSodaFigerController>();
        // Push the finger down onto the marble, again and again, until it drops into the bottle.
        Repeat(() => DragBy(finger.Node["press"], (0, -1100), speed: 1200), () => finger.IsLocked);
    }
}
