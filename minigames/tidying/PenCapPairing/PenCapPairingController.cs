/*
 * Carries a pen cap from press to drop. OnPointerDown claims the page's single pointer slot and
 * raises the pens, OnDrag and the straightening tween both move the cap through UpdatePosition,
 * and LetGo frees the slot and acts on the page's verdict: on a pen, tossed back or left lying.
 * Losing window focus also ends in LetGo.
 */
namespace Plinkaroo.Levels.PenCapPairing;

/// <summary>A loose pen cap on the desk. Taken only where its outline lies, carried under the finger and dropped on a pen.</summary>
sealed class PenCapPairingController : Controller<PenCapPairingPage>, IHitFilter
{
    Collider _coll2d = null!;
    Node _rt = null!;
    Vector2 _pointerDownLocalPos;
    public Vector2 xOffset, yOffset;
    public PenCapPairingCapType _candyType;
    Shadow _shadow = null!;
    Canvas _canvas = null!;
    Vector2 _curWorldPos;
    Tween? _shadowTween;

    public PenCapPairingCapType CandyType => _candyType;

    protected override void OnCreate()
    {
        _coll2d = Node.Get<Collider>();
        _rt = Node;
        _shadow = Node.Get<Shadow>();
        _canvas = Node.Get<Canvas>();
    }

    public bool AdmitsHit(Vector2 screenPoint) => _coll2d.Contains(page.GameCamera.ScreenToWorld(screenPoint).WithZ(0));

    Tween ShadowTo(Shadow shadow, Vector2 to, float druation)
    {
        // Ends the running shadow tween first, so two never pull the offset towards different
        // values.
        _shadowTween?.Kill();
        return _shadowTween = shadow.DoEffectDistance(to, druation).Link(Node);
    }

    public override void OnPointerDown(PointerEvent e)
    {
        // -1000 means no finger holds a cap; a second finger is turned away while one is carried.
        if (page.pointerId != -1000)
            return;
        page.pointerId = e.Id;
        // The grip is kept in the cap's own frame, so it stays on the same spot of the cap while
        // the cap scales and turns.
        _pointerDownLocalPos = _rt.ToLocal(page.GameCamera.ScreenToWorld(e.Position).WithZ(0)).XY;
        _rt.KillTweens();
        _rt.ScaleTo(1.05f, 0.1f);
        // Turning shifts the grip even under a still finger, so each tween step places the cap
        // again.
        _rt.LocalTurnTo(0, 0.1f).OnUpdate(UpdatePosition);
        ShadowTo(_shadow, (20, -10), 0.1f);
        page.PlayerDown();
        _canvas.SortingOrder = page.SortLayerID2;
        _curWorldPos = e.Position;
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.6f);
        _PlaySFX("suliaonaqi").SetPitch(Rand.Float(0.7f, 1)).SetVolume(Rand.Float(0.8f, 1));
    }

    public override void OnDrag(PointerEvent e)
    {
        if (e.Id != page.pointerId)
            return;
        _curWorldPos = e.Position;
        UpdatePosition();
    }

    public void UpdatePosition()
    {
        var w = page.GameCamera.ScreenToWorld(_curWorldPos).XY;
        var g = _rt.ToWorld(_pointerDownLocalPos.WithZ(0)).XY;
        // Shifts the cap by the gap between finger and grip: finger at x 300, grip at 290 and cap
        // at 250 give 260.
        _rt.Position = (w + (_rt.Position.XY - g)).WithZ(0);
        _rt.Anchored = _rt.ClampRectToCanvas(page.Node, xOffset.x, xOffset.y, yOffset.x, page.TopOffset);
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (e.Id != page.pointerId)
            return;
        LetGo();
    }

    protected override void OnFocus(bool focused)
    {
        // A finger lost with the window never lifts: the cap is let go where it is, so another can be taken.
        if (!focused && page.pointerId != -1000 && _canvas.SortingOrder == page.SortLayerID2)
            LetGo();
    }

    void LetGo()
    {
        page.pointerId = -1000;
        // Also stops the straightening tween, whose updates would keep pulling the cap back to the
        // finger.
        _rt.KillTweens();
        switch (page.TryCheck(_coll2d, _candyType, out var pen))
        {
            case 2:
                page.PlayerUp();
                _canvas.ReceivesHits = false;
                // CapAim hides this cap and shows the pen's own picture of it; the page wins once
                // the caps it dropped in are all hidden. The pen sinks only after the snap has
                // played.
                pen!.CapAim(Node).OnComplete(pen.HidePen);
                Services.Plugin.Vibrate(15, 0, 0.8f, 0.6f);
                _PlaySFX("suliaokala").SetPitch(Rand.Float(0.6f, 1)).SetVolume(Rand.Float(0.7f, 1));
                _rt.LocalMoveTo((0, 0, 0), 0.1f);
                _rt.ScaleTo(MathF.Sign(_rt.Scale.x), 1, 0.1f);
                ShadowTo(_shadow, (0, 0), 0.1f);
                break;
            case 1:
                page.PlayerUp();
                Services.Plugin.Vibrate(20, 0.025f, 0.8f, 0.6f);
                // No hits while the cap flies, so it can't be grabbed before it lands.
                _canvas.ReceivesHits = false;
                _rt.LocalJumpTo(page.GetRandomTargetPoint().WithZ(0), 500, 1, 0.3f).Linear().Link(Node).OnComplete(() =>
                {
                    _canvas.ReceivesHits = true;
                    _canvas.SortingOrder = page.SortLayerID1;
                });
                _PlaySFX("cuowu");
                _rt.LocalTurnTo(Rand.Float(-30, 30), 0.3f);
                _rt.ScaleTo(1, 0.1f).Delay(0.2f)
                    .OnStart(() => _PlaySFX("suliaokala").SetPitch(Rand.Float(0.7f, 1)).SetVolume(Rand.Float(0.8f, 1)));
                ShadowTo(_shadow, (0, 0), 0.1f).Delay(0.2f);
                break;
            default:
                Services.Plugin.Vibrate(15, 0, 0.8f, 0.6f);
                page.PlayerUp();
                // Each read of SortLayerID1 gives the next number, 13, then 14, so the cap put
                // down last lies on top.
                _canvas.SortingOrder = page.SortLayerID1;
                _rt.LocalTurnTo(Rand.Float(-30, 30), 0.1f);
                _rt.ScaleTo(1, 0.1f);
                ShadowTo(_shadow, (0, 0), 0.1f);
                break;
        }
    }
}
