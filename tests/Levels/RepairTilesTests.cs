using Plinkaroo.App;
using Plinkaroo.Levels.RepairTiles;

namespace Plinkaroo.Tests.Craft;

public class RepairTilesTests
{
    /// <summary>A tile let go over a place that still has its broken tile drops back; once that is knocked off, the same drop
    /// fills the place, and a second tile can no longer take it.</summary>
    [Fact]
    public void ATileGoesOnlyWhereNothingBrokenIsLeftAndNoTileIsYet()
    {
        using var rehearsal = new Rehearsal("RepairTilesPage");
        var page = rehearsal.Opened<RepairTilesPage>(1);
        var place = page.Node["house/tile01"];
        var tiles = page.Node["objs"].Children.Where(n => n.Name == "tile").Select(n => n.Get<RepairTilesController>()).ToList();

        Mouse.Carry(tiles[0].Node, place["target"].ScreenPosition);
        Assert.False(tiles[0].isOK);
        Assert.Equal("objs", tiles[0].Node.Parent!.Name);

        rehearsal.Game.Run(1.5f);
        Mouse.Tap(place["bad_tile01"].ScreenPosition, then: 1);
        Mouse.Carry(tiles[0].Node, place["target"].ScreenPosition);
        Assert.True(tiles[0].isOK);
        Assert.Contains(place["target"], page.usedTargets_tiles);

        rehearsal.Game.Run(0.5f);
        Mouse.Carry(tiles[1].Node, place["target"].ScreenPosition);
        Assert.NotSame(place["target"], tiles[1].currentClosest);
        Assert.False(place["black"].Active);
        Assert.False(page.IsWin);
    }
}
