using System.Collections;

namespace Plinkaroo.Core;

/// <summary>
/// Turns a path such as "prefabs/ui/page/winPage" into a resource. The folder may be in any letter case. Its first segment names
/// a bundle of the manifest, which is loaded, after those that it needs, when first asked for.
/// </summary>
public interface IResourceSystem : ISystem
{
    /// <summary>The JSON table "configfile/" + the record's class name, by row key.</summary>
    Dictionary<string, T> GetDataByName<T>() where T : IConfig;

    /// <summary>A text split at every line feed and comma: no quoting, no header, nothing trimmed.</summary>
    List<List<string>> LoadCSVAsset(string path);

    /// <summary>A template ("prefabs"), sprite ("atles"), text ("configfile"), clip ("audioclips") or font ("fonts"); null if there is none.</summary>
    T? Load<T>(string path) where T : class;

    /// <summary>A routine that hands over the resource in a later frame.</summary>
    IEnumerator LoadAsyncCoroutine(string abName, string resName, Action<object?>? callBack);

    /// <summary>Forgets a bundle until it is next asked for; optionally also what was kept of its resources.</summary>
    void Unload(string abName, bool unloadAllLoadedObjects);

    /// <summary>Forgets every bundle and the manifest. Resources that were loaded stay usable.</summary>
    void UnloadAllAB();

    /// <summary>A routine that loads the shared bundles ahead of their use, one a frame.</summary>
    IEnumerator LoadBundlesAsync();
}
