namespace Plinkaroo.Levels.Toaster;

/// <summary>
/// The lever on the toaster's side, on a straight slanted track. It takes presses once both slots are full. Pulled past 85 % of its
/// track it locks at the bottom and starts the bake; let go before that, it springs back and the slices hop.
/// </summary>
sealed class ToasterHandleController : Controller<ToasterPage>
{
    /// <summary>Share of the track past which the lever locks down.</summary>
    public const float LockRatio = 0.85f;

    /// <summary>Lever travel, in canvas units, between two clicks.</summary>
    const float ClickEvery = 50;

    public int _pointerId = -1000;
    public Vector2 _originPos = (555, 192);
    public Vector2 _targetPos = (604.1f, -332.6f);
    public float _tangent, _b, _dragScale;
    public string[] _sfxNameArray = ["mimasuo1", "mimasuo2", "mimasuo3"];
    public int _sfxId;
    public float _sfxRotateAmount;
    public float _lastPlaySfxTime;

    protected override void OnCreate()
    {
        _tangent = (_targetPos.y - _originPos.y) / (_targetPos.x - _originPos.x);
        _b = _targetPos.y - _targetPos.x * _tangent;
        // The main canvas has a scale factor of 1.
        _dragScale = 1;
    }

    public float Ratio => Maths.Clamp01(Vector2.Distance(Node.Anchored, _originPos) / Vector2.Distance(_originPos, _targetPos));

    public float GetX(float y) => (y - _b) / _tangent;

    public override void OnPointerDown(PointerEvent e)
    {
        if (_pointerId != -1000)
            return;
        _pointerId = e.Id;
        Vibrate(15);
    }

    public override void OnDrag(PointerEvent e)
    {
        if (_pointerId != e.Id)
            return;
        var m = e.Delta * _dragScale;
        float y = Maths.Clamp(Node.Anchored.y + m.y, _targetPos.y, _originPos.y);
        Node.Anchored = (GetX(y), y);
        if (Ratio > LockRatio)
        {
            _pointerId = -9999;
            _PlaySFX("suliaokala");
            Node.AnchorTo(_targetPos, 0.05f).OnUpdate(UpdateDepth).OnComplete(() =>
            {
                page.MachineShake(1);
                Node.After(0.5f, () => page.BakeBread(ToasterPage.BakeSeconds));
            });
        }
        _sfxRotateAmount += m.Length;
        if (_sfxRotateAmount > ClickEvery && Time.Now - _lastPlaySfxTime > 0.1f)
        {
            _lastPlaySfxTime = Time.Now;
            _sfxRotateAmount = 0;
            _sfxId = (_sfxId + 1) % 3;
            _StopSFX(_sfxNameArray[_sfxId]);
            _PlaySFX(_sfxNameArray[_sfxId]);
            Vibrate(Rand.Int(8, 15));
        }
        UpdateDepth();
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (_pointerId != e.Id)
            return;
        _pointerId = -1000;
        float d = Vector2.Distance(Node.Anchored, _originPos);
        float r = d / Vector2.Distance(_originPos, _targetPos);
        Node.KillTweens();
        Node.AnchorTo(_originPos, 0.1f).Ease(Ease.OutCubic).OnUpdate(UpdateDepth).OnComplete(() =>
        {
            page.BreadUpAnim(r);
            _PlaySFX("mianbaoji01").SetVolume(0.6f * Maths.Clamp01(r));
            Node.AnchorTo(_originPos + (_targetPos - _originPos).Normalized * d * 0.2f, 0.1f).Ease(Ease.InOutSine).OnComplete(() =>
            {
                page.MachineShake(r);
                Node.AnchorTo(_originPos, 0.1f).Ease(Ease.InOutSine);
            });
        });
    }

    protected override void OnFocus(bool focused)
    {
        // Losing focus while held lets the lever spring back, as a lifted finger would.
        if (!focused && _pointerId >= 0)
        {
            _pointerId = -1000;
            Node.KillTweens();
            Node.AnchorTo(_originPos, 0.1f).Ease(Ease.OutCubic).OnUpdate(UpdateDepth);
        }
    }

    public void UpdateDepth() => page.UpdateBread(Ratio);

    /// <summary>The pop-up: the lever flies back up and bounces; it stays locked.</summary>
    public void UpAnim(Action? callback)
    {
        Node.KillTweens();
        _PlaySFX("mianbaoji01");
        _PlaySFX("ding");
        Node.AnchorTo(_originPos, 0.1f).Ease(Ease.OutCubic).OnUpdate(UpdateDepth).OnComplete(() =>
        {
            Node.AnchorTo(_originPos + (_targetPos - _originPos).Normalized * 200, 0.1f).Ease(Ease.InOutSine).OnComplete(() =>
            {
                page.MachineShake2();
                Node.AnchorTo(_originPos, 0.1f).Ease(Ease.InOutSine);
            });
            callback?.Invoke();
        });
    }
}
