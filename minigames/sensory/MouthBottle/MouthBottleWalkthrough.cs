namespace Plinkaroo.Levels.MouthBottle;

sealed class MouthBottleWalkthrough : Walkthrough<MouthBottlePage>
{
    protected override void Play()
    {
        var bottle = One<BottleMouthController>();
        // Held low on its ribs, under the label, so that the hand hides neither the label nor the lips.
        var grip = ((Spot)bottle.Node).Offset(new Vector2(0, -120).Rotated(bottle.Node.Angle));
        // A first tug: the lips stretch, the eye screws shut and he cries; let go and it all springs back.
        Press(grip);
        MoveTo(grip.Offset((-110, 420)), speed: 700);
        Wait(0.8f);
        Release();
        Wait(0.6f);
        // Then a long, hard pull along the bottle until it pops off.
        Press(grip);
        MoveTo(grip.Offset((-330, 1000)), speed: 800);
        Until(() => bottle.isOut);
        Release();
    }
}
