namespace Plinkaroo.Levels.InkPainting;

/// <summary>
/// The calligraphy brush. Held, it follows the finger; once the scroll is open its tip clears the paper as a dot where it is and
/// a stroke from where it was, both spreading like ink. Strokes make the brush wobble, the scroll tremble and the brush whisper.
/// Let go, it floats back inside the screen, leaning as if held to write.
/// </summary>
sealed class InkPaintingController : Controller<InkPaintingPage>,
    ISinglePointerDownHandler, ISinglePointerDragHandler, ISinglePointerUpHandler
{
    /// <summary>The writing lean of the brush, in degrees.</summary>
    const float WritingAngle = 75;

    /// <summary>Canvas units of clearing strokes between two wobbles, and the least gap between them in seconds.</summary>
    const float ShakeDrag = 200, ShakeGap = 0.5f;

    /// <summary>Seconds without clearing after which the brushing sound stops.</summary>
    const float SilenceAfter = 0.1f;

    /// <summary>The radius of a fresh ink dot and the radius it spreads to, in canvas units.</summary>
    public int _baseLocalRadius = 20;
    public int _maxLocalRadius = 110;

    public string[] _audioClipName = ["monaiyou1"];
    public float[] _audioClipDuration = [0.7f];
    bool _isFirstPaint = true;

    bool _isInit;
    Node _rt = null!;
    Node _rtDrawPoint = null!;
    Node _rtModel = null!;
    Vector2 _originLocalPos;
    bool _isDraged;
    Vector2 _curWorldPos;
    Vector3 _lastDragLocalPos;
    Vector2 _lastWorldPos;
    float _shakeDragAmount;
    float _lastShakeTime;
    float _lastPaintPixel;
    int _lastAudioClipIndex = -1;
    float _lastAudioClipTime;

    /// <summary>The brush has been taken up at least once.</summary>
    public bool IsDraged => _isDraged;

    public Node DrawPoint => _rtDrawPoint;

    Vector2 Tip => _rtDrawPoint.Position.XY;

    float R0 => _ConvertUILocalToWorldLength(_baseLocalRadius);

    float R1 => _ConvertUILocalToWorldLength(_maxLocalRadius);

    protected override void OnStart() => Init();

    public void Init()
    {
        if (_isInit)
            return;
        _isInit = true;
        _rt = Node;
        _rtDrawPoint = Node["drawPoint"];
        _rtModel = Node["model"];
        _originLocalPos = _rt.LocalPosition.XY;
    }

    public void ResetLastPoint() => _lastWorldPos = Tip;

    public bool OnSingleDown(PointerEvent e)
    {
        Init();
        var finger = e.World.XY;
        _curWorldPos = finger;
        _lastDragLocalPos = _rt.ToLocal(finger);
        _rt.KillTweens();
        var grow = _rt.ScaleTo(1.1f, 0.1f);
        if (_isDraged)
        {
            grow.OnUpdate(UpdateNetPos);
            page.Erasable.ResetLastPoint();
            page.Erasable.EraseDiffusionCircleWorld(Tip, R0, R1);
        }
        else
        {
            _rt.LocalTurnTo(WritingAngle, 0.2f).Ease(Ease.InOutSine).OnUpdate(UpdateNetPos);
        }
        _lastWorldPos = Tip;
        _isDraged = true;
        _PlaySFX("dianjibi");
        Vibrate(15);
        return true;
    }

    /// <summary>Keeps the grabbed point under the finger while the brush grows or turns.</summary>
    void UpdateNetPos() => _rt.Position = (_curWorldPos - _rt.VectorToWorld(_lastDragLocalPos).XY).WithZ(0);

    public void OnSingleDrag(PointerEvent e)
    {
        _curWorldPos = e.World.XY;
        UpdateNetPos();
        if (page.CanPaint)
        {
            var tip = Tip;
            bool a = page.Erasable.EraseDiffusionCircleWorld(tip, R0, R1);
            bool b = page.Erasable.EraseDiffusionRectWorld(_lastWorldPos, tip, 2 * R0, 2 * R1);
            bool c = false;
            if (_isFirstPaint)
            {
                _isFirstPaint = false;
                c = page.Erasable.EraseDiffusionCircleWorld(_lastWorldPos, R0, R1);
            }
            if (a || b || c)
            {
                ModelShake(_ConvertWorldToUILocalLength(Vector2.Distance(_lastWorldPos, tip)));
                PlayAudio();
                _lastPaintPixel = Time.Now;
            }
        }
        _lastWorldPos = Tip;
    }

    public void OnSingleUp(bool isLostFocus, PointerEvent? e)
    {
        _rt.KillTweens();
        _rt.ScaleTo(1, 0.1f);
        _rt.AnchorTo(_rt.ClampPointToCanvas(page.Screen, 150, -150, 475, -100), 0.1f);
        _rt.LocalTurnTo(WritingAngle, 0.1f).Ease(Ease.InOutSine);
    }

    /// <summary>The brush wobbles after every so much stroking, and the scroll trembles with it.</summary>
    void ModelShake(float deltaMove)
    {
        _shakeDragAmount += deltaMove;
        if (_shakeDragAmount <= ShakeDrag || Time.Now - _lastShakeTime <= ShakeGap)
            return;
        _shakeDragAmount = 0;
        _lastShakeTime = Time.Now;
        _rtModel.KillTweens();
        _rtModel.ShakeRotation(0.15f, (0, 0, 4), 1, 90, fadeOut: false, harmonic: true);
        _rtModel.ScaleXTo(0.95f, 0.15f).Ease(Ease.InOutSine)
            .OnComplete(() => _rtModel.ScaleXTo(1, 0.1f).Ease(Ease.InOutSine));
        page.PaintingShake();
    }

    void PlayAudio()
    {
        Vibrate(Rand.Int(8, 15));
        if (_lastAudioClipIndex != -1 && Time.Now - _lastAudioClipTime < _audioClipDuration[_lastAudioClipIndex])
            return;
        _lastAudioClipTime = Time.Now;
        _lastAudioClipIndex = Rand.Int(0, _audioClipDuration.Length);
        _PlaySFX(_audioClipName[_lastAudioClipIndex]);
    }

    protected override void OnLateFrame()
    {
        if (Time.Now - _lastPaintPixel > SilenceAfter)
            StopAudio();
    }

    void StopAudio()
    {
        if (_lastAudioClipIndex == -1)
            return;
        _StopSFX(_audioClipName[_lastAudioClipIndex]);
        _lastAudioClipIndex = -1;
    }

    /// <summary>Flings the brush off to the left; no finger can take it again.</summary>
    public void Throw(Node screen)
    {
        Node.Get<UIItemPointerLocker>().Lock();
        Node.Get<Canvas>().ReceivesHits = false;
        _rt.KillTweens();
        _rt.ScaleTo(1, 0.15f).Ease(Ease.InOutSine);
        _rt.LocalTurnTo(90, 0.15f).Ease(Ease.InOutSine);
        _rt.AnchorXTo(-0.5f * screen.Width - 0.7f * _rt.Height, 0.5f).Ease(Ease.InOutSine);
    }

    /// <summary>The element's anchored position, kept with its whole rectangle inside the canvas (scale left aside).</summary>
    Vector2 ClampRectToCanvas(Node self, Node canvasRt, float leftOffset, float rightOffset, float bottomOffset, float topOffset)
    {
        var (wc, hc) = (canvasRt.Width, canvasRt.Height);
        var (w, h) = (self.Width, self.Height);
        return new Vector2(
            Maths.Clamp(self.Anchored.x, leftOffset - wc / 2 + w * self.Pivot.x, wc / 2 + rightOffset - w * (1 - self.Pivot.x)),
            Maths.Clamp(self.Anchored.y, bottomOffset - hc / 2 + h * self.Pivot.y, hc / 2 + topOffset - h * (1 - self.Pivot.y)));
    }
}
