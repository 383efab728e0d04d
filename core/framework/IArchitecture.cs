namespace VornFramework;

/// <summary>
/// The service container: one object per interface. A look-up is by the exact type named at registration and gives null
/// for a missing one, which only code that runs during start-up has to check.
/// </summary>
public interface IArchitecture
{
    void RegisterSystem<TSystem>(TSystem system) where TSystem : class, ISystem;
    TSystem GetSystem<TSystem>() where TSystem : class, ISystem;
    void RegisterModel<TModel>(TModel model) where TModel : class, IModel;
    TModel GetModel<TModel>() where TModel : class, IModel;
    void RegisterUtility<TUtility>(TUtility utility) where TUtility : class, IUtility;
    TUtility GetUtility<TUtility>() where TUtility : class, IUtility;
    void RegisterEvent<TEvent>(Action action) where TEvent : Event, new();
    void RegisterEvent<TEvent, T>(Action<T> action) where TEvent : Event<T>, new() where T : struct;
    void UnRegisterEvent<TEvent>(Action action) where TEvent : Event;
    void UnRegisterEvent<TEvent, T>(Action<T> action) where TEvent : Event<T> where T : struct;
    void SendEvent<TEvent>() where TEvent : Event;
    void SendEvent<TEvent, T>(T v) where TEvent : Event<T> where T : struct;
    void SendCommand<TCommand>() where TCommand : class, ICommand, new();
    void SendCommand<TCommand>(TCommand command) where TCommand : class, ICommand;
}
