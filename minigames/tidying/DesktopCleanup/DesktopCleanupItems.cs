/*
 * Lets a finger carry things about the desk and settles, on release, whether a thing is put away.
 * The base class keeps the grip, moves the item and raises it over the others; its subclasses
 * differ mainly in how a release ends. There they ask the page through one of its Try methods: a
 * yes reparents the item, tweens it into place and sets IsOk, a no leaves it on the desk. The page
 * polls IsOk to shut the bag and to win.
 */
namespace Plinkaroo.Levels.DesktopCleanup;

/// <summary>What every thing on the desk does under the finger: it lifts, follows, and comes up over the rest.</summary>
abstract class DesktopCleanupItem : Controller<DesktopCleanupPage>, DesktopCleanupPage.IDesktopCleanupAreYouOk,
    ISinglePointerDownHandler, ISinglePointerDragHandler, ISinglePointerUpHandler
{
    public bool IsOk { get; protected set; }

    protected Canvas _canvas = null!;
    protected DesktopCleanupPage _page = null!;
    protected Node _rt = null!;
    protected Shadow? _shadow;
    protected Body? _rb2d;
    protected Collider? _collider;
    protected Vector2 _worldPosOffset;
    Tween? shadowTween;

    protected override void OnStart()
    {
        base.OnStart();
        _rt = Node;
        _page = page;
        _canvas = Node.Get<Canvas>();
        _shadow = Node.GetOrNull<Shadow>();
        _rb2d = Node.GetOrNull<Body>();
        _collider = Node.GetOrNull<Collider>();
    }

    static Vector2 Finger(PointerEvent e) => Camera.Main.ScreenToWorld(e.Position).XY;

    public virtual bool OnSingleDown(PointerEvent eventData)
    {
        // Keeping the gap between item and finger stops a jump at the first drag: item at (2, 1)
        // and finger at (1.5, 1) give (0.5, 0), so a finger at (3, 2) puts the item at (3.5, 2).
        _worldPosOffset = _rt.Position.XY - Finger(eventData);
        _rt.KillTweens();
        _rt.ScaleTo(1.1f, 0.1f);
        _canvas.OverrideSorting = true;
        // The counter starts at 30, above the 10 to 23 the scene gives its 14 items, so the latest
        // one taken lies on top.
        _canvas.SortingOrder = _page.sortingOrder++;
        _page.PlayClickSfx(_rt);
        return true;
    }

    public virtual void OnSingleDrag(PointerEvent eventData) => _rt.Position = (Finger(eventData) + _worldPosOffset).WithZ(0);

    /// <summary>
    /// The event may be null, so an override must not count on it; those here ignore both arguments
    /// and treat lost focus as an ordinary drop.
    /// </summary>
    public abstract void OnSingleUp(bool isLostFocus, PointerEvent? eventData);

    protected void ShadowTo(Vector2 offset)
    {
        // Books are built without a shadow.
        if (_shadow is null)
            return;
        shadowTween?.Kill();
        shadowTween = _shadow.DoEffectDistance(offset, 0.1f).Ease(Ease.InOutSine);
    }

    /// <summary>Locks it in its place: no finger takes it again.</summary>
    public void CloseInteractable()
    {
        Node.Get<UIItemPointerLocker>().Lock();
        _canvas.ReceivesHits = false;
    }

    public void OpenInteractable()
    {
        Node.Get<UIItemPointerLocker>().UnLock();
        _canvas.ReceivesHits = true;
    }

    /// <summary>Once it has settled in its place it is drawn in the order of its new parent.</summary>
    protected void Settle() => _canvas.OverrideSorting = false;
}

/// <summary>A book. Let go by the shelf it goes onto the pile; anywhere else it drops onto the desk.</summary>
sealed class DesktopCleanupBookController : DesktopCleanupItem
{
    public override bool OnSingleDown(PointerEvent eventData)
    {
        base.OnSingleDown(eventData);
        _rt.LocalTurnTo(0, 0.1f).Ease(Ease.InOutSine);
        // A book that missed earlier is Dynamic; held, it must neither fall nor push other books.
        _rb2d!.Type = BodyType.Static;
        _collider!.Enabled = false;
        return true;
    }

