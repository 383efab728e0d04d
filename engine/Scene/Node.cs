namespace Plinkaroo.Engine;

/// <summary>A scene object: a name, a place in the tree, a transform with a rectangle, and components.</summary>
public sealed partial class Node
{
    readonly List<Node> children = [];
    readonly List<Component> components = [];
    Sheet? art;
    bool active = true;
    bool destroying;

    /// <summary>Keeps the object out of play whatever <see cref="Active"/> says: a prefab, or a tree still being built.</summary>
    bool held;

    public Node(string name = "", Node? parent = null) : this(name, parent, held: false) { }

    internal Node(string name, Node? parent, bool held)
    {
        Name = name;
        Parent = parent;
        art = parent?.art;
        this.held = held;
        Siblings.Add(this);
        ActiveInTree = ShouldBeActive;
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>The named layer that physics and cameras filter by.</summary>
    public string Layer { get; set; } = Layers.Default;

    /// <summary>The sheet in which sprite names are looked up; a new child takes its parent's.</summary>
    public Sheet Art
    {
        get => art ?? Sheet.Shared;
        set => art = value;
    }

    public Node? Parent { get; private set; }

    public Node Root => Parent?.Root ?? this;

    public IReadOnlyList<Node> Children => children;

    public int ChildCount => children.Count;

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The object's own switch. Switching it off ends the routines of the object and of everything below it.</summary>
    public bool Active
    {
        get => active;
        set
        {
            active = value;
            RefreshActive();
        }
    }

    /// <summary>Active, like every object above it.</summary>
    public bool ActiveInTree { get; private set; }

    /// <summary>The place among the siblings; later ones are drawn on top.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (Siblings.Remove(this))
                Siblings.Insert(value < 0 ? Siblings.Count : Math.Min(value, Siblings.Count), this);
        }
    }

    internal bool IsDestroyed { get; private set; }

    List<Node> Siblings => Parent?.children ?? Game.Current.RootList;

    bool ShouldBeActive => active && !held && !destroying && (Parent?.ActiveInTree ?? true);

    public Node this[int index] => (uint)index < children.Count
        ? children[index]
        : throw new InvalidOperationException($"\"{Path}\" has no child {index}");

    /// <summary>The object at a path below this one, which must exist.</summary>
    public Node this[string path] => Find(path) ?? throw new InvalidOperationException($"\"{Path}\" has no child \"{path}\"");

    /// <summary>The first active object of that name or path anywhere in the scene.</summary>
    public static Node? FindInScene(string path)
    {
        string[] steps = path.TrimStart('/').Split('/', 2);
        return Game.Current.Roots.SelectMany(root => root.Descendants().Prepend(root))
            .Where(node => node.Name == steps[0])
            .Select(node => steps.Length == 1 ? node : node.Find(steps[1]))
            .FirstOrDefault(node => node is { ActiveInTree: true });
    }

    /// <summary>The object at a path such as "bus/door", active or not; null when there is none.</summary>
    public Node? Find(ReadOnlySpan<char> path)
    {
        int slash = path.IndexOf('/');
        var step = slash < 0 ? path : path[..slash];
        if (step is "..")
            return slash < 0 ? Parent : Parent?.Find(path[(slash + 1)..]);
        foreach (var child in children)
        {
            if (step.SequenceEqual(child.Name) && (slash < 0 ? child : child.Find(path[(slash + 1)..])) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>Everything below this object, each parent before its children.</summary>
    public List<Node> Descendants()
    {
        var all = new List<Node>();
        foreach (var child in children)
            child.CollectTree(all);
        return all;
    }

    /// <summary>True for the object itself too.</summary>
    public bool IsUnder(Node? ancestor) => this == ancestor || (Parent?.IsUnder(ancestor) ?? false);

    public Node Show(bool shown = true)
    {
        Active = shown;
        return this;
    }

    public Node Hide() => Show(false);

    /// <summary>Makes this the last sibling.</summary>
    public void ToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Makes this the first sibling.</summary>
    public void ToBack() => SiblingIndex = 0;

    /// <summary>Moves the object to the end of another's children; given the parent it already has, it stays where it is.</summary>
    public void SetParent(Node? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || destroying)
            return;
        if (parent is not null && (parent.IsUnder(this) || parent.IsDestroyed))
            throw new InvalidOperationException($"\"{Path}\" cannot become a child of \"{parent.Path}\"");
        var pose = CapturePose();
        Siblings.Remove(this);
        Parent = parent;
        Siblings.Add(this);
        RefreshRectangle();
        if (keepWorldPose)
            RestorePose(pose);
        RefreshActive();
        if (ActiveInTree)
            InChildrenAll<Component>().ForEach(component => component.Call(Hook.ParentChanged));
    }

    /// <summary>Destroys the object at the end of the frame, or of the frame that ends the delay. Until then it is still a child.</summary>
    public void Destroy(float delay = 0) => Game.Current.Reaper.Add(this, delay);

    public void DestroyNow()
    {
        if (destroying)
            return;
        destroying = true;
        RefreshActive();
        var tree = new List<Node>();
        CollectTree(tree);
        foreach (var node in tree)
            node.destroying = true;
        foreach (var component in tree.SelectMany(node => node.components).ToArray())
            component.MarkDestroyed();
        foreach (var node in tree)
            node.IsDestroyed = true;
        Siblings.Remove(this);
    }

    /// <summary>A new object that stays out of play, to be copied with <see cref="Clone(Node?)"/> or pooled. It draws on this one's sheet.</summary>
    public Node Prefab(string name)
    {
        var prefab = new Node(name, null, held: true) { art = art };
        Game.Current.RootList.Remove(prefab);
        return prefab;
    }

    public override string ToString() => Path;

    /// <summary>Lets a finished tree into play: all its creation hooks run, then all its enable hooks.</summary>
    internal void Release()
    {
        held = false;
        RefreshActive();
    }

    void CollectTree(List<Node> into)
    {
        into.Add(this);
        foreach (var child in children)
            child.CollectTree(into);
    }

    void RefreshActive()
    {
        if (ShouldBeActive == ActiveInTree)
            return;
        var touched = Game.Current.Service<ComponentLists>().Rent();
        PropagateActive(touched);
        foreach (var component in touched)
            component.CreateIfDue();
        foreach (var component in touched)
            component.RefreshLive();
        Game.Current.Service<ComponentLists>().Return(touched);
    }

    void PropagateActive(List<Component> touched)
    {
        if (ShouldBeActive == ActiveInTree)
            return;
        ActiveInTree = !ActiveInTree;
        touched.AddRange(components);
        if (!ActiveInTree)
            components.ForEach(static component => component.StopAllRoutines());
        foreach (var child in children)
            child.PropagateActive(touched);
    }
}
