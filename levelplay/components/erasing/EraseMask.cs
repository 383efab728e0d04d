namespace Plinkaroo.LevelPlay;

/// <summary>A cover that the finger wipes away in one touch. It hides when enough of its whole rectangle has been wiped, so it must be nearly solid.</summary>
public class EraseMask : Erasable
{
    /// <summary>A drag of no more than this many screen pixels wipes nothing.</summary>
    const float LeastMove = 0.5f;

    /// <summary>Spacing of a curve's points, in screen pixels.</summary>
    const float CurveSpacing = 12;

    /// <summary>The brush's radius.</summary>
    public int brushSize = 50;

    /// <summary>The percentage of all pixels that ends the mask.</summary>
    public int rate = 90;

    public bool isStartEraser;
    public Action? eraserStartEvent;
    public Action? eraserEndEvent;

    private protected FingerTrack track;

    public EraseMask() => (faintAlpha, fadeSeconds) = (0, 0);

    public RawImage uiTex { get => rawImage; set => rawImage = value; }

    public bool isEndEraser => IsOk;

    public override bool IsCleanEnough => Math.Round(100.0 * CurCleanPixelCount / ActiveTexture.Pixels.Length, 2) >= rate;

    private protected bool IgnoresFinger => isEndEraser || IsGameLevelPaused;

    public void getTransparentPercent() => CheckOk();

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
        if (!IgnoresFinger && track.HasMoved(e.Position, LeastMove))
            WipeTo(e.Position);
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (!IgnoresFinger)
            track.Lift();
    }

    protected override void OnOk()
    {
        CancelCalls();
        Node.Hide();
        eraserEndEvent?.Invoke();
    }

    private protected virtual void WipeTo(Vector2 screenPos)
    {
        foreach (var point in track.CurveTo(screenPos, CurveSpacing, density: 1.2f))
            CheckPoint(point);
    }

    private protected void CheckPoint(Vector2 screenPos)
    {
        if (!IsOnPicture(screenPos))
        {
            SkipTo(screenPos);
            return;
        }
        Stroke(screenPos, BrushShape.Disc(brushSize));
        if (isStartEraser)
            return;
        isStartEraser = true;
        CallRepeating(0, 0.2f, getTransparentPercent);
        eraserStartEvent?.Invoke();
    }
}
