namespace Plinkaroo.Levels.Scavenger;

/// <summary>The algae or the murk. The page judges them together.</summary>
sealed class ScavengerRawImageController : TextureErase
{
    /// <summary>The size of a bite, in canvas units.</summary>
    const float brushRadius = 110;

    public ScavengerRawImageController() => brush = BrushShape.Disc(brushRadius);
}
