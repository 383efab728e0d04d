using Plinkaroo.App;
using Plinkaroo.Levels.ColorWindow;

namespace Plinkaroo.Tests.Craft;

public class ColorWindowTests
{
    /// <summary>A piece let go over another piece's opening goes back to its holder, and the rack keeps all its holders; in its
    /// own opening it stays, and the rack closes up behind its empty holder.</summary>
    [Fact]
    public void OnlyItsOwnOpeningKeepsAPiece()
    {
        using var rehearsal = new Rehearsal("ColorWindowPage");
        var page = rehearsal.Opened<ColorWindowPage>();
        var openings = page.Node["window/openings"];
        var holder = page.contentRt.Children.First();
        var piece = holder.Children.First(child => child.Has<ColorWindowPieceController>());
        int holders = page.contentRt.ChildCount;

        Mouse.Carry(piece, openings.Children.First(opening => opening.Name != piece.Name).ScreenPosition);
        Assert.Same(holder, piece.Parent);
        Assert.Equal(holders, page.contentRt.ChildCount);
        Assert.Null(page.currentObj);

        Mouse.Carry(piece, openings[piece.Name].ScreenPosition);
        rehearsal.Game.Run(0.5f);
        Assert.True(piece.Get<ColorWindowPieceController>().isOk);
        Assert.Equal(holders - 1, page.contentRt.ChildCount);
        Assert.Equal(ColorWindowPage.HolderWidth / 2, page.contentRt.Children.First().Anchored.x, 1);
        Assert.Equal(ColorWindowPage.HolderWidth * (holders - 1), page.contentRt.Width, 1);
    }
}
