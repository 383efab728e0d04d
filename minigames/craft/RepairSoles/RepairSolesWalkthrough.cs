namespace Plinkaroo.Levels.RepairSoles;

sealed class RepairSolesWalkthrough : Walkthrough<RepairSolesPage>
{
    protected override void Play()
    {
        // Pop the worn sole off.
        Tap(page.shoe);

        // Glue the shoe's bottom with the tube's nozzle, until more than half of it shines.
        var glue = page.glueCol;
        Until(() => glue.Node["tube"].HitTarget);
        Press(glue.Node["tube"]);
        Clean(page.raw_01, tip: glue.brushHead);
        Release();

        // Press the new sole onto the glue.
        var sole = page.raw_02Col;
        Until(() => sole.Node["soleRaw"].HitTarget);
        Carry(sole, page.Node["shoe/raw_02_pos"]);

        // Spray the sole until it is coloured all over, aiming the spray's spot at what is still pale.
        var paint = page.paintCol;
        Until(() => paint.Node["can"].HitTarget);
        Press(paint.Node["can"]);
        Clean(page.raw_02, () => page.raw_02.IsCleanEnough, tip: paint.Node["targetPoint"]);
        Release();
    }
}
