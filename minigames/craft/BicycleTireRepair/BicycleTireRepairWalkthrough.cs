namespace Plinkaroo.Levels.BicycleTireRepair;

sealed class BicycleTireRepairWalkthrough : Walkthrough<BicycleTireRepairPage>
{
    protected override void Play()
    {
        var box = Root["patchBox"];
        // A patch from the tin onto each hole in turn.
        while (page.Holes.Count > 0)
        {
            var hole = page.Holes[^1];
            Press(box);
            MoveTo(hole);
            Release();
            Wait(0.2f);
        }
        Until(() => page.PumpReady);
        var mouth = One<BicycleTireRepairAirPumpMouthController>();
        Carry(mouth, Root["frame/wheel1/mouthPoint"]);
        Until(() => mouth.isConnected);
        // Full strokes of the handle, up and down again, until the tyre is hard.
        Press(Root["airPump/handle"]);
        Repeat(() =>
        {
            MoveBy((0, 480));
            MoveBy((0, -480));
        }, () => page.Ratio >= 1 || page.IsWin);
        Release();
    }
}
