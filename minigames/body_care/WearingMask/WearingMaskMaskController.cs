namespace Plinkaroo.Levels.WearingMask;

/// <summary>
/// The face mask. Free, it lies on the counter and follows the finger; when a loop's anchor comes within
/// <see cref="HookReach"/> of an ear it hooks on, and the mask swings onto the face and hangs from that ear. Hanging, it
/// is pulled across the face on a tether round the mouth, straightening as it goes; the other loop's hook wins.
/// </summary>
sealed class WearingMaskMaskController : Controller<WearingMaskPage>, ISinglePointerDownHandler, ISinglePointerDragHandler, ISinglePointerUpHandler
{
    /// <summary>Canvas units from an ear within which a loop's anchor hooks on.</summary>
    public const float HookReach = 100;

    /// <summary>How far a hanging mask may be pulled from <see cref="_targetPos"/>.</summary>
    public const float TetherRadius = 400;

    /// <summary>Pull along the axis that turns a hanging mask upright, and the push against it that tilts it as far again.</summary>
    const float StraightenPull = 200, TiltPush = 1000;

    /// <summary>Margins of the free mask's clamp: from the sides, and above the counter.</summary>
    const float SideMargin = 100, CounterMargin = 250;

    public static readonly Vector2 LeftHangPos = (-147, -432), RightHangPos = (96, -442), WornPos = (0, -200);
    public const float HangAngle = 44;

    bool _isInit;
    Node _rt = null!;
    Vector2 _worldPosOffset;
    Node _maskLeftPoint = null!, _maskRightPoint = null!;
    Vector2 _leftPointBindingPos, _rightPointBindingPos;
    Quaternion _maskLeftPointOriginLocalRotation, _maskRightPointOriginLocalRotation;
    WearingMaskLineController _leftLine1 = null!, _leftLine2 = null!, _rightLine1 = null!, _rightLine2 = null!;
    Body _rb2d = null!;
    WearingMaskPage _page = null!;
    Vector2 _targetLocalPos = Vector2.Zero;
    Quaternion _targetLocalRotation = Quaternion.Identity;
    bool _isLeftPointBindingTargetPoint, _isRightPointBindingTargetPoint;
    bool _isHangingPlayerFace;
    bool _isMaskMoving;
    float _dragDistance;
    Vector2 _targetPos = (0, -192);
    bool _isLockLeft, _isLockRight;

    public bool IsOk => _isLeftPointBindingTargetPoint && _isRightPointBindingTargetPoint;
    public bool IsHanging => _isHangingPlayerFace;
    public bool IsSwinging => _isMaskMoving;
    public float DragDistance => _dragDistance;
    public Node LeftAnchor => _maskLeftPoint;
    public Node RightAnchor => _maskRightPoint;

    protected override void OnStart() => Init();

    public void Init()
    {
        if (_isInit)
            return;
        _isInit = true;
        _rt = Node;
        _rb2d = Node.Get<Body>();
        _page = Node.InParents<WearingMaskPage>()!;
        var parent = Node.Parent!;
        _maskLeftPoint = parent["maskLeftPoint"];
        _maskRightPoint = parent["maskRightPoint"];
        _leftPointBindingPos = _rt.ToLocal(_maskLeftPoint.Position).XY;
        _rightPointBindingPos = _rt.ToLocal(_maskRightPoint.Position).XY;
        _maskLeftPointOriginLocalRotation = _maskLeftPoint.LocalRotation;
        _maskRightPointOriginLocalRotation = _maskRightPoint.LocalRotation;
        _leftLine1 = Node["leftLine1"].Get<WearingMaskLineController>();
        _leftLine2 = Node["leftLine2"].Get<WearingMaskLineController>();
        _rightLine1 = Node["rightLine1"].Get<WearingMaskLineController>();
        _rightLine2 = Node["rightLine2"].Get<WearingMaskLineController>();
    }

    public bool OnSingleDown(PointerEvent e)
    {
        _worldPosOffset = _rt.Position.XY - e.World.XY;
        _rt.KillTweens();
        _rt.ScaleTo(1.1f, 0.1f);
        _rb2d.Type = BodyType.Static;
        _dragDistance = 0;
        return true;
    }

    public void OnSingleDrag(PointerEvent e)
    {
        if (_isMaskMoving)
            return;
        if (!_isHangingPlayerFace)
        {
            _rt.Position = (e.World.XY + _worldPosOffset).WithZ(0);
            _rt.Anchored = _rt.ClampPointToCanvas(_page.Node, SideMargin, -SideMargin, _page.BottomYOffset + CounterMargin, 0);
            return;
        }
        // The main canvas has a scale factor of 1: screen pixels are canvas units.
        var d = e.Delta;
        var p0 = _rt.Anchored;
        var p = p0 + d;
        if (Vector2.Distance(p, _targetPos) > TetherRadius)
            p = _targetPos + (p - _targetPos).Normalized * TetherRadius;
        _rt.Anchored = p;
        var axis = (_isLeftPointBindingTargetPoint ? new Vector2(1, 1) : new Vector2(-1, 1)).Normalized;
        _dragDistance += Vector2.Dot(p - p0, axis);
        _rt.LocalRotation = Quaternion.SlerpUnclamped(_targetLocalRotation, Quaternion.Identity, HangRatio(_dragDistance));
    }

