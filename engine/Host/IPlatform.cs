namespace Plinkaroo.Engine;

/// <summary>The one door to the machine that the game runs on.</summary>
public interface IPlatform
{
    /// <summary>The game's private folder. It exists once it has been asked for.</summary>
    string DataFolder { get; }

    Preferences Preferences { get; }

    DeviceInfo Device { get; }

    /// <summary>The wall clock and the local time zone.</summary>
    TimeProvider Clock { get; }

    bool IsNetworkReachable { get; }

    /// <summary>From 0 to 1, or -1 when the device reports none.</summary>
    float BatteryLevel { get; }

    Tilt Tilt { get; }

    string Clipboard { get; set; }

    bool IsAppInstalled(string packageName);

    void OpenLink(string url);

    void Vibrate(int milliseconds);

    /// <summary>Starts taking typed text. An input method puts its candidate list beside the given screen point.</summary>
    void StartTextInput(float screenX, float screenY);

    void StopTextInput();

    void Quit();
}
