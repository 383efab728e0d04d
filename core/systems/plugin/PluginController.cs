namespace Plinkaroo.Core;

/// <summary>Tells the plug-in system when the app goes to the background and comes back.</summary>
sealed class PluginController : Component
{
    public event Action<bool>? OnAppPausedAction;

    protected override void OnAppPause(bool paused) => OnAppPausedAction?.Invoke(paused);
}
