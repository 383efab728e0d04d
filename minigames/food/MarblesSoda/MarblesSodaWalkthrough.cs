namespace Plinkaroo.Levels.MarblesSoda;

sealed class MarblesSodaWalkthrough : Walkthrough<MarblesSodaPage>
{
    protected override void Play()
    {
        var finger = One<MarblesSodaFigerController>();
        // Take the hand by its knuckles and push down slowly and steadily, so that the finger glows and drives the marble in.
        Repeat(() => DragBy(finger.Node["grip"], (0, -2000), speed: 420), () => finger.IsLocked);
    }
}
