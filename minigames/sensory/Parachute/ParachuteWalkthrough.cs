namespace Plinkaroo.Levels.Parachute;

sealed class ParachuteWalkthrough : Walkthrough<ParachutePage>
{
    protected override void Play()
    {
        var handle = One<ParachuteHandleController>();
        // Take the handle and pull it steadily away from her until the cord is out.
        Press(handle);
        Repeat(() => MoveBy((18, -22), speed: 240), () => handle.IsOpen, seconds: 10);
        Release();
    }
}
