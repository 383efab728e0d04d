using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Plinkaroo.Engine;

/// <summary>A rod, or a rope.</summary>
public sealed class DistanceJoint : LinkJoint
{
    /// <summary>World units; too little to see.</summary>
    const float Hair = 0.001f;

    /// <summary>A rope: the ends may come closer.</summary>
    public bool MaxDistanceOnly { get; set => Rebuild(ref field, value); }

    // Ends tied at one point are held as by the shortest rope: a rod there has no direction to push along, and beside a
    // hinge on the same point its solver comes to divide by nothing.
    private protected override AetherJoint CreateLink(AetherBody own, AetherBody other) =>
        MaxDistanceOnly || Distance <= Shortest ? new RopeJoint(own, other, AetherVector.Zero, AetherVector.Zero) : base.CreateLink(own, other);

    private protected override void Configure(AetherJoint joint, AetherVector anchor, AetherVector otherAnchor)
    {
        // The solver divides by the distance between the ends, so they must never be at one point.
        if (Vector2.Distance(joint.BodyA.GetWorldPoint(anchor).ToVector(), joint.BodyB.GetWorldPoint(otherAnchor).ToVector()) < Hair / 2)
            anchor.Y -= Hair;
        if (joint is RopeJoint rope)
            (rope.LocalAnchorA, rope.LocalAnchorB, rope.MaxLength) = (anchor, otherAnchor, Distance);
        else
            base.Configure(joint, anchor, otherAnchor);
    }
}
