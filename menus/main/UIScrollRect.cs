/*
 * Turns drags and requests into a rest on a whole page. OnEndDrag, ToPageByIndex, ToNextPage and
 * EnterLastPage lead to GoTo, which sets pageIndex and tells the listeners and areas, then updates
 * the dots, and only then moves the content. pageIndex is therefore already the target while the
 * content still slides. The last page is derived from the dots' PointCount, so that has to be set
 * before any page is requested.
 */
namespace Plinkaroo.Menus;

/// <summary>The menu's scroll view, which always comes to rest on a page.</summary>
sealed class UIScrollRect : ScrollView
{
    /// <summary>Screen pixels a second above which even a short drag turns the page.</summary>
    const float FlickSpeed = 1000;

    Vector2 startMousePos;

    /// <summary>Seconds since the drag began.</summary>
    float moveTimer;

    /// <summary>
    /// True from an accepted OnBeginDrag to its OnEndDrag. OnDisable clears it as well, because a
    /// drag cut off there would otherwise make OnBeginDrag refuse the next one.
    /// </summary>
    bool isMoving;

    public event Action<PageInfo>? OnPageIndexChanged;

    public UIPointScrollbar PointScrollbar { get; private set; } = null!;

    public int pageIndex { get; private set; }

    int LastPage => PointScrollbar.PointCount - 1;

    protected override void OnCreate()
    {
        base.OnCreate();
        PointScrollbar = Node.Parent!.InChildren<UIPointScrollbar>();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        isMoving = false;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (isMoving)
            moveTimer += Time.Delta;
    }

    public override void OnBeginDrag(PointerEvent e)
    {
        if (Services.Levels.IsInGameLevel() || isMoving)
            return;
        // Stops a slide still under way, which would go on writing the content's position against
        // the finger.
        this.KillTweens();
        (isMoving, moveTimer, startMousePos) = (true, 0, e.Position);
        base.OnBeginDrag(e);
    }

    public override void OnEndDrag(PointerEvent e)
    {
        base.OnEndDrag(e);
        if (Services.Levels.IsInGameLevel() || !isMoving || IsDragging)
            return;
        isMoving = false;
        float dx = startMousePos.x - e.Position.x;
        // Compares the mean speed with FlickSpeed: 120 pixels in 0.1 seconds beat 100 and turn the
        // page, but in 0.5 seconds they fall short of 500 and need to exceed a third of the
        // screen.
        bool turns = MathF.Abs(dx) > FlickSpeed * moveTimer || MathF.Abs(dx) > Screen.Width / 3;
        int delta = turns ? Math.Sign(dx) : 0;
        ToPageByIndex(pageIndex + delta, delta, needAnim: true);
    }

    public int GetPointIndex() => pageIndex;

    public BaseArea? GetPageByIndex(int index) => index >= 0 && index < Content.ChildCount ? Content[index].GetOrNull<BaseArea>() : null;

    /// <summary>
    /// The position runs from 0 to 1, so page 2 of five rests at 2 / 4 = 0.5. A single page is
    /// tested first, as 0 / 0 gives NaN and the comparison would fail.
    /// </summary>
    public bool isMovingAndAligned() => !isMoving && (LastPage == 0 || MathF.Abs(HorizontalPosition - pageIndex / (float)LastPage) < 0.01f);

    public void ToPageByIndex(int index, int pageDelta, bool needAnim) => GoTo(index, pageDelta, needAnim ? 0.2f : 0);

    public void ToNextPage(int index, float time) => GoTo(index, 0, time);

    public void EnterLastPage() => ToPageByIndex(LastPage, PointScrollbar.currentPoint == LastPage ? 0 : -1, needAnim: true);

    void SetPointIndex(int value, int delta)
    {
        if (value == pageIndex)
            return;
        // Set before the event and the area calls, so that whoever reads pageIndex in them gets
        // the new page.
        pageIndex = value;
        OnPageIndexChanged?.Invoke(new PageInfo(value, delta, GetPageByIndex(value)));
        int step = Math.Sign(delta);
        GetPageByIndex(value)?.EnterArea(step);
        // The page left is worked out as the neighbour on the side we came from: arriving at 3
        // with delta 1 calls LeaveArea(-1) on page 2. A delta of 0 leaves none.
        if (step != 0)
            GetPageByIndex(value - step)?.LeaveArea(-step);
    }

    void GoTo(int index, int pageDelta, float seconds)
    {
        SetPointIndex(Math.Clamp(index, 0, LastPage), pageDelta);
        PointScrollbar.SetPointIndex(pageIndex);
        this.KillTweens();
        StopMovement();
        // In the content's units rather than as a share of it, which a single page does not have.
        float x = -pageIndex * Viewport.Width;
        if (seconds == 0)
            Content.X = x;
        else
            Content.AnchorXTo(x, seconds).RealTime().Targeting(this).OnUpdate(StopMovement);
    }

    public readonly record struct PageInfo(int curPageIndex, int pageIndexDelta, Node? curPageObject);
}
