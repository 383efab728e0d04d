namespace Plinkaroo.Levels.PokeBubbles;

/// <summary>A bubble: it grows, wobbles upwards, and bursts under 0.2 s of pressure.</summary>
sealed class PokeBubblesController : Controller<PokeBubblesPage>
{
    const float _maxPress = 100;
    const float RaisePerSecond = 500;
    const float DrainPerSecond = 20;

    public Node _model = null!;
    public bool _isok;

    PressureGauge _curPress = new(_maxPress);
    bool isUpdatePress;

    /// <summary>A finger was on the bubble last frame: the touch that starts a press gives a soft boop.</summary>
    bool wasPressed;
    Cooldown tremble;

    protected override void OnLateFrame()
    {
        if (!_isok && !isUpdatePress)
            _curPress.Drain(DrainPerSecond * Time.Delta);
        wasPressed = isUpdatePress;
        isUpdatePress = false;
    }

    /// <summary>Starts a life; the bubble may have had one before.</summary>
    public void Grow()
    {
        _isok = false;
        wasPressed = false;
        _curPress.Value = 0;
        _model.At(0, 0).Scaled(1);
        float size = Rand.Float(1, 1.4f);
        Node.ScaleTo(0.2f * size, 0.1f).Ease(Ease.InOutSine).Then(Node.ScaleTo(size, Rand.Float(2, 3)).Ease(Ease.InQuad));
        VelocityChange(Rand.Float(0.35f, 0.5f), Rand.Sign * page.GetWorldLength(Rand.Float(100, 130)));
    }

    /// <summary>One frame under a finger.</summary>
    public void UpdatePress()
    {
        if (_isok)
            return;
        isUpdatePress = true;
        if (!wasPressed)
            _PlaySFX("paopaomeng").SetVolume(0.5f).SetPitch(Rand.Float(0.9f, 1.2f));
        _curPress.Value += RaisePerSecond * Time.Delta;
        if (!_curPress.IsOverfull)
        {
            ModelShake();
            return;
        }
        _isok = true;
        _PlaySFX($"paopaopolie_{Rand.Int(1, 4)}");
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.6f);
        page.PokeBubble(this);
    }

    public Tween Burst()
    {
        Node.KillTweens();
        return _model.Lift(1.3f, 0.05f).Ease(Ease.OutBack);
    }

    void ModelShake()
    {
        Services.Plugin.Vibrate(Rand.Int(8, 15), 0, Rand.Float(0.5f, 0.8f), Rand.Float(0.3f, 0.7f));
        if (tremble.Ready(0.1f))
            _model.Jolt(0.1f, Rand.Float(15, 20), vibrato: 30);
    }

    /// <summary>The wobble: a short sideways push, then long ones that change sides and die down.</summary>
    void VelocityChange(float duration, float force) =>
        VTween(force, duration).OnComplete(() => Sway(2 * duration, force, loopRatio: 0.9f));

    void Sway(float duration, float force, float loopRatio) =>
        VTween(force, duration).OnComplete(() => Sway(duration, -force * loopRatio, MathF.Max(0.7f, loopRatio - 0.1f)));

    Tween VTween(float force, float duration) => Tween.Value(0, 1, duration, _ => Node.Get<Body>().AddForce((force, 0))).Targeting(Node);
}
