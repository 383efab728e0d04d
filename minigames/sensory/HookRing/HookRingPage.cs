namespace Plinkaroo.Levels.HookRing;

/// <summary>
/// A hook hangs over a tall pipe, swaying a little; a gold ring lies at the pipe's bottom. Drag the hook straight down: near
/// the ring it snaps on. Then pull it back up, a third as far as the finger goes, with the ring hanging from it; close to its
/// start height it jerks up, the ring swings free of the pipe and the level is won.
/// </summary>
sealed class HookRingPage : UILevel
{
    /// <summary>No finger drives the hook.</summary>
    const int NoFinger = -1000;
    /// <summary>The ring is out: every press, drag and focus change is ignored from then on.</summary>
    const int WonFinger = -9999;
    /// <summary>How far above the ring's start the hook takes it.</summary>
    const float CatchAbove = 160;
    /// <summary>The hook snaps onto the ring once it is this near the catch point.</summary>
    const float SnapReach = 200;
    /// <summary>The ring is out once the hook is this near its start height.</summary>
    const float WinReach = 300;
    /// <summary>While the ring hangs on it, the hook follows this share of the finger's upward travel.</summary>
    const float PullShare = 0.333333f;
    /// <summary>Anchored heights of the hook below which the pipe's lit inside shows, and above which it goes dark again.</summary>
    const float LightBelow = 1637.145f, DarkAbove = 1737.145f;
    /// <summary>Finger travel between two rattles of the chain.</summary>
    const float RattleTravel = 250;

    Node _rtPipeInner = null!;
    Node _rtHook = null!;
    Node _rtRing = null!;
    HingeJoint _hingeJoint = null!;
    Vector3 _worldDeltaPos;
    int _pointerId = NoFinger;
    int _stateId;
    bool _isLocket;
    Vector2 _originHookLocalPos;
    Vector2 _originRingLocalPos;
    Body _rb2d = null!;
    Vector2 _targetWorldPos;
    Node _ringMask = null!;
    bool _flag;
    float _dragAmount;
    float _lastPlayDragSFXTime;
    float _playJinshuInterval = 0.1f;
    float _lastPlayJinshuTime;

    /// <summary>0 until the hook has taken the ring, 1 after.</summary>
    public int Stage => _stateId;
    public bool IsSnapping => _isLocket;
    /// <summary>The hook's height range: the catch point and its start.</summary>
    public float CatchY => _originRingLocalPos.y;
    public float StartY => _originHookLocalPos.y;

    protected override void OnCreate()
    {
        _rtPipeInner = Node["pipeInner"];
        InitHand();
        _cue = Node["cue"];
        _cue.LocalMoveYTo(_cue.LocalPosition.y - 40, 0.5f).Ease(Ease.InOutSine).Loops(-1, Loop.Yoyo);
    }

    /// <summary>The arrow that says which way to move the hook: down at first, up once the ring is on.</summary>
    Node _cue = null!;

    void Cue(bool show, float angle = 180, float y = 0)
    {
        _cue.KillFades();
        if (show)
        {
            _cue.KillTweens();
            _cue.LocalAngle = angle;
            _cue.LocalPosition = new Vector3(360, y, 0);
            _cue.LocalMoveYTo(y + 40, 0.5f).Ease(Ease.InOutSine).Loops(-1, Loop.Yoyo);
        }
        _cue.FadeTo(show ? 1 : 0, 0.2f);
    }

    public void InitHand()
    {
        _rtHook = Node["hook"];
        _rtRing = Node["ring"];
        _rb2d = _rtHook.Get<Body>();
        _hingeJoint = _rtRing.Get<HingeJoint>();
        _ringMask = _rtRing["ringMask"];
        _originHookLocalPos = _rtHook.LocalPosition.XY;
        _originRingLocalPos = _rtRing.LocalPosition.XY + new Vector2(0, CatchAbove);
        Tween.Value(_originHookLocalPos.x, 14, 0.33f, v => _originHookLocalPos.x = v).Ease(Ease.InOutSine).Link(Node)
            .OnComplete(() => Tween.Value(14, 4, 0.33f, v => _originHookLocalPos.x = v).Ease(Ease.InOutSine)
                .Loops(-1, Loop.Yoyo).Link(Node));
    }

