/*
 * Maps each event class to one shared instance, which holds the listeners. Registering goes
 * through FindOrAdd, while unregistering and triggering go through Find and leave the dictionary
 * as it is, so a class stays in it after its last listener is removed.
 */
namespace VornFramework;

/// <summary>The events by class. One is created when its first listener registers; sending any other does nothing.</summary>
sealed class EventSystem
{
    readonly Dictionary<Type, IEvent> mEventContainer = [];

    public void RegisterEvent<TEvent>(Action action) where TEvent : Event, new() => FindOrAdd<TEvent>().AddListener(action);

    public void RegisterEvent<TEvent, T>(Action<T> action) where TEvent : Event<T>, new() => FindOrAdd<TEvent>().AddListener(action);

    public void UnRegisterEvent<TEvent>(Action action) where TEvent : Event => Find<TEvent>()?.RemoveListener(action);

    public void UnRegisterEvent<TEvent, T>(Action<T> action) where TEvent : Event<T> => Find<TEvent>()?.RemoveListener(action);

    public void Trigger<TEvent>() where TEvent : Event => Find<TEvent>()?.Trigger();

    public void Trigger<TEvent, T>(T v) where TEvent : Event<T> => Find<TEvent>()?.Trigger(v);

    TEvent? Find<TEvent>() where TEvent : class, IEvent => mEventContainer.GetValueOrDefault(typeof(TEvent)) as TEvent;

    TEvent FindOrAdd<TEvent>() where TEvent : class, IEvent, new()
    {
        var found = Find<TEvent>() ?? new TEvent();
        // Writes back the same instance when one was found, so listeners that registered earlier
        // are kept.
        mEventContainer[typeof(TEvent)] = found;
        return found;
    }
}
