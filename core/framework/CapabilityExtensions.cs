/*
 * Gives the holders of the capability markers their calls: a class that carries ICanGetSystem can
 * write this.GetSystem<T>(). Each method forwards to Architecture.Instance and keeps no state. The
 * self argument is not read; its type alone decides at compile time who may make the call. Since
 * Instance follows the current game, the same object reaches another container once another game
 * is made current.
 */
namespace VornFramework;

public static class CanGetSystemExtensionMethod
{
    /// <summary>
    /// Looked up anew on each call, and null if the system is not registered yet, as may happen
    /// inside an early Init.
    /// </summary>
    public static TSystem GetSystem<TSystem>(this ICanGetSystem self) where TSystem : class, ISystem =>
        Architecture.Instance.GetSystem<TSystem>();
}

public static class CanGetModelExtensionMethod
{
    public static TModel GetModel<TModel>(this ICanGetModel self) where TModel : class, IModel => Architecture.Instance.GetModel<TModel>();
}

public static class CanGetUtilityExtensionMethod
{
    public static TUtility GetUtility<TUtility>(this ICanGetUtility self) where TUtility : class, IUtility =>
        Architecture.Instance.GetUtility<TUtility>();
}

public static class CanRegisterEventExtensionMethod
{
    /// <summary>
    /// Registering demands an event type with a parameterless constructor, while unregistering and
    /// sending do not.
    /// </summary>
    public static void RegisterEvent<TEvent>(this ICanRegisterEvent self, Action action) where TEvent : Event, new() =>
        Architecture.Instance.RegisterEvent<TEvent>(action);

    public static void RegisterEvent<TEvent, T>(this ICanRegisterEvent self, Action<T> action)
        where TEvent : Event<T>, new() where T : struct => Architecture.Instance.RegisterEvent<TEvent, T>(action);

    /// <summary>
    /// Acts on the game that is current now, so it must be called under the same game as the
    /// registration it undoes.
    /// </summary>
    public static void UnRegisterEvent<TEvent>(this ICanRegisterEvent self, Action action) where TEvent : Event =>
        Architecture.Instance.UnRegisterEvent<TEvent>(action);

    public static void UnRegisterEvent<TEvent, T>(this ICanRegisterEvent self, Action<T> action)
        where TEvent : Event<T> where T : struct => Architecture.Instance.UnRegisterEvent<TEvent, T>(action);
}

public static class CanSendEventExtensionMethod
{
    public static void SendEvent<TEvent>(this ICanSendEvent self) where TEvent : Event => Architecture.Instance.SendEvent<TEvent>();

    /// <summary>
    /// The event type cannot be inferred from the value, so callers spell out both type arguments
    /// even though v fixes T.
    /// </summary>
    public static void SendEvent<TEvent, T>(this ICanSendEvent self, T v) where TEvent : Event<T> where T : struct =>
        Architecture.Instance.SendEvent<TEvent, T>(v);
}

public static class CanSendCommandExtensionMethod
{
    public static void SendCommand<TCommand>(this ICanSendCommand self) where TCommand : class, ICommand, new() =>
        Architecture.Instance.SendCommand<TCommand>();

    /// <summary>
    /// For a command that needs constructor arguments or prepared state; the overload above creates
    /// the command itself.
    /// </summary>
    public static void SendCommand<TCommand>(this ICanSendCommand self, TCommand command) where TCommand : class, ICommand =>
        Architecture.Instance.SendCommand(command);
}

public static class CanRegisterSystem
{
    /// <summary>
    /// Name the interface explicitly: RegisterSystem(new UISystem()) would infer UISystem as the
    /// key, and GetSystem&lt;IUISystem&gt;() would then return null.
    /// </summary>
    public static void RegisterSystem<TSystem>(this ICanRegisterSystem self, TSystem system) where TSystem : class, ISystem =>
        Architecture.Instance.RegisterSystem(system);
}

public static class CanRegisterModelExtensionMethod
{
    /// <summary>
    /// The model's Init has finished by the time this returns, so the next registration can rely on
    /// it.
    /// </summary>
    public static void RegisterModel<TModel>(this ICanRegisterModel self, TModel model) where TModel : class, IModel =>
        Architecture.Instance.RegisterModel(model);
}

public static class CanRegisterUtilityExtensionMethod
{
    /// <summary>
    /// Only stores the utility, so the order among utilities matters only if their constructors
    /// look others up.
    /// </summary>
    public static void RegisterUtility<TUtility>(this ICanRegisterUtility self, TUtility utility) where TUtility : class, IUtility =>
        Architecture.Instance.RegisterUtility(utility);
}
