namespace VornFramework;

/// <summary>An event is identified by its class.</summary>
public interface IEvent;

/// <summary>An event without a parameter. Listeners are called in the order in which they were added.</summary>
public class Event : IEvent
{
    Action? mAction;

    public void AddListener(Action action) => mAction += action;

    public void RemoveListener(Action action) => mAction -= action;

    public void Trigger() => mAction?.Invoke();
}

/// <summary>An event that hands one record to its listeners.</summary>
public class Event<T> : IEvent
{
    Action<T>? mAction;

    public void AddListener(Action<T> action) => mAction += action;

    public void RemoveListener(Action<T> action) => mAction -= action;

    public void Trigger(T a) => mAction?.Invoke(a);
}
