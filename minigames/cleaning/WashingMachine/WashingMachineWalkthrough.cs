namespace Plinkaroo.Levels.WashingMachine;

sealed class WashingMachineWalkthrough : Walkthrough<WashingMachinePage>
{
    /// <summary>The white rim of the door, where the arrows run.</summary>
    const float Rim = 460;

    protected override void Play()
    {
        Press(((Spot)page.drum).Offset((0, -Rim)));
        Circle(page.drum, Rim, () => page.drum.IsLocked, clockwise: true, speed: 2800);
    }
}
