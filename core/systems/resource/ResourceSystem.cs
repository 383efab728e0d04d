/*
 * Finds resources by slash-separated path, asking the current game's mounts first and the bundles
 * second. Load takes the bundle's name from the path's first segment, and LoadBundle opens that
 * bundle after its dependencies and keeps it in abDict. The manifest says which bundles exist; it
 * is read on first use and again after UnloadAllAB. GetDataByName parses config tables from loaded
 * text and keeps them apart from the bundles.
 */
using System.Collections;
using System.Text.Json;

namespace Plinkaroo.Core;

/// <inheritdoc cref="IResourceSystem"/>
public sealed class ResourceSystem : AbstractSystem, IResourceSystem
{
    public const string IndexFile = "BundleIndex";

    /// <summary>Bundles that belong to single levels are not worth loading ahead.</summary>
    static readonly string[] NotPreloaded = [VornConfigModel.SPRITE_PATH, "skel/", "model/", "physicmaterials", "animations/"];

    /// <summary>A bundle that failed to open stays here as null, and is not tried again.</summary>
    readonly Dictionary<string, ResourceBundle?> abDict = [];
    /// <summary>
    /// Holds a Dictionary&lt;string, T&gt; under T's short name, so two config types must not share
    /// a name.
    /// </summary>
    readonly Dictionary<string, object> ConfigFiles = [];
    BundleManifest? manifest;

    /// <summary>
    /// A string mounted at IndexFile wins over the embedded text, but only if it is mounted before
    /// the first use.
    /// </summary>
    BundleManifest Manifest => manifest ??= new BundleManifest(
        ResourceMounts.Current.Find(IndexFile) as string ?? EmbeddedText.Read(typeof(ResourceSystem).Assembly, IndexFile)!);

    public Dictionary<string, T> GetDataByName<T>() where T : IConfig
    {
        var name = typeof(T).Name;
        if (!ConfigFiles.TryGetValue(name, out var table))
        {
            // A missing table becomes an empty one and is kept like any other. Malformed JSON
            // throws before anything is kept.
            var json = Load<string>($"{VornConfigModel.CONFIG_FILE_PATH}/{name}") ?? "{}";
            ConfigFiles[name] = table = JsonSerializer.Deserialize<Dictionary<string, T>>(json) ?? [];
        }
        // The caller gets its own dictionary and may add or remove entries, but the config objects
        // in it are shared with the kept table.
        return new((Dictionary<string, T>)table);
    }

    public List<List<string>> LoadCSVAsset(string path) => SplitRows(Load<string>(path) ?? "");

    /// <summary>
    /// "a,b\n1,2" gives [a, b] and [1, 2]. Quotes have no meaning here, and the empty text gives
    /// one row with one empty field.
    /// </summary>
    public static List<List<string>> SplitRows(string text) => [.. text.Split('\n').Select(line => line.Split(',').ToList())];

    public T? Load<T>(string path) where T : class
    {
        var slash = path.LastIndexOf('/');
        if (slash < 0 || slash == path.Length - 1)
            return null;
        // "skel/Frog/Body" asks bundle "skel" for folder "skel/frog" and asset "Body": the folder
        // is lowered, the asset's name is not. Mounts get the path unchanged. A resource that is
        // not a T gives null.
        var folder = path[..slash].ToLowerInvariant();
        return (ResourceMounts.Current.Find(path) ?? LoadBundle(folder.Split('/')[0])?.LoadAsset(folder, path[(slash + 1)..])) as T;
    }

    public IEnumerator LoadAsyncCoroutine(string abName, string resName, Action<object?>? callBack)
    {
        LoadBundle(abName);
        yield return null;
        callBack?.Invoke(Load<object>($"{abName}/{resName}"));
    }

    public void Unload(string abName, bool unloadAllLoadedObjects)
    {
        // A bundle that failed to open has an entry too, so unloading it lets it be tried again.
        if (!abDict.Remove(abName))
            return;
        Log.Info("卸载：" + abName);
        // Parsed tables are all that is kept here; pixels and samples go by their caches' own budgets.
        if (unloadAllLoadedObjects && abName == VornConfigModel.CONFIG_FILE_PATH)
            ConfigFiles.Clear();
    }

    public void UnloadAllAB()
    {
        abDict.Clear();
        manifest = null;
    }

    public IEnumerator LoadBundlesAsync()
    {
        yield return null;
        // The filter runs as each name comes up, so a bundle that Load opened between two steps is
        // skipped.
        foreach (var abName in Manifest.Bundles.Where(name => !abDict.ContainsKey(name) && !NotPreloaded.Any(name.Contains)))
        {
            Open(abName);
            yield return null;
        }
    }

    protected override void OnInit() { }

    ResourceBundle? LoadBundle(string abName)
    {
        if (abDict.TryGetValue(abName, out var loaded))
            return loaded;
        // Dependencies go first. The filter is lazy here too, so a name given twice is opened
        // once.
        foreach (var dependency in Manifest.DependenciesOf(abName).Where(name => !abDict.ContainsKey(name)))
        {
            Open(dependency);
            Log.Info($"加载资源：{VornConfigModel.RESOURCE_PATH}/{dependency}");
        }
        return Open(abName);
    }

    /// <summary>
    /// A name that the manifest lacks is stored as null, just like a failed opening.
    /// </summary>
    ResourceBundle? Open(string abName) => abDict[abName] = Manifest.Bundles.Contains(abName) ? ResourceBundle.Open(abName) : null;
}
