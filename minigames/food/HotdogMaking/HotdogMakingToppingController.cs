/*
 * Carries a topping with the finger and, on release, asks the page for a free slot. When one is
 * found the topping becomes that slot's child, which both marks the slot as taken and empties the
 * toppings node, whose child count the page waits on before bringing in the sauces. Otherwise it
 * stays near where it was dropped, ready to be picked up again.
 */
namespace Plinkaroo.Levels.HotdogMaking;

/// <summary>A topping: carried by one finger, it drops into the nearest empty place of its kind in the open bun.</summary>
sealed class HotdogMakingToppingController : Controller<HotdogMakingPage>, ISinglePointerDragHandler, ISinglePointerUpHandler
{
    /// <summary>Most a missed topping tilts as it springs back, either way.</summary>
    const float MissTilt = 30;

    public Node _rt = null!;
    public Vector2 _worldPosOffset;
    public Canvas _canvas = null!;

    protected override void OnCreate()
    {
        _rt = Node;
        _canvas = Node.Get<Canvas>();
    }

    public bool OnSingleDown(PointerEvent e)
    {
        // Keeps the grabbed spot under the finger, so the topping does not jump to centre on it.
        _worldPosOffset = (Vector2)_rt.Position - (Vector2)e.World;
        _rt.KillTweens();
        _rt.ScaleTo(1.1f, 0.1f);
        _rt.LocalTurnTo((0, 0, 0), 0.1f).Ease(Ease.InOutSine);
        // Each pick takes a higher order than the one before, so the topping picked last is drawn
        // above the others.
        _canvas.SortingOrder = page.orderSorting++;
        PointerDownSfx(_rt.Name);
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.6f);
        return true;
    }

    public void PointerDownSfx(string itemName)
    {
        if (itemName.StartsWith("vegLeaf"))
            _PlaySFX("caodishasha2");
        else if (itemName is "butterSlice" or "cucumberSlice" or "tomatoSlice")
            _PlaySFX("dianjitiaoliaobao");
        else if (itemName == "sausage")
            _PlaySFX("shiwunaqi2");
    }

    public void OnSingleDrag(PointerEvent e)
    {
        var p = (Vector2)e.World + _worldPosOffset;
        _rt.Position = (p.x, p.y, 0);
    }

    public void OnSingleUp(bool isLostFocus, PointerEvent? e)
    {
        if (page.TryPlaceTopping(this, out var slot) && slot is not null)
        {
            // Done before the tweens, so the slot counts as filled at once; keeping the world pose
            // lets the topping glide in from the finger.
            _rt.SetParent(slot, keepWorldPose: true);
            _rt.KillTweens();
            _rt.LocalMoveTo((0, 0, 0), 0.2f).Ease(Ease.InOutSine);
            _rt.LocalTurnTo((0, 0, 0), 0.2f).Ease(Ease.InOutSine);
            Node.Get<UIItemPointerLocker>().Lock();
            _rt.HitTarget = false;
            _rt.ScaleTo(1, 0.2f).Ease(Ease.InOutSine).OnComplete(() =>
            {
                // Held until the topping has settled; from then on it is drawn in the bun's own
                // order.
                _canvas.OverrideSorting = false;
                page.BreadShake(true);
                _PlaySFX("ding");
                Services.Plugin.Vibrate(15, 0, 0.8f, 0.6f);
            });
            return;
        }
        _rt.KillTweens();
        _rt.ScaleTo(1, 0.1f);
        _rt.LocalTurnTo((0, 0, Rand.Float(-MissTilt, MissTilt)), 0.1f).Ease(Ease.InOutSine);
        // A miss is only pulled back inside the page's bounds, not returned to its starting place.
        var inside = _rt.ClampRectToCanvas(page.Node, 0, 0, 0, -50);
        _rt.AnchorTo(inside, 0.1f).Ease(Ease.InOutSine);
    }
}
