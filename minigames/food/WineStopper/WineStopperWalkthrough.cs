namespace Plinkaroo.Levels.WineStopper;

sealed class WineStopperWalkthrough : Walkthrough<WineStopperPage>
{
    protected override void Play()
    {
        // Take the cork low down, just over the bottle's lip, so that the cork shows above the finger, and pull it up, a little to the side, until it pops.
        var cork = One<WineStopperController>();
        Press(((Spot)cork).Offset((0, 40)));
        MoveBy((-90, 760), speed: 900);
        Release();
    }
}
