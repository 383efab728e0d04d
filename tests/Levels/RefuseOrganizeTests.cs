using Plinkaroo.App;
using Plinkaroo.Levels.RefuseOrganize;

namespace Plinkaroo.Tests.Tidying;

public class RefuseOrganizeTests
{
    /// <summary>
    /// A bottle let go over the green bin hops in and is thrown back onto the lawn, where it can be taken again; let go
    /// just above the blue bin's rim, within its catch area, it goes in for good.
    /// </summary>
    [Fact]
    public void AWrongBinThrowsThePieceBackAndTheRightOneKeepsIt()
    {
        using var rehearsal = new Rehearsal("RefuseOrganizePage");
        var page = rehearsal.Opened<RefuseOrganizePage>();
        var bottle = page.Node["BlueBottle"];
        var green = page.Node["GreenGarbageBin"];
        var blue = page.Node["BlueGarbageBin"];

        Mouse.Carry(bottle, green.ScreenPosition);
        rehearsal.Game.Run(1.2f);
        Assert.True(bottle.IsAlive());
        Assert.InRange(bottle.Anchored.x, -400, 399);
        Assert.InRange(bottle.Anchored.y, -699, 0);
        Assert.Equal(11, bottle.Get<UIDepth>().order);

        // It may have landed under another piece: bring it to the top so that the press finds it.
        bottle.ToFront();
        var aboveRim = Camera.Main.WorldToScreen(blue.ToWorld(new Vector2(0, blue.Height / 2 + 250))).XY;
        Mouse.Carry(bottle, aboveRim);
        rehearsal.Game.Run(0.6f);
        Assert.False(bottle.IsAlive());
        Assert.Null(page.currentObj);
    }

    /// <summary>Bins are tried blue, green, brown: where their catch areas would overlap the first wins.</summary>
    [Fact]
    public void OverlappingCatchAreasGoToTheEarlierBin()
    {
        using var rehearsal = new Rehearsal("RefuseOrganizePage");
        var page = rehearsal.Opened<RefuseOrganizePage>();
        var blue = page.Node["BlueGarbageBin"];
        var green = page.Node["GreenGarbageBin"];
        green.Anchored = blue.Anchored + new Vector2(blue.Width / 2, 0);

        Assert.Same(blue, page.BinAt(blue.Anchored + new Vector2(blue.Width / 2 - 10, 0)));
        Assert.Same(green, page.BinAt(green.Anchored + new Vector2(green.Width / 2 - 10, 0)));
        Assert.Null(page.BinAt(blue.Anchored + new Vector2(0, blue.Height / 2 + RefuseOrganizePage.CatchAbove + 1)));
    }
}
