namespace Plinkaroo.Levels.WashingMachine;

/// <summary>Takes the finger within a quarter beyond the drum's rim, and stores its turning as a spin that runs down.</summary>
sealed class WashingMachineDrumController : GrabController<WashingMachinePage>, IHitFilter
{
    /// <summary>Degrees.</summary>
    const float FullSpin = 720;

    static readonly (string Clip, float Seconds)[] Sloshes = [("shuiliu02", 0.91f), ("shuiliu03", 0.736f), ("shuiliu04", 0.743f)];

    public Node _handle = null!;

    /// <summary>The stored spin in degrees, clockwise positive, and the degrees that it loses in a second.</summary>
    float _rotateAmount, _rotateAmountDescrease = 180;

    Vector2 _lastPointerDownWorldPos;
    float _dragAmount, _playInterval;
    int _index;
    Cooldown click, slosh;

    public float RotateRatio => MathF.Abs(_rotateAmount) / FullSpin;

    /// <summary>1 clockwise, -1 the other way.</summary>
    public float Way => Maths.Sign(_rotateAmount);

    /// <summary>In world units.</summary>
    public float Radius => _handle.ConvertLocalToWorldLength(_handle.Width / 2);

    public bool AdmitsHit(Vector2 screenPoint) => Vector2.Distance(Camera.Main.ScreenToWorld(screenPoint), _handle.Position) <= 1.25f * Radius;

    /// <summary>One physics step of running down.</summary>
    public void Slow() => _rotateAmount = Maths.MoveTowards(_rotateAmount, 0, _rotateAmountDescrease * Time.FixedStep);

    public void Brake()
    {
        Lock();
        _rotateAmountDescrease = 720;
    }

    protected override void OnGrab(PointerEvent e) => _lastPointerDownWorldPos = e.World;

    protected override void OnMove(PointerEvent e)
    {
        Vector2 middle = _handle.Position;
        float angle = Vector2.SignedAngle(_lastPointerDownWorldPos - middle, e.World - middle);
        _lastPointerDownWorldPos = e.World;
        _handle.LocalAngle += angle * Maths.Lerp(0.33f, 1, Maths.Clamp01(_rotateAmount / 360));
        _rotateAmount = Maths.Clamp(_rotateAmount - angle, -FullSpin, FullSpin);
        TryPlayMudAudioClip(MathF.Abs(angle));
        PlayWaterFlowAudio();
    }

    protected override void OnLateFrame()
    {
        if (!IsHeld)
            _handle.LocalAngle -= _rotateAmount * 0.33f * Time.Delta;
    }

    void TryPlayMudAudioClip(float amountDelta)
    {
        Vibrate(Rand.Int(8, 15));
        _dragAmount += amountDelta;
        if (_dragAmount <= 30 || !click.Ready(0.1f))
            return;
        (_index, _dragAmount) = ((_index + 1) % 5, 0);
        _PlaySFX($"bopan0{_index + 1}");
    }

    void PlayWaterFlowAudio()
    {
        if (!slosh.Ready(_playInterval))
            return;
        (string clip, _playInterval) = Rand.Pick(Sloshes);
        _PlaySFX(clip).SetVolume(Rand.Float(0.65f, 1)).SetPitch(Rand.Float(0.8f, 1));
    }
}
