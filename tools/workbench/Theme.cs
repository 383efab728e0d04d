/*
 * Finds the level projects under the solution's minigames folder and makes their levels available
 * to the workbench. Load compares the project's files with its last build, runs dotnet if anything
 * is newer, then loads the library and registers its templates. Themes are equal when their
 * folders are, which lets LevelEntry.Load drop repeats with Distinct.
 */
using System.Diagnostics;
using System.Reflection;

namespace Plinkaroo.Workbench;

/// <summary>One project of levels. The workbench builds and loads it by itself, so that an edit costs one small build.</summary>
public sealed record Theme(string Folder)
{
    /// <summary>The project's root: the nearest folder above the program that holds the solution.</summary>
    public static string Root { get; } = FindRoot(AppContext.BaseDirectory);

    public string Name => Path.GetFileName(Folder);

    string Project => Directory.GetFiles(Folder, "*.csproj")[0];

    string Library => Artifact("bin", Path.GetFileNameWithoutExtension(Project), "release", Path.GetFileNameWithoutExtension(Project) + ".dll");

    string Stamp => Artifact($"{Name}.built");

    public static IEnumerable<Theme> All() => Directory.GetDirectories(Path.Combine(Root, "minigames")).Order().Select(folder => new Theme(folder));

    public void Load()
    {
        // With a copy of the library next to the program, nothing is built or registered here.
        string beside = Path.Combine(AppContext.BaseDirectory, Path.GetFileName(Library));
        if (File.Exists(beside))
            return;
        if (IsStale())
            Build();
        Templates.Register(Assembly.LoadFrom(Library));
    }

    static string Artifact(params string[] path) => Path.Combine([Root, "artifacts", .. path]);

    /// <summary>
    /// Climbs one parent per call; at the drive's root GetDirectoryName returns null, which ends
    /// the search.
    /// </summary>
    static string FindRoot(string folder) => File.Exists(Path.Combine(folder, "Plinkaroo.slnx"))
        ? folder
        : FindRoot(Path.GetDirectoryName(folder) ?? throw new UsageException("The workbench runs only inside the project."));

    bool IsStale()
    {
        // A library's reference assembly changes only when its interface does.
        var interfaces = ((string[])["Engine", "Core", "LevelPlay"]).Select(name => Artifact("obj", $"Plinkaroo.{name}", "release", "ref", $"Plinkaroo.{name}.dll"));
        // Folders count too, since adding or deleting a file changes only its folder's time.
        var sources = Directory.GetFileSystemEntries(Folder, "*", SearchOption.AllDirectories).Append(Folder).Concat(interfaces);
        // A build that finds nothing to change leaves the library's old time, so the stamp's later
        // time keeps the theme from staying stale. A missing file reads as the year 1601 and loses
        // the Max.
        var built = new[] { Library, Stamp }.Max(File.GetLastWriteTimeUtc);
        return !File.Exists(Library) || sources.Any(source => File.GetLastWriteTimeUtc(source) > built);
    }

    void Build()
    {
        var started = DateTime.UtcNow;
        List<string> arguments = ["build", Project, "--verbosity", "quiet", "-consoleLoggerParameters:NoSummary", "-p:BuildProjectReferences=false"];
        if (File.Exists(Library))
            arguments.Add("--no-restore");
        using var build = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        // Read before waiting: a full pipe would block dotnet, and WaitForExit would never return.
        string output = build.StandardOutput.ReadToEnd();
        build.WaitForExit();
        if (build.ExitCode != 0)
            throw new UsageException(output.Replace($" [{Project}]", "").Replace(Root + Path.DirectorySeparatorChar, "").TrimEnd());
        File.WriteAllText(Stamp, "");
        // Dated to the build's start, so that when the library was left untouched, an edit saved
        // meanwhile still counts as newer.
        File.SetLastWriteTimeUtc(Stamp, started);
    }
}
