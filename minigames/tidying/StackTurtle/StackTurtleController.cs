namespace Plinkaroo.Levels.StackTurtle;

/// <summary>One turtle of the stack; it is pulled straight up or down and slots in where it is let go.</summary>
sealed class StackTurtleController : Controller<StackTurtlePage>
{
    /// <summary>The time a turtle takes to slide to a new place in the stack.</summary>
    public const float SlideSeconds = 0.3f;

    /// <summary>The turtle's level in the stack, 0 at the bottom.</summary>
    public int sortIndex;
    public UIDepth uIDepth = null!;
    public Vector2 posDelta;
    public Vector2 currentPos;
    public bool isNumChanged;

    public Node rt { get; private set; } = null!;
    public bool isDown { get; private set; }

    protected override void OnCreate()
    {
        rt = Node;
        uIDepth = Node.Get<UIDepth>();
    }

    protected override void OnStart() => uIDepth.SetOrder(SortingLayer.GameUI, sortIndex + 1);

    /// <summary>Gives the turtle a level and place; only a new level (or force) moves it.</summary>
    public void MoveToTargetPos(int index, Vector2 targetPos, bool force, bool needAnim)
    {
        if (index != sortIndex || force)
        {
            currentPos = targetPos;
            sortIndex = index;
            uIDepth.SetOrder(SortingLayer.GameUI, index + 1);
            rt.KillTweens();
            if (needAnim)
                rt.AnchorTo(targetPos, SlideSeconds);
            page.CheckWin();
        }
        isNumChanged = index != sortIndex;
    }

    public override void OnPointerDown(PointerEvent e)
    {
        if (page.currentTurtle is not null || page.IsWin || IsGameLevelPaused)
            return;
        page.currentTurtle = Node;
        isDown = true;
        Node.KillTweens();
        posDelta = Node.Position.XY - e.World.XY;
        page.turtles.Remove(this);
        uIDepth.SetOrder(SortingLayer.GameUI, 100);
        Services.Plugin.Vibrate(15, 0, 0.8f, 1);
        Services.Sounds.PlayEFF("mutoudala", 1, 1);
    }

    public override void OnDrag(PointerEvent e)
    {
        if (page.currentTurtle != Node || page.IsWin || IsGameLevelPaused)
            return;
        Node.Position = new Vector3(0, e.World.y + posDelta.y, 0);
    }

    public override void OnPointerUp(PointerEvent e) => Drop();

    protected override void OnFocus(bool focused)
    {
        // A finger lost with the window never lifts: let the turtle go where it is, or it would stay out of the stack
        // and no other turtle could be taken again.
        if (!focused)
            Drop();
    }

    void Drop()
    {
        if (page.currentTurtle != Node || page.IsWin)
            return;
        page.currentTurtle = null;
        isDown = false;
        page.turtles.Add(this);
        MoveToTargetPos(sortIndex, currentPos, true, true);
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.3f);
        Services.Sounds.PlayEFF("mutouhuala", 1, 1);
    }
}
