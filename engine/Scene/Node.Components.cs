using System.Diagnostics.CodeAnalysis;

namespace Plinkaroo.Engine;

public sealed partial class Node
{
    public IReadOnlyList<Component> Components => components;

    /// <summary>Adds a component. On an active object its creation and enable hooks run inside this call.</summary>
    public T Add<T>(T component) where T : Component
    {
        if (component.Node is not null)
            throw new InvalidOperationException($"{component} cannot be added to \"{Path}\" as well");
        component.Node = this;
        components.Add(component);
        component.CreateIfDue();
        component.RefreshLive();
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Like <see cref="Add{T}(T)"/>, but returns the object so that a layout line can go on.</summary>
    public Node With(Component component) => Add(component).Node;

    public Node With<T>() where T : Component, new() => Add<T>().Node;

    /// <summary>The first component of that class or interface, which must exist.</summary>
    public T Get<T>() where T : class => GetOrNull<T>() ?? throw Missing<T>("on");

    public T GetOrAdd<T>() where T : Component, new() => GetOrNull<T>() ?? Add<T>();

    public bool Has<T>() where T : class => GetOrNull<T>() is not null;

    public bool TryGet<T>([NotNullWhen(true)] out T? component) where T : class => (component = GetOrNull<T>()) is not null;

    public T? GetOrNull<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    public List<T> GetAll<T>() where T : class => [.. components.OfType<T>()];

    /// <summary>The nearest one on this object or above it, which must exist.</summary>
    public T InParents<T>() where T : class => InParentsOrNull<T>() ?? throw Missing<T>("at or above");

    public T? InParentsOrNull<T>() where T : class => GetOrNull<T>() ?? Parent?.InParentsOrNull<T>();

    /// <summary>The first one on this object or below it, which must exist.</summary>
    public T InChildren<T>(bool includeInactive = false) where T : class => InChildrenOrNull<T>(includeInactive) ?? throw Missing<T>("at or below");

    public T? InChildrenOrNull<T>(bool includeInactive = false) where T : class
    {
        var found = GetOrNull<T>();
        for (int i = 0; found is null && i < children.Count; i++)
        {
            if (includeInactive || children[i].active)
                found = children[i].InChildrenOrNull<T>(includeInactive);
        }
        return found;
    }

    /// <summary>All on this object and below it, in tree order. Branches that are switched off are skipped unless asked for.</summary>
    public List<T> InChildrenAll<T>(bool includeInactive = false) where T : class
    {
        var all = new List<T>();
        Collect(all, includeInactive);
        return all;
    }

    internal void Detach(Component component) => components.Remove(component);

    void Collect<T>(List<T> into, bool includeInactive) where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                into.Add(match);
        }
        foreach (var child in children)
        {
            if (includeInactive || child.active)
                child.Collect(into, includeInactive);
        }
    }

    InvalidOperationException Missing<T>(string where) => new($"There is no {typeof(T).Name} {where} \"{Path}\"");
}
