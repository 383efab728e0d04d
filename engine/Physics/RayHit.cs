namespace Plinkaroo.Engine;

/// <summary>Where a ray met a collider, in world units.</summary>
public readonly record struct RayHit(Collider Collider, Vector2 Point, Vector2 Normal, float Distance)
{
    public Node Node => Collider.Node;
}
