namespace Plinkaroo.Levels.Sharpening;

/// <summary>The knife on the whetstone: it moves up and down with one finger, and every downward step grinds.</summary>
sealed class SharpeningKnivfController : Controller<SharpeningPage>
{
    /// <summary>Canvas units a second: a downward stroke faster than this flashes sparks; one faster than the next whets loudly; an upward one faster than the last re-arms the sparks.</summary>
    const float HardStroke = -4000, LoudStroke = -2500, Rearm = 1000;

    /// <summary>Grinding for each canvas unit of downward travel.</summary>
    const float GrindPerUnit = 0.3f;

    public Node _rt = null!;
    public SharpeningPage _page = null!;
    public Canvas? _canvas;
    public Node _rtKnifDragRange = null!;
    readonly Vector3[] _worldConoers = new Vector3[4];
    public float dragScale = 1;
    public float _lastKnivfShakeTime;
    public int _pointerId = -1000;
    public float _lastPointerTime;
    public bool _isDown = true;
    public float _pressVal, _maxPress = 10000;
    public Node _rtNewKnivf = null!;
    public Node _rtNewKnivfTarget = null!;
    public Vector2 _anchorPos;
    public Queue<CanvasGroup> _rtFlashStack = new();
    public Node _rtRustRoot = null!;
    public Queue<SharpeningKnivfRustInfo> _sharpeningRustInfo = new();
    public float _lastShakeTime, _lastSharpeningTime;

    public Node Rt => _rt;
    public Canvas? Can => _canvas;
    public Body? Rb2d;
    public float Progress => Maths.Clamp01(_pressVal / _maxPress);

    protected override void OnStart()
    {
        _rt = Node;
        _canvas = Node.GetOrNull<Canvas>();
        _page = page;
        _rtKnifDragRange = page.Node["knivfDragRange"];
        // The main canvas's scale factor is 1: a screen pixel is a canvas unit.
        dragScale = 1;
        InitFlash();
        InitRust();
        InitPress();
    }

    void InitFlash()
    {
        foreach (var name in new[] { "flash", "flash1", "flash2" })
            _rtFlashStack.Enqueue(Node.Find(name)!.Get<CanvasGroup>());
    }

    void InitRust()
    {
        _rtRustRoot = Node.Find("rusts")!;
        float[] ratios = [0.1f, 0.3f, 0.5f, 0.7f, 0.99f];
        for (int i = 0; i < ratios.Length; i++)
            _sharpeningRustInfo.Enqueue(new SharpeningKnivfRustInfo(_rtRustRoot[i], ratios[i]));
    }

    void InitPress()
    {
        _rtNewKnivf = Node.Find("blade/new")!;
        _rtNewKnivfTarget = Node.Find("blade/newMask")!;
        _anchorPos = _rtNewKnivf.Anchored;
    }

    public override void OnPointerDown(PointerEvent e)
    {
        if (_pointerId != -1000 || IsPausedOrWon)
            return;
        _pointerId = e.Id;
        _lastPointerTime = Time.Now;
    }

    /// <summary>The finger that lifts frees the knife, so that the next press, whatever its id, drives it again.</summary>
    public override void OnPointerUp(PointerEvent e)
    {
        if (e.Id == _pointerId)
            _pointerId = -1000;
    }

    protected override void OnFocus(bool focused)
    {
        if (!focused && _pointerId >= -999)
            _pointerId = -1000;
    }

    protected override void OnLateFrame()
    {
        if (_pointerId >= -999)
            _lastPointerTime = Time.Now;
    }

    public override void OnDrag(PointerEvent e)
    {
        if (e.Id != _pointerId || IsGameLevelPaused)
            return;
        float dy = e.Delta.y * dragScale;
        _rt.Anchored += new Vector2(0, dy);
        _rt.Position = ClampWorldPos(_rt.Position);
        AddProgress(dy);
    }

    /// <summary>Keeps the knife's height within the drag range; its x stays.</summary>
    Vector3 ClampWorldPos(Vector3 worldPos)
    {
        var rect = _rtKnifDragRange.Rect;
        _worldConoers[0] = _rtKnifDragRange.ToWorld(rect.Min);
        _worldConoers[2] = _rtKnifDragRange.ToWorld(rect.Max);
        return worldPos.WithY(Maths.Clamp(worldPos.y, _worldConoers[0].y, _worldConoers[2].y));
    }

