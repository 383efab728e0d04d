namespace Plinkaroo.Levels.MarblesSoda;

sealed class MarblesSodaWalkthrough : Walkthrough<MarblesSodaPage>
{
    protected override void Play()
    {
        var finger = One<MarblesSodaFigerController>();
        // Press the plunger's cap and push down slowly and steadily, so that it glows and drives the marble in by itself.
        Press(finger.Node["grip"]);
        Repeat(() => MoveBy((0, -8), speed: 100), () => finger.IsLocked);
        // Stay on the mouth and watch the marble drop in and the soda spray out.
        Wait(1.2f);
        Release();
    }
}
