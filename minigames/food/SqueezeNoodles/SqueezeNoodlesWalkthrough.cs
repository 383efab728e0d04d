namespace Plinkaroo.Levels.SqueezeNoodles;

sealed class SqueezeNoodlesWalkthrough : Walkthrough<SqueezeNoodlesPage>
{
    protected override void Play()
    {
        var dough = page._doughController;
        var machine = page._machineController;
        Repeat(() => Tap(dough, pause: 0.4f), until: () => dough.GameId == DoughStage.Kneaded);
        Wait(1.2f);
        Tap(dough);
        Until(() => !machine.IsLocked);
        // Short strokes on the handle, as a hand pumps it; against the dough it gives far less than the finger travels.
        Repeat(() => DragBy(machine._rtHandle["grip"], (0, -320), speed: 900), until: () => machine.Ratio == 1);
    }
}
