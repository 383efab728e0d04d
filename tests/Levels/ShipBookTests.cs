using Plinkaroo.App;
using Plinkaroo.Levels.ShipBook;

namespace Plinkaroo.Tests.Tidying;

public class ShipBookTests
{
    static int[] Places(ShipBookPage page) =>
        [.. Enumerable.Range(1, ShipBookPage.Slots).Select(n => page.Node["Book0" + n].Get<ShipBookController>().sortingNum)];

    /// <summary>A book lifted straight up changes no place; held as the window loses the focus, it is let go, slides
    /// back into its place, and the next book can be taken.</summary>
    [Fact]
    public void LiftedBookKeepsItsPlaceAndIsLetGoOnLostFocus()
    {
        using var rehearsal = new Rehearsal("ShipBookPage");
        var page = rehearsal.Opened<ShipBookPage>();
        var game = rehearsal.Game;
        var before = Places(page);
        var book = page.Node["Book03"];
        var home = book.Anchored;

        Mouse.Drag(book.ScreenPosition, book.ScreenPosition + new Vector2(0, 700), 30, release: false);
        Assert.Equal(book, page.currentPickObj);
        Assert.Equal(before, Places(page));

        game.SetFocus(false);
        game.Step();
        game.SetFocus(true);
        game.Run(0.4f);
        Assert.Null(page.currentPickObj);
        game.Input.Release(0);
        Assert.True(Vector2.Distance(home, book.Anchored) < 1);
        Assert.False(page.IsWin);

        var other = page.Node["Book01"];
        Mouse.Drag(other.ScreenPosition, other.ScreenPosition + new Vector2(0, 300), 10, release: false);
        Assert.Equal(other, page.currentPickObj);
        game.Input.Release(0);
    }

    /// <summary>The held book takes the number of the place its x reaches, the one it passes slides into the gap, and
    /// going back swaps them again.</summary>
    [Fact]
    public void PassingANeighbourSwapsTheirPlaces()
    {
        using var rehearsal = new Rehearsal("ShipBookPage");
        var page = rehearsal.Opened<ShipBookPage>();
        var game = rehearsal.Game;
        var (held, neighbour) = (page.Node["Book04"].Get<ShipBookController>(), page.Node["Book01"].Get<ShipBookController>());
        Assert.Equal((0, 1), (held.sortingNum, neighbour.sortingNum));

        var from = held.Node.ScreenPosition;
        var end = Mouse.Drag(from, from + new Vector2(260, 0), 30, release: false);
        game.Run(0.3f);
        Assert.Equal((1, 0), (held.sortingNum, neighbour.sortingNum));
        Assert.True(Vector2.Distance(page.SlotPosition(0, neighbour.rt.Width), neighbour.rt.Anchored) < 1);

        Mouse.Slide(end, from - new Vector2(40, 0), 30);
        game.Run(0.3f);
        Assert.Equal((0, 1), (held.sortingNum, neighbour.sortingNum));
        game.Input.Release(0);
    }
}
