namespace Plinkaroo.Engine;

/// <summary>Gives a <see cref="Template"/> a resource path. A bare name answers to any path that ends in it. Case does not count.</summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true, Inherited = false)]
public sealed class TemplateAttribute(string path) : Attribute
{
    public string Path { get; } = path;
}

/// <summary>Builds a tree of scene objects. No hook runs until the whole tree stands and its fields are set.</summary>
public abstract class Template
{
    /// <summary>The template's sheet: by default "Name.svg" for a class "NameScene", or only the shared sheets if there is none.</summary>
    public virtual Sheet Art
    {
        get
        {
            string file = (GetType().Name.EndsWith("Scene") ? GetType().Name[..^"Scene".Length] : GetType().Name) + ".svg";
            return GetType().Assembly.GetManifestResourceInfo(file) is null ? Sheet.Shared : Sheet.Load(GetType().Assembly, file);
        }
    }

    /// <summary>Builds the tree under a parent and lets it into play.</summary>
    public Node Create(string name, Node? parent)
    {
        var root = BuildHeld(name, parent);
        root.Release();
        return root;
    }

    /// <summary>Builds the tree as a prefab: out of play, to be copied or pooled.</summary>
    public Node CreatePrefab(string name)
    {
        var root = BuildHeld(name, null);
        Game.Current.RootList.Remove(root);
        return root;
    }

    /// <summary>Runs before <see cref="Build"/>, for base classes that give every root the same start.</summary>
    protected virtual void Prepare(Node root) { }

    protected abstract void Build(Node root);

    /// <inheritdoc cref="Layout.Grid"/>
    protected static List<Vector2> Grid(int columns, int rows, Vector2 step, Vector2 center = default) => Layout.Grid(columns, rows, step, center);

    /// <inheritdoc cref="Layout.Row"/>
    protected static List<Vector2> Row(int count, Vector2 from, Vector2 to) => Layout.Row(count, from, to);

    /// <inheritdoc cref="Layout.Ring"/>
    protected static List<Vector2> Ring(int count, float radius, Vector2 center = default, float firstAngle = 90) =>
        Layout.Ring(count, radius, center, firstAngle);

    Node BuildHeld(string name, Node? parent)
    {
        var root = new Node(name, parent, held: true) { Art = Art };
        try
        {
            Prepare(root);
            Build(root);
            return root;
        }
        catch
        {
            root.DestroyNow();
            throw;
        }
    }
}
