namespace Plinkaroo.Core;

/// <summary>A component that talks to the services, with short calls for what nearly every level does.</summary>
public abstract partial class Controller : Component, IController
{
    protected static bool IsGameLevelPaused => Services.Levels.IsGameLevelPaused();

    /// <summary>What a level's input handlers ask first.</summary>
    protected static bool IsPausedOrWon => IsGameLevelPaused || Services.Levels.IsCurrentLevelWin();

    /// <summary>The main canvas's rectangle, which is the screen in canvas units.</summary>
    protected static Node MainCanvas => Services.UI.MainCanvas;

    /// <inheritdoc cref="IPluginSystem.Vibrate"/>
    protected static void Vibrate(int milliseconds = 15) => Services.Plugin.Vibrate(milliseconds);

    /// <inheritdoc cref="IPluginSystem.ShakeScreen(Node, float, float, int)"/>
    protected static void ShakeScreen(Node rect, float time, float strength, int vibrato) =>
        Services.Plugin.ShakeScreen(rect, time, strength, vibrato);

    /// <inheritdoc cref="IPluginSystem.ShakeScreen(Node, float, Vector3, int, Action)"/>
    protected static void ShakeScreen(Node rect, float duration, Vector3 direction, int vibrato, Action? onShakeEnd = null) =>
        Services.Plugin.ShakeScreen(rect, duration, direction, vibrato, onShakeEnd);

    /// <inheritdoc cref="Controller{TPage}.page"/>
    protected T FindPage<T>() where T : class => Node.InParentsOrNull<T>() ?? Services.Levels.CurrentPage as T ?? Node.InParents<T>();
}

/// <summary>A component of a level, which knows its page.</summary>
public abstract class Controller<TPage> : Controller where TPage : class
{
    /// <summary>Found among the parents on first use; for an object that has left the page's tree, it is the open page.</summary>
    public TPage page
    {
        get => field ??= FindPage<TPage>();
        set;
    }
}
