/*
 * Plays the drawer level with simulated fingers and checks what a release decides: whether the
 * drawer opens, and whether a carried thing is placed. Both tests begin with Open, which runs the
 * game for a second before it reads the current page. The second test must open the drawer itself
 * before it can carry Item04 to its compartment.
 */
using Plinkaroo.App;
using Plinkaroo.Levels.OrganizeDrawers;

namespace Plinkaroo.Tests.Tidying;

public class OrganizeDrawersTests
{
    /// <summary>
    /// The caller owns the returned rehearsal and has to dispose it, as both tests do.
    /// </summary>
    static (Rehearsal Rehearsal, OrganizeDrawersPage Page, Node Drawer) Open()
    {
        var rehearsal = new Rehearsal("OrganizeDrawersPage");
        rehearsal.Game.Run(1);
        var page = (OrganizeDrawersPage)Services.Levels.CurrentPage!;
        return (rehearsal, page, page.Node["drawerHolder/drawer"]);
    }

    /// <summary>Let go at 100 or lower the drawer opens for good; any higher it slides back up, shut.</summary>
    [Theory]
    [InlineData(100f, true)]
    [InlineData(100.1f, false)]
    public void TheDrawerOpensOnlyWhenLetGoLowEnough(float y, bool opens)
    {
        var (rehearsal, page, drawer) = Open();
        using var _ = rehearsal;
        var game = rehearsal.Game;
        drawer.Anchored = (drawer.X, y);
        // Read only after the drawer is moved, because the handle travels with it; press and
        // release then happen in place, so y alone decides.
        var handle = drawer["handle"].ScreenPosition;
        game.Input.Press(0, handle);
        game.Step();
        game.Input.Release(0);
        game.Run(0.5f);
        Assert.Equal(opens, page.OpenDragArea);
        Assert.Equal(opens ? DrawersController.OpenY : DrawersController.ShutY, drawer.Y, 1);
    }

    /// <summary>A thing held over its own compartment stays in the hand; it drops in only once let go there.</summary>
    [Fact]
    public void AThingDropsInOnlyWhenLetGo()
    {
        var (rehearsal, page, drawer) = Open();
        using var _ = rehearsal;
        var game = rehearsal.Game;
        drawer.Anchored = (drawer.X, 0);
        game.Input.Press(0, drawer["handle"].ScreenPosition);
        game.Step();
        game.Input.Release(0);
        game.Run(0.5f);
        Assert.True(page.OpenDragArea);

        var thing = page.itemList.First(item => item.Node.Name == "Item04");
        var place = drawer["Drawers/Item04"];
        var from = thing.Node.ScreenPosition;
        game.Input.Press(0, from);
        game.Step();
        foreach (var point in Layout.Row(20, from, place.ScreenPosition))
        {
            game.Input.Move(0, point);
            game.Step();
        }
        game.Run(0.3f);
        Assert.False(thing.isOk);
        // Still a child of the page: hovering has not handed it to the compartment.
        Assert.Same(page.Node, thing.Node.Parent);
        game.Input.Release(0);
        game.Run(0.3f);
        Assert.True(thing.isOk);
        Assert.Same(place, thing.Node.Parent);
        // One placed thing does not finish the level.
        Assert.False(page.IsWin);
    }
}
