namespace Plinkaroo.Engine;

/// <summary>
/// A shape, in its object's own units, that follows the whole transform chain. It belongs to the nearest <see cref="Engine.Body"/> at or
/// above it; with none it is static, though it may still be moved.
/// </summary>
public abstract partial class Collider : Component
{
    [Transient] readonly Figure inWorld = new();
    [Transient] readonly Figure inFrame = new();
    [Transient] (int Pose, int Shape) inWorldVersion = (-1, -1);
    [Transient] (Placement Placement, Rect Area, int Shape) inFrameSource = (default, default, -1);
    [Transient] (Body? Body, int TreeVersion) owner = (null, -1);
    [Transient] int shapeVersion;
    Vector2? offset;

    /// <summary>The shape's centre; by default the middle of the rectangle.</summary>
    public Vector2 Offset
    {
        get => offset ?? DefaultOffset;
        set => Reshape(ref offset, value);
    }

    /// <summary>A trigger reports overlaps and blocks nothing.</summary>
    public bool IsTrigger { get; set => Reshape(ref field, value); }

    /// <summary>Two surfaces rub with the geometric mean of their frictions.</summary>
    public float Friction { get; set => Reshape(ref field, value); } = 0.4f;

    /// <summary>0 to 1; the bouncier of two surfaces counts.</summary>
    public float Bounce { get; set => Reshape(ref field, value); }

    /// <summary>Mass per square world unit, for a body with <see cref="Body.AutoMass"/>.</summary>
    public float Density { get; set => Reshape(ref field, value); } = 1;

    /// <summary>The body that this collider belongs to.</summary>
    public Body? Body
    {
        get
        {
            if (!IsLive || world is null)
                return FindBody();
            if (owner.TreeVersion != world.TreeVersion)
                owner = (FindBody(), world.TreeVersion);
            return owner.Body;
        }
    }

    /// <summary>The upright world box around the shape.</summary>
    public Bounds Bounds => Bounds.Between(InWorld.Min.WithZ(Node.Position.z), InWorld.Max.WithZ(Node.Position.z));

    /// <summary>Takes part in contacts, searches and presses.</summary>
    internal bool IsInPlay => IsLive && Body is not { Simulated: false };

    internal Figure InWorld
    {
        get
        {
            if (inWorldVersion != (Node.PoseVersion, shapeVersion))
            {
                inWorldVersion = (Node.PoseVersion, shapeVersion);
                Build(inWorld.Clear(Node.Position), Placement.InWorld(Node));
            }
            return inWorld;
        }
    }

    /// <summary>What shapes take their default size from: the rectangle, or without one the sprite renderer's picture.</summary>
    private protected Rect Area => Node is null ? default
        : Node.Size == Vector2.Zero && Node.GetOrNull<SpriteRenderer>() is { } picture ? picture.LocalRect
        : Node.Rect;

    private protected virtual Vector2 DefaultOffset => Area.Center;

    /// <summary>Whether a world point lies in the shape; never while the collider is switched off.</summary>
    public bool Contains(Vector2 point) => IsSwitchedOn && InWorld.Contains(point);

    /// <summary>The nearest world point of the shape: the point itself when it is inside or the collider is switched off.</summary>
    public Vector2 ClosestPoint(Vector2 point) =>
        IsSwitchedOn && InWorld.Count > 0 && InWorld.SeparationFrom(new Convex([point])) is { Distance: > 0 } gap ? gap.PointA : point;

    /// <summary>Whether the two shapes overlap right now, whatever their layers and bodies.</summary>
    public bool Overlaps(Collider other) => IsSwitchedOn && other.IsSwitchedOn && InWorld.Overlaps(other.InWorld);

    /// <summary>Whether the last step found the two in contact, solid or trigger.</summary>
    public bool IsTouching(Collider other) => world is not null && world.AreTouching(this, other);

    /// <summary>The gap to another collider; infinite when either is switched off.</summary>
    public Separation DistanceTo(Collider other)
    {
        var least = Separation.Endless;
        for (int i = 0; IsSwitchedOn && other.IsSwitchedOn && i < other.InWorld.Count; i++)
        {
            if (InWorld.SeparationFrom(other.InWorld[i]) is var gap && gap.Distance < least.Distance)
                least = gap;
        }
        return least;
    }

    /// <summary>The shape in the frame of the object that carries it: its body's, or its own.</summary>
    internal Figure InFrameOf(Node carrier)
    {
        var placement = Placement.InFrameOf(carrier, Node);
        if (inFrameSource.Shape != shapeVersion || inFrameSource.Area != Area || !placement.IsNear(inFrameSource.Placement))
        {
            inFrameSource = (placement, Area, shapeVersion);
            Build(inFrame.Clear(), placement);
            fixturesStale = true;
        }
        return inFrame;
    }

    private protected abstract void Build(Figure figure, in Placement placement);

    private protected void Reshape<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        shapeVersion++;
    }

    /// <summary>Unlike being live, this already holds while creation hooks run.</summary>
    bool IsSwitchedOn => Enabled && Node.ActiveInTree;

    Body? FindBody()
    {
        for (var node = Node; node is not null; node = node.Parent)
        {
            if (node.GetOrNull<Body>() is { Enabled: true } body)
                return body;
        }
        return null;
    }
}
