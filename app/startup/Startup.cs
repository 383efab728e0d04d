using System.Reflection;
using Plinkaroo.Server;

namespace Plinkaroo.App;

/// <summary>Puts Plinkaroo into the game that runs on this thread, with or without a window.</summary>
public static class Startup
{
    static readonly string[] SharedAssemblies = ["Plinkaroo.Core", "Plinkaroo.Online", "Plinkaroo.Menus", "Plinkaroo.LevelPlay"];

    static readonly Lazy<List<string>> ContentAssemblies = new(RegisterTemplates);

    /// <summary>Throws a <see cref="StartupException"/> when the settings or the level table are malformed.</summary>
    public static void Run(AppOptions options)
    {
        FindContent();
        string[] folders = options.SettingsFolder is { } folder ? [AppContext.BaseDirectory, folder] : [AppContext.BaseDirectory];
        SettingsReader.Load(GameSettings.Current, folders);
        MountLevelTable(options.LevelTable ?? EmbeddedText.Read(typeof(Startup).Assembly, "LevelConfig.csv") ?? "");
        options.Prepare?.Invoke();
        if (options.StartAt == StartPoint.Gates || options.WithServer)
            StandInServer.StartIfNeeded();
        MainScene.Current.Root.Add(new Plinkaroo(options)).Begin();
    }

    /// <summary>Makes the templates of every assembly beside the executable findable, and returns the assemblies' names.</summary>
    public static IReadOnlyList<string> FindContent() => ContentAssemblies.Value;

    static void MountLevelTable(string text)
    {
        ResourceMounts.Current.Add(VornConfigModel.LEVEL_CONFIG_PATH, text);
        // Read now, so that a malformed line stops the start instead of showing up behind the privacy gate.
        LevelTable.Read(ResourceSystem.SplitRows(text));
    }

    /// <summary>The levels come last, since an assembly is only loaded when a search for a template gets as far as it.</summary>
    static List<string> RegisterTemplates()
    {
        SharedArt.Register();
        KitArt.Register();
        var themes = Directory.GetFiles(AppContext.BaseDirectory, "Plinkaroo.Levels.*.dll").Order().Select(file => Path.GetFileNameWithoutExtension(file));
        List<string> names = [.. SharedAssemblies, .. themes];
        foreach (var name in names)
            Templates.Register(() => Assembly.Load(name));
        return names;
    }
}
