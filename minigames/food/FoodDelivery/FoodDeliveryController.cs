/*
 * Carries one food through pick-up, drag and drop. OnSingleDown stores the offset from finger to
 * food, OnSingleDrag keeps to it, and OnSingleUp asks page.TryGiveFood for a slot. A food that is
 * taken is locked and moved under the slot; a refused one jumps back to _foodOriginAnchorPos. The
 * page rewrites that home position each time it loads the food on the van.
 */
namespace Plinkaroo.Levels.FoodDelivery;

/// <summary>One food on the van, dragged by one finger onto a customer's bubble.</summary>
sealed class FoodDeliveryController : Controller<FoodDeliveryPage>, ISinglePointerDragHandler, ISinglePointerUpHandler
{
    /// <summary>A food let go this near its place without being dragged stays put.</summary>
    const float StayDistance = 20;

    public Node _rtFood = null!;
    public Canvas _canvas = null!;
    public Vector2 _foodOriginAnchorPos;
    public Vector2 _worldPosDelta;
    public bool _isDraged;

    /// <summary>
    /// The lock set on delivery doubles as the delivered mark; the page reads it to leave such
    /// foods out of later waves.
    /// </summary>
    public bool IsDelivered => Node.Get<UIItemPointerLocker>().IsLocked;

    protected override void OnCreate()
    {
        _rtFood = Node;
        _canvas = Node.Get<Canvas>();
    }

    protected override void OnStart() => _foodOriginAnchorPos = Node.Anchored;

    public string PointerDownSfx() => Node.Name switch
    {
        "food1" or "food2" or "food6" or "food7" or "food8" => "binggannaqi",
        "food3" or "food4" or "food10" or "food11" or "food12" or "food13" => "zhibeipengzhuang",
        _ => "sisuliaodai01",
    };

    public bool OnSingleDown(PointerEvent eventData)
    {
        Node.KillTweens();
        Node.ScaleTo(1.1f, 0.1f);
        // Keeps the food at the same offset under the finger, so it does not jump to centre itself
        // there.
        _worldPosDelta = (Vector2)Node.Position - (Vector2)eventData.World;
        _isDraged = false;
        _PlaySFX(PointerDownSfx());
        Vibrate();
        return true;
    }

    public void OnSingleDrag(PointerEvent eventData)
    {
        Node.Position = (Vector3)((Vector2)eventData.World + _worldPosDelta);
        // The food's home height is its floor: it can be dragged sideways and up, but not below
        // its row.
        if (Node.Anchored.y < _foodOriginAnchorPos.y)
            Node.Anchored = (Node.Anchored.x, _foodOriginAnchorPos.y);
        _isDraged = true;
    }

    public void OnSingleUp(bool isLostFocus, PointerEvent? eventData)
    {
        Vibrate();
        if (page.TryGiveFood(this, out var slot))
        {
            _canvas.ReceivesHits = false;
            Node.Get<UIItemPointerLocker>().Lock();
            // The new parent comes first, since the local moves below then lead to the slot's own
            // origin.
            Node.SetParent(slot!);
            Node.KillTweens();
            Node.LocalTurnTo(0, 0.2f).Ease(Ease.OutBack);
            Node.LocalMoveTo(Vector3.Zero, 0.2f).Ease(Ease.OutBack);
            Node.ScaleTo(1, 0.2f).OnComplete(() => Landed(slot!));
            return;
        }
        Node.KillTweens();
        Node.ScaleTo(1, 0.1f);
        if (!_isDraged && Vector2.Distance(Node.Anchored, _foodOriginAnchorPos) < StayDistance)
            return;
        // p sets both the jump and its time. Let go 300 units above home, p is 300 and the jump
        // takes 0.22 seconds; the clamp keeps the time between 0.14 and 0.5.
        float p = MathF.Min(1000, MathF.Max(100, MathF.Abs(_foodOriginAnchorPos.y - Node.Anchored.y)));
        Node.AnchorJumpTo(_foodOriginAnchorPos, p, 1, Maths.Lerp(0.1f, 0.5f, p / 1000)).Linear();
    }

    /// <summary>The slot pulses as the food settles in it.</summary>
    void Landed(Node slot)
    {
        var curScale = slot.Scale;
        slot.KillTweens();
        slot.ScaleTo(curScale.x * 1.1f, curScale.y * 1.1f, 0.1f).OnComplete(() => slot.ScaleTo(curScale.x, curScale.y, 0.1f));
        _canvas.OverrideSorting = false;
        Vibrate();
    }
}
