namespace Plinkaroo.Levels.StepOnLeaves;

sealed class StepOnLeavesWalkthrough : Walkthrough<StepOnLeavesPage>
{
    protected override void Play()
    {
        // Left boot, right boot: drag each one up a full stride in turn until the path is clear.
        var left = Root["bootLeft"];
        var right = Root["bootRight"];
        bool leftNext = true;
        Repeat(() =>
        {
            DragBy(leftNext ? left : right, (0, 560));
            leftNext = !leftNext;
            Wait(0.4f);
        }, () => page.IsWin);
    }
}
