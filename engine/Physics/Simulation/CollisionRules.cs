namespace Plinkaroo.Engine;

/// <summary>Which colliders may meet: the layer matrix and the ignored pairs. All may, until a level says otherwise.</summary>
sealed class CollisionRules
{
    readonly HashSet<(string, string)> ignoredLayers = [];
    readonly Dictionary<string, Layers> partners = [];

    public bool Allow(Collider a, Collider b) =>
        a.Ignored?.Contains(b) != true && Admits(a.Node.Layer, b.Node.Layer) && Admits(b.Node.Layer, a.Node.Layer);

    /// <summary>False when it was so already.</summary>
    public bool IgnoreLayers(string a, string b, bool ignore) => Set(ignoredLayers, (a, b), ignore) | Set(ignoredLayers, (b, a), ignore);

    public void Restrict(string layer, Layers to) => partners[layer] = to;

    /// <summary>False when it was so already.</summary>
    public static bool IgnorePair(Collider a, Collider b, bool ignore) => Set(a.Ignored ??= [], b, ignore) | Set(b.Ignored ??= [], a, ignore);

    static bool Set<T>(HashSet<T> set, T item, bool present) => present ? set.Add(item) : set.Remove(item);

    bool Admits(string layer, string other) =>
        !ignoredLayers.Contains((layer, other)) && (!partners.TryGetValue(layer, out var allowed) || allowed.Contains(other));
}
