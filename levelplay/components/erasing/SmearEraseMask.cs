namespace Plinkaroo.LevelPlay;

/// <summary>An erase mask with the sound of a brush.</summary>
public class SmearEraseMask : EraseMask
{
    public override void OnBeginDrag(PointerEvent e) => track.IsAudible(0);

    public override void OnDrag(PointerEvent e)
    {
        base.OnDrag(e);
        if (!IgnoresFinger && track.IsAudible(20))
            Services.Sounds.CheckEff("Brush_03", 1, 1);
    }
}
