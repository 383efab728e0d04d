namespace Plinkaroo.Levels.UIBooks;

/// <summary>A book: lifted, it follows the finger above the shelf; it keeps a place in the packed row.</summary>
sealed class BookController : DragController<UIBooksPage>
{
    /// <summary>How long a book takes to slide into its place, in seconds.</summary>
    const float SlideTime = 0.2f;

    /// <summary>The main canvas's scale factor: canvas units are screen pixels.</summary>
    const float CanvasScale = 1;

    /// <summary>The book's place in the row, 0 at the left.</summary>
    public int sortingNum;

    public Node rt = null!;
    public UIDepth uIDepth = null!;

    /// <summary>The place in the row given when the book was made; kept for reference.</summary>
    public int lastNum;

    /// <summary>Where the book's place in the row is, in the page's units; (0, 0) until it is first given one.</summary>
    public Vector2 currentPos;

    /// <summary>Whether the place still differs from the one just given; false after every assignment.</summary>
    public bool isNumChanged;

    protected override bool IsExclusive => true;

    protected override void OnCreate()
    {
        rt = Node;
        uIDepth = Node.Get<UIDepth>();
        lastNum = sortingNum;
    }

    /// <summary>Gives the book place <paramref name="index"/> at <paramref name="pos"/>, or gives it again when
    /// forced. A book whose index stays keeps the place it was last given.</summary>
    public void SetSortingNum(int index, Vector2 pos, bool force, bool needVib, bool needAnim)
    {
        if (index != sortingNum || force)
        {
            rt.KillTweens();
            sortingNum = index;
            currentPos = pos;
            if (needVib)
                Services.Plugin.Vibrate(15, 0, 0.8f, 1);
            if (needAnim)
                rt.AnchorTo(currentPos, SlideTime);
        }
        isNumChanged = index != sortingNum;
    }

    protected override bool CanGrab(PointerEvent e) => page.currentPickObj == null;

    protected override void OnGrab(PointerEvent e)
    {
        rt.KillTweens();
        page.currentPickObj = Node;
        uIDepth.SetOrder(SortingLayer.GameUI, 30);
        Services.Sounds.PlayEFF("shuyidong", 1, 1);
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.8f);
    }

    protected override void OnMove(PointerEvent e)
    {
        if (page.IsWin)
            return;
        // Anywhere from the screen's left edge to its right, never below standing on the board.
        float halfW = Screen.Width / CanvasScale / 2, halfH = Screen.Height / CanvasScale / 2;
        float floor = page.underY + rt.Height / 2;
        rt.Anchored = new Vector2(Maths.Clamp(rt.Anchored.x, -halfW, halfW),
            Maths.Clamp(rt.Anchored.y, floor, Math.Max(floor, halfH - rt.Height / 2)));
    }

    /// <summary>The finger was lifted, or the game lost focus while the book was held.</summary>
    protected override void OnRelease()
    {
        if (page.IsWin)
            return;
        page.currentPickObj = null;
        uIDepth.SetOrder(SortingLayer.GameUI, 5);
        SetSortingNum(sortingNum, currentPos, true, true, true);
        Services.Sounds.StopEFF("shuyidong");
        Services.Sounds.PlayEFF("mutoufangxia", 1, 1);
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.4f);
        page.ChekcWin();
    }
}
