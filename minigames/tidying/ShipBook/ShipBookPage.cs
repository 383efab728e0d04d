namespace Plinkaroo.Levels.ShipBook;

/// <summary>
/// The six books on the cabin shelf stand jumbled. Drag one along the row: as it passes another book the two swap
/// places and the other slides into the gap; let go and it slides into its own place. Won on a release that leaves
/// every book in its place, from "Book01" on the left to "Book06" on the right.
/// </summary>
sealed class ShipBookPage : UILevel
{
    /// <summary>How many places the row is divided into.</summary>
    public const int Slots = 6;

    /// <summary>The book being held; none while no book is held.</summary>
    public Node? currentPickObj;

    /// <summary>The widths of all the books added up, counted when the page is made.</summary>
    public float booksWidth { get; private set; }

    /// <summary>The books' rectangles, in the order they stand in the template.</summary>
    public readonly List<Node> books = [];

    /// <summary>The books, sorted from left to right every frame.</summary>
    public readonly List<ShipBookController> bookControllers = [];

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var child in Node.Children)
        {
            if (!child.Name.StartsWith("Book", StringComparison.Ordinal))
                continue;
            bookControllers.Add(child.Get<ShipBookController>());
            books.Add(child);
            booksWidth += child.Width;
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        SortByX();
        for (int i = 0; i < bookControllers.Count; i++)
            if (bookControllers[i].Node != currentPickObj)
                bookControllers[i].SetSortingNum(i, false, false, true);
    }

    protected override void OnFrame()
    {
        if (!IsWin)
            SortingBooks();
    }

    /// <summary>Where a book of this width stands in place <paramref name="index"/>: the places are a sixth of the
    /// row apart whatever each book's own width.</summary>
    public Vector2 SlotPosition(int index, float width) =>
        (booksWidth / Slots * index + width / 2 - booksWidth / 2, 0);

    /// <summary>Gives every book the place its left-to-right order asks for; a resting book whose place changes
    /// buzzes and slides there, the held one only takes the number.</summary>
    public void SortingBooks()
    {
        SortByX();
        for (int i = 0; i < bookControllers.Count; i++)
        {
            bool resting = bookControllers[i].Node != currentPickObj;
            bookControllers[i].SetSortingNum(i, false, resting, resting);
        }
    }

    /// <summary>Won when every book stands in the place its name gives.</summary>
    public void ChekcWin()
    {
        foreach (var book in bookControllers)
            if (book.Node.Name != "Book0" + (book.sortingNum + 1))
                return;
        Win();
    }

    void SortByX() => bookControllers.Sort((a, b) => a.Node.Position.x.CompareTo(b.Node.Position.x));
}
