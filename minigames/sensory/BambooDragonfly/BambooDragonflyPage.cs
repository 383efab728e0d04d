namespace Plinkaroo.Levels.BambooDragonfly;

/// <summary>
/// Push the slider up the twisted stick of the bamboo dragonfly: the rotor rides up with it, turning. Reach the top fast
/// enough and the rotor flies off into the clouds, which wins; too slowly and it flops off, and a new rotor drops on.
/// </summary>
sealed class BambooDragonflyPage : UILevel, ISinglePointerDownHandler, ISinglePointerDragHandler, ISinglePointerUpHandler
{
    /// <summary>Lowest and highest anchored Y of the slider, and of the rotor at those two points.</summary>
    static readonly Vector2 _capRange = (-453, 878), _circleRange = (-377, 950);

    /// <summary>The rotor's nine turns over the slider's travel, in degrees.</summary>
    const float WindDegrees = -3240;

    /// <summary>Average turning, degrees a second over the last 0.3 s, that the rotor needs at the top to fly.</summary>
    const float LaunchSpeed = 7000;

    /// <summary>Pointer travel after which the slider follows the finger one to one.</summary>
    const float FullFollow = 1200;

    /// <summary>Canvas units a second that a slider let go of slides back down.</summary>
    const float SlideBack = 1000;

    const float ShakeAt = 70, ClickAt = 100, ClickGap = 0.13f, ShakeGap = 0.1f, MaskFull = 0.702f;

    BambooDragonflyVelocityCaculator _velocityCaculator = new(0.3f);
    UIItemPointerLocker _pointerLocker = null!;
    Node _rtBambooDragonFly = null!, _rtCap = null!, _rtCapRaycater = null!, _rtCircle = null!, _rtCircleModel = null!, _imgBambooDragonflyMask = null!;
    float _lastShakeTime = -1, _shakeDragAmount, _originY, _dragY, _lastRotate, _dragAmount, _lastPlayDragSFXTime = -1;
    bool _isStopCircleRotate;
    int _index = -1;

    public Node Cap => _rtCap;

    /// <summary>The rotor on the stick, which a flight leaves behind, hidden.</summary>
    public Node Rotor => _rtCircle;

    public Node GetScreen() => Node;

    protected override void OnStart()
    {
        InitBambooDragonfly();
        _pointerLocker = Node.Get<UIItemPointerLocker>();
    }

    void InitBambooDragonfly()
    {
        _rtBambooDragonFly = Node["bambooDragonfly"];
        _rtCap = _rtBambooDragonFly["cap"];
        _rtCapRaycater = _rtCap["raycaster"];
        _rtCircle = _rtBambooDragonFly["circle"];
        _rtCircleModel = _rtCircle["model"];
        _imgBambooDragonflyMask = _rtBambooDragonFly["mask"];
    }

    protected override void OnFrame()
    {
        _velocityCaculator.GetAverageVelocity(Time.Now);
        if (_pointerLocker.IsUsing || IsGameLevelPaused)
            return;
        UpdateCapPosY(_rtCap.Y - SlideBack * Time.Delta);
        if (AtBottom)
            return;
        DragShake(SlideBack * 0.5f * Time.Delta);
        if (!_pointerLocker.IsLocked)
            TryPlayDada(SlideBack * 0.5f * Time.Delta);
    }

    bool AtBottom => MathF.Abs(_rtCap.Y - _capRange.x) < 0.01f;

    void UpdateCapPosY(float nextY)
    {
        nextY = Maths.Clamp(nextY, _capRange.x, _capRange.y);
        _rtCap.Anchored = (3.6f, nextY);
        float ratio = Maths.Clamp01((nextY - _capRange.x) / (_capRange.y - _capRange.x));
        if (!_isStopCircleRotate)
            UpdateCircle(ratio);
    }

    void UpdateCircle(float ratio)
    {
        _imgBambooDragonflyMask.FillAmount = MaskFull * (1 - ratio);
        _rtCircle.Anchored = (0, _circleRange.x + (_circleRange.y - _circleRange.x) * ratio);
        float angle = WindDegrees * ratio;
        _rtCircleModel.LocalAngle = angle;
        _velocityCaculator.AddSample(Time.Now, angle - _lastRotate);
        _lastRotate = angle;
    }

    void DragShake(float dragVal)
    {
        _shakeDragAmount += MathF.Abs(dragVal);
        if (_shakeDragAmount <= ShakeAt)
            return;
        _shakeDragAmount = 0;
        BambooDragonShake();
    }

