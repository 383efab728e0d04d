namespace Plinkaroo.LevelPlay;

/// <summary>A pool of puffs, drops or crumbs: copies of a hidden template that play and come back. Scales are multiples of the template's.</summary>
public sealed class Spawner : Component
{
    public Node template = null!;
    public int size = 10;

    [Transient] Node? pool;

    /// <summary>An active copy at a world point, looking as the template does. Give it back with <see cref="Release"/>.</summary>
    public Node Spawn(Vector2 at, float scale = 1)
    {
        pool ??= Pool.Create(template, size, parent: Node);
        var copy = Pool.Get(pool);
        copy.Position = at.WithZ(template.Position.z);
        copy.LocalEuler = template.LocalEuler;
        copy.Scale = template.Scale * scale;
        if (copy.TryGet(out Renderer? look))
            look.Color = template.Get<Renderer>().Color;
        if (copy.TryGet(out CanvasGroup? group))
            group.Alpha = template.GetOrNull<CanvasGroup>()?.Alpha ?? 1;
        return copy;
    }

    /// <summary>Stops the copy's tweens and takes it back.</summary>
    public void Release(Node copy)
    {
        copy.KillTweens();
        copy.KillFades();
        Pool.Release(Node, copy);
    }

    /// <summary>Takes the copy back when the tween completes.</summary>
    public Tween ReleaseAfter(Node copy, Tween last) => last.OnComplete(() => Release(copy));

    /// <summary>Grows from <paramref name="from"/> to <paramref name="scale"/> and drifts, in the pool's own units, while it fades away.</summary>
    public Node Puff(
        Vector2 at, Vector2 drift = default, float scale = 1, float seconds = 0.5f, float from = 0, float fadeDelay = 0,
        float? grow = null, Ease driftEase = Ease.OutQuad)
    {
        var puff = Spawn(at, from);
        puff.ScaleTo(template.Scale * scale, grow ?? seconds);
        puff.LocalMoveTo(puff.LocalPosition + drift.WithZ(0), seconds).Ease(driftEase);
        ReleaseAfter(puff, puff.FadeTo(0, seconds - fadeDelay).Delay(fadeDelay));
        return puff;
    }

    /// <summary>Grows, stays for <paramref name="hold"/> seconds and shrinks to nothing.</summary>
    public Node Pop(Vector2 at, float scale = 1, float grow = 0.2f, float hold = 0, float shrink = 0.1f, float from = 0)
    {
        var copy = Spawn(at, from);
        ReleaseAfter(copy, copy.ScaleTo(template.Scale * scale, grow).Then(copy.ScaleTo(0, shrink).Delay(hold)));
        return copy;
    }

    /// <summary>A <see cref="Pop"/> that is thrown and falls with its tip trailing.</summary>
    public Node Drop(
        Vector2 at, Vector2 impulse, float gravity = 6, float scale = 1, float grow = 0.2f, float hold = 0.15f, float shrink = 0.1f, float from = 0)
    {
        var drop = Pop(at, scale, grow, hold, shrink, from);
        drop.Launch(impulse, gravity: gravity);
        drop.GetOrAdd<TrailingTip>();
        return drop;
    }

    /// <summary>Is thrown with a spin and taken back after <paramref name="seconds"/>.</summary>
    public Node Toss(Vector2 at, Vector2 impulse, float spin = 0, float gravity = 6, float scale = 1, float seconds = 2)
    {
        var crumb = Spawn(at, scale);
        crumb.Launch(impulse, spin, gravity);
        crumb.After(seconds, () => Release(crumb));
        return crumb;
    }

    /// <summary>Unit directions spread clockwise from up round the circle, each off by up to <paramref name="jitter"/> degrees.</summary>
    public static IEnumerable<Vector2> Burst(int count, float jitter = 0) =>
        Enumerable.Range(0, count).Select(i => Vector2.Up.Rotated(-360f / count * i - Rand.Float(-jitter, jitter)));
}
