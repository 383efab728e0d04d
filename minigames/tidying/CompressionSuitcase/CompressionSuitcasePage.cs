namespace Plinkaroo.Levels.CompressionSuitcase;

/// <summary>
/// Squash the heap of clothes into the overfull suitcase: drag down anywhere and keep the finger moving, and the heap sinks
/// while the lid tilts shut; let go and it springs back up. Won half a second after the heap is all the way down, when the
/// suitcase snaps shut and hops.
/// </summary>
sealed class CompressionSuitcasePage : UILevel, ISinglePointerDownHandler, ISinglePointerDragHandler, ISinglePointerUpHandler
{
    /// <summary>The heap's anchored y at rest, inside the suitcase.</summary>
    const float RestY = -480;

    /// <summary>How much of a downward finger step reaches the heap.</summary>
    const float DownGain = 0.27f;

    /// <summary>How far the lid turns about its hinge, in degrees, once the heap is all the way down.</summary>
    const float LidShut = -60;

    /// <summary>The main canvas's scale factor: canvas units are screen pixels.</summary>
    const float CanvasScale = 1;

    Node _rtHandler = null!;
    Node _rtSuitCase = null!;
    UIItemPointerLocker _pointerLocker = null!;
    Node _rtCompelteSuitCase = null!;
    float _lastContinueShakeTime;
    Node _rtTop = null!;
    bool _isLocket;
    bool _isMoveDown;
    float _lastDragTime;
    public float minScale = 0.4121753f;
    public float minY = -567.2164f;
    float _dragAmount;
    float _lastPlayDragSFXTime;

    protected override void OnStart()
    {
        base.OnStart();
        _rtSuitCase = Node["suitcase"];
        _rtHandler = _rtSuitCase["handler"];
        _rtTop = _rtSuitCase["top"];
        _pointerLocker = Node.Get<UIItemPointerLocker>();
        _rtCompelteSuitCase = Node["compelteSuitcase"];
    }

    public bool OnSingleDown(PointerEvent e) => !_isLocket;

    public void OnSingleDrag(PointerEvent e)
    {
        _lastDragTime = Time.Now;
        var d = e.Delta / CanvasScale;
        if (d.y < 0)
            d *= DownGain;
        _isMoveDown = d.y < 0;
        MoveDelta(d);
        TryPlayMudAudioClip(MathF.Max(0, -d.y));
    }

    public void OnSingleUp(bool isLostFocus, PointerEvent? e)
    {
        _isLocket = true;
        _rtHandler.KillTweens();
        float pressed = Closed(_rtHandler.Y);
        _rtHandler.AnchorYTo(RestY, 0.1f).Ease(Ease.OutBack);
        _rtHandler.ScaleYTo(1, 0.1f).Ease(Ease.OutBack).OnUpdate(() => TurnLid(Closed(_rtHandler.Y))).OnComplete(UnLock);
        if (pressed > 0.1f)
        {
            _rtSuitCase.KillTweens();
            _rtSuitCase.ShakePosition(0.2f, new Vector3(0, 20), 10, 90, false, true);
            _rtSuitCase.LocalTurnTo((0, 0, -5), 0.07f).Ease(Ease.InOutSine)
                .Then(_rtSuitCase.LocalTurnTo((0, 0, 2.5f), 0.07f).Ease(Ease.InOutSine))
                .Then(_rtSuitCase.LocalTurnTo((0, 0, 0), 0.07f).Ease(Ease.InOutSine));
            _PlaySFX("tanhuang02");
        }
        _StopSFX("zizi");
    }

    // While the finger keeps moving down, the heap goes on sinking by itself between its steps.
    protected override void OnLateFrame()
    {
        if (_pointerLocker.IsUsing && Time.Now - _lastDragTime < 0.3f && _isMoveDown)
        {
            MoveDelta((0, -100 * Time.Delta));
            TryPlayMudAudioClip(100 * Time.Delta);
        }
    }

    public void MoveDelta(Vector2 moveDelta)
    {
        float s = Maths.Clamp(moveDelta.y * 0.9f / _rtHandler.Height + _rtHandler.Scale.y, minScale, 1);
        float y = Maths.Clamp(moveDelta.y * (1 - 0.9f) + _rtHandler.Y, minY, RestY);
        _rtHandler.Scale = (1, s, 1);
        _rtHandler.Anchored = (0, y);
        TurnLid(Closed(y));
        if (MathF.Abs(minY - _rtHandler.Y) < 5)
            Complete();
        else if (moveDelta.y < 0)
            ContinueShake();
    }

    public void TryPlayMudAudioClip(float amountDelta)
    {
        _dragAmount += amountDelta;
        Services.Plugin.Vibrate(Rand.Int(8, 15), 0, Rand.Float(0.5f, 0.8f), Rand.Float(0.3f, 0.7f));
        if (_dragAmount > 120 && Time.Now - _lastPlayDragSFXTime > 0.12f)
        {
            _dragAmount = 0;
            _lastPlayDragSFXTime = Time.Now;
            _StopSFX("zizi");
            _PlaySFX("zizi");
        }
    }

    /// <summary>A small tremble of the whole suitcase; it starts from wherever the last one left its scale.</summary>
    public void ContinueShake()
    {
        if (Time.Now - _lastContinueShakeTime <= 0.16f)
            return;
        _lastContinueShakeTime = Time.Now;
        _rtSuitCase.KillTweens();
        _rtSuitCase.LocalEuler = Vector3.Zero;
        _rtSuitCase.ShakeRotation(0.1f, new Vector3(0, 0, 1), 10, 90, true);
        _rtSuitCase.ScaleTo(1.01f, 0.990099f, 0.07f).Ease(Ease.InOutSine)
            .Then(_rtSuitCase.ScaleTo(0.990099f, 1.01f, 0.07f).Ease(Ease.InOutSine));
    }

    public void UnLock() => _isLocket = false;

    /// <summary>How far shut, 0 to 1, the heap's height puts the lid.</summary>
    float Closed(float y) => Maths.Clamp01((RestY - y) / (RestY - minY));

    void TurnLid(float closed) => _rtTop.LocalEuler = (Maths.Lerp(0, LidShut, closed), 0, 0);

    void Complete()
    {
        _pointerLocker.Lock();
        _rtSuitCase.Hide();
        _rtCompelteSuitCase.KillTweens();
        _rtCompelteSuitCase.Show();
        float y = _rtCompelteSuitCase.Y;
        var shut = _rtCompelteSuitCase;
        shut.LocalTurnTo((0, 0, -7.5f), 0.2f).Ease(Ease.InOutSine)
            .Then(shut.LocalTurnTo((0, 0, 5), 0.2f).Ease(Ease.InOutSine))
            .Then(shut.LocalTurnTo((0, 0, -2.5f), 0.15f))
            .Then(shut.LocalTurnTo((0, 0, 0), 0.15f));
        shut.AnchorYTo(y + 200, 0.2f)
            .Then(shut.AnchorYTo(y, 0.2f).Ease(Ease.InQuad))
            .Then(shut.AnchorYTo(y + 100, 0.15f))
            .Then(shut.AnchorYTo(y, 0.15f).Ease(Ease.InQuad));
        _PlaySFX("suozhu");
        Services.Plugin.Vibrate(20, 0.025f, 0.8f, 0.6f);
        CallAfter(0.5f, Win);
    }
}
