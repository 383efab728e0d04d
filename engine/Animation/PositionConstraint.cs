namespace Plinkaroo.Engine;

/// <summary>Keeps an object at the world position of its sources.</summary>
public sealed class PositionConstraint : Constraint
{
    Vector3 average;

    /// <summary>Added to the sources' position, in the units of the object's parent.</summary>
    public Vector3 Offset { get; set; }

    private protected override void Gather(Node source, float share) => average = average * (1 - share) + source.Position * share;

    private protected override void Apply() => Node.LocalPosition = (Node.Parent?.ToLocal(average) ?? average) + Offset;
}
