namespace Plinkaroo.LevelPlay;

/// <summary>An erase mask that leaves faint pixels alone, and sounds like paint until the finger is lifted.</summary>
public class PaintingEraseMask : EraseMask
{
    const string Sound = "tu";

    public PaintingEraseMask() => (faintAlpha, sparesFaint) = (0.3f, true);

    public override void OnDrag(PointerEvent e)
    {
        base.OnDrag(e);
        if (!IgnoresFinger && track.IsAudible(20))
            Services.Sounds.CheckEff(Sound, 1, 1);
    }

    public override void OnPointerUp(PointerEvent e)
    {
        base.OnPointerUp(e);
        Services.Sounds.StopEFF(Sound);
    }

    private protected override void WipeTo(Vector2 screenPos) => CheckPoint(track.StraightTo(screenPos));
}
