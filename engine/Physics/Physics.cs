namespace Plinkaroo.Engine;

/// <summary>The settings of 2D physics, and searches among the colliders. All is in world units; searches find triggers too.</summary>
public static class Physics
{
    public static Vector2 DefaultGravity => new(0, -9.81f);

    public static Vector2 Gravity
    {
        get => World.Gravity;
        set
        {
            if (World.Gravity != value)
                World.Bodies.ForEach(static body => body.WakeUp());
            World.Gravity = value;
        }
    }

    /// <summary>Bodies on active objects, for leak checks.</summary>
    public static int BodyCount => Game.Current.ServiceOrNull<PhysicsWorld>()?.Bodies.Count ?? 0;

    static PhysicsWorld World => PhysicsWorld.Current;

    /// <summary>For leaving a level: restores gravity, the layer matrix and the fixed step, and forgets all contacts.</summary>
    public static void Reset()
    {
        Game.Current.ServiceOrNull<PhysicsWorld>()?.Reset();
        Time.FixedStep = Time.DefaultFixedStep;
    }

    /// <summary>Objects on these two layers, which may be the same, neither collide nor trigger.</summary>
    public static void IgnoreLayers(string a, string b, bool ignore = true)
    {
        if (World.Rules.IgnoreLayers(a, b, ignore))
            World.RulesChanged();
    }

    /// <summary>Objects on this layer meet only those on the given ones.</summary>
    public static void CollideOnly(string layer, Layers with)
    {
        World.Rules.Restrict(layer, with);
        World.RulesChanged();
    }

    public static void IgnorePair(Collider a, Collider b, bool ignore = true)
    {
        if (CollisionRules.IgnorePair(a, b, ignore))
            a.LeaveSolver();
    }

    /// <summary>The first collider along a ray. One around the origin is hit at distance 0, so a zero direction picks at a point.</summary>
    public static RayHit? Raycast(Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity, Layers layers = default)
    {
        RayHit? first = null;
        foreach (var collider in World.Colliders)
        {
            if (Cast(collider, origin, direction, distance, layers) is { } hit && (first is not { } best || CompareHits(hit, best) < 0))
                first = hit;
        }
        return first;
    }

    /// <summary>Every collider along a ray, nearest first.</summary>
    public static List<RayHit> RaycastAll(Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity, Layers layers = default)
    {
        var hits = new List<RayHit>();
        foreach (var collider in World.Colliders)
        {
            if (Cast(collider, origin, direction, distance, layers) is { } hit)
                hits.Add(hit);
        }
        hits.Sort(CompareHits);
        return hits;
    }

    public static RayHit? Linecast(Vector2 from, Vector2 to, Layers layers = default) => Raycast(from, to - from, Vector2.Distance(from, to), layers);

    /// <summary>The front collider at a point.</summary>
    public static Collider? OverlapPoint(Vector2 point, Layers layers = default) => Raycast(point, Vector2.Zero, 0, layers)?.Collider;

    public static List<Collider> OverlapPointAll(Vector2 point, Layers layers = default) => OverlapCircle(point, 0, layers);

    /// <summary>All colliders that reach into a circle, front first.</summary>
    public static List<Collider> OverlapCircle(Vector2 center, float radius, Layers layers = default)
    {
        World.Probe.Clear().Add([center], MathF.Abs(radius));
        return Overlapping(World.Probe, layers);
    }

    public static List<Collider> OverlapBox(Vector2 center, Vector2 size, float angle = 0, Layers layers = default)
    {
        World.Probe.Clear().AddBox(Vector2.Zero, size, new Placement(Vector2.FromAngle(angle), Vector2.FromAngle(angle + 90), center));
        return Overlapping(World.Probe, layers);
    }

    /// <summary>
    /// The colliders that reach into a box, into a buffer made once, for a query run every frame: no more than the buffer
    /// holds, front first. Returns how many it found.
    /// </summary>
    public static int OverlapBox(Vector2 center, Vector2 size, float angle, Layers layers, Collider[] results)
    {
        World.Probe.Clear().AddBox(Vector2.Zero, size, new Placement(Vector2.FromAngle(angle), Vector2.FromAngle(angle + 90), center));
        int found = 0;
        foreach (var collider in World.Colliders)
        {
            if (found == results.Length)
                break;
            if (collider.IsInPlay && layers.Contains(collider.Node.Layer) && collider.InWorld.Overlaps(World.Probe))
                results[found++] = collider;
        }
        Array.Sort(results, 0, found, DepthOrder);
        return found;
    }

    /// <summary>The colliders that overlap this one, apart from those of its own body.</summary>
    public static List<Collider> Overlap(Collider collider, Layers layers = default) => collider.IsInPlay
        ? Overlapping(collider.InWorld, layers).FindAll(other => other != collider && (other.Body is null || other.Body != collider.Body))
        : [];

    /// <summary>The colliders that overlap any of this body's.</summary>
    public static List<Collider> Overlap(Body body, Layers layers = default) =>
        [.. body.Colliders().SelectMany(own => Overlap(own, layers)).Distinct()];

    static List<Collider> Overlapping(Figure figure, Layers layers)
    {
        var found = new List<Collider>();
        foreach (var collider in World.Colliders)
        {
            if (collider.IsInPlay && layers.Contains(collider.Node.Layer) && collider.InWorld.Overlaps(figure))
                found.Add(collider);
        }
        found.Sort(CompareDepth);
        return found;
    }

    static RayHit? Cast(Collider collider, Vector2 origin, Vector2 direction, float reach, Layers layers)
    {
        if (!collider.IsInPlay || !layers.Contains(collider.Node.Layer))
            return null;
        var unit = direction.Normalized;
        if (unit.SqrLength == 0)
            return collider.InWorld.Contains(origin) ? new RayHit(collider, origin, Vector2.Zero, 0) : null;
        float distance = collider.InWorld.Cast(origin, unit, out var normal);
        return float.IsFinite(distance) && distance <= reach ? new RayHit(collider, origin + unit * distance, normal, distance) : null;
    }

    static int CompareHits(RayHit a, RayHit b) => a.Distance != b.Distance ? a.Distance.CompareTo(b.Distance) : CompareDepth(a.Collider, b.Collider);

    static readonly IComparer<Collider> DepthOrder = Comparer<Collider>.Create(CompareDepth);

    /// <summary>The nearer z first; at one depth the one enabled later, which a template draws on top.</summary>
    static int CompareDepth(Collider a, Collider b) =>
        (MathF.Round(a.Node.Position.z, 4), b.Serial).CompareTo((MathF.Round(b.Node.Position.z, 4), a.Serial));
}
