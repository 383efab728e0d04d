namespace Plinkaroo.Engine;

/// <summary>Keeps an object turned like its sources in the world.</summary>
public sealed class RotationConstraint : Constraint
{
    Quaternion average = Quaternion.Identity;

    /// <summary>Euler angles added to the sources' turn.</summary>
    public Vector3 Offset { get; set; }

    private protected override void Gather(Node source, float share) => average = Quaternion.Slerp(average, source.Rotation, share);

    private protected override void Apply() => Node.Rotation = average * Quaternion.Euler(Offset);
}
