using System.Reflection;

namespace Plinkaroo.Engine;

/// <summary>Finds templates by resource path in the registered assemblies. An assembly is loaded and read only when a search reaches it.</summary>
public static class Templates
{
    static readonly Lock Gate = new();
    static readonly Dictionary<string, Type> Types = new(StringComparer.OrdinalIgnoreCase);
    static readonly HashSet<Assembly> Read = [];
    static readonly Queue<Func<Assembly>> Unread = [];

    /// <summary>Every template's path and class. This reads all the assemblies.</summary>
    public static List<(string Path, Type Type)> All
    {
        get
        {
            lock (Gate)
            {
                while (ReadNext()) { }
                return [.. Types.Select(entry => (entry.Key, entry.Value))];
            }
        }
    }

    public static void Register(Assembly assembly)
    {
        lock (Gate)
        {
            if (!Read.Contains(assembly))
                Unread.Enqueue(() => assembly);
        }
    }

    public static void Register(Func<Assembly> load)
    {
        lock (Gate)
            Unread.Enqueue(load);
    }

    /// <summary>A fresh instance of the template at that path, or null.</summary>
    public static Template? Find(string path)
    {
        string name = NameOf(path);
        Type? type;
        lock (Gate)
        {
            while (!Types.TryGetValue(path, out type) && !Types.TryGetValue(name, out type) && ReadNext()) { }
        }
        return type is null ? null : (Template?)Activator.CreateInstance(type, nonPublic: true);
    }

    /// <summary>Creates the template at that path; like any copy, its root is called "name(Clone)".</summary>
    public static Node Create(string path, Node? parent) =>
        (Find(path) ?? throw new InvalidOperationException($"There is no template \"{path}\"")).Create(NameOf(path) + "(Clone)", parent);

    static string NameOf(string path) => path[(path.LastIndexOf('/') + 1)..];

    static bool ReadNext()
    {
        if (!Unread.TryDequeue(out var load))
            return false;
        var assembly = load();
        if (!Read.Add(assembly))
            return true;
        foreach (var type in assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(Template))))
        {
            foreach (var attribute in type.GetCustomAttributes<TemplateAttribute>())
            {
                if (!Types.TryAdd(attribute.Path, type))
                    Log.Error($"{type.Name} and {Types[attribute.Path].Name} both claim the template path \"{attribute.Path}\"");
            }
        }
        return true;
    }
}
