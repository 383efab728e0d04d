/*
 * Lays out the children of its node as a row of dots, one for each page, with spare dots hidden.
 * SetPointsCount and SetPointIndex store the state, and both end in RefreshPointOrder, which sizes
 * and places the dots from left to right. A drag asks the main page's scroll view to turn, and
 * UIScrollRect hands the resulting index back through SetPointIndex.
 */
namespace Plinkaroo.Menus;

/// <summary>The page dots: the current one large and numbered. A drag along them steps through the pages.</summary>
sealed class UIPointScrollbar : Controller
{
    const float CurrentSize = 118;

    /// <summary>Screen pixels of drag for one page.</summary>
    const float DragStep = 25;

    static readonly Color OtherColor = new(0.38431373f, 0.3882353f, 0.46666667f);

    float downX;

    public int currentPoint { get; private set; }

    public int PointCount { get; private set; }

    public void SetPointsCount(int pointCount)
    {
        PointCount = pointCount;
        // New dots are clones of the last child, so the node needs at least one dot to begin with.
        // Surplus dots are hidden, not removed, and serve again when the count grows.
        while (Node.ChildCount < pointCount)
            Node[Node.ChildCount - 1].Clone(Node).Named($"point{Node.ChildCount}");
        for (int i = 0; i < Node.ChildCount; i++)
            Node[i].Show(i < pointCount);
        RefreshPointOrder(needAnim: false);
    }

    public void SetPointIndex(int point)
    {
        currentPoint = Math.Clamp(point, 0, PointCount - 1);
        RefreshPointOrder(needAnim: true);
    }

    public override void OnPointerDown(PointerEvent e)
    {
        downX = e.Position.x;
        Node.KillTweens();
        Node.ScaleTo(0.9f, 0.2f);
    }

    public override void OnPointerUp(PointerEvent e)
    {
        Node.KillTweens();
        Node.ScaleTo(0.85f, 0.3f);
    }

    public override void OnDrag(PointerEvent e)
    {
        if (MathF.Abs(e.Position.x - downX) <= DragStep)
            return;
        int step = Math.Sign(e.Position.x - downX);
        var view = Node.InParents<UIMainPage>().ScrollView;
        // This test decides only the buzz and the sound. A step past either end is still passed
        // on, and GoTo clamps it.
        if (view.pageIndex + step >= 0 && view.pageIndex + step < PointCount)
        {
            Vibrate();
            _PlaySFX("dadada");
        }
        // The next step is measured from here: pressed at 300, a move to 326 turns one page, and
        // another turn needs more than 351.
        downX = e.Position.x;
        view.ToPageByIndex(view.pageIndex + step, step, needAnim: true);
    }

    void RefreshPointOrder(bool needAnim)
    {
        float x = 50;
        for (int j = 0; j < PointCount; j++)
        {
            var dot = Node[j];
            // Falls by a quarter a dot and reaches 0 four dots away, so a direct neighbour has
            // 0.75 and a size of 31.5, and a far dot 18.
            float nearness = Maths.Clamp01(1 - 0.25f * Math.Abs(j - currentPoint));
            float size = j == currentPoint ? CurrentSize : 18 + 18 * nearness;
            dot.KillTweens();
            dot.KillFades();
            dot["Text"].KillFades();
            dot["Text"].Get<Label>().Text = $"{j + 1}";
            x += (needAnim ? Animate(dot, x, size, j == currentPoint) : Place(dot, x, size, j == currentPoint)) + 10 * nearness + 1.2f;
        }
        Node.Width = x + 50;
        // Fifty pages are wider than the screen.
        Node.Parent!.Scaled(MathF.Min(1, Screen.Width / (Node.Width * 0.9f)));
    }

    /// <summary>Returns the room that the dot takes, as <see cref="Animate"/> does.</summary>
    static float Place(Node dot, float x, float size, bool isCurrent)
    {
        dot.Sized(size, size).X = x + 0.25f * size;
        dot["Text"].Alpha = isCurrent ? 1 : 0;
        return 0.5f * size;
    }

    static float Animate(Node dot, float x, float size, bool isCurrent)
    {
        // The room is fixed by role, not by the size passed in, and the dot heads for its middle:
        // 14 past x for a small dot, 59 for the current one.
        float room = isCurrent ? CurrentSize : 28;
        dot.SizeTo((size, size), 0.3f);
        dot.ColorTo(isCurrent ? Color.White : OtherColor, 0.15f);
        dot["Text"].FadeTo(isCurrent ? 1 : 0, 0.1f).Delay(isCurrent ? 0.1f : 0);
        dot.AnchorXTo(x + room / 2, 0.3f);
        return room;
    }
}