    /// <summary>A ratchet click every so often along the stick, and a small buzz all the way.</summary>
    void TryPlayDada(float amountDelta)
    {
        _dragAmount += MathF.Abs(amountDelta);
        Services.Plugin.Vibrate(Rand.Int(8, 15), 0, Rand.Float(0.5f, 0.8f), Rand.Float(0.3f, 0.7f));
        if (_dragAmount <= ClickAt || Time.Now - _lastPlayDragSFXTime <= ClickGap)
            return;
        _dragAmount = 0;
        _lastPlayDragSFXTime = Time.Now;
        _index += amountDelta < 0 ? -1 : 1;
        if (_index < 0)
            _index = 3;
        else if (_index > 3)
            _index = 0;
        _PlaySFX($"da0{_index + 1}");
    }

    void BambooDragonShake()
    {
        if (Time.Now - _lastShakeTime <= ShakeGap)
            return;
        _lastShakeTime = Time.Now;
        _rtBambooDragonFly.KillTweens();
        _rtBambooDragonFly.LocalAngle = 0;
        _rtBambooDragonFly.ShakeRotation(0.1f, (0, 0, 1.25f), vibrato: 7, randomness: 90, fadeOut: false, harmonic: true);
    }

    public bool OnSingleDown(PointerEvent e)
    {
        // Only a press on the slider takes the finger.
        if (IsPausedOrWon || !_rtCapRaycater.ContainsScreenPoint(e.Position))
            return false;
        _rtCap.KillTweens();
        _rtCap.ScaleTo(1.1f, 0.1f);
        _originY = _rtCap.Y;
        _dragY = 0;
        Node["upHint"].Hide();
        return true;
    }

    public void OnSingleDrag(PointerEvent e)
    {
        if (_pointerLocker.IsLocked)
            return;
        // The finger's travel in canvas units, whatever the screen's size.
        float d = e.Delta.y / this.GetSystem<IUISystem>().UIScale;
        _dragY += d;
        float a = d > 0 ? d * 0.5f : d;
        float follow = _dragY < 0 ? 1 : Maths.Clamp01(_dragY / FullFollow);
        DragShake(a);
        TryPlayDada(a);
        UpdateCapPosY(_originY + follow * _dragY);
        if (AtBottom || _rtCap.Y < _originY - 50)
        {
            _originY = _rtCap.Y;
            _dragY = 0;
        }
        if (MathF.Abs(_rtCap.Y - _capRange.y) >= 50)
            return;
        _pointerLocker.Lock();
        if (MathF.Abs(_velocityCaculator.GetAverageVelocity(Time.Now)) < LaunchSpeed)
        {
            StartRoutine(FireFailureCoro());
            Node.After(0.7f, ResetCircle);
        }
        else
            StartRoutine(FireSuccessCoro());
    }

    public void OnSingleUp(bool isLostFocus, PointerEvent? e)
    {
        _rtCap.KillTweens();
        _rtCap.ScaleTo(1, 0.1f);
    }

    /// <summary>A copy of the rotor, loose under the page, where the rotor is.</summary>
    Node LooseRotor()
    {
        _rtCircle.Hide();
        var copy = _rtCircle.Clone(Node);
        copy.Position = _rtCircle.Position;
        copy.LocalEuler = _rtCircle.LocalEuler;
        copy.Show();
        return copy;
    }

    IEnumerator FireSuccessCoro()
    {
        var copy = LooseRotor().LeavesTheScreen();
        var path = Node["path1"].Get<BambooDragonflyPathController>();
        copy["model"].TurnBy(new Vector3(0, 0, -720), 0.3f).Linear().Loops(-1, Loop.Incremental);
        StartRoutine(CloudAnim(3));
        copy.ScaleTo(0, 3).Ease(Ease.OutCubic);
        Tween.Value(0, 1, 3, value => copy.LocalPosition = path.CalculateBezierPoint(value)).Ease(Ease.OutCubic).Targeting(copy);
        _PlaySFX("feiyuan01");
        yield return 2.5f;
        var star = Node["star"];
        star.Position = copy.Position;
        star.Scale = Vector3.Zero;
        star.Show();
        copy.Hide();
        _PlaySFX("soo");
        yield return star.ScaleTo(1, 1.5f, 0.1f).Ease(Ease.OutQuad);
        yield return star.ScaleTo(1.3f, 1, 0.1f).Ease(Ease.OutQuad);
        yield return star.ScaleTo(0, 0.1f).Ease(Ease.OutQuad);
        Win();
        LookBackDown(star.Anchored);
    }

