namespace Plinkaroo.Levels.BadgeMachine;

/// <summary>What the picture, the film and the shell share: the drag, the bounce back, the seating and the search for a slot.</summary>
abstract class BadgeMachinePart : Controller<BadgeMachinePage>, IBadgeMachineItem, ISinglePointerDownHandler, ISinglePointerDragHandler, ISinglePointerUpHandler
{
    /// <summary>How near, in page units, a part must be let go to another to join it.</summary>
    const float JoinReach = 250;

    protected Vector2 _originLocalPos, _worldPosOffset;
    protected bool _isInit;
    protected Canvas _canvas = null!;
    protected List<Node>? _connectItemParent, _connectItemChild;

    protected float H => page.RtScreen.Height;

    protected float W => page.RtScreen.Width;

    public void SetConnectItem(List<Node>? connectItemParent, List<Node>? connectItemChild) =>
        (_connectItemParent, _connectItemChild) = (connectItemParent, connectItemChild);

    protected override void OnStart() => Init();

    public void Init()
    {
        if (_isInit)
            return;
        _isInit = true;
        _originLocalPos = Node.LocalPosition;
        _canvas = Node.Get<Canvas>();
        OnInit();
    }

    protected virtual void OnInit() { }

    public abstract bool OnSingleDown(PointerEvent e);

    public abstract void OnSingleDrag(PointerEvent e);

    public abstract void OnSingleUp(bool isLostFocus, PointerEvent? e);

    public abstract void ConnectTo(Node parent);

    public void RemoveChildRef(Node child) => _connectItemChild?.Remove(child);

    protected void FollowFinger(PointerEvent e) => Node.Position = ((Vector2)e.World + _worldPosOffset).WithZ(0);

    /// <summary>The nearest entry within reach, the earlier on a tie; none if the list is missing or empty.</summary>
    protected Node? GetClostetSlot(List<Node>? slotList, Node self)
    {
        if (slotList is null or { Count: 0 })
            return null;
        Node? best = null;
        float bestDistance = _ConvertUILocalToWorldLength(JoinReach);
        foreach (var slot in slotList)
        {
            float distance = Vector2.Distance(slot.Position, self.Position);
            if (distance < bestDistance)
                (best, bestDistance) = (slot, distance);
        }
        return best;
    }

    /// <summary>Tilts a little and moves back inside the page's edges.</summary>
    protected void BounceBack()
    {
        Node.LocalTurnTo(Rand.Float(-30, 30), 0.1f);
        Node.AnchorTo(Node.ClampPointToCanvas(page.RtScreen, 100, -100, 100, -100), 0.1f);
    }

    /// <summary>Goes under <paramref name="slot"/> and settles in its middle.</summary>
    protected void SeatInto(Node slot, bool behind)
    {
        Node.SetParent(slot, keepWorldPose: true);
        if (behind)
            Node.ToBack();
        else
            Node.ToFront();
        Node.KillTweens();
        Node.ScaleTo(1, 0.15f);
        Node.LocalTurnTo(0, 0.15f);
        Node.LocalMoveTo(Vector3.Zero, 0.15f).Ease(Ease.OutBack);
    }

    /// <summary>Tried after the parent list: moves halfway to a part that may be put onto this one, and lets it come on.</summary>
    protected bool TryTakeChild()
    {
        if (GetClostetSlot(_connectItemChild, Node) is not { } slot)
            return false;
        Node.LocalMoveTo((Node.LocalPosition + slot.LocalPosition) / 2, 0.1f);
        slot.Get<IBadgeMachineItem>().ConnectTo(Node);
        _connectItemChild!.Remove(slot);
        return true;
    }

    protected void TakeDepth() => _canvas.SortingOrder = page.curImageSortingOrder++;

    protected void StopInteracting()
    {
        _canvas.ReceivesHits = false;
        _canvas.OverrideSorting = false;
    }
}
