namespace Plinkaroo.Levels.BicycleTireRepair;

sealed class BicycleTireRepairWalkthrough : Walkthrough<BicycleTireRepairPage>
{
    protected override void Play()
    {
        // A patch taken off the top of a stack in the open tin onto each hole in turn; the hand keeps clear of the tin's label.
        var box = Root["patchBox"];
        while (page.Holes.Count > 0)
        {
            var hole = page.Holes[^1];
            var top = Enumerable.Range(1, 3).Select(i => box[$"top{i}"]).FirstOrDefault(patch => patch.ActiveInTree);
            Press(top is null ? ((Spot)box).Offset((0, 40)) : top);
            MoveTo(hole);
            Release();
            Wait(0.2f);
        }
        Until(() => page.PumpReady);
        var mouth = One<BicycleTireRepairAirPumpMouthController>();
        Carry(mouth, Root["frame/wheel1/mouthPoint"]);
        Until(() => mouth.isConnected);
        // Full strokes of the handle, up and down again, until the tyre is hard.
        var handle = Root["airPump/handle"];
        Vector3 rest = handle.Position, up = rest + new Vector3(0, 480 / Screen.UnitsPerWorldUnit, 0);
        Press(handle);
        Repeat(() =>
        {
            MoveTo(up, speed: 1200);
            MoveTo(rest, speed: 1200);
        }, () => page.Ratio >= 1 || page.IsWin);
        Release();
    }
}
