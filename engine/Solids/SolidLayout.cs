namespace Plinkaroo.Engine;

/// <summary>The chainable calls that templates add solids, 3D colliders and 3D bodies with.</summary>
public static class SolidLayout
{
    /// <summary>Adds a child that shows a solid.</summary>
    public static Node Model(this Node parent, string name, Solid solid, Color color) =>
        parent.Child(name).With(new SolidRenderer(solid) { Color = color });

    /// <summary>Lays a sprite from the object's sheet over sides of its solid.</summary>
    public static Node Picture(this Node node, string sprite, params ReadOnlySpan<SolidSide> sides)
    {
        foreach (var side in sides.IsEmpty ? [SolidSide.Front] : sides)
            node.Get<SolidRenderer>()[side] = node.Art[sprite];
        return node;
    }

    /// <summary>Sets the local Euler angles.</summary>
    public static Node Turned(this Node node, float x, float y, float z)
    {
        node.LocalEuler = (x, y, z);
        return node;
    }

    /// <summary>A collider in the shape of the object's solid, or of another.</summary>
    public static Node MeshCollider3D(this Node node, Solid? solid = null, bool trigger = false) =>
        node.With(new MeshCollider3D { Solid = solid, IsTrigger = trigger });

    public static Node BoxCollider3D(this Node node, Vector3 size, Vector3 center = default, bool trigger = false) =>
        node.With(new BoxCollider3D { Size = size, Center = center, IsTrigger = trigger });

    public static Node SphereCollider3D(this Node node, float radius, Vector3 center = default, bool trigger = false) =>
        node.With(new SphereCollider3D { Radius = radius, Center = center, IsTrigger = trigger });

    public static Node Body3D(
        this Node node, bool kinematic = false, bool gravity = true, float mass = 1, Locks3D locks = Locks3D.None, float bounce = 0) =>
        node.With(new Body3D { Kinematic = kinematic, UseGravity = gravity, Mass = mass, Locks = locks, Bounce = bounce });
}
