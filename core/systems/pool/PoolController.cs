using System.Collections;

namespace Plinkaroo.Core;

/// <summary>Keeps the pools, fills new ones a copy per frame, and forgets one orphaned pool per frame.</summary>
sealed class PoolController : Controller
{
    const string NoTemplate = "PoolSystem: prefab is null";
    const string NoParent = "PoolSystem: poolParent is null";

    readonly Dictionary<Node, PoolInfo> poolInfoes = [];

    public int PoolCount => poolInfoes.Count;

    /// <summary>A parent that has a pool already keeps it.</summary>
    public void CreatePool(Node template, Node poolParent, Action<Node>? resetAction, int size)
    {
        if (!Exists(template, NoTemplate) || !Exists(poolParent, NoParent))
            return;
        var pool = new PoolInfo(template, poolParent, resetAction);
        if (poolInfoes.TryAdd(poolParent, pool))
            StartRoutine(Prepare(pool, size));
    }

    public Node? Get(Node poolParent)
    {
        if (Find(poolParent) is not { } pool || !Exists(pool.Template, NoTemplate))
            return null;
        while (pool.Idle.TryPop(out var obj))
        {
            // An active one was released twice and is in use.
            if (obj.IsAlive() && !obj.Active)
                return obj.Show();
        }
        return pool.Template.Clone(poolParent).Show();
    }

    public void Release(Node poolParent, Node obj)
    {
        if (!Exists(obj, "PoolSystem: obj cannot Release, it is null") || Find(poolParent) is not { } pool)
            return;
        pool.ResetAction?.Invoke(obj);
        obj.Hide().SetParent(poolParent, keepWorldPose: false);
        pool.Idle.Push(obj);
    }

    protected override void OnFrame()
    {
        foreach (var parent in poolInfoes.Keys)
        {
            if (parent.IsAlive())
                continue;
            poolInfoes.Remove(parent!);
            return;
        }
    }

    static IEnumerator Prepare(PoolInfo pool, int size)
    {
        for (var made = 0; made < size && pool.Parent.IsAlive() && pool.Template.IsAlive(); made++)
        {
            pool.Idle.Push(pool.Template.Clone(pool.Parent).Hide());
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

    sealed record PoolInfo(Node Template, Node Parent, Action<Node>? ResetAction)
    {
        /// <summary>The most recently released object is on top.</summary>
        public Stack<Node> Idle { get; } = [];
    }
}
