namespace Plinkaroo.Core;

/// <summary>Short calls to the pool system. A pool is known by the parent that its objects live under.</summary>
public static class Pool
{
    /// <summary>Makes a pool under <paramref name="parent"/>, by default the template's own, and returns that parent.</summary>
    public static Node Create(Node template, int size, Action<Node>? reset = null, Node? parent = null)
    {
        parent ??= template.Parent!;
        Services.Pools.CreatePool(template, parent, reset, size);
        return parent;
    }

    /// <summary>An active object of the pool.</summary>
    public static Node Get(Node parent) => Services.Pools.Get(parent);

    /// <summary>That component of an active object of the pool.</summary>
    public static T Get<T>(Node parent) where T : class => Get(parent).Get<T>();

    public static void Release(Node parent, Node obj) => Services.Pools.Release(parent, obj);

    /// <summary>Gives back an object that is still a child of its pool's parent.</summary>
    public static void Release(Node obj) => Release(obj.Parent!, obj);
}