    /// <summary>How far a hanging mask has turned from its hanging tilt towards upright: 1 is upright.</summary>
    public static float HangRatio(float dragDistance) => dragDistance >= 0 ? dragDistance / StraightenPull : dragDistance / TiltPush;

    public void OnSingleUp(bool isLostFocus, PointerEvent? e)
    {
        _rt.KillTweens();
        _rt.ScaleTo(1, 0.1f);
        if (_isHangingPlayerFace)
        {
            _rt.AnchorTo(_targetLocalPos, 0.1f).Ease(Ease.InOutSine);
            _rt.LocalTurnTo(_targetLocalRotation.EulerAngles, 0.1f).Ease(Ease.InOutSine);
        }
        else
            _rb2d.Type = BodyType.Dynamic;
        _isLockLeft = _isLockRight = false;
    }

    protected override void OnLateFrame()
    {
        if (!_isInit)
            return;
        FollowOrHook(_maskLeftPoint, _isLeftPointBindingTargetPoint, _page.LeftTargetPoint, _leftPointBindingPos, _maskLeftPointOriginLocalRotation);
        FollowOrHook(_maskRightPoint, _isRightPointBindingTargetPoint, _page.RightTargetPoint, _rightPointBindingPos, _maskRightPointOriginLocalRotation);
        if (!_isLeftPointBindingTargetPoint && !_isMaskMoving && IsWithinReach(_maskLeftPoint, _page.LeftTargetPoint))
        {
            _isLeftPointBindingTargetPoint = true;
            Hook(_leftLine2, LeftHangPos, -HangAngle, _maskLeftPoint, _maskLeftPointOriginLocalRotation, _page.LeftTargetPoint);
        }
        if (!_isRightPointBindingTargetPoint && !_isMaskMoving && IsWithinReach(_maskRightPoint, _page.RightTargetPoint))
        {
            _isRightPointBindingTargetPoint = true;
            Hook(_rightLine2, RightHangPos, HangAngle, _maskRightPoint, _maskRightPointOriginLocalRotation, _page.RightTargetPoint);
        }
        _leftLine1.UpdateLine();
        _leftLine2.UpdateLine();
        _rightLine1.UpdateLine();
        _rightLine2.UpdateLine();
        if (!IsOk)
            UpdateLockLine();
    }

    void FollowOrHook(Node anchor, bool hooked, Node ear, Vector2 bindingPos, Quaternion originRotation)
    {
        if (hooked)
        {
            anchor.Position = Vector2.Lerp(anchor.Position.XY, ear.Position.XY, Maths.Clamp01(Time.Delta * 30)).WithZ(0);
            anchor.LocalRotation = ear.LocalRotation;
        }
        else
        {
            anchor.Position = Vector2.Lerp(anchor.Position.XY, _rt.ToWorld(bindingPos).XY, Maths.Clamp01(Time.Delta * 15)).WithZ(0);
            anchor.LocalRotation = _rt.LocalRotation * originRotation;
        }
    }

    bool IsWithinReach(Node anchor, Node ear) =>
        Vector2.Distance(anchor.Position.XY, ear.Position.XY) < _ConvertUILocalToWorldLength(HookReach);

    void Hook(WearingMaskLineController line2, Vector2 hangPos, float hangAngle, Node anchor, Quaternion originRotation, Node ear)
    {
        // The ring that marked the ear has done its job.
        ear.Find("ring")?.Hide();
        line2.SetLineOrder(8);
        if (_isHangingPlayerFace)
            GameWin();
        else
        {
            _isHangingPlayerFace = true;
            _rb2d.Type = BodyType.Static;
            _targetLocalPos = hangPos;
            _isMaskMoving = true;
            _rt.KillTweens();
            _rt.AnchorTo(hangPos, 0.2f).OnKill(() => _isMaskMoving = false);
            _targetLocalRotation = Quaternion.AboutZ(hangAngle);
            _rt.LocalTurnTo(new Vector3(0, 0, hangAngle), 0.2f).Ease(Ease.InOutSine);
        }
        anchor.LocalTurnTo(originRotation.EulerAngles, 0.3f).Ease(Ease.InOutSine);
    }

    /// <summary>While a hooked mask is pulled off the face, the lower string of that loop runs straight along the cheek.</summary>
    public void UpdateLockLine()
    {
        var (x, y) = (_rt.Anchored.x, _rt.Anchored.y);
        _isLockLeft = y > -60 || (x > 60 && !(y < -130 && x < 130));
        _isLockRight = y > -60 || (x < -60 && !(y < -130 && x > -130));
        if (_isLockLeft && _isLeftPointBindingTargetPoint)
            _leftLine2.LockLine(_page.LeftEndPoint.Position.XY, -1);
        if (_isLockRight && _isRightPointBindingTargetPoint)
            _rightLine2.LockLine(_page.RightEndPoint.Position.XY, 1);
    }

    public void GameWin()
    {
        _targetLocalPos = WornPos;
        _rt.SetParent(_page.Node, keepWorldPose: true);
        _rt.KillTweens();
        _rt.AnchorTo(WornPos, 0.1f);
        _rt.LocalTurnTo(Vector3.Zero, 0.3f).Ease(Ease.InOutSine);
        _targetLocalRotation = Quaternion.Identity;
        Node.Get<UIItemPointerLocker>().Lock();
        _page.GameWin();
    }
}
