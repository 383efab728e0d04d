namespace Plinkaroo.Levels.ShipBook;

[Template("ShipBookPage")]
sealed class ShipBookScene : LevelScene<ShipBookPage>
{
    /// <summary>The row's jumble, left to right: each book's number.</summary>
    static readonly int[] Jumble = [4, 1, 6, 3, 5, 2];

    /// <summary>Every book's picture is this wide; the row fills six of them.</summary>
    const float BookWidth = 200;

    protected override void Build(Node page)
    {
        page.Backdrop();
        // The cabin's bookcase, its shelf under the row, with a lip that keeps the books in at sea.
        var shelf = page.Image("bookcase").At(0, 20).NoHit();
        float row = BookWidth * ShipBookPage.Slots;
        // Each place keeps a faint outline of the book it takes, so the way they go shows from the start.
        for (int i = 0; i < ShipBookPage.Slots; i++)
            page.Image(Art["book" + (i + 1)].EmptyPlace()).Named("place" + (i + 1))
                .At(row / ShipBookPage.Slots * i + BookWidth / 2 - row / 2, 0).NoHit();
        var shadows = new List<Node>();
        foreach (int n in Jumble)
            shadows.Add(page.Image(Art["book" + n].Ghost()).Named("shadow" + n).Faded(0.6f).NoHit());
        for (int i = 0; i < Jumble.Length; i++)
        {
            int n = Jumble[i];
            var book = page.Image("book" + n).Named("Book0" + n).Sized(BookWidth, 620)
                .At(row / ShipBookPage.Slots * i + BookWidth / 2 - row / 2, 0).Depth(5);
            var controller = book.Add<ShipBookController>();
            controller.sortingNum = i;
            controller.shadowRt = shadows[i];
        }
        shelf.CelebratesOnWin(0.2f);
        // The sailor whose books they are waits below and is glad to see them in a row.
        page.Person("mumCalm", (330, -1230)).Scaled(0.56f).SmilesOnWin();
        page.Image("chest").At(-380, -1000).NoHit();
        page.FirstMoveHint(page["Book01"], page["place1"]);
    }
}
