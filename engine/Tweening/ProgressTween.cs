namespace Plinkaroo.Engine;

/// <summary>Hands its eased progress to a callback, which <paramref name="begin"/> makes once the start values can be read.</summary>
sealed class ProgressTween(object? target, float seconds, Func<ProgressTween, Action<float>>? begin) : Tween(target, seconds)
{
    Action<float>? show;

    public bool IsRelative => relative;

    /// <summary>A delayed call (<see cref="Tween.After"/>): it waits, and changes nothing on its target.</summary>
    public bool IsCall => begin is null;

    /// <summary>Tells a speed-based tween how far it has to go.</summary>
    public void Measure(float distance) => LegSeconds = speedBased ? Maths.SafeDivide(distance, LegSeconds) : LegSeconds;

    private protected override void Begin() => show = begin?.Invoke(this);

    private protected override void Show(float share, int leg, bool forwards) => show?.Invoke(Eased(share) + (loop == Loop.Incremental ? leg : 0));
}
