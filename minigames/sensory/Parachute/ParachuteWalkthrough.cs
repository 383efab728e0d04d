namespace Plinkaroo.Levels.Parachute;

sealed class ParachuteWalkthrough : Walkthrough<ParachutePage>
{
    protected override void Play()
    {
        var handle = One<ParachuteHandleController>();
        // Take the D-ring by its edge nearer her chest: it comes out only a third as far as the finger goes, so the finger slides
        // across it to its far edge as the cord is drawn out to its full length, away from her chest.
        Press(((Spot)handle).Offset((-46, 70)));
        // Slowly, as a worried hand would, so that each bit of the pull shows the pilot chute further out and her face brighter.
        Repeat(() => MoveBy((15, -23), speed: 32), () => handle.IsOpen, seconds: 20);
        Release();
    }
}
