namespace Plinkaroo.Levels.SqueezeNoodles;

sealed class SqueezeNoodlesWalkthrough : Walkthrough<SqueezeNoodlesPage>
{
    protected override void Play()
    {
        var dough = page._doughController;
        var machine = page._machineController;
        // Press down on the dough to knead it, a moment each time.
        Repeat(() =>
        {
            Hold(dough, 0.35f);
            Wait(0.1f);
        }, until: () => dough.GameId == DoughStage.Kneaded);
        Wait(1.2f);
        Hold(dough, 0.3f);
        Until(() => !machine.IsLocked);
        // Short strokes on the handle, as a hand pumps it; against the dough it gives far less than the finger travels.
        Repeat(() => DragBy(machine._rtHandle["grip"], (0, -320), speed: 900), until: () => machine.Ratio == 1);
    }
}
