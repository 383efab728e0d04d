namespace Plinkaroo.Levels.ShipBook;

/// <summary>A book: it follows the finger anywhere on the screen and keeps a place in the row.</summary>
sealed class ShipBookController : DragController<ShipBookPage>
{
    /// <summary>How long a book takes to slide into its place, in seconds.</summary>
    const float SlideTime = 0.2f;

    /// <summary>Where the shadow lies from the book.</summary>
    static readonly Vector2 ShadowOffset = (5, -10);

    /// <summary>The book's place in the row, 0 at the left.</summary>
    public int sortingNum;

    public Node shadowRt = null!;
    public Node rt = null!;
    public UIDepth uIDepth = null!;

    /// <summary>Whether the place still differs from the one just given; false after every assignment.</summary>
    public bool isNumChanged;

    protected override bool IsExclusive => true;

    protected override void OnCreate()
    {
        rt = Node;
        uIDepth = Node.Get<UIDepth>();
    }

    protected override void OnFrame() => shadowRt.Anchored = rt.Anchored + ShadowOffset;

    /// <summary>Gives the book place <paramref name="index"/>, or gives it again when forced.</summary>
    public void SetSortingNum(int index, bool force, bool needVib, bool needAnim)
    {
        if (index != sortingNum || force)
        {
            rt.KillTweens();
            sortingNum = index;
            if (needVib)
                Vibrate();
            if (needAnim)
                rt.AnchorTo(page.SlotPosition(index, rt.Width), SlideTime);
        }
        isNumChanged = index != sortingNum;
    }

    protected override void OnGrab(PointerEvent e)
    {
        rt.KillTweens();
        page.currentPickObj = Node;
        uIDepth.SetOrder(SortingLayer.GameUI, 10);
        Services.Sounds.PlayEFF("tuodongdong", 1, 1);
        Vibrate();
    }

    protected override void OnMove(PointerEvent e)
    {
        if (page.IsWin)
            return;
        // Anywhere on the screen, the whole book in view.
        rt.Anchored = rt.ClampRectToCanvas(MainCanvas);
    }

    /// <summary>The finger was lifted, or the game lost focus while the book was held.</summary>
    protected override void OnRelease()
    {
        if (page.IsWin)
            return;
        page.currentPickObj = null;
        uIDepth.SetOrder(SortingLayer.GameUI, 5);
        SetSortingNum(sortingNum, true, true, true);
        Services.Sounds.StopEFF("tuodongdong");
        Services.Sounds.PlayEFF("mutoudongdong", 1, 1);
        Vibrate();
        page.ChekcWin();
    }
}