    public override void OnSingleDrag(PointerEvent eventData)
    {
        base.OnSingleDrag(eventData);
        // The clamp works on the position the base call has just set, so it has to come second.
        _rt.Anchored = _rt.ClampPointToCanvas(_page.ItemClampRange);
    }

    public override void OnSingleUp(bool isLostFocus, PointerEvent? eventData)
    {
        // A yes also raises the page's book count, so ask just once per drop. The place is worked
        // out before the count goes up: (-20, 70) for the first book, (-30, 150) for the second.
        if (_page.TryStackBook(_rt, out var shelf, out var target))
        {
            // The target is in the shelf's units, so the new parent must be set before the local
            // move; keeping the world pose lets the flight start where the book was dropped.
            _rt.SetParent(shelf, keepWorldPose: true);
            _rt.KillTweens();
            _rt.ScaleTo(1, 0.2f).Ease(Ease.InOutSine);
            _rt.LocalMoveTo(target.WithZ(0), 0.2f).Ease(Ease.OutBack);
            _rt.LocalTurnTo(0, 0.2f).Ease(Ease.InOutSine).OnComplete(Settle);
            CloseInteractable();
            _PlaySFX("ding");
            DesktopCleanupPage.Vibrate15();
            _collider!.Enabled = false;
            _rb2d!.Type = BodyType.Static;
            // Set while the book is still in flight; the page's 0.3 second pause before the win
            // outlasts the 0.2 second tween.
            IsOk = true;
            return;
        }
        _rt.KillTweens();
        _rt.ScaleTo(1, 0.1f);
        _rt.LocalTurnTo(Rand.Float(-30, 30), 0.1f).Ease(Ease.InOutSine);
        _collider!.Enabled = true;
        // Physics takes over after a miss: the book falls until the floor or another book stops
        // it, with the side walls keeping it in.
        _rb2d!.Type = BodyType.Dynamic;
        _page.PlayPutDownSfx(_rt);
    }
}

/// <summary>A ball of crumpled paper. Let go over the bin it drops in, each a little higher than the last.</summary>
sealed class DesktopCleanupGarbageController : DesktopCleanupItem
{
    public override bool OnSingleDown(PointerEvent eventData)
    {
        base.OnSingleDown(eventData);
        ShadowTo((-10, -30));
        return true;
    }

    public override void OnSingleUp(bool isLostFocus, PointerEvent? eventData)
    {
        // A yes counts the ball and picks its resting place: x at random from -70 to 70, y at
        // -160, -140, then -120 for the third.
        bool into = _page.TryThrowGarbage(_rt, out var inside, out var target);
        _rt.KillTweens();
        if (into)
        {
            _rt.SetParent(inside, keepWorldPose: true);
            _rt.ScaleTo(0.9f, 0.3f);
            // Across and down run apart to make a falling curve. Sideways ends at 0.15 seconds,
            // when the eased drop has covered only a quarter of its height; from then on the ball
            // is drawn in the bin's order.
            _rt.LocalMoveXTo(target.x, 0.15f).Ease(Ease.InOutSine).OnComplete(() =>
            {
                Settle();
                _page.PlayPutDownSfx(_rt);
                _PlaySFX("ding");
            });
            _rt.LocalMoveYTo(target.y, 0.3f).Ease(Ease.InQuad);
            _rt.TurnBy(Rand.Float(-60, 60), 0.3f).Ease(Ease.InOutSine);
            IsOk = true;
            CloseInteractable();
        }
        else
        {
            _rt.ScaleTo(1, 0.1f);
            // Paper has no body to fall with, so a miss slides it back inside the desk range.
            _rt.AnchorTo(_rt.ClampRectToCanvas(_page.ItemClampRange, 150, -150, 170, -170), 0.1f);
        }
        ShadowTo((-5, -15));
    }
}

