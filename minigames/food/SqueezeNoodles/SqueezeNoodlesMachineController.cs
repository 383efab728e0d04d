namespace Plinkaroo.Levels.SqueezeNoodles;

/// <summary>The press. Its handle moves freely as far as it has been before; beyond that it is heavy and pushes the noodles out.</summary>
sealed class SqueezeNoodlesMachineController : GrabController<SqueezeNoodlesPage>
{
    public const float HandleTop = 364;

    /// <summary>Canvas units that the whole stroke moves the noodles.</summary>
    public const float NoodleTravel = 2100;

    const float HandleBottom = -125;
    const float ClosedLidY = 265;

    /// <summary>The share of the finger's movement that the handle makes against the dough.</summary>
    const float Heaviness = 0.125f;

    public Node _rtTop = null!;
    public Node _rtHandle = null!;

    /// <summary>The lowest that the handle has been.</summary>
    float _lastHandleAnchorPosY = HandleTop;

    float _dragAmount;
    float _lastPlayerShakeTime;

    /// <summary>How much of the stroke is done.</summary>
    public float Ratio => Maths.InverseLerp(HandleTop, HandleBottom, _lastHandleAnchorPosY);

    protected override void OnCreate() => CloseInteractable();

    protected override void OnMove(PointerEvent e)
    {
        float step = e.Delta.y;
        if (_rtHandle.Y + step < _lastHandleAnchorPosY)
            step *= Heaviness;
        float y = _rtHandle.Y + step;
        if (y < _lastHandleAnchorPosY)
            Extrude(y, MathF.Abs(step));
        _rtHandle.Y = Maths.Clamp(y, HandleBottom, HandleTop);
    }

    public void OpenInteractable() => UnLock();

    public void CloseInteractable() => Lock();

    public IEnumerator CoverFall(float screenWidth)
    {
        yield return _rtTop.SlideIn(((_rtTop.Width + screenWidth) / 2, 0), 0.3f);
        yield return 0.1f;
        yield return _rtTop.AnchorYTo(ClosedLidY, 0.2f);
        HardShake();
    }

    public void HardShake()
    {
        _lastPlayerShakeTime = Time.Now;
        Node.Rock(0.15f, 3, harmonic: true);
    }

    void Extrude(float y, float travel)
    {
        float before = Ratio;
        _lastHandleAnchorPosY = y;
        page.NoddleMove((before - Ratio) * _ConvertUILocalToWorldLength(NoodleTravel));
        LightShake(travel, Ratio);
    }

    void LightShake(float deltaMove, float curRatio)
    {
        _dragAmount += deltaMove;
        if (_dragAmount <= 30 || Time.Now - _lastPlayerShakeTime <= 0.15f)
            return;
        _dragAmount = 0;
        _lastPlayerShakeTime = Time.Now;
        Node.Rock(0.15f, 1.5f, vibrato: 8, fadeOut: false, harmonic: true);
        if (curRatio > 0.3f)
            page.RtBowl.Rock(0.15f, 2, vibrato: 8, fadeOut: false, harmonic: true);
    }
}
