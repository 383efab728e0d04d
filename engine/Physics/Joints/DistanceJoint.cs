using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Plinkaroo.Engine;

/// <summary>A rod, or a rope.</summary>
public sealed class DistanceJoint : LinkJoint
{
    /// <summary>A rope: the ends may come closer.</summary>
    public bool MaxDistanceOnly { get; set => Rebuild(ref field, value); }

    private protected override AetherJoint CreateLink(AetherBody own, AetherBody other) =>
        MaxDistanceOnly ? new RopeJoint(own, other, AetherVector.Zero, AetherVector.Zero) : base.CreateLink(own, other);

    private protected override void Configure(AetherJoint joint, AetherVector anchor, AetherVector otherAnchor)
    {
        if (joint is RopeJoint rope)
            (rope.LocalAnchorA, rope.LocalAnchorB, rope.MaxLength) = (anchor, otherAnchor, Distance);
        else
            base.Configure(joint, anchor, otherAnchor);
    }
}
