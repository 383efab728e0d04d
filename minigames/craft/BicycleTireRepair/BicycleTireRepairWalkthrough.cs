namespace Plinkaroo.Levels.BicycleTireRepair;

sealed class BicycleTireRepairWalkthrough : Walkthrough<BicycleTireRepairPage>
{
    protected override void Play()
    {
        // A patch taken from the row in the open tin onto each hole in turn.
        var patches = ((Spot)Root["patchBox"]).Offset((0, 40));
        while (page.Holes.Count > 0)
        {
            var hole = page.Holes[^1];
            Press(patches);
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
