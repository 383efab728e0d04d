namespace Plinkaroo.Levels.Cleanglassbottle;

/// <summary>The sludge inside the bottle. It is judged when the brush is let go.</summary>
sealed class CleanglassDirtController : TextureErase
{
    public CleanglassDirtController() => (okPrecent, brush) = (0.9f, BrushShape.Disc(100));
}
