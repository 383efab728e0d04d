/*
 * Queues components for their start call and keeps, for each repeating hook, a list of those whose
 * class overrides it. Add fills both; Run empties the start queue, then calls its list and drops
 * components no longer live. ListedHooks mirrors list membership as bits, so the two must change
 * together.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Plinkaroo.Engine;

/// <summary>Calls the start hooks and the repeating hooks, in the order in which their components were enabled.</summary>
sealed class HookRunner
{
    static readonly string[] RepeatingNames = ["OnFrame", "OnLateFrame", "OnFixedStep"];
    static readonly ConcurrentDictionary<Type, int> Overridden = new();

    readonly List<Component>[] listeners = [[], [], []];
    readonly List<Component> starting = [];

    public void Add(Component component)
    {
        if (!component.IsStarted)
            starting.Add(component);
        // Overrides 5 (frame and fixed step) with 1 already listed leave 4, so enabling again does
        // not list a component twice.
        int missing = Overridden.GetOrAdd(component.GetType(), FindOverrides) & ~component.ListedHooks;
        component.ListedHooks |= missing;
        for (int i = 0; i < listeners.Length; i++)
        {
            if ((missing & (1 << i)) != 0)
                listeners[i].Add(component);
        }
    }

    public void RunStarts()
    {
        // Count is read afresh each time, so components that a start hook adds still start in this
        // call.
        for (int i = 0; i < starting.Count; i++)
            starting[i].StartIfDue();
        starting.Clear();
    }

    /// <summary>Runs one repeating hook. Components enabled meanwhile wait for the next round; disabled ones leave the list here.</summary>
    public void Run(Hook hook)
    {
        RunStarts();
        var list = listeners[(int)hook];
        int count = list.Count;
        int kept = 0;
        for (int i = 0; i < count; i++)
        {
            var component = list[i];
            if (!component.IsLive)
            {
                component.ListedHooks &= ~(1 << (int)hook);
                continue;
            }
            list[kept++] = component;
            if (component.IsStarted)
                component.Call(hook);
        }
        // With count 5 and kept 3 this removes indexes 3 and 4; components added meanwhile, from
        // index 5, move down.
        list.RemoveRange(kept, count - kept);
    }

    static int FindOverrides(Type type)
    {
        int found = 0;
        for (int i = 0; i < RepeatingNames.Length; i++)
        {
            var method = type.GetMethod(RepeatingNames[i], BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
            if (method?.DeclaringType != typeof(Component))
                found |= 1 << i;
        }
        return found;
    }
}
