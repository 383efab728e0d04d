namespace Plinkaroo.LevelPlay;

/// <summary>The small motions that most levels make. Each returns its last tween, and the object's <c>KillTweens</c> stops them all.</summary>
public static class Gestures
{
    /// <summary>Scales to (<paramref name="width"/>, 1 / width) times the resting scale and back. Below 1 it stretches upwards.</summary>
    public static Tween Squash(this Node node, float width, float there, float? back = null, Vector2? rest = null, Ease ease = Ease.OutQuad) =>
        node.ScaleThrough(rest, ease, (Flattened(width), there), (Vector2.One, back ?? there));

    /// <summary>Squashes, then stretches by as much, then comes to rest, taking <paramref name="step"/> seconds for each.</summary>
    public static Tween SquashAndStretch(this Node node, float width, float step, Vector2? rest = null, Ease ease = Ease.OutQuad) =>
        node.ScaleThrough(rest, ease, (Flattened(width), step), (Flattened(1 / width), step), (Vector2.One, step));

    /// <summary>Scales evenly to <paramref name="peak"/> times the resting scale and back.</summary>
    public static Tween Pulse(this Node node, float peak, float there, float? back = null, Vector2? rest = null, Ease ease = Ease.OutQuad) =>
        node.ScaleThrough(rest, ease, (Vector2.One * peak, there), (Vector2.One, back ?? there));

    /// <summary>Shows the object, growing from nothing past its resting scale and back.</summary>
    public static Tween PopIn(this Node node, float peak = 1.1f, float there = 0.2f, float back = 0.1f, Vector2? rest = null) =>
        node.Show().Scaled(0).Pulse(peak, there, back, rest);

    /// <summary>Swells, shrinks to nothing and is hidden.</summary>
    public static Tween PopOut(this Node node, float peak = 1.1f, float there = 0.1f, float away = 0.2f, Vector2? rest = null) =>
        node.ScaleThrough(rest, Ease.OutQuad, (Vector2.One * peak, there), (Vector2.Zero, away)).OnComplete(() => node.Hide());

    /// <summary>Scales through each of the steps in turn.</summary>
    public static Tween ScaleThrough(this Node node, params ReadOnlySpan<(Vector2 Scale, float Seconds)> steps) =>
        node.ScaleThrough(null, Ease.OutQuad, steps);

    /// <summary>Kills the object's tweens and scales it: picking up, and with a scale of 1 putting down.</summary>
    public static Tween Lift(this Node node, float scale, float seconds = 0.15f)
    {
        node.KillTweens();
        return node.ScaleTo(scale, seconds);
    }

    /// <summary>Moves the object's shadow effect, in place of any tween that the shadow has.</summary>
    public static Tween ShadowTo(this Node node, Vector2 distance, float seconds = 0.1f)
    {
        var shadow = node.Get<Shadow>();
        shadow.KillTweens();
        return shadow.DoEffectDistance(distance, seconds);
    }

    /// <summary>Shows one child and hides the others: stages, faces, variants.</summary>
    public static Node ShowOnly(this Node parent, int index)
    {
        for (int i = 0; i < parent.ChildCount; i++)
            parent[i].Show(i == index);
        return parent[index];
    }

    /// <inheritdoc cref="ShowOnly(Node, int)"/>
    public static Node ShowOnly(this Node parent, string name) => parent.ShowOnly(parent[name].SiblingIndex);

    public static Node ShowRandomChild(this Node parent) => parent.ShowOnly(Rand.Int(0, parent.ChildCount));

    static Vector2 Flattened(float width) => new(width, 1 / width);

    static Tween ScaleThrough(this Node node, Vector2? rest, Ease ease, params ReadOnlySpan<(Vector2 Scale, float Seconds)> steps)
    {
        Tween? last = null;
        foreach (var (scale, seconds) in steps)
        {
            var step = node.ScaleTo((scale * (rest ?? Vector2.One)).WithZ(1), seconds).Ease(ease);
            last = last?.Then(step) ?? step;
        }
        return last ?? throw new ArgumentException("There must be a step.", nameof(steps));
    }
}
