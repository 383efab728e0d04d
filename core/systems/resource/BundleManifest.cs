using System.Text.Json;

namespace Plinkaroo.Core;

/// <summary>The bundles that exist, each with those that it needs.</summary>
sealed class BundleManifest
{
    const string AssetName = "BundleManifest";

    readonly OrderedDictionary<string, string[]> needs = [];

    /// <summary>Reads the manifest from the text of the index file.</summary>
    public BundleManifest(string index)
    {
        using var document = JsonDocument.Parse(index);
        foreach (var bundle in document.RootElement.GetProperty(AssetName).EnumerateObject())
            needs[bundle.Name] = [.. bundle.Value.EnumerateArray().Select(name => name.GetString()!)];
    }

    public IReadOnlyList<string> Bundles => needs.Keys;

    /// <summary>What a bundle needs, directly or through others, in the manifest's order.</summary>
    public IEnumerable<string> DependenciesOf(string bundle)
    {
        HashSet<string> found = [];
        Collect(bundle, found);
        return Bundles.Where(name => name != bundle && found.Contains(name));
    }

    void Collect(string bundle, HashSet<string> found)
    {
        if (!found.Add(bundle))
            return;
        foreach (var dependency in needs.GetValueOrDefault(bundle, []))
            Collect(dependency, found);
    }
}
