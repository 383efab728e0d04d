namespace Plinkaroo.Core;

/// <summary>Resources that one game is given from outside the core, such as the level table. They go before the built-in ones.</summary>
public sealed class ResourceMounts
{
    readonly Dictionary<string, Func<string, object?>> sources = new(StringComparer.OrdinalIgnoreCase);

    public static ResourceMounts Current => Game.Current.Service<ResourceMounts>();

    /// <summary>Puts one resource at a path.</summary>
    public void Add(string path, object resource) => sources[path] = _ => resource;

    /// <summary>Serves a folder and those below it; <paramref name="load"/> gets the rest of the path and may answer null.</summary>
    public void AddFolder(string folder, Func<string, object?> load) => sources[folder] = load;

    internal object? Find(string path)
    {
        for (var end = path.Length; end > 0; end = path.LastIndexOf('/', end - 1))
        {
            if (sources.TryGetValue(path[..end], out var load) && load(path[end..].TrimStart('/')) is { } resource)
                return resource;
        }
        return null;
    }
}
