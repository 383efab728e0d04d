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

    /// <summary>Another finger on the piece being dragged neither moves it nor lets it go, and picks up no piece of its own;
    /// the piece stays with the finger that took it until that finger lifts.</summary>
    [Fact]
    public void OnlyTheFingerThatTookAPieceMovesOrDropsIt()
    {
        using var rehearsal = new Rehearsal("ColorWindowPage");
        var page = rehearsal.Opened<ColorWindowPage>();
        var game = rehearsal.Game;
        var pieces = page.contentRt.Children.Select(holder => holder.Children.First(child => child.Has<ColorWindowPieceController>())).ToList();
        var held = pieces[0];
        var to = Mouse.Drag(held.ScreenPosition, held.ScreenPosition + new Vector2(0, 700), 20, release: false);
        var heldAt = held.ScreenPosition;

        foreach (var other in new[] { held, pieces[1] })
        {
            var at = other.ScreenPosition;
            game.Input.Press(1, at);
            game.Step();
            foreach (var point in Layout.Row(15, at, at + new Vector2(300, 200)))
            {
                game.Input.Move(1, point);
                game.Step();
            }
            game.Input.Release(1);
            game.Run(0.2f);
            Assert.Same(held, page.currentObj);
            Assert.True(Vector2.Distance(heldAt, held.ScreenPosition) < 1, $"the held piece went from {heldAt} to {held.ScreenPosition}");
        }
        Assert.Same(page.contentRt.Children.ElementAt(1), pieces[1].Parent);

        Mouse.Slide(to, to + new Vector2(200, 0), 10);
        Assert.True(Vector2.Distance(heldAt + new Vector2(200, 0), held.ScreenPosition) < 1, $"the held piece went from {heldAt} to {held.ScreenPosition}");
        game.Input.Release(0);
        game.Run(0.5f);
        Assert.Null(page.currentObj);
    }
}
