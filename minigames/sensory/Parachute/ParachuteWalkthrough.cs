namespace Plinkaroo.Levels.Parachute;

sealed class ParachuteWalkthrough : Walkthrough<ParachutePage>
{
    protected override void Play()
    {
        var handle = One<ParachuteHandleController>();
        // A first tug that lets go too soon: the handle swings back.
        DragBy(handle, (200, -160), speed: 900);
        Wait(0.6f);
        // Then a long, firm pull away from her, until the cord is out.
        Press(handle);
        Repeat(() => MoveBy((50, -60)), () => handle.IsOpen, seconds: 10);
        Release();
    }
}