    /// <summary>
    /// After the win the view comes back down to the meadow, and the rotor floats down out of the clouds, still turning, into the
    /// boy's raised hand.
    /// </summary>
    void LookBackDown(Vector2 rotorAt)
    {
        float drop = GetScreen().Height;
        var clouds = Node["bg/cloudCollection"];
        clouds.KillTweens();
        clouds.AnchorYTo(clouds.Y + 1500, 0.7f).Ease(Ease.OutCubic);
        var ground = Node["bg/ground"];
        ground.AnchorYTo(ground.Y + drop, 0.7f).Ease(Ease.OutCubic);
        _rtBambooDragonFly.KillTweens();
        _rtBambooDragonFly.LocalAngle = 0;
        float toyY = _rtBambooDragonFly.Y + drop;
        _rtBambooDragonFly.Show().AnchorYTo(toyY, 0.7f).Ease(Ease.OutCubic)
            .OnComplete(() => _rtBambooDragonFly.GetOrNull<LeavesTheScreen>()?.RemoveComponent());
        // The boy's raised hand, as it will be once the toy is back in view.
        var seat = new Vector2(_rtBambooDragonFly.Anchored.x, toyY) + _rtBambooDragonFly["catch"].Anchored;
        var caught = Node["caught"];
        caught.Anchored = rotorAt;
        caught.Show();
        caught.Rock(30, degrees: 4, vibrato: 40, fadeOut: false);
        caught.AnchorTo(seat + new Vector2(0, 260), 0.7f).Ease(Ease.OutSine).OnComplete(() =>
        {
            caught.AnchorTo(seat, 0.4f).Ease(Ease.OutBack);
            this.Celebrate(Rect.Around(new Vector2(_rtBambooDragonFly.Anchored.x - 300, toyY - 150), (1000, 1500)));
        });
    }

    /// <summary>The toy drops out of view as the clouds come down around the flying rotor.</summary>
    IEnumerator CloudAnim(float duration)
    {
        _lastShakeTime = Time.Now + 1_000_000;
        _rtBambooDragonFly.KillTweens();
        _rtBambooDragonFly.LeavesTheScreen();
        _rtBambooDragonFly.AnchorYTo(_rtBambooDragonFly.Y - GetScreen().Height, duration * 0.2f).Linear().OnComplete(() => _rtBambooDragonFly.Hide());
        // The meadow drops away with the toy, as the view follows the rotor up.
        var ground = Node["bg/ground"];
        ground.AnchorYTo(ground.Y - GetScreen().Height, duration * 0.2f).Linear();
        var clouds = Node["bg/cloudCollection"].Show();
        clouds.Anchored = (0, GetScreen().Height * 0.5f + clouds.Height * 0.51f);
        clouds.AnchorYTo(2500, duration).Ease(Ease.OutCubic);
        var loop = clouds.Get<UIChildLoopTool>();
        while (true)
        {
            loop.LoopValue += 200 * Time.Delta;
            yield return null;
        }
    }

    IEnumerator FireFailureCoro()
    {
        var copy = LooseRotor();
        var path = Node["path2"].Get<BambooDragonflyPathController>();
        copy["model"].TurnBy(new Vector3(0, 0, -360), 0.4f).Linear().Loops(-1, Loop.Incremental);
        copy.ScaleTo(copy.Scale.x * 0.5f, copy.Scale.y * 0.5f, 1.5f).Ease(Ease.OutCubic);
        Tween.Value(0, 1, 1.5f, value => copy.LocalPosition = path.CalculateBezierPoint(value)).Ease(Ease.OutCubic).Targeting(copy);
        _PlaySFX("so");
        yield return 1.5f;
        copy.Destroy();
    }

    /// <summary>A new rotor drops onto the top of the stick and winds down it; then the slider can be used again.</summary>
    void ResetCircle()
    {
        _isStopCircleRotate = true;
        _rtCircle.Show();
        _rtCircle.Anchored = (0, _circleRange.y + 400);
        _rtCircle.Scale = Vector3.Zero;
        _rtCircleModel.LocalAngle = 0;
        _rtCircle.KillTweens();
        _rtCircle.ScaleTo(1, 0.33f, 0.1f).Ease(Ease.InOutSine);
        _rtCircle.AnchorTo((0, _circleRange.y), 0.3f).Ease(Ease.InOutSine).OnComplete(() =>
            Tween.Value(1, 0, 1, UpdateCircle).Ease(Ease.InOutSine).Targeting(_rtCircle).OnComplete(() =>
            {
                _isStopCircleRotate = false;
                _pointerLocker.UnLock();
            }));
    }
}
