using System.Text.RegularExpressions;

namespace Plinkaroo.Workbench;

/// <summary>A level as its source folder shows it, so that it can be named before its theme is built.</summary>
public sealed partial record LevelEntry(string Page, Theme Theme, string Folder)
{
    public static List<LevelEntry> All() =>
    [
        .. from theme in Theme.All()
           from file in Directory.GetFiles(theme.Folder, "*Scene.cs", SearchOption.AllDirectories).Order()
           from match in TemplateName().Matches(File.ReadAllText(file))
           select new LevelEntry(match.Groups[1].Value, theme, Path.GetDirectoryName(file)!),
    ];

    /// <summary>The levels of these pages, folders and themes, or all for no name, with their themes built and loaded.</summary>
    public static List<LevelEntry> Load(IReadOnlyList<string> names)
    {
        var all = All();
        var chosen = names.Count == 0 ? all : [.. names.SelectMany(name => Named(name, all)).Distinct()];
        Startup.FindContent();
        foreach (var theme in chosen.Select(level => level.Theme).Distinct())
            theme.Load();
        return chosen;
    }

    static List<LevelEntry> Named(string name, List<LevelEntry> all)
    {
        var found = all.FindAll(level => level.Page == name || level.Theme.Name == name);
        if (found.Count == 0)
            found = all.FindAll(level => Path.GetFileName(level.Folder) == name);
        return found.Count > 0 || Theme.All().Any(theme => theme.Name == name) ? found : throw new UsageException($"There is no level or theme {name}.");
    }

    [GeneratedRegex("""\[Template\("(\w+)"\)\]""")]
    private static partial Regex TemplateName();
}
