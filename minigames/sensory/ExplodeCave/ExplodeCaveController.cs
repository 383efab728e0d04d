/*
 * Pressing stores the gap between match and finger, and each drag keeps that gap and offers the
 * fire node to the page, which handles the lighting. Letting go glides the match to a clamped
 * place, while TryLeaveScene ends its use.
 */
namespace Plinkaroo.Levels.ExplodeCave;

/// <summary>The burning match: it follows the finger, and its flame lights any fuse end that it touches.</summary>
sealed class ExplodeCaveController : Controller<ExplodeCavePage>, ISinglePointerDragHandler, ISinglePointerUpHandler
{
    Vector2 _worldPosOffset;
    bool _isInit;
    Node _rtFire = null!;

    protected override void OnStart() => Init();

    public void Init()
    {
        // A second call would start another set of endless flicker tweens on the same flame.
        if (_isInit)
            return;
        _isInit = true;
        _rtFire = Node["fire"];
        var flicker = _rtFire["flame"];
        // Width and height multiply to about 1 at both extremes (1.1 × 0.909, 1.2 × 0.833), so the
        // flame stretches without seeming to grow.
        flicker.ScaleTo(0.9090909f, 1.1f, 0.2f).Ease(Ease.InOutSine)
            .OnComplete(() => flicker.ScaleTo(1.2f, 0.8333333f, 0.2f).Ease(Ease.InOutSine).Yoyo(-1));
        flicker.LocalTurnTo(-5, 0.3f).Ease(Ease.InOutSine)
            .OnComplete(() => flicker.LocalTurnTo(5, 0.3f).Ease(Ease.InOutSine).Yoyo(-1));
    }

    public bool OnSingleDown(PointerEvent e)
    {
        // Keeps the match from jumping to the finger: match x 100 and finger x 110 store -10.
        _worldPosOffset = Node.Position.XY - e.World.XY;
        Node.KillTweens();
        Node.ScaleTo(1.1f, 0.1f);
        return true;
    }

    public void OnSingleDrag(PointerEvent e)
    {
        Node.Position = (e.World.XY + _worldPosOffset).WithZ(0);
        page.TryLightFuse(_rtFire);
    }

    public void OnSingleUp(bool isLostFocus, PointerEvent? e)
    {
        var clamped = Node.ClampRectToCanvas(page.Node, 100, -100, 0, 0);
        Node.KillTweens();
        Node.ScaleTo(1, 0.1f);
        Node.AnchorTo(clamped, 0.1f);
    }

    /// <summary>Jumps out over the right edge and is gone.</summary>
    public void TryLeaveScene(Node screen)
    {
        // Input goes first, so that a drag cannot pull against the jump.
        Node.Get<UIItemPointerLocker>().Lock();
        Node.HitTarget = false;
        Node.KillTweens();
        var to = Node.LocalPosition.WithX(screen.Width / 2 + 300);
        Node.LocalJumpTo(to, 500, 1, 0.5f).Link(Node).OnComplete(() => Node.Active = false);
    }
}
