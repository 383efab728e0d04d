namespace Plinkaroo.Levels.PressFlashlight;

/// <summary>Press and hold the dynamo's lever, again and again, to charge the flashlight; the charge leaks away between presses. Won when the bar is full and the beam shines.</summary>
sealed class PressFlashlightPage : UILevel
{
    /// <summary>The length of one press's stroke, in seconds.</summary>
    const float StrokeTime = 0.4f;

    /// <summary>Charge lost per second while the lever rests.</summary>
    const float LeakPerSecond = 8;

    const float FullCharge = 100;

    /// <summary>The lever's turn at the bottom of its stroke, in degrees.</summary>
    const float LeverDown = -50;

    const float MostPitch = 1.15f;
    const float LeastPitch = 0.7f;
    const float PitchStep = 0.03f;

    /// <summary>The bar is full: input is over and the charge no longer leaks.</summary>
    public bool isGamePause;
    public bool isPressing;
    public int pointerId = -1000;

    Line _flashLightLine = null!;
    Node _rtFlashLight = null!;
    Node _rtButton = null!;
    Node _imgFill = null!;
    public float _press;

    /// <summary>The gain of one press at an empty bar (x) and at a full one (y).</summary>
    public Vector2 _pressIncreaseRange = (15, 6);

    public float _pitch = LeastPitch;

    Tween? charge, beam;

    protected override void OnCreate()
    {
        InitFlashLight();
        InitFlashLightEffect();
    }

    void InitFlashLight() => _flashLightLine = Node["flashLight/light"].Get<Line>();

    void InitFlashLightEffect()
    {
        _rtFlashLight = Node["flashLight"];
        _rtButton = _rtFlashLight["button"];
        _imgFill = _rtFlashLight["energyBar/fill"];
    }

    public override void OnPointerDown(PointerEvent e)
    {
        if (pointerId != -1000)
            return;
        pointerId = e.Id;
        if (isGamePause || isPressing)
            return;
        isPressing = true;
        PressTheButton(StrokeTime);
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (e.Id != pointerId)
            return;
        pointerId = -1000;
        if (isGamePause || !isPressing)
            return;
        isPressing = false;
        _StopSFX("shangsheng03");
        _StopSFX("shangsheng04");
        _StopSFX("shangsheng05");
        StopFlash();
    }

    /// <summary>One pump of the lever: it charges the bar a share that shrinks as the bar fills.</summary>
    public void PressTheButton(float time)
    {
        float t = Maths.Clamp01(_press / FullCharge);
        float target = Math.Clamp(_press + Maths.Lerp(_pressIncreaseRange.x, _pressIncreaseRange.y, t), 0, FullCharge);
        float e = target / FullCharge;

        _rtButton.KillTweens();
        _rtButton.LocalTurnTo(LeverDown, time).Delay(0.05f).Ease(Ease.InSine).OnFixedStep()
            .Then(_rtButton.LocalTurnTo(0, 0.1f)).OnComplete(() => isPressing = false);

        charge?.Kill();
        charge = Tween.To(() => _press, v => _press = v, target, time).Delay(0.05f).Linear().Link(Node);

        beam?.Kill();
        beam = TweenFade(_flashLightLine, e * 0.5f, time / 2).Delay(0.12f).Yoyo();

        Node.After(0.12f, () =>
        {
            _pitch = Math.Max(LeastPitch, Math.Min(_pitch + PitchStep, MostPitch));
            _PlaySFX($"shangsheng0{Rand.Int(3, 6)}").SetPitch(_pitch);
            Services.Plugin.Vibrate(15, 0, 0.8f, 0.6f);
        });

        _imgFill.KillFades();
        _imgFill.FillTo(e, time).Delay(0.05f).Ease(Ease.InSine);

        _rtFlashLight.KillTweens();
        _rtFlashLight.LocalEuler = (0, 0, 0);
        var shake = Tween.Sequence().AppendInterval(0.05f);
        for (int i = 0; i < 4; i++)
            shake.Append(_rtFlashLight.ShakeRotation(0.1f, new Vector3(0, 0, 2), 10, 90, fadeOut: true));
        shake.Targeting(_rtFlashLight);
    }

    /// <summary>Ends a press early: the charge stays where it got to and the beam goes out.</summary>
    public void StopFlash()
    {
        _rtButton.KillTweens();
        _rtButton.LocalTurnTo(0, 0.1f);
        _imgFill.KillFades();
        charge?.Kill();
        beam?.Kill();
        _rtFlashLight.KillTweens();
        _rtFlashLight.LocalEuler = (0, 0, 0);
        SetLineAlpha(_flashLightLine, 0);
    }

    protected override void OnFixedStep()
    {
        if (!isPressing && !isGamePause)
            _press = Math.Clamp(_press - LeakPerSecond * Time.FixedStep, 0, FullCharge);
    }

    protected override void OnLateFrame()
    {
        if (isGamePause)
            return;
        _imgFill.FillAmount = Maths.Clamp01(_press / FullCharge);
        if (_press < FullCharge)
            return;
        isGamePause = true;
        _PlaySFX("kaiguan");
        beam?.Kill();
        TweenFade(_flashLightLine, 1.1f, 0.1f).OnComplete(Win);
    }

    /// <summary>Fades both ends of the beam together, from the alpha its start has now.</summary>
    public Tween TweenFade(Line line, float endValue, float duration) =>
        Tween.To(() => line.Colors?.Evaluate(0).a ?? 0, a => SetLineAlpha(line, a), endValue, duration).Targeting(line).Link(Node);

    public static void SetLineAlpha(Line line, float a)
    {
        var stops = line.Colors?.Stops ?? [(0f, Color.White), (1f, Color.White)];
        line.Colors = new Gradient((0f, stops[0].Color.WithAlpha(a)), (1f, stops[^1].Color.WithAlpha(a)));
    }
}
