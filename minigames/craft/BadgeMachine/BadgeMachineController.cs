namespace Plinkaroo.Levels.BadgeMachine;

/// <summary>The badge press. Its lever follows the finger round its pivot; pulled right down with a badge in the slot, it slams.</summary>
sealed class BadgeMachineController : Controller<BadgeMachinePage>, ISinglePointerDownHandler, ISinglePointerDragHandler, ISinglePointerUpHandler
{
    /// <summary>A downward pull turns the lever by this share of the finger's turn.</summary>
    const float DownwardGain = 0.8f;

    /// <summary>Where the plate rests and where it presses, in the machine's units.</summary>
    const float PlateX = 102, PlateUp = 311, PlateDown = -25;

    /// <summary>The lever angle, in degrees, that fires the press.</summary>
    public float _targetAngle = -30;

    /// <summary>The lowest and highest lever angle; the highest is where it rests.</summary>
    public Vector2 _angleClamp = (-30, 50);

    Node _rt = null!, _rtHandle = null!, _rtPress = null!;
    float _curAngle;
    Vector2 _lastPointerDownLocalPos;
    bool _isLocket;

    /// <summary>The press is firing, from the slam until the lever is back at rest.</summary>
    public bool IsLocked => _isLocket;

    public Node Handle => _rtHandle;

    protected override void OnCreate()
    {
        _rt = Node;
        _rtHandle = Node["handle"];
        _rtPress = Node["press"];
    }

    /// <summary>0 with the lever at rest, 1 with it right down.</summary>
    public float NormalizeAngle(float angle) => (_angleClamp.y - Maths.Clamp(Maths.DeltaAngle(0, angle), _angleClamp.x, _angleClamp.y)) / (_angleClamp.y - _angleClamp.x);

    public float GetRatio() => NormalizeAngle(_rtHandle.LocalAngle);

    void UpdatePressAnchorPos(float angle) => _rtPress.Anchored = (PlateX, Maths.Lerp(PlateUp, PlateDown, NormalizeAngle(angle)));

    Vector2 LocalFinger(PointerEvent e) => _rt.ToLocal(e.World);

    public bool OnSingleDown(PointerEvent e)
    {
        if (_isLocket)
            return false;
        _lastPointerDownLocalPos = LocalFinger(e);
        _curAngle = Maths.DeltaAngle(0, _rtHandle.LocalAngle);
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.6f);
        page.VibrateClick();
        return true;
    }

    public void OnSingleDrag(PointerEvent e)
    {
        var p = LocalFinger(e);
        var h = (Vector2)_rtHandle.LocalPosition;
        float a = Vector2.SignedAngle(_lastPointerDownLocalPos - h, p - h);
        _lastPointerDownLocalPos = p;
        if (a < 0)
            a *= DownwardGain;
        _curAngle = Maths.Clamp(_curAngle + a, _angleClamp.x, _angleClamp.y);
        _rtHandle.LocalAngle = _curAngle;
        UpdatePressAnchorPos(_curAngle);
        if (!Maths.Approximately(_curAngle, _targetAngle))
            return;
        _rtHandle.KillTweens();
        _rtHandle.LocalTurnTo(_targetAngle, 0.1f).Ease(Ease.InOutSine);
        _rtPress.AnchorYTo(PlateDown, 0.1f);
        _isLocket = page.PressBadge(Back);
        if (!_isLocket)
            return;
        page.PlayPressLocked();
        page.PlayPressDown();
        Shake();
        Node.Get<UIItemPointerLocker>().UnLock();
    }

    public void OnSingleUp(bool isLostFocus, PointerEvent? e)
    {
        if (_isLocket)
            return;
        ReturnLever().OnComplete(Shake);
    }

    /// <summary>The badge has gone: the lever springs back up, and the press is free once it rests.</summary>
    void Back()
    {
        page.PlayBadgeFly();
        ReturnLever().OnComplete(() =>
        {
            _isLocket = false;
            Shake();
        });
    }

    Tween ReturnLever() => _rtHandle.LocalTurnTo(_angleClamp.y, 0.1f).Ease(Ease.InOutSine).OnUpdate(() => UpdatePressAnchorPos(_rtHandle.LocalAngle));

    void Shake()
    {
        _rt.KillTweens();
        _rt.ShakePosition(0.1f, new Vector3(5, 5), 10, 90);
        _rt.ShakeRotation(0.1f, new Vector3(0, 0, 3), 5, 90);
    }
}
