namespace Plinkaroo.Levels.WashingMachine;

sealed class WashingMachineWalkthrough : Walkthrough<WashingMachinePage>
{
    protected override void Play()
    {
        Press(((Spot)page.drum).Offset((0, 300)));
        Circle(page.drum, 300, () => page.drum.IsLocked, clockwise: true);
    }
}
