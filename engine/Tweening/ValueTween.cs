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
        (start, change, end) = Span(get());
        if (speedBased)
            LegSeconds = Maths.SafeDivide(change.Length(), LegSeconds);
    }

    /// <summary>
    /// A move that will end by itself shows the value at which it ends, and hands back how to put the present one back; anything
    /// else is left alone. One that has not started yet ends as it would if it started now.
    /// </summary>
    internal override void ShowEnd(Stack<Action> undo)
    {
        if (!IsMove || IsEndless || IsDone || IsOrphaned)
            return;
        var now = get();
        var (from, by, to) = measured ? (start, change, end) : Span(now);
        // The last leg's share, as the last update shows it: a yoyo's even count of legs ends back at the start.
        float progress = Eased(loop == Loop.Yoyo && legs % 2 == 0 ? 0 : 1) + (loop == Loop.Incremental ? legs - 1 : 0);
        var offset = by * progress;
        set(additive ? now + offset - (measured ? added : Vector4.Zero) : progress == 1 ? to : from + offset);
        undo.Push(() => set(now));
    }

    /// <summary>The start, the change and the end, from a start value.</summary>
    (Vector4 Start, Vector4 Change, Vector4 End) Span(Vector4 from)
    {
        var by = relative ? end : end - from;
        if (TakesShortestTurn && !relative)
            by = new Vector4(Maths.Wrap180(by.X), Maths.Wrap180(by.Y), Maths.Wrap180(by.Z), 0);
        var to = relative ? from + end : end;
        return reversed ? (from + by, -by, from) : (from, by, to);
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
