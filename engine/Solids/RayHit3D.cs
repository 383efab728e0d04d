namespace Plinkaroo.Engine;

/// <summary>Where a ray met a collider, in the world.</summary>
public readonly record struct RayHit3D(Collider3D Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public Node Node => Collider.Node;
}
