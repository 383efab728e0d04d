namespace Plinkaroo.Engine;

/// <summary>The platform of a game with no window: what it reads can be set, and what it does is recorded.</summary>
public sealed class HeadlessPlatform : IPlatform, IDisposable
{
    readonly string folder;
    readonly bool isTemporary;
    Preferences? preferences;

    /// <summary>Uses a fresh data folder, which <see cref="Dispose"/> removes.</summary>
    public HeadlessPlatform()
        : this(Path.Combine(Path.GetTempPath(), $"plinkaroo-{Guid.NewGuid():N}")) => isTemporary = true;

    public HeadlessPlatform(string dataFolder) => folder = dataFolder;

    public string DataFolder => Directory.CreateDirectory(folder).FullName;

    public Preferences Preferences => preferences ??= new Preferences(DataFolder);

    public DeviceInfo Device { get; set; } = new("0123456789abcdef0123456789abcdef", "Headless", "Linux", Language.English);

    public ManualClock Clock { get; } = new();

    TimeProvider IPlatform.Clock => Clock;

    public bool IsNetworkReachable { get; set; } = true;

    public float BatteryLevel { get; set; } = 0.8f;

    public Tilt Tilt { get; set; }

    public string Clipboard { get; set; } = "";

    public HashSet<string> InstalledApps { get; } = [];

    public List<string> OpenedLinks { get; } = [];

    /// <summary>The length of each vibration so far, in milliseconds.</summary>
    public List<int> Vibrations { get; } = [];

    public bool IsTakingText { get; private set; }

    public bool HasQuit { get; private set; }

    public bool IsAppInstalled(string packageName) => InstalledApps.Contains(packageName);

    public void OpenLink(string url) => OpenedLinks.Add(url);

    public void Vibrate(int milliseconds) => Vibrations.Add(milliseconds);

    public void StartTextInput(float screenX, float screenY) => IsTakingText = true;

    public void StopTextInput() => IsTakingText = false;

    public void Quit() => HasQuit = true;

    public void Dispose()
    {
        if (isTemporary && Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);
    }
}
