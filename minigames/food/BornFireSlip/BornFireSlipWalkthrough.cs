namespace Plinkaroo.Levels.BornFireSlip;

sealed class BornFireSlipWalkthrough : Walkthrough<BornFireSlipPage>
{
    protected override void Play()
    {
        // Hold the fan and swing it from end to end until the pot boils over.
        var fan = page.Node["root/fan"];
        Press(fan);
        Repeat(() =>
        {
            MoveBy((-760, -20), speed: 2600);
            MoveBy((760, 20), speed: 2600);
        }, () => page.isok);
    }
}
