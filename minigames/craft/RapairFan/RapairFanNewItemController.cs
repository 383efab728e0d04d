/*
 * Carries a part from the box to its place on the fan with one finger. A press lifts and enlarges
 * the part, a drag moves it, and on release the page's TryGetSlot decides between Settle and
 * GoBack. The handlers share _pointerId, where -1000 means that no finger holds the part. Settling
 * sets IsOk, which the page's Stages routine polls to bring in the grille and later to start the
 * fan.
 */
namespace Plinkaroo.Levels.RapairFan;

/// <summary>A new part in the box. Dragged onto the free place of its own name it settles in; dropped anywhere else it goes back.</summary>
sealed class RapairFanNewItemController : Controller<RapairFanPage>
{
    public Canvas _canvas = null!;
    public int _pointerId = -1000;
    public Node _rt = null!;
    public Vector3 _lastPointerDownLocalPos;
    public Vector2 _originAnchorPos;
    public RapairFanPage _page = null!;
    public Node _shadow = null!;

    /// <summary>The part's size while it lies in the box.</summary>
    public float restScale = 1;

    public bool IsOk { get; private set; }

    protected override void OnStart()
    {
        _canvas = Node.Get<Canvas>();
        _rt = Node;
        _page = page;
        _shadow = Node["shadow"];
        UpdateOriginPos();
    }

    /// <summary>
    /// The page calls this again when the grille has landed, so that GoBack returns it to where it
    /// came to rest.
    /// </summary>
    public void UpdateOriginPos() => _originAnchorPos = Node.Anchored;

    public override void OnPointerDown(PointerEvent e)
    {
        if (_pointerId != -1000)
            return;
        _pointerId = e.Id;
        _canvas.SortingOrder = 35;
        if (_shadow.TryGet(out Canvas? shade))
            shade.SortingOrder = 34;
        _lastPointerDownLocalPos = Node.ToLocal(e.World.WithZ(0));
        Node.KillTweens();
        // With a restScale of 1 the part grows to 1.5; with 1.5 it grows to 1.65.
        Node.ScaleTo(Node.Name.Contains("fanShell") ? 1.1f : MathF.Max(1.5f, restScale * 1.1f), 0.1f);
        _page.PlayPickSound(Node.Name);
        Vibrate();
        _shadow.KillTweens();
        _shadow.AnchorTo((25, -25), 0.1f);
    }

    public override void OnDrag(PointerEvent e)
    {
        if (e.Id != _pointerId)
            return;
        // Worked out afresh on each drag, so the grabbed point stays under the finger even while
        // the part is still growing.
        var grabbed = Node.ToWorld(_lastPointerDownLocalPos);
        Node.Position = (Node.Position + (e.World.WithZ(0) - grabbed)).WithZ(0);
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (e.Id != _pointerId)
            return;
        _pointerId = -1000;
        if (_page.TryGetSlot(Node.Position.XY, Node.Name, out var slot))
            Settle(slot!);
        else
            GoBack();
    }

    /// <summary>A finger lost with the focus will not come back up here: the part goes back to the box.</summary>
    protected override void OnFocus(bool focused)
    {
        base.OnFocus(focused);
        if (focused || _pointerId == -1000 || IsOk)
            return;
        _pointerId = -1000;
        GoBack();
    }

    void Settle(RapairFanSlotController slot)
    {
        Node.SetParent(slot.Node, keepWorldPose: true);
        _canvas.ReceivesHits = false;
        Node.KillTweens();
        Node.LocalTurnTo(0, 0.1f);
        // Set before the tweens finish, so the page counts the part at once and OnFocus no longer
        // sends it back.
        IsOk = true;
        Vibrate();
        Node.AnchorTo(Vector2.Zero, 0.1f).OnComplete(() =>
        {
            _shadow.KillTweens();
            _shadow.AnchorTo(Vector2.Zero, 0.1f);
            Node.ScaleTo(1, 0.1f).OnComplete(() =>
            {
                // Given up only after the move and the shrink, about 0.2 seconds in.
                _canvas.OverrideSorting = false;
                if (_shadow.TryGet(out Canvas? shade))
                    shade.SortingOrder = 3;
                _shadow.Hide();
                _page.ShakeFor(Node.Name);
            });
            _page.PlaySettleSound(Node.Name);
        });
    }

    void GoBack()
    {
        Node.KillTweens();
        Node.AnchorTo(_originAnchorPos, 0.1f);
        _shadow.AnchorTo((10, -10), 0.1f);
        Node.ScaleTo(restScale, 0.1f).OnComplete(() =>
        {
            // Lowered only once the part is back at its resting size, keeping its raised order on
            // the way.
            _canvas.SortingOrder = 20;
            if (_shadow.TryGet(out Canvas? shade))
                shade.SortingOrder = 19;
        });
    }
}
