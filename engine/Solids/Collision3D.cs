namespace Plinkaroo.Engine;

/// <summary>A contact with another collider. The normal points away from it; point, normal and velocity are those of the first touch.</summary>
public readonly record struct Collision3D(Collider3D Other, Vector3 Point, Vector3 Normal, Vector3 RelativeVelocity)
{
    /// <summary>The object of the other collider's body, or its own when it has none.</summary>
    public Node Node => Other.Body?.Node ?? Other.Node;
}
