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
        // The captain whose books they are watches each one go in and is glad to see them in a row.
        page.Person("grandmaCalm", (330, -1240)).Scaled(0.52f).NoHit().SmilesOnWin()
            .With(new WatchesTheRow()).With(new BackToCalm { seconds = 0.7f });
        // Her sea chest stands shut by the rug; when the row is done it opens on its gold.
        page.Image("chest").At(-360, -1000).NoHit().SmilesOnWin("chestOpen");
        page.FirstMoveHint(page["Book01"], page["place1"]);
    }
}

/// <summary>Shows the watcher surprised for a moment each time one more book stands in its own place.</summary>
sealed class WatchesTheRow : Component
{
    /// <summary>How many books stood in their own places last frame; none counted before the first.</summary>
    int placed = -1;

    protected override void OnFrame()
    {
        var page = Node.InParents<ShipBookPage>();
        if (page.IsWin)
            return;
        int now = page.bookControllers.Count(b => b.Node != page.currentPickObj && b.Node.Name == "Book0" + (b.sortingNum + 1));
        if (placed >= 0 && now > placed && Node.Art.Find("grandmaWow") is { } wow)
            Node.Sprite = wow;
        placed = now;
    }
}
