namespace Plinkaroo.Levels.WineStopper;

sealed class WineStopperWalkthrough : Walkthrough<WineStopperPage>
{
    protected override void Play()
    {
        // Take the cork by the top of its cap, so that the stretch shows below the finger, and pull it straight up until it pops.
        var cork = One<WineStopperController>();
        Press(((Spot)cork).Offset((0, 130)));
        MoveBy((0, 760), speed: 900);
        Release();
    }
}