    public override void OnPointerDown(PointerEvent e)
    {
        if (_pointerId != NoFinger || _isLocket)
            return;
        _pointerId = e.Id;
        _worldDeltaPos = _rtHook.Position - e.World.WithZ(0);
        _rtHook.KillTweens();
        _rtHook.ScaleTo(1.05f, 0.1f).Ease(Ease.InOutSine).OnFixedStep();
        _PlaySFX("jimuda");
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.6f);
        Cue(false);
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (e.Id != _pointerId)
            return;
        _pointerId = NoFinger;
        if (!_isLocket)
            _rtHook.KillTweens();
        _rtHook.ScaleTo(1, 0.1f).Ease(Ease.InOutSine).OnFixedStep();
        if (_stateId > 0 && !_isLocket)
            Cue(true, angle: 0, y: -200);
    }

    protected override void OnFocus(bool focused)
    {
        if (!focused && _pointerId != WonFinger)
            _pointerId = NoFinger;
    }

    public override void OnDrag(PointerEvent e)
    {
        if (e.Id != _pointerId || _isLocket)
            return;
        float dy = e.Delta.y;
        if (_stateId == 0)
            DragDown(e);
        else
            PullUp(dy);
        TryDown(MathF.Abs(dy));
    }

    void DragDown(PointerEvent e)
    {
        _rtHook.Position = (e.World.WithZ(0) + _worldDeltaPos).WithZ(0);
        float y = Maths.Clamp(_rtHook.LocalPosition.y, _originRingLocalPos.y, _originHookLocalPos.y);
        _rtHook.LocalPosition = new Vector3(_originHookLocalPos.x, y, 0);
        if (MathF.Abs(y - _originRingLocalPos.y) < SnapReach)
            Snap();
        float anchoredY = _rtHook.Anchored.y;
        if (anchoredY < LightBelow && !_flag)
            FadeInside(_flag = true);
        else if (anchoredY > DarkAbove && _flag)
            FadeInside(_flag = false);
    }

    void FadeInside(bool lit)
    {
        _rtPipeInner.Get<CanvasGroup>().FadeTo(lit ? 1 : 0, 0.2f).Ease(Ease.InOutSine);
        _rtRing.Get<CanvasGroup>().FadeTo(lit ? 1 : 0, 0.2f).Ease(Ease.InOutSine);
    }

    void Snap()
    {
        _isLocket = true;
        _rtHook.KillTweens();
        _stateId += 1;
        _rtHook.LocalMoveYTo(_originRingLocalPos.y, 0.1f).OnComplete(() =>
        {
            _PlaySFX("jinshukala2");
            Services.Plugin.Vibrate(15, 0, 0.8f, 0.6f);
            _rtHook.ScaleTo(1.1f, 0.1f).Ease(Ease.InOutSine)
                .Then(_rtHook.ScaleTo(1, 0.1f).Ease(Ease.InOutSine))
                .OnComplete(() =>
                {
                    _isLocket = false;
                    _rtRing.Get<Body>().Type = BodyType.Dynamic;
                    _targetWorldPos = _rtHook.Position.XY;
                    AdjustHinge();
                    _rtPipeInner.Parent!["ringDim"].FadeTo(0, 0.15f);
                    Cue(true, angle: 0, y: -200);
                });
        });
    }

    void PullUp(float dy)
    {
        var parent = _rtHook.Parent!;
        float h = parent.ToLocal(_targetWorldPos.WithZ(0)).y + dy * PullShare;
        h = Maths.Clamp(h, _originRingLocalPos.y, _originHookLocalPos.y);
        _targetWorldPos = parent.ToWorld(new Vector3(_originHookLocalPos.x, h, 0)).XY;
        PlayJinshu();
        if (MathF.Abs(h - _originHookLocalPos.y) < WinReach)
            PullOut();
    }

    void PullOut()
    {
        _pointerId = WonFinger;
        foreach (var collider in _rtRing.GetAll<Collider>())
            collider.Enabled = false;
        var ringBody = _rtRing.Get<Body>();
        var top = _rtHook.Parent!.ToWorld((_originHookLocalPos + new Vector2(0, 100)).WithZ(0)).XY;
        _rb2d.KillTweens();
        _rb2d.MoveTo(top, 0.2f).OnFixedStep().Ease(Ease.InOutSine).OnUpdate(AdjustHinge)
            .OnComplete(() => ringBody.AddAngularImpulse(2));
        _rtHook.ScaleTo(1, 0.2f).Ease(Ease.InOutSine).OnFixedStep();
        _rtPipeInner.Get<CanvasGroup>().FadeTo(0, 0.2f).Ease(Ease.InOutSine);
        CallAfter(0.15f, Win);
        _PlaySFX("bo04");
        Cue(false);
    }

    protected override void OnFixedStep()
    {
        if (_pointerId == WonFinger)
            return;
        if (_pointerId >= -999 && _stateId > 0 && !_isLocket)
        {
            _rb2d.MovePosition(_targetWorldPos);
            AdjustHinge();
        }
        else
        {
            var swayX = _rtHook.Parent!.ToWorld(_originHookLocalPos.WithZ(0)).x;
            _rb2d.MovePosition(new Vector2(swayX, _rb2d.Position.y));
        }
    }

    void AdjustHinge() => LerpRingPoint(MathF.Abs(_originRingLocalPos.y - _rtHook.LocalPosition.y) / 100);

    public void LerpRingPoint(float ratio)
    {
        float t = Maths.Clamp01(ratio);
        _hingeJoint.Anchor = Vector2.Lerp(new Vector2(85.50624f, -65.4478f), new Vector2(-2.61405f, -150.40810f), t);
        _hingeJoint.ConnectedAnchor = Vector2.Lerp(new Vector2(-24.33872f, -104.7234f), new Vector2(-10.14083f, -102.61760f), t);
        _ringMask.LocalEuler = new Vector3(0, 0, -82.3f);
    }

    public void PlayJinshu()
    {
        if (Time.Now - _lastPlayJinshuTime <= _playJinshuInterval)
            return;
        _lastPlayJinshuTime = Time.Now;
        _playJinshuInterval = Rand.Float(0.5f, 1.5f);
        _PlayRandomSFX("jinshu02", "dianjidingzi");
    }

    public void TryDown(float amountDelta)
    {
        _dragAmount += amountDelta;
        if (_dragAmount <= RattleTravel || Time.Now - _lastPlayDragSFXTime < 0.1f)
            return;
        _lastPlayDragSFXTime = Time.Now;
        _dragAmount = 0;
        _PlayRandomSFX("diaoyuda1", "diaoyuda2", "diaoyuda4", "diaoyuda5");
        Services.Plugin.Vibrate(Rand.Int(8, 15), 0, Rand.Float(0.5f, 0.8f), Rand.Float(0.3f, 0.7f));
    }
}
