namespace Plinkaroo.App;

/// <summary>How a game is started. The defaults suit a test; <see cref="ForPlayer"/> gives those of the real thing.</summary>
public sealed record AppOptions
{
    /// <summary>The seed, the log and the platform of a <see cref="HeadlessApp"/>.</summary>
    public GameOptions Game { get; init; } = new();

    public StartPoint StartAt { get; init; } = StartPoint.Menu;

    /// <summary>Starts the stand-in server although the gates, which need it, are left out.</summary>
    public bool WithServer { get; init; }

    /// <summary>Where the save file lives; by default in memory. Hand one store to two games to play a restart.</summary>
    public IFileStore? Files { get; init; }

    /// <summary>The text of a level table to use instead of the built-in one.</summary>
    public string? LevelTable { get; init; }

    /// <summary>The folder whose settings file overrides the one beside the executable.</summary>
    public string? SettingsFolder { get; init; }

    /// <summary>Runs in the new game before any service does: the place to change settings and mount resources.</summary>
    public Action? Prepare { get; init; }

    public static AppOptions ForPlayer(IPlatform platform) => new()
    {
        StartAt = StartPoint.Gates,
        Files = new DiskFileStore(platform.DataFolder),
        SettingsFolder = platform.DataFolder,
    };
}
