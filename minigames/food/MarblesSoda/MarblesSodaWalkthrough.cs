namespace Plinkaroo.Levels.MarblesSoda;

sealed class MarblesSodaWalkthrough : Walkthrough<MarblesSodaPage>
{
    protected override void Play()
    {
        var finger = One<MarblesSodaFigerController>();
        // Push the hand down by its back, so that the finger presses the marble, again and again, until it drops into the bottle.
        Repeat(() => DragBy(finger.Node["grip"], (0, -1100), speed: 1200), () => finger.IsLocked);
    }
}
