namespace Plinkaroo.Levels.ChiselStoneStatus;

sealed class ChiselStoneStatusWalkthrough : Walkthrough<ChiselStoneStatusPage>
{
    protected override void Play()
    {
        foreach (var lump in All<ChiselStoneStatusStoneController>())
            while (!lump.IsOk)
                Tap(lump, pause: 0.15f);
    }
}
