using AetherLink = nkast.Aether.Physics2D.Dynamics.Joints.DistanceJoint;

namespace Plinkaroo.Engine;

public sealed class SpringJoint : LinkJoint
{
    /// <summary>Swings a second; higher is stiffer, and 0 is rigid.</summary>
    public float Frequency { get; set => Adjust(ref field, value); } = 1;

    /// <summary>0 swings on; 1 settles without overshooting.</summary>
    public float Damping { get; set => Adjust(ref field, value); }

    private protected override void Configure(AetherJoint joint, AetherVector anchor, AetherVector otherAnchor)
    {
        base.Configure(joint, anchor, otherAnchor);
        var spring = (AetherLink)joint;
        (spring.Frequency, spring.DampingRatio) = (Frequency, Damping);
    }
}
