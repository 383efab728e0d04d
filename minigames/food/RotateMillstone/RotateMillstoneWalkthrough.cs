namespace Plinkaroo.Levels.RotateMillstone;

sealed class RotateMillstoneWalkthrough : Walkthrough<RotateMillstonePage>
{
    protected override void Play()
    {
        // Once the beans have landed, take the stone by its handle and turn it round, a third of a turn at a time, taking the
        // handle again each time, until all three batches are ground.
        var plate = One<RotateMillStonePlateController>();
        var knob = plate.Node["knob"];
        Until(() => plate.pointerId == -1000);
        Repeat(() =>
        {
            Press(knob);
            Turn(plate, 110, speed: 1400);
            Release();
        }, () => page.IsWin);
    }
}
