namespace Plinkaroo.Levels.WineStopper;

sealed class WineStopperWalkthrough : Walkthrough<WineStopperPage>
{
    protected override void Play()
    {
        // Take the cork by its top and pull it straight up until it pops.
        var cork = One<WineStopperController>();
        Press(((Spot)cork).Offset((0, 80)));
        MoveBy((0, 760), speed: 900);
        Release();
    }
}
