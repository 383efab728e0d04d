namespace Plinkaroo.Engine;

/// <summary>A solid contact as one side sees it, in world units.</summary>
/// <param name="Point">Where they touch.</param>
/// <param name="Normal">Points from the other collider towards this one.</param>
/// <param name="RelativeVelocity">The other's velocity less this one's, before the impact.</param>
/// <param name="Impulse">How hard they were pushed apart in this step.</param>
public readonly record struct Collision(Collider Own, Collider Other, Vector2 Point, Vector2 Normal, Vector2 RelativeVelocity, float Impulse)
{
    /// <summary>The other side's body.</summary>
    public Body? Body => Other.Body;

    /// <summary>The other side's object: its body's, or else its collider's.</summary>
    public Node Node => Other.Body?.Node ?? Other.Node;

    internal Collision Reversed => new(Other, Own, Point, -Normal, -RelativeVelocity, Impulse);
}
