/*
 * Builds each tween from a getter, a setter, an end value and a duration, so the start value is
 * read from the shadow itself.
 */
namespace Plinkaroo.Core;

/// <summary>Tweens of a shadow effect. Their target is the shadow, not its object.</summary>
public static class ShadowExtension
{
    public static Tween DoEffectDistance(this Shadow target, Vector2 endEffectDistance, float duration) =>
        Tween.To(() => target.Distance.WithZ(0), offset => target.Distance = offset, endEffectDistance.WithZ(0), duration).Targeting(target);

    public static Tween DoEffectColor(this Shadow target, Color endColor, float duration) =>
        Tween.To(() => target.Color, color => target.Color = color, endColor, duration).Targeting(target);

    /// <summary>
    /// Each step puts the new alpha into the colour of that moment, so red, green and blue values
    /// changed meanwhile survive.
    /// </summary>
    public static Tween DoEffectAlpha(this Shadow target, float endAlpha, float duration) =>
        Tween.To(() => target.Color.a, alpha => target.Color = target.Color.WithAlpha(alpha), endAlpha, duration).Targeting(target);
}
