using Plinkaroo.App;
using Plinkaroo.Levels.UIBooks;

namespace Plinkaroo.Tests.Tidying;

public class UIBooksTests
{
    /// <summary>Carries book <paramref name="number"/> along the shelf to just left of place <paramref name="index"/>.</summary>
    static void MoveTo(UIBooksPage page, int number, int index)
    {
        var book = page.Node["Piece0" + number].Get<BookController>();
        float x = page.booksWidth / 5 * index + book.rt.Width / 2 - page.booksWidth / 2 - 40;
        Mouse.Carry(book.Node, book.Node.ScreenPosition + new Vector2(x - book.rt.Anchored.x, 60));
    }

    static string Row(UIBooksPage page) =>
        string.Concat(page.bookControllers.OrderBy(b => b.sortingNum).Select(b => b.Node.Name[^1]));

    /// <summary>Either numbered order wins on the release that makes it; an order one swap short does not.</summary>
    [Theory]
    [InlineData("54321", true)]
    [InlineData("12354", false)]
    [InlineData("21345", false)]
    public void OnlyANumberedRowWins(string order, bool wins)
    {
        using var rehearsal = new Rehearsal("UIBooksPage");
        var page = rehearsal.Opened<UIBooksPage>();
        for (int i = 0; i < order.Length; i++)
            if (Row(page)[i] != order[i])
                MoveTo(page, order[i] - '0', i);
        Assert.Equal(order, Row(page));
        rehearsal.Game.Run(0.5f);
        Assert.Equal(wins, page.IsWin);
    }

    /// <summary>A book pulled down against the shelf stays standing on the board, and goes back to its place when let go.</summary>
    [Fact]
    public void ABookCannotBePushedIntoTheBoard()
    {
        using var rehearsal = new Rehearsal("UIBooksPage");
        var page = rehearsal.Opened<UIBooksPage>();
        var game = rehearsal.Game;
        var book = page.Node["Piece04"];
        var home = book.Anchored;

        Mouse.Drag(book.ScreenPosition, book.ScreenPosition + new Vector2(0, -500), 20, release: false);
        Assert.Equal(book, page.currentPickObj);
        Assert.True(book.Anchored.y >= page.underY + book.Height / 2 - 0.5f);
        game.Input.Release(0);
        game.Run(0.4f);
        Assert.Null(page.currentPickObj);
        Assert.True(Vector2.Distance(home, book.Anchored) < 1);
    }
}
