namespace Plinkaroo.Engine;

/// <summary>The chainable calls that give an object physics. Sizes and points are in the object's own units.</summary>
public static class PhysicsLayout
{
    /// <summary>Gives the object a body, or sets up the one that it has.</summary>
    public static Node Body(
        this Node node,
        BodyType type = BodyType.Dynamic,
        float gravity = 1,
        float mass = 1,
        float drag = 0,
        float angularDrag = 0.05f,
        bool simulated = true,
        bool freezeRotation = false)
    {
        var body = node.GetOrAdd<Body>();
        (body.Type, body.GravityScale, body.Mass, body.Drag, body.AngularDrag) = (type, gravity, mass, drag, angularDrag);
        (body.Simulated, body.FreezeRotation) = (simulated, freezeRotation);
        return node;
    }

    /// <summary>Lets the object fly off with an impulse and an angular impulse, adding a body if it has none.</summary>
    public static Body Launch(this Node node, Vector2 impulse, float spin = 0, float? gravity = null) =>
        node.GetOrAdd<Body>().Launch(impulse, spin, gravity);

    public static Node BoxCollider(this Node node) => node.With<BoxCollider>();

    public static Node BoxCollider(this Node node, float width, float height, Vector2? at = null) =>
        node.Place(new BoxCollider { Size = new Vector2(width, height) }, at);

    public static Node CircleCollider(this Node node) => node.With<CircleCollider>();

    public static Node CircleCollider(this Node node, float radius, Vector2? at = null) => node.Place(new CircleCollider { Radius = radius }, at);

    public static Node CapsuleCollider(this Node node) => node.With<CapsuleCollider>();

    public static Node CapsuleCollider(this Node node, float width, float height, Vector2? at = null) =>
        node.Place(new CapsuleCollider { Size = new Vector2(width, height) }, at);

    public static Node PolygonCollider(this Node node, params IEnumerable<Vector2> points) => node.With(new PolygonCollider { Points = [.. points] });

    public static Node ChainCollider(this Node node, params IEnumerable<Vector2> points) => node.With(new ChainCollider { Points = [.. points] });

    /// <summary>A polygon fitted to the opaque part of a sprite, by default the object's own, as it lies over the rectangle now.</summary>
    public static Node OutlineCollider(this Node node, Sprite? sprite = null)
    {
        var inWorld = node.GetOrNull<SpriteRenderer>();
        sprite ??= inWorld?.Sprite ?? node.GetOrNull<Image>()?.Sprite ?? node.GetOrNull<RawImage>()?.Sprite
            ?? throw new InvalidOperationException($"\"{node.Path}\" has no sprite to fit a collider to");
        var area = inWorld?.Placed ?? node.Rect;
        Vector2[][] paths = [.. sprite.Outline().Select(path => Array.ConvertAll(path, point => area.PointAt(sprite.Rect.UvOf(point))))];
        return node.With(new PolygonCollider { Paths = paths });
    }

    /// <summary>Solid walls just outside the rectangle: left, right, bottom and, unless it is open, top.</summary>
    public static Node Walls(this Node node, float thickness = 200, bool openTop = false)
    {
        var inside = node.Rect;
        var reach = (inside.Size + Vector2.One * thickness) / 2;
        node.BoxCollider(thickness, inside.height, inside.Center - reach.WithY(0));
        node.BoxCollider(thickness, inside.height, inside.Center + reach.WithY(0));
        node.BoxCollider(inside.width + 2 * thickness, thickness, inside.Center - reach.WithX(0));
        return openTop ? node : node.BoxCollider(inside.width + 2 * thickness, thickness, inside.Center + reach.WithX(0));
    }

    /// <summary>Makes the collider added last a trigger; an object without one gets a box.</summary>
    public static Node AsTrigger(this Node node)
    {
        (node.Components.OfType<Collider>().LastOrDefault() ?? node.Add<BoxCollider>()).IsTrigger = true;
        return node;
    }

    /// <summary>Sets the friction and bounce of all the colliders that the object has so far.</summary>
    public static Node Surface(this Node node, float friction = 0.4f, float bounce = 0)
    {
        foreach (var collider in node.GetAll<Collider>())
            (collider.Friction, collider.Bounce) = (friction, bounce);
        return node;
    }

    /// <summary>Pins the object, at its pivot or an anchor, to another object's body or to the world.</summary>
    public static Node Hinge(this Node node, Node? to = null, Vector2 anchor = default, (float Min, float Max)? limits = null) =>
        node.Joint(new HingeJoint { Anchor = anchor, Limits = limits }, to);

    /// <summary>Adds a joint and connects it to another object's body; an object without one gets a kinematic body.</summary>
    public static Node Joint(this Node node, Joint joint, Node? to = null)
    {
        node.GetOrAdd<Body>();
        if (to is not null)
            joint.Connected = to.GetOrNull<Body>() ?? to.Add(new Body { Type = BodyType.Kinematic });
        return node.With(joint);
    }

    /// <summary>Adds an effector, and makes the object's collider (by default a box) its trigger.</summary>
    public static Node Effector(this Node node, Effector effector) => node.AsTrigger().With(effector);

    static Node Place(this Node node, Collider collider, Vector2? at)
    {
        if (at is { } offset)
            collider.Offset = offset;
        return node.With(collider);
    }
}
