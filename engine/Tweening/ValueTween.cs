using Vector4 = System.Numerics.Vector4;

namespace Plinkaroo.Engine;

/// <summary>Moves a property of up to four numbers from its start value to an end value.</summary>
sealed class ValueTween(object? target, float seconds, Func<Vector4> get, Action<Vector4> set, Vector4 end) : Tween(target, seconds)
{
    Vector4 start, change, added;
    bool measured;

    /// <summary>The numbers are angles, and take the shorter way round.</summary>
    public bool TakesShortestTurn { get; set; }

    /// <summary>A move by nothing serves as a timer, and must not hold its object still.</summary>
    public bool IsMove { get; set; }

    public static ValueTween Of(object? target, float seconds, Func<Vector3> get, Action<Vector3> set, Vector3 end) =>
        new(target, seconds, () => Widen(get()), v => set(new Vector3(v.X, v.Y, v.Z)), Widen(end));

    public override Tween From()
    {
        base.From();
        Begin();
        set(start);
        return this;
    }

    private protected override void Begin()
    {
        if (measured)
            return;
        measured = true;
        start = get();
        change = relative ? end : end - start;
        if (TakesShortestTurn && !relative)
            change = new Vector4(Maths.Wrap180(change.X), Maths.Wrap180(change.Y), Maths.Wrap180(change.Z), 0);
        else if (relative)
            end += start;
        if (reversed)
            (start, end, change) = (start + change, start, -change);
        if (speedBased)
            LegSeconds = Maths.SafeDivide(change.Length(), LegSeconds);
    }

    private protected override void Show(float share, int leg, bool forwards)
    {
        if (IsMove && change == Vector4.Zero)
            return;
        float progress = Eased(share) + (loop == Loop.Incremental ? leg : 0);
        var offset = change * progress;
        set(additive ? get() + offset - added : progress == 1 ? end : start + offset);
        added = offset;
    }

    static Vector4 Widen(Vector3 v) => new(v.x, v.y, v.z, 0);
}
