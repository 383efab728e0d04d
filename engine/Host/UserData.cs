namespace Plinkaroo.Engine;

/// <summary>Where the game keeps its files on this computer.</summary>
public static class UserData
{
    /// <summary>The folder named by PLINKAROO_DATA, or else the system's usual one for this user. It may not exist yet.</summary>
    public static string Folder => Environment.GetEnvironmentVariable("PLINKAROO_DATA") is { Length: > 0 } chosen
        ? Path.GetFullPath(chosen)
        : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Plinkaroo");
}
