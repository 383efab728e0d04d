namespace Plinkaroo.Core;

/// <summary>Questions about a sprite's pixels.</summary>
public interface ITextureUtility : IUtility
{
    /// <summary>Whether the sprite, stretched over a rectangle, is more than 10% opaque under a screen point.</summary>
    bool IsAlphaAboveThreshold(Node rt, Vector2 sp, Camera? eventCamera, Sprite sprite);
}
