/*
 * Lets a chip be dragged out of the can and asks the page, on release, whether a hand takes it. A
 * press stores the grip offset and raises the drawing order, a drag moves the chip, and the
 * release either parents it to the point the page gives or sends it home. IsOk turns true on the
 * first accepted release and stays true, which shuts out later presses, drags and releases.
 */
namespace Plinkaroo.Levels.PullOutPotatoChips;

/// <summary>A chip standing in the can: dragged into a hand it is taken; dropped anywhere else it hops back into its place.</summary>
sealed class PullOutPotatoChipsController : Controller<PullOutPotatoChipsPage>, ISinglePointerDownHandler, ISinglePointerDragHandler,
    ISinglePointerUpHandler, PullOutPotatoChipsPage.IPullOutPotatoStage
{
    /// <summary>How high a dropped chip hops before it settles back.</summary>
    const float Hop = 300;

    public Vector2 _anchorPos;
    public Vector2 _worldDelta;
    public Node _rt = null!;
    public int _sortingOrder = 10;
    public bool _playerDragedOnLastOperate;

    public bool IsOk { get; private set; }

    PullOutPotatoChipsPage _page => page;

    public UIDepth _canvas = null!;

    protected override void OnCreate()
    {
        _rt = Node;
        _anchorPos = Node.Anchored;
        _canvas = Node.Get<UIDepth>();
        _sortingOrder = _canvas.order;
    }

    public void EnableInteraction() => Node.HitTarget = true;

    public bool OnSingleDown(PointerEvent e)
    {
        if (IsOk || IsPausedOrWon)
            return false;
        // Keeps the chip from jumping to put its middle under the finger.
        _worldDelta = Node.Position.XY - e.World.XY;
        _rt.KillTweens();
        _rt.ScaleTo(1.1f, 0.1f);
        _canvas.SetOrder(SortingLayer.GameUI, 100);
        _playerDragedOnLastOperate = false;
        _PlayRandomSFX("huashengsui01", "huashengsui03");
        return true;
    }

    public void OnSingleDrag(PointerEvent e)
    {
        if (IsOk)
            return;
        var at = e.World.XY + _worldDelta;
        Node.Position = (at.x, at.y, 0);
        _playerDragedOnLastOperate = true;
    }

    public void OnSingleUp(bool isLostFocus, PointerEvent? e)
    {
        if (IsOk)
            return;
        if (_page.TryGiveChip(this, out var taker, out var point) && taker is { } hand)
        {
            IsOk = true;
            Node.Get<UIItemPointerLocker>().Lock();
            _rt.SetParent(point!, keepWorldPose: true);
            _rt.KillTweens();
            _rt.LocalMoveTo((0, 0, 0), 0.2f).Ease(Ease.OutBack);
            // The hand dips after the chip's own 0.25 s pop, and goes to HandBack 0.2 s later,
            // about 0.45 s after the release.
            _rt.ScaleTo(1.2f, 0.15f).Then(_rt.ScaleTo(1, 0.1f)).OnComplete(() =>
            {
                hand.KillTweens();
                hand.ScaleTo(0.95f, 0.1f).Ease(Ease.InOutSine).Then(hand.ScaleTo(1, 0.1f).Ease(Ease.InOutSine))
                    .OnComplete(() => _page.HandBack(hand));
            });
            _canvas.SetOrder(SortingLayer.GameUI, _sortingOrder);
            return;
        }
        _rt.KillTweens();
        _rt.ScaleTo(1, 0.1f);
        // A plain tap skips the hop, since the chip has not left its place.
        if (_playerDragedOnLastOperate)
        {
            _rt.AnchorTo(_anchorPos + new Vector2(0, Hop), 0.1f).OnComplete(() =>
            {
                // The old order returns at the top of the hop, so the chip already sorts at its
                // own depth as it drops back.
                _canvas.SetOrder(SortingLayer.GameUI, _sortingOrder);
                _rt.AnchorTo(_anchorPos, 0.15f);
            });
        }
        else
        {
            _canvas.SetOrder(SortingLayer.GameUI, _sortingOrder);
        }
    }
}
