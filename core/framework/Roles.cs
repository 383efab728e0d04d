namespace VornFramework;

/// <summary>A stateful service, initialised when it is registered.</summary>
public interface ISystem : ICanGetModel, ICanGetSystem, ICanGetUtility, ICanRegisterEvent, ICanSendEvent
{
    void Init();
}

/// <summary>A state holder, initialised when it is registered.</summary>
public interface IModel : ICanGetModel, ICanGetUtility, ICanSendEvent
{
    void Init();
}

/// <summary>A stateless tool.</summary>
public interface IUtility : ICanGetUtility;

/// <summary>One action, run by the container.</summary>
public interface ICommand : ICanGetSystem, ICanGetModel, ICanSendCommand, ICanSendEvent, ICanGetUtility
{
    void Execute();
}

/// <summary>A page, panel or component that talks to the services. It may listen to events but not send them.</summary>
public interface IController : ICanGetModel, ICanGetSystem, ICanGetUtility, ICanRegisterEvent, ICanSendCommand;

/// <summary>Marks a class whose behaviour differs between store channels.</summary>
public interface IDiffable;
