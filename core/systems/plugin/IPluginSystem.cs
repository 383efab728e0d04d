namespace Plinkaroo.Core;

/// <summary>The door to the device: vibration, screen shakes and links.</summary>
public interface IPluginSystem : ISystem
{
    /// <summary>Shakes a rectangle about (0, 0) by 10 units per unit of strength, stopping its other tweens.</summary>
    void ShakeScreen(Node rect, float time, float strength, int vibrato);

    /// <summary>The same with a strength per axis and a linear ease.</summary>
    void ShakeScreen(Node rect, float duration, Vector3 direction, int vibrato, Action? onShakeEnd = null);

    /// <summary>Vibrates for some milliseconds, unless switched off or the level is paused or won. The other figures are for haptic engines.</summary>
    void Vibrate(int duration, float iosDuration = 0, float iosIntensity = 0.8f, float iosSharpness = 0.8f);

    /// <summary>Opens the deep link when the app is installed, otherwise the web address. Only http and https links open.</summary>
    void URLJump(string defaultUrl, string deepLink, string android_pkgName, string ios_urlScheme);

    void URLJump(Link link) => URLJump(link.Url, link.DeepLink, link.Package, link.Scheme);
}
