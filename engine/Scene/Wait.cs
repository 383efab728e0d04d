namespace Plinkaroo.Engine;

/// <summary>
/// What a routine can <c>yield return</c> besides null (the next frame), a number (scaled seconds), another routine or its body,
/// a tween and a task.
/// </summary>
public static class Wait
{
    public static object FixedStep { get; } = WaitKind.FixedStep;

    public static object EndOfFrame { get; } = WaitKind.EndOfFrame;

    public static object Seconds(float seconds) => seconds;

    public static object RealSeconds(float seconds) => new Moment(Game.Current.Clock.Real + seconds, Real: true);

    /// <summary>Goes on at once when the condition already holds.</summary>
    public static object Until(Func<bool> condition) => condition;

    public static object While(Func<bool> condition) => () => !condition();

    internal sealed record Moment(double Due, bool Real = false);
}

/// <summary>Something that a routine can wait for by yielding it.</summary>
public interface IWaitable
{
    bool IsDone { get; }
}

/// <summary>The point of the frame at which a routine goes on.</summary>
enum WaitKind
{
    Frame,
    FixedStep,
    EndOfFrame,
}
