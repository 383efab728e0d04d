using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Plinkaroo.Engine;

/// <summary>Glues the body in place.</summary>
public sealed class FixedJoint : Joint
{
    /// <summary>0 is rigid; above that the joint bends, with this many swings a second.</summary>
    public float Frequency { get; set => Adjust(ref field, value); }

    public float Damping { get; set => Adjust(ref field, value); }

    private protected override AetherJoint Create(AetherBody own, AetherBody other) => new WeldJoint(own, other, AetherVector.Zero, AetherVector.Zero);

    private protected override void Configure(AetherJoint joint, AetherVector anchor, AetherVector otherAnchor)
    {
        var weld = (WeldJoint)joint;
        (weld.LocalAnchorA, weld.LocalAnchorB, weld.FrequencyHz, weld.DampingRatio) = (anchor, otherAnchor, Frequency, Damping);
    }
}
