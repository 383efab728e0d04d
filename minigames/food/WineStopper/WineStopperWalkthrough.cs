namespace Plinkaroo.Levels.WineStopper;

sealed class WineStopperWalkthrough : Walkthrough<WineStopperPage>
{
    protected override void Play()
    {
        // Take the cork just under its cap, so that the cap shows over the finger, and pull it up, a little to the side, until it pops.
        var cork = One<WineStopperController>();
        Press(((Spot)cork).Offset((0, 110)));
        MoveBy((-90, 760), speed: 900);
        Release();
    }
}
