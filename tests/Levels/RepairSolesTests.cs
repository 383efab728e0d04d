using Plinkaroo.App;
using Plinkaroo.Levels.RepairSoles;

namespace Plinkaroo.Tests.Craft;

public class RepairSolesTests
{
    /// <summary>A short stroke of glue leaves the stage open and the tube in the hand's reach; once enough is on, the new sole
    /// comes in, and dropped away from its place it stays loose until it is carried there.</summary>
    [Fact]
    public void GlueIsJudgedOnReleaseAndTheSoleSnapsOnlyNearItsPlace()
    {
        using var rehearsal = new Rehearsal("RepairSolesPage");
        var page = rehearsal.Opened<RepairSolesPage>(1);
        Mouse.Tap(page.shoe.ScreenPosition, then: 1);
        var tube = page.glueCol.Node["tube"];

        var from = tube.ScreenPosition;
        Mouse.Drag(from, from + new Vector2(-500, 600), 30);
        rehearsal.Game.Run(0.5f);
        Assert.False(page.isStep1OK);
        Assert.False(page.glueCol.isOk);
        Assert.False(page.raw_02Col.Node["soleRaw"].HitTarget);

        // Enough glue goes on during the next stroke, and is judged as the tube is let go.
        rehearsal.Game.Input.Press(0, tube.ScreenPosition);
        rehearsal.Game.Step();
        page.raw_01.Complete();
        rehearsal.Game.Input.Release(0, tube.ScreenPosition);
        rehearsal.Game.Run(1);
        Assert.True(page.isStep1OK);
        Assert.True(page.raw_02Col.Node["soleRaw"].HitTarget);

        var sole = page.raw_02Col;
        var place = page.Node["shoe/raw_02_pos"];
        Mouse.Carry(sole.Node, place.ScreenPosition + new Vector2(420, 0));
        Assert.False(sole.isOk);
        Assert.True(page.Node["shoe/01"].Active);

        Mouse.Carry(sole.Node, place.ScreenPosition);
        Assert.True(sole.isOk);
        Assert.False(page.Node["shoe/01"].Active);
        Assert.False(page.IsWin);
    }
}
