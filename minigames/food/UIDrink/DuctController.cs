namespace Plinkaroo.Levels.UIDrink;

/// <summary>One end of the straw: a touch near it pulls that end, the top one upward and the bottom one downward, to lengthen it.</summary>
sealed class DuctController : Controller<UIDrinkPage>
{
    /// <summary>A touch further than this from where the end first stood, in screen pixels, leaves it alone.</summary>
    const float Reach = 1000;

    public DuctComponent Component = null!;
    public bool IsUpDuct;
    public Vector2 centerPoint;
    public bool IsDrag;
    public Vector2 lastAnchorPos;
    public bool willWin;

    protected override void OnCreate()
    {
        Component = Node.InParents<DuctComponent>();
        IsUpDuct = Node.Name == "up";
    }

    protected override void OnStart() => centerPoint = Node.ScreenPosition;

    DuctController NearerEnd(Vector2 at)
    {
        var ends = Component.Node.Children.Select(child => child.GetOrNull<DuctController>()).OfType<DuctController>().ToList();
        return ends.MinBy(end => Vector2.Distance(at, end.centerPoint))!;
    }

    protected override void OnFrame()
    {
        if (page.willWin || IsGameLevelPaused)
            return;
        if (Component.CurHeight == Component.MaxHeight && !page.willWin && !willWin)
        {
            willWin = true;
            page.CheckWin();
        }
        if (Input.TouchCount == 0 || willWin || page.willWin)
            return;
        var touch = Input.Touch(0);
        if (Vector2.Distance(touch.Position, centerPoint) >= Reach || (page.curDrag != "" && page.curDrag != Node.Name))
            return;
        switch (touch.Phase)
        {
            case TouchPhase.Began:
                // Both ends reach most of the screen, so a new touch goes to the end nearer to it, or the bottom end could never be pulled.
                if (NearerEnd(touch.Position) != this)
                    return;
                page.isUp = false;
                IsDrag = true;
                page.curDrag = Node.Name;
                lastAnchorPos = touch.Position;
                break;
            case TouchPhase.Moved:
                float d = IsUpDuct ? touch.Position.y - lastAnchorPos.y : lastAnchorPos.y - touch.Position.y;
                lastAnchorPos = touch.Position;
                Component.SetDuctHeight(Component.CurHeight + d + 1);
                break;
            case TouchPhase.Ended:
                if (!page.isUp)
                {
                    IsDrag = false;
                    page.isUp = true;
                    page.curDrag = "";
                }
                break;
        }
    }
}
