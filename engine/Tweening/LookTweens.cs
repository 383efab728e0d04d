namespace Plinkaroo.Engine;

/// <summary>Tweens of colours and of the camera. Their target is the component, also when they are started on its object.</summary>
public static class LookTweens
{
    public static Tween ColorTo(this Renderer renderer, Color end, float seconds) =>
        Tween.To(() => renderer.Color, color => renderer.Color = color, end, seconds).Targeting(renderer);

    public static Tween FadeTo(this Renderer renderer, float alpha, float seconds) =>
        Tween.To(() => renderer.Alpha, value => renderer.Alpha = value, alpha, seconds).Targeting(renderer);

    public static Tween FadeTo(this CanvasGroup group, float alpha, float seconds) =>
        Tween.To(() => group.Alpha, value => group.Alpha = value, alpha, seconds).Targeting(group);

    public static Tween ColorTo(this Node node, Color end, float seconds) => node.Get<Renderer>().ColorTo(end, seconds);

    /// <summary>Fades the object's canvas group if it has one, otherwise its renderer.</summary>
    public static Tween FadeTo(this Node node, float alpha, float seconds) =>
        node.TryGet(out CanvasGroup? group) ? group.FadeTo(alpha, seconds) : node.Get<Renderer>().FadeTo(alpha, seconds);

    public static Tween FillTo(this Image image, float amount, float seconds) =>
        Tween.To(() => image.FillAmount, value => image.FillAmount = value, amount, seconds).Targeting(image);

    public static Tween FillTo(this Node node, float amount, float seconds) => node.Get<Image>().FillTo(amount, seconds);

    /// <summary>Kills the tweens of the object's renderer and canvas group.</summary>
    public static void KillFades(this Node node, bool complete = false)
    {
        node.GetOrNull<Renderer>()?.KillTweens(complete);
        node.GetOrNull<CanvasGroup>()?.KillTweens(complete);
    }

    public static Tween OrthoSizeTo(this Camera camera, float size, float seconds) =>
        Tween.To(() => camera.OrthoSize, value => camera.OrthoSize = value, size, seconds).Targeting(camera);
}
