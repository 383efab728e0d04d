namespace Plinkaroo.Levels.ChiselStoneStatus;

sealed class ChiselStoneStatusWalkthrough : Walkthrough<ChiselStoneStatusPage>
{
    protected override void Play()
    {
        foreach (var lump in All<ChiselStoneStatusStoneController>())
        {
            // Strike towards the lion's middle, so that the tools stay on screen and the hand keeps clear of the mother.
            var at = ((Spot)lump).Offset((lump.Node.Anchored.x > 100 ? -80 : 60, 0));
            while (!lump.IsOk)
                Tap(at, pause: 0.15f);
        }
    }
}
