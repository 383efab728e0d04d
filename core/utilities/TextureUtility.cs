/*
 * Tests a screen point against a sprite's opacity, giving false when the point cannot be converted
 * to local space.
 */
namespace Plinkaroo.Core;

/// <inheritdoc cref="ITextureUtility"/>
public sealed class TextureUtility : ITextureUtility
{
    const float AlphaThreshold = 0.1f;

    public bool IsAlphaAboveThreshold(Node rt, Vector2 sp, Camera? eventCamera, Sprite sprite) =>
        (eventCamera ?? Camera.Main).ScreenToLocal(rt, sp, out var local) && sprite.AlphaAt(rt.Rect.UvOf(local)) > AlphaThreshold;
}