/// <summary>A pen or the eraser. Once the bag is open, let go near its own slot it tucks in.</summary>
sealed class DesktopCleanupStationeryController : DesktopCleanupItem
{
    protected override void OnStart()
    {
        // The base call fetches the collider and body used below, so it must run first.
        base.OnStart();
        _collider!.Enabled = false;
        _rb2d!.Type = BodyType.Static;
    }

    public override bool OnSingleDown(PointerEvent eventData)
    {
        base.OnSingleDown(eventData);
        _rt.LocalTurnTo(0, 0.1f).Ease(Ease.InOutSine);
        ShadowTo((-10, -30));
        return true;
    }

    public override void OnSingleUp(bool isLostFocus, PointerEvent? eventData)
    {
        // Refused until the bag has been pressed, or if no slot bears the item's name, so slot is
        // not null after a yes. The reach is a square: 250 across and 250 up still counts, though
        // that is about 354 away.
        if (_page.TryPlaceStationery(_rt, out var slot))
        {
            _rt.SetParent(slot!, keepWorldPose: true);
            _rt.KillTweens();
            _rt.LocalMoveTo(Vector3.Zero, 0.2f).Ease(Ease.OutBack);
            _rt.ScaleTo(1, 0.2f).Ease(Ease.InOutSine);
            _rt.LocalTurnTo(0, 0.2f).Ease(Ease.InOutSine).OnComplete(Settle);
            _PlaySFX("ding");
            DesktopCleanupPage.Vibrate15();
            CloseInteractable();
            _collider!.Enabled = false;
            _rb2d!.Type = BodyType.Static;
            // The page also watches the pens and eraser by themselves: 0.5 seconds after the last
            // is in, it hides the open bag together with the slots they now hang under.
            IsOk = true;
            ShadowTo(Vector2.Zero);
            return;
        }
        _rt.KillTweens();
        _rt.ScaleTo(1, 0.1f);
        _rt.LocalTurnTo(Rand.Float(-30, 30), 0.1f).Ease(Ease.InOutSine);
        ShadowTo((-5, -15));
        _page.PlayPutDownSfx(_rt);
        _rt.AnchorTo(_rt.ClampPointToCanvas(_page.ItemClampRange, 200, -200, 250, -250), 0.1f);
    }
}

/// <summary>A straw. Let go over the cup, or anywhere above it, it rises over the cup and drops in.</summary>
sealed class DesktopCleanupStrawController : DesktopCleanupItem
{
    public override bool OnSingleDown(PointerEvent eventData)
    {
        // A placed straw stays unlocked, so this check is what keeps it from being lifted out
        // again.
        if (IsOk)
            return false;
        base.OnSingleDown(eventData);
        _rt.LocalTurnTo(0, 0.1f).Ease(Ease.InOutSine);
        ShadowTo((10, -30));
        return true;
    }

    public override void OnSingleUp(bool isLostFocus, PointerEvent? eventData)
    {
        // Height has no upper limit: a straw let go 900 above the holder goes in, one 200 or more
        // below it does not.
        if (_page.TryInsertStraw(_rt, out var holder))
        {
            _rt.SetParent(holder, keepWorldPose: true);
            _rt.KillTweens();
            _rt.ScaleTo(1, 0.1f);
            // Two stages: up to 650 over the holder, then down into it. Settling between them
            // keeps the straw on top while it rises and puts it in the cup's own order for the
            // drop.
            _rt.AnchorTo((0, 650), 0.2f).Ease(Ease.InOutSine).OnComplete(() =>
            {
                _rt.AnchorTo(Vector2.Zero, 0.1f);
                Settle();
                _page.PlayPutDownSfx(_rt);
                _PlaySFX("ding");
            });
            ShadowTo(Vector2.Zero);
            IsOk = true;
            return;
        }
        _rt.KillTweens();
        _rt.ScaleTo(1, 0.1f);
        _rt.AnchorTo(_rt.ClampRectToCanvas(_page.ItemClampRange, 100, -100, 100, -100), 0.1f);
        ShadowTo((5, -15));
    }
}
