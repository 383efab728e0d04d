namespace Plinkaroo.Levels;

/// <summary>
/// Chips that burst off food (ice, shell, fruit): a copy from a pool pops up to its size, is thrown by an impulse, falls, shrinks to
/// nothing after a while and goes back to the pool.
/// </summary>
public static class FlyingChips
{
    /// <summary>
    /// Throws one chip from the world point <paramref name="at"/> along <paramref name="direction"/> with an impulse of
    /// <paramref name="force"/>. It grows from nothing to <paramref name="size"/> (times the template's scale) in <paramref name="grow"/>,
    /// then waits <paramref name="hold"/> and shrinks away in <paramref name="shrink"/>; it goes back to the pool
    /// <paramref name="lifetime"/> seconds after the throw, shrunk or not. With <paramref name="pointsAlong"/> it turns to point along its
    /// flight; otherwise <paramref name="spin"/> is its angular impulse.
    /// </summary>
    public static Node Throw(
        this Spawner chips, Vector2 at, Vector2 direction, float force, Vector2 size, float grow, float hold, float shrink, float lifetime,
        float spin = 0, float? gravity = null, Color? color = null, bool pointsAlong = false, Ease shrinkEase = Ease.OutQuad)
    {
        var chip = chips.Spawn(at, 0);
        if (color is { } tint)
            chip.Color = tint;
        chip.Launch(direction.Normalized * force, spin, gravity);
        chip.GetOrAdd<TrailingTip>().Enabled = pointsAlong;
        var full = chips.template.Scale.XY * size;
        chip.ScaleTo(full.x, full.y, grow).OnComplete(() => chip.ScaleTo(0, 0, shrink).Delay(hold).Ease(shrinkEase));
        chip.After(lifetime, () => chips.Release(chip));
        return chip;
    }
}
