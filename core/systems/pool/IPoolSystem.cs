namespace Plinkaroo.Core;

/// <summary>Pools of short-lived objects, each known by the parent that its objects live under. A pool goes when its parent does.</summary>
public interface IPoolSystem : ISystem
{
    /// <summary>Prepares <paramref name="size"/> idle copies, one per frame. The reset action runs on every released object.</summary>
    void CreatePool(Node template, Node poolParent, Action<Node>? resetAction, int size);

    /// <summary>An active object; the pool grows as needed. Null, with an error logged, only when parent or template is gone.</summary>
    Node Get(Node poolParent);

    void Release(Node poolParent, Node obj);
}
