namespace Plinkaroo.Levels.MouthBottle;

sealed class MouthBottleWalkthrough : Walkthrough<MouthBottlePage>
{
    protected override void Play()
    {
        var bottle = One<BottleMouthController>();
        // The same grip that the opening hint shows, low on the ribs, so that the hand hides neither the label nor the lips.
        var grip = (Spot)bottle.Node["hold"];
        // One steady pull up and away along the bottle, never letting go, and no further than it takes to pop it off.
        Press(grip);
        Repeat(() => MoveBy((-14, 26), speed: 650), () => bottle.isOut);
        Release();
    }
}
