namespace Plinkaroo.LevelPlay;

/// <summary>A stain that the finger itself rubs away. A tool may pass its own pointer events on to it.</summary>
public class EraseTransparentMask : FadingStain
{
    /// <summary>Spacing of a curve's points, in screen pixels.</summary>
    const float CurveSpacing = 15;

    /// <summary>A drag of no more than this many screen pixels rubs nothing.</summary>
    public float eraseDistance = 0.5f;

    public bool useBezier;

    /// <summary>The finger has rubbed and not yet been lifted.</summary>
    public bool isErase;

    public Action? OnBeginEraseFunc;
    public Action<float>? OnEraseFunc;
    public Action? OnEndEraseFunc;

    bool isEnableDraw = true;
    FingerTrack track;

    bool IgnoresFinger => !isEnableDraw || isComplate || IsGameLevelPaused;

    public void EnableDraw() => isEnableDraw = true;

    public void DisableDraw() => isEnableDraw = false;

    public override bool CheckPoint(Vector2 screenPos) => isEnableDraw && base.CheckPoint(screenPos);

    public override void OnPointerDown(PointerEvent e)
    {
        if (IgnoresFinger)
            return;
        track.Press(e.Position);
        ResetLastPoint();
        CheckPoint(e.Position);
    }

    public override void OnDrag(PointerEvent e)
    {
        if (IgnoresFinger)
            return;
        if (track.HasMoved(e.Position, eraseDistance))
            RubTo(e.Position);
        if (track.IsAudible(30))
            _CheckSFX($"xiangpica{Rand.Int(1, 3)}");
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (IgnoresFinger)
            return;
        isErase = false;
        track.Lift();
    }

    protected override void OnBeginErase() => OnBeginEraseFunc?.Invoke();

    protected override void OnErase(float ratio) => OnEraseFunc?.Invoke(ratio);

    protected override void OnEndErase() => OnEndEraseFunc?.Invoke();

    void RubTo(Vector2 screenPos)
    {
        isErase = true;
        if (!useBezier)
        {
            CheckPoint(track.StraightTo(screenPos));
            return;
        }
        foreach (var point in track.CurveTo(screenPos, CurveSpacing))
            CheckPoint(point);
    }
}
