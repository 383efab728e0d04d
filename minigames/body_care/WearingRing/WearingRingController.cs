namespace Plinkaroo.Levels.WearingRing;

/// <summary>
/// A ring. Free, it follows the finger and turns to the nearest free finger within reach; pushed past that fingertip it
/// slips on and then only slides between tip and base. On its own finger beyond <see cref="WornShare"/> of the way down
/// it is worn, and below <see cref="UnwornShare"/> no longer; pulled out past the tip it comes off.
/// </summary>
sealed class WearingRingController : Controller<WearingRingPage>, ISinglePointerDownHandler, ISinglePointerDragHandler, ISinglePointerUpHandler
{
    public const float WornShare = 0.6f, UnwornShare = 0.4f;

    /// <summary>Canvas units kept clear of the page's bottom and top edges by a free ring.</summary>
    const float EdgeMargin = 200;

    /// <summary>A free ring lies on its side, turned this far; on a finger it lies across it.</summary>
    const float LyingAngle = 90;

    const float HeldScale = 1.05f, OnFingerScale = 1.1111112f, HeldOnFingerScale = 1.1666666f;

    /// <summary>The sorting order of a ring on a finger: over the hand, under a ring in hand.</summary>
    const int OnFingerOrder = 6;

    Node _rt = null!;
    WearingRingPage _page = null!;
    Canvas _canvas = null!;
    WearingRingFigerInfo? _curSelectFiger;
    bool _isOnFiger;
    Vector3 _worldDeltaPos;

    public bool IsOk { get; set; }
    public bool IsOnFinger => _isOnFiger;
    public WearingRingFigerInfo? Finger => _curSelectFiger;

    protected override void OnStart()
    {
        _rt = Node;
        _page = Node.InParents<WearingRingPage>()!;
        _canvas = Node.Get<Canvas>();
    }

    public bool OnSingleDown(PointerEvent e)
    {
        if (_page.IsWin)
            return false;
        _worldDeltaPos = _rt.Position - e.World.WithZ(0);
        _rt.KillTweens();
        _rt.ScaleTo(_isOnFiger ? HeldOnFingerScale : HeldScale, 0.1f).Ease(Ease.InOutSine);
        _canvas.SortingOrder = _page.sortId++;
        _PlaySFX("jiezhinaqi");
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.6f);
        return true;
    }

    public void OnSingleDrag(PointerEvent e)
    {
        if (_page.IsWin)
            return;
        var target = e.World.WithZ(0) + _worldDeltaPos;
        if (_isOnFiger)
            SlideAlong(_curSelectFiger!, target, e.Delta);
        else
            Carry(target);
    }

    void Carry(Vector3 target)
    {
        _rt.Position = target.WithZ(0);
        _rt.Anchored = _rt.ClampRectToCanvas(_page.Node, 0, 0, EdgeMargin, -EdgeMargin);
        var finger = _page.GetCloseFiger(_rt.Position);
        if (finger is null)
        {
            if (_curSelectFiger is not null)
            {
                _curSelectFiger = null;
                _rt.TurnTo(new Vector3(0, 0, LyingAngle), 0.1f).Ease(Ease.InOutSine);
                ShowLook();
            }
            return;
        }
        if (finger != _curSelectFiger)
        {
            _curSelectFiger = finger;
            _rt.TurnTo(finger.figerTop.Euler, 0.1f).Ease(Ease.InOutSine);
            ShowLook();
        }
        var along = (finger.figerBottom.Position.XY - finger.figerTop.Position.XY).Normalized;
        bool pastTip = Vector2.Dot(_rt.Position.XY - finger.figerTop.Position.XY, along) > 0;
        if (!pastTip || !finger.OnInsertRange(finger.figerTop, _rt.Position))
            return;
        _isOnFiger = true;
        finger.connectPoint = this;
        _rt.SetParent(_page.Hand, keepWorldPose: true);
        _rt.KillTweens();
        _rt.LocalPosition = finger.figerTop.LocalPosition.WithZ(0);
        _rt.LocalRotation = finger.figerTop.LocalRotation;
        _page.HandShake(true);
        _canvas.SortingOrder = OnFingerOrder;
        ShowLook();
    }

    void SlideAlong(WearingRingFigerInfo finger, Vector3 target, Vector2 movement)
    {
        var space = finger.figerTop.Parent!;
        var p = space.ToLocal(target).XY;
        var top = finger.figerTop.LocalPosition.XY;
        var bottom = BaseOf(finger).XY;
        var d = bottom - top;
        float b = Vector2.Dot(p - top, d.Normalized);
        float t = Maths.Clamp01(b / d.Length);
        _rt.LocalPosition = (top + t * (bottom - top)).WithZ(0);
        // The main canvas has a scale factor of 1: screen pixels are canvas units.
        if (Vector2.Dot(movement, d) >= 0)
        {
            if (finger.figerTop.Name != _rt.Name)
                return;
            if (t > WornShare && !IsOk)
            {
                IsOk = true;
                _page.HandShake(true);
                _PlaySFX("ding");
                Services.Plugin.Vibrate(15, 0, 0.8f, 0.6f);
            }
            else if (t < UnwornShare && IsOk)
                IsOk = false;
        }
        else if (b < 0)
            TakeOff(finger);
    }

    void TakeOff(WearingRingFigerInfo finger)
    {
        _page.HandShake(false);
        _isOnFiger = false;
        finger.connectPoint = null;
        _rt.SetParent(_page.Node, keepWorldPose: true);
        _rt.KillTweens();
        _rt.Scale = (HeldScale, HeldScale, 1);
        IsOk = false;
        _canvas.SortingOrder = _page.sortId++;
        ShowLook();
    }

    public void OnSingleUp(bool isLostFocus, PointerEvent? e)
    {
        _rt.KillTweens();
        _rt.ScaleTo(_isOnFiger ? OnFingerScale : 1, 0.1f).Ease(Ease.InOutSine);
        if (IsOk)
            _rt.LocalMoveTo(BaseOf(_curSelectFiger!), 0.1f);
    }

    /// <summary>Where the finger's base lies in the space of the fingers, which the ring's parent shares.</summary>
    static Vector3 BaseOf(WearingRingFigerInfo finger) => finger.figerTop.Parent!.ToLocal(finger.figerBottom.Position).WithZ(0);

    public void CompelteAnim()
    {
        Node.Get<UIItemPointerLocker>().Lock();
        _rt.KillTweens();
        _rt.ScaleTo(OnFingerScale, 0.1f);
        _rt.LocalMoveTo(BaseOf(_curSelectFiger!), 0.1f);
    }

    /// <summary>A ring lying loose is seen from the side; one at or on a finger shows its band across it.</summary>
    void ShowLook()
    {
        bool across = _curSelectFiger is not null;
        _rt["loose"].Show(!across);
        _rt["worn"].Show(across);
    }
}
