namespace Plinkaroo.Levels.Cleanglasses;

/// <summary>The smudges on one lens. They are judged when the finger is lifted.</summary>
sealed class CleanglassesRawController : TextureErase
{
    /// <summary>The glint that crosses the lens once it is clean.</summary>
    public Node light = null!;

    public CleanglassesRawController() => (okPrecent, brush) = (0.95f, BrushShape.Disc(75));
}
