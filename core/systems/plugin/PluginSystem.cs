/*
 * Passes vibration and links to the platform and shakes nodes with tweens. Vibration depends on
 * the player's setting, the level's state and isGamePaused, which a PluginController companion in
 * the main scene keeps up to date. Both shake overloads end in one helper.
 */
namespace Plinkaroo.Core;

/// <inheritdoc cref="IPluginSystem"/>
public sealed class PluginSystem : AbstractSystem, IPluginSystem
{
    const float UnitsPerStrength = 10;

    bool isGamePaused;

    static IPlatform Platform => Game.Current.Platform;

    /// <summary>
    /// A strength of 0.5 becomes 5 units on both axes; the other overload takes its units unscaled.
    /// </summary>
    public void ShakeScreen(Node rect, float time, float strength, int vibrato) =>
        Shake(rect, time, Vector2.One * (UnitsPerStrength * strength), vibrato, onShakeEnd: null);

    public void ShakeScreen(Node rect, float duration, Vector3 direction, int vibrato, Action? onShakeEnd = null) =>
        Shake(rect, duration, direction, vibrato, onShakeEnd).Ease(Ease.Linear);

    public void Vibrate(int duration, float iosDuration = 0, float iosIntensity = 0.8f, float iosSharpness = 0.8f)
    {
        // The pattern also fails while there is no player, so an early call does nothing.
        if (Services.Player is not { VibrateEnabled: true } || isGamePaused || duration < 1)
            return;
        if (!Services.Levels.IsGameLevelPaused() && !Services.Levels.IsCurrentLevelWin())
            Platform.Vibrate(duration);
    }

    public void URLJump(string defaultUrl, string deepLink, string android_pkgName, string ios_urlScheme)
    {
        Services.UI.ShowLoadingPanel(5, "请求超时，请稍后重试!");
        // An installed app is not enough: a deep link that is no web address gives way to
        // defaultUrl.
        var url = IsAndroidAppInstalled(android_pkgName) && Link.IsWebAddress(deepLink) ? deepLink : defaultUrl;
        if (Link.IsWebAddress(url))
            Platform.OpenLink(url);
        Services.UI.CloseCurrentTempPanel();
    }

    protected override void OnInit() =>
        MainScene.Companion<PluginController>("PluginController").OnAppPausedAction += pauseStatus => isGamePaused = pauseStatus;

    static bool IsAndroidAppInstalled(string pkgName)
    {
        if (Platform.IsAppInstalled(pkgName))
            return true;
        Log.Info("Package not found: " + pkgName);
        return false;
    }

    static Tween Shake(Node rect, float seconds, Vector3 strength, int vibrato, Action? onShakeEnd)
    {
        // An older shake would fight over the position, and one cut short leaves the node off
        // centre, hence the reset first.
        rect.KillTweens();
        rect.Anchored = Vector2.Zero;
        return rect.ShakePosition(seconds, strength, vibrato).OnComplete(() =>
        {
            rect.Anchored = Vector2.Zero;
            onShakeEnd?.Invoke();
        });
    }
}
