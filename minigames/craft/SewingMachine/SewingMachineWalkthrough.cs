namespace Plinkaroo.Levels.SewingMachine;

sealed class SewingMachineWalkthrough : Walkthrough<SewingMachinePage>
{
    protected override void Play()
    {
        var wheel = Root["machine/model/scroll"];
        // Long strokes down the wheel's face, hand over hand, until the scarf is sewn to its end.
        Repeat(() => Drag(((Spot)wheel).Offset((0, 100)), ((Spot)wheel).Offset((0, -100)), speed: 900), () => page._isGamePause);
    }
}
