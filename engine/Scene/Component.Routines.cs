using System.Collections;
using System.Reflection;

namespace Plinkaroo.Engine;

public abstract partial class Component
{
    [Transient] List<Routine>? routines;

    /// <summary>Runs the body at once up to its first wait. It ends with its object's deactivation; see <see cref="Wait"/>.</summary>
    public Routine StartRoutine(IEnumerator body) => Begin(new Routine(this, body, name: null));

    /// <summary>Starts a method by name, so that it can be stopped by name. A plain method just runs once.</summary>
    public Routine StartRoutine(string method, params object?[] arguments) =>
        Begin(new Routine(this, CallByName(method, arguments) as IEnumerator, method));

    public void StopRoutine(Routine? routine) => routine?.Stop();

    /// <summary>Stops every copy that was started by this name.</summary>
    public void StopRoutine(string method) => StopWhere(timedCalls: false, method);

    /// <summary>Leaves tweens and timed calls running.</summary>
    public void StopAllRoutines() => StopWhere(timedCalls: false, name: null);

    /// <summary>Calls a method after scaled seconds, even if the object is inactive by then; not once it is destroyed.</summary>
    public Routine CallAfter(float seconds, Action method) => Schedule(method.Method.Name, method, seconds, interval: null);

    public Routine CallAfter(float seconds, string method) => Schedule(method, () => CallByName(method), seconds, interval: null);

    public Routine CallRepeating(float delay, float interval, Action method) => Schedule(method.Method.Name, method, delay, interval);

    public Routine CallRepeating(float delay, float interval, string method) => Schedule(method, () => CallByName(method), delay, interval);

    /// <summary>Cancels the timed calls of one method, or all of them.</summary>
    public void CancelCalls(string? method = null) => StopWhere(timedCalls: true, method);

    public bool IsCallPending(string method) => routines?.Exists(routine => routine.IsTimedCall && routine.Name == method) ?? false;

    /// <summary>Calls a method of this component, private and inherited ones included. An unknown name is only logged.</summary>
    public object? CallByName(string method, params object?[] arguments)
    {
        const BindingFlags Own = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        for (var type = GetType(); type is not null; type = type.BaseType)
        {
            foreach (var candidate in type.GetMember(method, MemberTypes.Method, Own).Cast<MethodInfo>())
            {
                if (candidate.GetParameters().Length == arguments.Length)
                    return candidate.Invoke(this, BindingFlags.DoNotWrapExceptions, null, arguments, null);
            }
        }
        Log.Error($"{this} has no method \"{method}\"");
        return null;
    }

    internal void Forget(Routine routine) => routines?.Remove(routine);

    Routine Schedule(string name, Action action, float delay, float? interval) =>
        Begin(new Routine(this, TimedCall(action, delay, interval), name) { IsTimedCall = true });

    IEnumerator TimedCall(Action action, float delay, float? interval)
    {
        double due = Game.Current.Clock.Scaled + delay;
        do
        {
            yield return new Wait.Moment(due);
            Log.Guard(action, this);
            due += interval ?? 0;
        }
        while (interval > 0);
    }

    Routine Begin(Routine routine)
    {
        if (IsDestroyed || !(Node.ActiveInTree || routine.IsTimedCall))
        {
            Log.Warning($"{this} cannot start a routine while its object is inactive");
            routine.Stop();
            return routine;
        }
        (routines ??= []).Add(routine);
        Game.Current.Routines.Add(routine);
        routine.Advance();
        return routine;
    }

    void StopWhere(bool timedCalls, string? name)
    {
        for (int i = (routines?.Count ?? 0) - 1; i >= 0; i--)
        {
            if (routines![i].IsTimedCall == timedCalls && (name is null || routines[i].Name == name))
                routines[i].Stop();
        }
    }
}
