namespace Plinkaroo.Levels.Parachute;

sealed class ParachuteWalkthrough : Walkthrough<ParachutePage>
{
    protected override void Play()
    {
        var handle = One<ParachuteHandleController>();
        // Take the D-ring by its side nearer her, since it comes out only a third as far as the finger goes, so that the finger
        // stays on it; then pull it steadily out, away from her chest, until the cord is out.
        Press(((Spot)handle).Offset((-30, 30)));
        Repeat(() => MoveBy((24, -18), speed: 260), () => handle.IsOpen, seconds: 10);
        Release();
    }
}
