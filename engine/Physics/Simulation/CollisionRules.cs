namespace Plinkaroo.Engine;

/// <summary>Which colliders may meet: the layer matrix and the ignored pairs. All may, until a level says otherwise.</summary>
sealed class CollisionRules
{
    /// <summary>Bounds the answers kept when layer names come as ever new strings.</summary>
    const int MostKnown = 64;

    readonly HashSet<(string, string)> ignoredLayers = [];
    readonly Dictionary<string, Layers> partners = [];

    /// <summary>The answers so far for pairs of layers. A level has only a few, and the same strings name them every time, so a short
    /// list compared by reference beats hashing both names for every pair of colliders that comes near.</summary>
    readonly List<(string A, string B, bool Meet)> known = [];

    public bool Allow(Collider a, Collider b) => a.Ignored?.Contains(b) != true && LayersMeet(a.Node.Layer, b.Node.Layer);

    /// <summary>False when it was so already.</summary>
    public bool IgnoreLayers(string a, string b, bool ignore)
    {
        known.Clear();
        return Set(ignoredLayers, (a, b), ignore) | Set(ignoredLayers, (b, a), ignore);
    }

    public void Restrict(string layer, Layers to)
    {
        known.Clear();
        partners[layer] = to;
    }

    bool LayersMeet(string a, string b)
    {
        for (int i = 0; i < known.Count; i++)
        {
            if (ReferenceEquals(known[i].A, a) && ReferenceEquals(known[i].B, b))
                return known[i].Meet;
        }
        bool meet = Admits(a, b) && Admits(b, a);
        if (known.Count < MostKnown)
            known.Add((a, b, meet));
        return meet;
    }

    /// <summary>False when it was so already.</summary>
    public static bool IgnorePair(Collider a, Collider b, bool ignore) => Set(a.Ignored ??= [], b, ignore) | Set(b.Ignored ??= [], a, ignore);

    static bool Set<T>(HashSet<T> set, T item, bool present) => present ? set.Add(item) : set.Remove(item);

    bool Admits(string layer, string other) =>
        !ignoredLayers.Contains((layer, other)) && (!partners.TryGetValue(layer, out var allowed) || allowed.Contains(other));
}
