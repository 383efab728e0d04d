namespace Plinkaroo.Levels.UIBooks;

/// <summary>
/// Five picture books stand packed on the nursery shelf, jumbled. Lift one and slide it along: the row re-orders as
/// it passes the others, and they slide aside to make room; let go and it drops into its gap. Won on a release that
/// leaves the books in number order, 1 to 5 from the left or 5 to 1.
/// </summary>
sealed class UIBooksPage : UILevel
{
    /// <summary>The book being held; none while no book is held.</summary>
    public Node? currentPickObj;

    /// <summary>The widths of all the books added up, counted when the page is made.</summary>
    public float booksWidth;

    /// <summary>The top edge of the shelf board, in the page's units: no book goes lower than standing on it.</summary>
    public float underY => under.Anchored.y + under.Height / 2;

    /// <summary>The books' rectangles, in the order they stand in the template.</summary>
    public readonly List<Node> books = [];

    /// <summary>The books, sorted from left to right every frame.</summary>
    public readonly List<BookController> bookControllers = [];

    Node under = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var child in Node.Children)
        {
            if (!child.Name.StartsWith("Piece", StringComparison.Ordinal))
                continue;
            bookControllers.Add(child.Get<BookController>());
            books.Add(child);
            booksWidth += child.Width;
        }
        under = Node["Under"];
    }

    protected override void OnStart()
    {
        base.OnStart();
        SortByX();
        Pack((i, book, place) =>
        {
            if (book.Node != currentPickObj)
                book.SetSortingNum(i, place, false, false, true);
        });
    }

    protected override void OnFrame()
    {
        if (!IsWin)
            SortingBooks();
    }

    /// <summary>Gives every book the place its left-to-right order asks for; a resting book whose place changes
    /// buzzes and slides there, the held one only takes the number and the place.</summary>
    public void SortingBooks()
    {
        SortByX();
        Pack((i, book, place) =>
        {
            bool resting = book.Node != currentPickObj;
            book.SetSortingNum(i, place, false, resting, resting);
        });
    }

    /// <summary>Won when the books read 1 to 5 from the left, or 5 to 1.</summary>
    public void ChekcWin()
    {
        if (bookControllers.Count == 0)
            return;
        bool ascending = bookControllers[0].Node.Name == "Piece0" + (bookControllers[0].sortingNum + 1);
        foreach (var book in bookControllers)
        {
            int number = ascending ? book.sortingNum + 1 : 5 - book.sortingNum;
            if (book.Node.Name != "Piece0" + number)
                return;
        }
        Services.Sounds.PlayEFF("ding", 1, 1);
        Win();
    }

    /// <summary>Walks the books in row order, packed edge to edge and centred, each standing on the board.</summary>
    void Pack(Action<int, BookController, Vector2> give)
    {
        float left = 0;
        for (int i = 0; i < bookControllers.Count; i++)
        {
            var rt = bookControllers[i].rt;
            give(i, bookControllers[i], (left + rt.Width / 2 - booksWidth / 2, underY + rt.Height / 2));
            left += rt.Width;
        }
    }

    void SortByX() => bookControllers.Sort((a, b) => a.Node.Position.x.CompareTo(b.Node.Position.x));
}
