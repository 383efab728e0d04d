/*
 * Reuses nodes instead of cloning one for each use. CreatePool registers a parent in both
 * dictionaries and starts a routine that fills its stack; Get pops an idle node or clones the
 * template, and Release resets, hides and pushes the node back. Both dictionaries must hold the
 * same keys, since a parent found in poolInfoes is looked up in poolContainer without a check.
 */
using System.Collections;

namespace Plinkaroo.Core;

/// <summary>Keeps the pools, fills new ones a copy per frame, and forgets one orphaned pool per frame.</summary>
sealed class PoolController : Controller
{
    const string NoTemplate = "PoolSystem: prefab is null";
    const string NoParent = "PoolSystem: poolParent is null";

    /// <summary>Each pool's idle objects, the most recently released on top.</summary>
    readonly Dictionary<Node, Stack<Node>> poolContainer = [];
    readonly Dictionary<Node, PoolInfo> poolInfoes = [];

    internal int PoolCount => poolInfoes.Count;

    /// <summary>A parent that has a pool already keeps it.</summary>
    public void CreatePool(Node template, Node poolParent, Action<Node>? resetAction, int size)
    {
        if (!Exists(template, NoTemplate) || !Exists(poolParent, NoParent))
            return;
        if (!poolInfoes.TryAdd(poolParent, new PoolInfo(template, resetAction)))
            return;
        poolContainer[poolParent] = [];
        StartRoutine(Prepare(template, poolParent, size));
    }

    public Node? Get(Node poolParent)
    {
        if (Find(poolParent) is not { } pool || !Exists(pool.Template, NoTemplate))
            return null;
        while (poolContainer[poolParent].TryPop(out var obj))
        {
            // An active one was released twice and is in use.
            if (obj.IsAlive() && !obj.Active)
                return obj.Show();
        }
        // The prepared size is a head start, not a limit: with two idle copies, a third Get in a
        // row clones, and that clone joins the stack once released.
        return pool.Template.Clone(poolParent).Show();
    }

    public void Release(Node poolParent, Node obj)
    {
        if (!Exists(obj, "PoolSystem: obj cannot Release, it is null") || Find(poolParent) is not { } pool)
            return;
        // The reset action sees the object before it is hidden and moved back under the pool's
        // parent.
        pool.ResetAction?.Invoke(obj);
        obj.Hide().SetParent(poolParent, keepWorldPose: false);
        poolContainer[poolParent].Push(obj);
    }

    protected override void OnFrame()
    {
        foreach (var parent in poolInfoes.Keys)
        {
            if (parent.IsAlive())
                continue;
            // Both entries go together, and the return ends the loop over the changed dictionary;
            // three orphans take three frames.
            poolInfoes.Remove(parent!);
            poolContainer.Remove(parent!);
            return;
        }
    }

    IEnumerator Prepare(Node template, Node poolParent, int size)
    {
        // Either node may be destroyed between two copies. Once OnFrame has dropped a dead
        // parent's stack, the indexer below would throw, so both are checked before each copy.
        for (var made = 0; made < size && poolParent.IsAlive() && template.IsAlive(); made++)
        {
            poolContainer[poolParent].Push(template.Clone(poolParent).Hide());
            yield return null;
        }
    }

    PoolInfo? Find(Node poolParent)
    {
        if (!Exists(poolParent, NoParent))
            return null;
        if (!poolInfoes.TryGetValue(poolParent, out var pool))
            Log.Error($"PoolSystem: \"{poolParent.Path}\" has no pool");
        return pool;
    }

    static bool Exists(Node? node, string complaint)
    {
        if (node.IsAlive())
            return true;
        Log.Error(complaint);
        return false;
    }

    sealed record PoolInfo(Node Template, Action<Node>? ResetAction);
}
