/*
 * Holds two anchors a rest length apart. A length left unset is measured when the solver joint is
 * created and kept until the base class forgets its measures.
 */
using AetherLink = nkast.Aether.Physics2D.Dynamics.Joints.DistanceJoint;

namespace Plinkaroo.Engine;

/// <summary>A joint that spans a distance. Unless told otherwise it holds the other body by its pivot.</summary>
public abstract class LinkJoint : Joint
{
    /// <summary>
    /// Floor for set and measured lengths alike, so a Distance of 0 becomes 0.005.
    /// </summary>
    private protected const float Shortest = 0.005f;

    [Transient] float? measuredDistance;
    float? distance;

    /// <summary>The length at rest, in world units.</summary>
    public float Distance
    {
        get => distance ?? measuredDistance ?? MathF.Max(Shortest, Vector2.Distance(WorldAnchor, WorldConnectedAnchor));
        set => Adjust(ref distance, MathF.Max(Shortest, value));
    }

    private protected sealed override AetherJoint Create(AetherBody own, AetherBody other)
    {
        // Freezes the length; left unmeasured, it would follow the bodies at each Configure and
        // hold nothing.
        measuredDistance = Distance;
        return CreateLink(own, other);
    }

    private protected virtual AetherJoint CreateLink(AetherBody own, AetherBody other) =>
        new AetherLink(own, other, AetherVector.Zero, AetherVector.Zero);

    private protected override void Configure(AetherJoint joint, AetherVector anchor, AetherVector otherAnchor)
    {
        var link = (AetherLink)joint;
        (link.LocalAnchorA, link.LocalAnchorB, link.Length) = (anchor, otherAnchor, Distance);
    }

    /// <summary>
    /// The base would pick the point under this joint's own anchor, leaving a length of only
    /// Shortest.
    /// </summary>
    private protected sealed override Vector2 MeasureAnchor() => Connected is null ? WorldAnchor : Vector2.Zero;

    private protected sealed override void ForgetMeasures()
    {
        base.ForgetMeasures();
        measuredDistance = null;
    }
}
