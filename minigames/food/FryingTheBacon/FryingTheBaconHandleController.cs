/*
 * Slides the pan along a circular arc under one finger, turning the finger's movement into a
 * change of angle about the arc's centre. A press claims the pan by storing its pointer id, the
 * start of the drag drops the rasher, and later drags move the pan until release. The same id
 * field doubles as the lock that the page sets on a win or a lost rasher.
 */
namespace Plinkaroo.Levels.FryingTheBacon;

/// <summary>The pan, slid along its arc by one finger; its tilt follows the arc.</summary>
sealed class FryingTheBaconHandleController : Controller<FryingTheBaconPage>
{
    const int Free = -1000, Locked = -9999;

    public int _pointerId = Free;
    public Node _rt = null!;
    public Node _rtHand = null!;
    public Node _rtLeftPoint = null!, _rtRightPoint = null!;
    public Body _rb2d = null!;
    public Vector2 _lastPointerDownPos;

    protected override void OnStart()
    {
        _rb2d = Node.Get<Body>();
        _rt = Node;
        _rtLeftPoint = page.Node["panHandleLeftPoint"];
        _rtRightPoint = page.Node["panHandleRightPoint"];
        _rtHand = Node["hand"];
        page.GetCirclePointAndTangent(-90, out var point, out var tangent);
        _rt.LocalPosition = point;
        _rt.Right = tangent;
    }

    Vector2 PageLocal(PointerEvent e) => (Vector2)page.Node.ToLocal(e.World);

    public override void OnPointerDown(PointerEvent e)
    {
        if (_pointerId != Free)
            return;
        _pointerId = e.Id;
        _lastPointerDownPos = PageLocal(e);
        Vibrate();
    }

    public override void OnBeginDrag(PointerEvent e)
    {
        if (e.Id == _pointerId)
            page.BaconStartFall();
    }

    public override void OnDrag(PointerEvent e)
    {
        if (e.Id != _pointerId)
            return;
        float a = page.GetAngleOnRadius(_rt.LocalPosition);
        var p = PageLocal(e);
        // Adding only the finger's change of angle keeps the pan from jumping to the finger: pan
        // at -90, finger from -88 to -86, gives -88.
        float a2 = a + page.GetAngleOnRadius(p) - page.GetAngleOnRadius(_lastPointerDownPos);
        _lastPointerDownPos = p;
        float rad = a2 * Maths.Deg2Rad;
        float x = Maths.Clamp(page._centerPos.x + page._radius * MathF.Cos(rad), _rtLeftPoint.LocalPosition.x, _rtRightPoint.LocalPosition.x);
        // Clamping x can leave the arc, so y is solved again: with centre (0, 2350), radius 3000
        // and x held at 300, y is about -635.
        float y = page.GetYOnCircle(x, page._centerPos.y + page._radius * MathF.Sin(rad) >= 0);
        page.GetCirclePointAndTangent(page.GetAngleOnRadius((x, y)), out var point, out var tangent);
        _rt.LocalPosition = point;
        _rt.Right = tangent;
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (e.Id == _pointerId)
            _pointerId = Free;
    }

    protected override void OnFocus(bool focused)
    {
        // Losing focus drops the finger but must not undo a lock.
        if (!focused && _pointerId != Locked)
            _pointerId = Free;
    }

    /// <summary>The pan's flick as the rasher lands.</summary>
    public void FryAnim()
    {
        // Only the hand turns, so the flick leaves the tilt set by dragging alone.
        _rtHand.KillTweens();
        _rtHand.LocalTurnTo(5, 0.1f).Ease(Ease.OutQuad).OnComplete(() => _rtHand.LocalTurnTo(0, 0.1f).Ease(Ease.InQuad));
    }

    public void BackOrigin()
    {
        _rt.KillTweens();
        // At -90 degrees the tangent is (1, 0), which matches the turn to 0 below.
        page.GetCirclePointAndTangent(-90, out var point, out _);
        _rt.LocalMoveTo(point, 0.2f).Ease(Ease.InOutSine);
        _rt.LocalTurnTo(0, 0.2f).Ease(Ease.InOutSine);
    }

    /// <summary>
    /// Overwriting the id also cuts off a drag in progress; that finger must press again after the
    /// restart.
    /// </summary>
    public void LocketGame() => _pointerId = Locked;

    public void RestartGame() => _pointerId = Free;
}
