namespace Plinkaroo.Engine;

/// <summary>A component that can refuse hits on its object's graphic and on those below it.</summary>
public interface IHitFilter
{
    bool AdmitsHit(Vector2 screenPoint);
}

/// <summary>A component that clips the drawing of, and the hits on, everything below its object, down to the next sorting canvas.</summary>
public partial interface IClipper : IHitFilter
{
    Node Node { get; }
}
