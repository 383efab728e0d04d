/*
 * Runs a coroutine body step by step on behalf of a component. The runner calls ResumeIfDue, which
 * checks the frame and the due time and hands over to Advance; that repeats RunOnce until the body
 * has to wait. Accept turns each yielded value into a Kind with a due time, an awaited object or a
 * nested body.
 */
using System.Collections;

namespace Plinkaroo.Engine;

/// <summary>The handle of a running routine or a timed call.</summary>
public sealed class Routine : IWaitable
{
    readonly Component owner;
    IEnumerator? body;
    Stack<IEnumerator>? callers;
    object? awaited;
    double due;
    bool dueInRealTime;
    int yieldedInFrame;

    internal Routine(Component owner, IEnumerator? body, string? name) => (this.owner, this.body, Name) = (owner, body, name);

    /// <summary>Ran to its end, failed or was stopped.</summary>
    public bool IsDone { get; private set; }

    internal string? Name { get; }
    internal bool IsTimedCall { get; init; }
    internal WaitKind Kind { get; private set; }

    public void Stop()
    {
        IsDone = true;
        owner.Forget(this);
    }

    internal void ResumeIfDue(FrameClock clock)
    {
        // yieldedInFrame keeps a routine from going on in the very frame in which it yielded.
        // Other kinds skip this check, as the runner has already matched them.
        if (Kind == WaitKind.Frame && (yieldedInFrame == clock.Frame || (dueInRealTime ? clock.Real : clock.Scaled) + FrameClock.Slack < due))
            return;
        Advance();
    }

    /// <summary>Runs the body to its next wait, unless the thing awaited is still outstanding.</summary>
    internal void Advance()
    {
        try
        {
            while (!IsDone && !IsBlocked() && RunOnce()) { }
        }
        catch (Exception error)
        {
            Log.Exception(error, owner);
            Stop();
        }
    }

    bool IsBlocked() => awaited switch
    {
        Func<bool> condition => !condition(),
        IWaitable waitable => !waitable.IsDone,
        Task task => !task.IsCompleted,
        _ => false,
    };

    /// <summary>Runs to the next yield; true when there is no reason to wait for the clock after it.</summary>
    bool RunOnce()
    {
        awaited = null;
        if (body is not null && body.MoveNext())
            return Accept(body.Current);
        // A finished nested body hands back to its caller, which goes on in the same frame; with
        // no caller left the routine is done.
        if (callers?.TryPop(out body) != true)
            Stop();
        return true;
    }

    bool Accept(object? yielded)
    {
        // A due time of 0 has already passed, so unless a case below changes it the routine can go
        // on in the next frame. Yielding 0.5 at scaled time 10 makes it 10.5.
        var clock = Game.Current.Clock;
        (Kind, due, dueInRealTime, yieldedInFrame) = (WaitKind.Frame, 0, false, clock.Frame);
        switch (yielded)
        {
            case null:
                return false;
            case float or double or int:
                due = clock.Scaled + Convert.ToDouble(yielded);
                return false;
            case Wait.Moment moment:
                (due, dueInRealTime) = moment;
                return false;
            case WaitKind kind:
                Kind = kind;
                return false;
            case Func<bool> or IWaitable or Task:
                // Returning true has IsBlocked test this at once; while it blocks, later frames
                // test it again.
                awaited = yielded;
                return true;
            case IEnumerator nested:
                (callers ??= []).Push(body!);
                body = nested;
                return true;
            default:
                throw new InvalidOperationException($"A routine cannot wait for a {yielded.GetType().Name}.");
        }
    }
}
