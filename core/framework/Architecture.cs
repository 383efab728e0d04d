/*
 * Holds one game's services in a dictionary keyed by type and passes its events to an event system
 * of its own. Services are registered first, in order of dependence, and then looked up by the
 * same type argument. Because Instance comes from the current game, two games share neither
 * services nor events through it.
 */
namespace VornFramework;

/// <inheritdoc cref="IArchitecture"/>
public sealed class Architecture : IArchitecture
{
    /// <summary>
    /// The key is the type argument, not the object's class: a UISystem registered as IUISystem is
    /// found only as IUISystem. Registering a type again replaces the earlier entry.
    /// </summary>
    readonly Dictionary<Type, object> mContainer = [];
    readonly EventSystem mEventSystem = new();

    /// <summary>The container of the game that runs on this thread, created on first use.</summary>
    public static IArchitecture Instance => Game.Current.Service<Architecture>();

    public void RegisterSystem<TSystem>(TSystem system) where TSystem : class, ISystem
    {
        // Stored before Init runs, so that code called from Init can already look this system up.
        // If Init throws, the entry stays.
        mContainer[typeof(TSystem)] = system;
        system.Init();
    }

    public void RegisterModel<TModel>(TModel model) where TModel : class, IModel
    {
        mContainer[typeof(TModel)] = model;
        model.Init();
    }

    /// <summary>
    /// Unlike systems and models, a utility has no Init call and is ready as constructed.
    /// </summary>
    public void RegisterUtility<TUtility>(TUtility utility) where TUtility : class, IUtility => mContainer[typeof(TUtility)] = utility;

    public TSystem GetSystem<TSystem>() where TSystem : class, ISystem => Get<TSystem>();

    public TModel GetModel<TModel>() where TModel : class, IModel => Get<TModel>();

    public TUtility GetUtility<TUtility>() where TUtility : class, IUtility => Get<TUtility>();

    public void RegisterEvent<TEvent>(Action action) where TEvent : Event, new() => mEventSystem.RegisterEvent<TEvent>(action);

    public void RegisterEvent<TEvent, T>(Action<T> action) where TEvent : Event<T>, new() where T : struct =>
        mEventSystem.RegisterEvent<TEvent, T>(action);

    public void UnRegisterEvent<TEvent>(Action action) where TEvent : Event => mEventSystem.UnRegisterEvent<TEvent>(action);

    public void UnRegisterEvent<TEvent, T>(Action<T> action) where TEvent : Event<T> where T : struct =>
        mEventSystem.UnRegisterEvent<TEvent, T>(action);

    /// <summary>
    /// The log line is written before the handlers run, so events sent by a handler appear after
    /// the one that caused them.
    /// </summary>
    public void SendEvent<TEvent>() where TEvent : Event
    {
        LogEvent<TEvent>();
        mEventSystem.Trigger<TEvent>();
    }

    public void SendEvent<TEvent, T>(T v) where TEvent : Event<T> where T : struct
    {
        LogEvent<TEvent>();
        mEventSystem.Trigger<TEvent, T>(v);
    }

    public void SendCommand<TCommand>() where TCommand : class, ICommand, new() => SendCommand(new TCommand());

    /// <summary>
    /// Runs at once on the calling thread, and an exception from the command reaches the sender.
    /// </summary>
    public void SendCommand<TCommand>(TCommand command) where TCommand : class, ICommand => command.Execute();

    /// <summary>
    /// Gives null for a type that is not registered; the exclamation mark only silences the
    /// compiler, so the caller notices at first use.
    /// </summary>
    T Get<T>() where T : class => (mContainer.GetValueOrDefault(typeof(T)) as T)!;

    static void LogEvent<TEvent>() => Log.Info($"触发事件 [{typeof(TEvent).Name}]");
}