    public void AddProgress(float deltaY)
    {
        float since = Time.Now - _lastPointerTime;
        float speed = since > 0 ? deltaY / since : deltaY / Time.Delta;
        if (!_isDown && speed < HardStroke)
        {
            _isDown = true;
            float r = Maths.Clamp01(-speed / 10000);
            FlashAnim(r);
            if (Rand.Value < 0.3f)
                FlashAnim(r);
            _page.ScreenShake(true, 1);
            Services.Plugin.Vibrate(15, 0, 0.8f, 0.6f);
            KnivfShake(1);
            RustShake(1);
        }
        else if (speed < 0)
        {
            _page.ScreenShake(false, 0.2f);
            RustShake(0.2f);
            KnivfShake(0.2f);
            Services.Plugin.Vibrate(Rand.Int(8, 15), 0, Rand.Float(0.5f, 0.8f), Rand.Float(0.3f, 0.7f));
        }
        if (speed < LoudStroke)
            SharpeningSFX();
        if (speed > Rearm)
            _isDown = false;

        _pressVal = MathF.Min(_pressVal + GrindPerUnit * MathF.Max(0, -deltaY), _maxPress);
        float p = Maths.Clamp01(_pressVal / _maxPress);
        while (_sharpeningRustInfo.Count > 0 && p > _sharpeningRustInfo.Peek().expRatio)
            BreakOff(_sharpeningRustInfo.Dequeue().rust);
        _rtNewKnivf.Anchored = Vector2.Lerp(_anchorPos, _rtNewKnivfTarget.Anchored, p);
        if (p >= 1 && _pointerId != -9999)
            WinAnim();
    }

    /// <summary>A rust group comes away: its flakes fly off from its middle, spinning, and are gone three seconds later.</summary>
    void BreakOff(Node group)
    {
        group.SetParent(_page.Node, keepWorldPose: true);
        _PlayRandomSFX("shitou3", "shitou4", "shitou5");
        foreach (var flake in group.Children)
        {
            flake.KillTweens();
            var body = flake.Get<Body>();
            body.Type = BodyType.Dynamic;
            body.AddImpulse(flake.LocalPosition.XY.Normalized * Rand.Float(10, 15));
            body.AddAngularImpulse(flake.LocalPosition.x > 0 ? -6 : 6);
        }
        group.LeavesTheScreen();
        group.Destroy(3);
    }

    void KnivfShake(float forceScale)
    {
        if (Time.Now - _lastKnivfShakeTime <= 0.14f)
            return;
        _lastKnivfShakeTime = Time.Now;
        _rt.LocalRotation = Quaternion.Identity;
        _rt.ShakeRotation(0.1f, new Vector3(0, 0, 10 * forceScale), 20, 90, fadeOut: true)
            .OnComplete(() => _rt.LocalTurnTo(0, 0.04f));
    }

    void RustShake(float forceScale)
    {
        if (Time.Now - _lastShakeTime <= 0.1f)
            return;
        _lastShakeTime = Time.Now;
        foreach (var rust in _rtRustRoot.Children)
        {
            rust.Scale = Vector3.One;
            rust.KillTweens();
            rust.ShakeScale(0.1f, 0.5f * forceScale, 50, 90, fadeOut: false).OnFixedStep();
            rust.ShakeRotation(0.1f, new Vector3(0, 0, 5 * forceScale), 50, 90, fadeOut: false).OnFixedStep();
        }
    }

    /// <summary>A spark flashes at the stone, if one of the three is free.</summary>
    void FlashAnim(float ratio)
    {
        if (_rtFlashStack.Count == 0)
            return;
        var group = _rtFlashStack.Dequeue();
        var flash = group.Node;
        flash.KillTweens();
        flash.LocalEuler = (0, 0, Rand.Float(-15, 4));
        flash.Scale = Vector3.Zero;
        float size = Maths.Lerp(0.7f, 2, ratio);
        flash.ScaleTo(size, 0.2f).Delay(Rand.Float(0, 0.1f)).OnStart(() =>
        {
            group.Alpha = 1;
            group.KillTweens();
            group.FadeTo(0, 0.1f).Delay(0.15f).OnComplete(() => _rtFlashStack.Enqueue(group));
        });
    }

    void SharpeningSFX()
    {
        if (Time.Now - _lastSharpeningTime <= 0.2f)
            return;
        _lastSharpeningTime = Time.Now;
        _PlayRandomSFX("modao01", "modao02").SetPitch(Rand.Float(0.85f, 1)).SetVolume(Rand.Float(0.8f, 1));
    }

    /// <summary>The clean blade settles, the knife is lifted into its display pose, a light runs along it and the stars come out.</summary>
    void WinAnim()
    {
        _pointerId = -9999;
        _rtNewKnivf.KillTweens();
        var target = _page.Node["knivfTarget"];
        _rtNewKnivf.AnchorTo(_rtNewKnivfTarget.Anchored, 0.3f).OnComplete(() =>
        {
            _rt.KillTweens();
            _rt.AnchorTo(target.Anchored, 0.2f).Ease(Ease.InOutSine);
            _rt.LocalTurnTo(target.LocalEuler.z, 0.2f).Ease(Ease.InOutSine);
            _rt.ScaleTo(1.5f, 0.1f).Ease(Ease.InOutSine)
                .Then(_rt.ScaleTo(1, 0.1f).Delay(0.1f).Ease(Ease.InOutSine))
                .OnComplete(() =>
                {
                    _rtNewKnivf[0].Show();
                    Node.Find("blade/light")!.AnchorXTo(1000, 0.3f).Linear().OnComplete(() => Node.After(0.2f, () =>
                    {
                        _PlaySFX("xingxing");
                        _page.StarAnim(_page.Node["starRoot"], 0.4f, -1);
                    }));
                });
        });
        // Timed on the knife itself, not on its transform, so the pose tweens that follow cannot cancel it.
        CallAfter(1, _page.Win);
    }
}
