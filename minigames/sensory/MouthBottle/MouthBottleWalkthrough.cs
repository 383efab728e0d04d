namespace Plinkaroo.Levels.MouthBottle;

sealed class MouthBottleWalkthrough : Walkthrough<MouthBottlePage>
{
    protected override void Play()
    {
        var bottle = One<BottleMouthController>();
        // The same grip that the opening hint shows, low on the ribs, so that the hand hides neither the label nor the lips.
        var grip = (Spot)bottle.Node["hold"];
        // One long, steady pull up and away along the bottle, never letting go, until it pops off.
        Press(grip);
        MoveTo(grip.Offset((-330, 1000)), speed: 650);
        Until(() => bottle.isOut);
        Release();
    }
}
