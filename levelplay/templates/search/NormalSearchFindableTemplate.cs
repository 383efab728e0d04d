namespace Plinkaroo.LevelPlay;

/// <summary>A hidden object. Tapped, it lifts, waits its turn and flies to the slot of its name on the board.</summary>
public abstract class NormalSearchFindableTemplate : Controller<NormalSearchPageTemplate>
{
    public const int FoundOrder = 100;

    /// <summary>World units.</summary>
    const float LiftHeight = 0.3f;

    /// <summary>All of these must be cleared before it can be found.</summary>
    public List<NormalSearchObstacleTemplate> obstacles = [];

    /// <summary>Its scale in the slot.</summary>
    public float targetScale = 1;

    protected Node? targetObj;

    /// <summary>
    /// Whether a found object leaves its double where it hid, with a heart, so that the scene fills up with found things instead of
    /// emptying. Looks only: the object itself still flies to the board.
    /// </summary>
    public bool leavesDouble = true;

    public bool isOk { get; private set; }

    /// <summary>The copy left where it hid once it was found, if it leaves one.</summary>
    public Node? Double { get; private set; }

    public sealed override void OnClick(PointerEvent e)
    {
        if (isOk || targetObj is null || IsGameLevelPaused || page.isFalsing || !obstacles.TrueForAll(obstacle => obstacle.isOk))
            return;
        isOk = true;
        if (Node.ChildCount > 0)
            Node[0].Destroy();
        if (leavesDouble)
            LeaveDouble();
        Node.Get<UIDepth>().SetOrder(SortingLayer.GameUI, FoundOrder);
        Node.MoveTo(Node.Position + (0, LiftHeight), 0.2f);
        Node.TurnTo(0, 0.2f);
        Node.ScaleTo(1.1f, 0.2f).OnComplete(() => page.viewer.AddToQueue(this));
        OnClick();
    }

    /// <summary>Scrolls the board to the slot and flies there. The board calls it when this object's turn has come.</summary>
    public void MoveAnim()
    {
        var slot = targetObj!;
        page.viewer.MoveToPos(Maths.SafeDivide(slot.SiblingIndex, page.viewer.MaxCount - 1), () =>
        {
            Node.MoveTo(slot.Position, 0.3f);
            Node.ScaleTo(targetScale, 0.3f).OnComplete(() => Land(slot));
        }, keep: slot);
    }

    protected override void OnStart() => targetObj = page.viewer.GetTargetTransform(Node.Name);

    /// <summary>It has just been found.</summary>
    protected abstract void OnClick();

    /// <summary>It has reached its slot.</summary>
    protected abstract void OnMoveAnimEnd();

    /// <summary>Pops the slot's tick.</summary>
    protected void TickSlot() => targetObj!["True"].ScaleTo(SearchSlot.TickScale.x, SearchSlot.TickScale.y, 0.1f);

    /// <summary>A copy of the object stays where it hid and pops up with a heart once the object has lifted off.</summary>
    void LeaveDouble()
    {
        if (Node.GetOrNull<Image>() is not { Sprite: { } sprite } || Node.Parent is not { } parent)
            return;
        int order = Node.GetOrNull<UIDepth>()?.order ?? 1;
        var home = parent.Image(sprite).Named("found" + Node.Name).Sized(Node.Size).At(Node.Anchored)
            .Turned(Node.LocalEuler.z).NoHit().Depth(order).Hide();
        var scale = Node.Scale.XY;
        var heart = home.Image("heart").At(0, home.Size.y / 2 + 30).NoHit().Hide();
        home.SiblingIndex = Node.SiblingIndex;
        Double = home;
        parent.After(0.25f, () =>
        {
            home.PopIn(1.15f, 0.15f, 0.1f, rest: scale);
            heart.PopIn(1.2f, 0.15f, 0.1f, rest: (0.5f, 0.5f));
        });
    }

    void Land(Node slot)
    {
        OnMoveAnimEnd();
        Node.SetParent(slot, keepWorldPose: true);
        slot.Find("Hint")?.Destroy();
        page.count++;
        page.viewer.isExcuting = false;
        page.CheckWin();
    }
}
