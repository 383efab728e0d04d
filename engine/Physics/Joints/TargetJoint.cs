using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Plinkaroo.Engine;

/// <summary>Pulls a dynamic body's anchor towards a world point, as on a spring. It is connected to no other body.</summary>
public sealed class TargetJoint : Joint
{
    /// <summary>By default where the anchor starts.</summary>
    public Vector2 Target
    {
        get => ConnectedAnchor;
        set => ConnectedAnchor = value;
    }

    public float MaxForce { get; set => Adjust(ref field, value); } = 1000;

    public float Frequency { get; set => Adjust(ref field, value); } = 5;

    public float Damping { get; set => Adjust(ref field, value); } = 1;

    private protected override bool CanHold => Body.IsDynamic;

    private protected override AetherJoint Create(AetherBody own, AetherBody other) => new FixedMouseJoint(own, own.Position);

    private protected override void Configure(AetherJoint joint, AetherVector anchor, AetherVector otherAnchor)
    {
        var pull = (FixedMouseJoint)joint;
        (pull.LocalAnchorA, pull.MaxForce, pull.Frequency, pull.DampingRatio) = (anchor, MaxForce, Frequency, Damping);
        if (pull.WorldAnchorB != otherAnchor)
            pull.WorldAnchorB = otherAnchor;
    }
}
