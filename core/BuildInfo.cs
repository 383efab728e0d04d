namespace Plinkaroo.Core;

/// <summary>What this build calls itself.</summary>
public static class BuildInfo
{
    /// <summary>The version, " - ", then the store channel.</summary>
    public const string VERSION = "5.10.14 - rez";

    public static string Version { get; } = VERSION.Split('-')[0].Trim();
    public static string Channel { get; } = VERSION.Split('-')[1].Trim();
}
