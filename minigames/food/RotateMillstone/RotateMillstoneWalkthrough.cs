namespace Plinkaroo.Levels.RotateMillstone;

sealed class RotateMillstoneWalkthrough : Walkthrough<RotateMillstonePage>
{
    protected override void Play()
    {
        // Once the beans have landed, hold the stone by its handle and keep turning it round until all three batches are ground.
        var plate = One<RotateMillStonePlateController>();
        Until(() => plate.pointerId == -1000);
        Circle(plate, 380, () => page.IsWin, clockwise: false, speed: 1400);
    }
}
