using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Plinkaroo.Engine;

/// <summary>A pin that the body turns about. Its angles and speeds are degrees, clockwise, from the pose in which it was joined.</summary>
public sealed class HingeJoint : Joint
{
    [Transient] float? restAngle;

    /// <summary>Null lets it turn freely.</summary>
    public (float Min, float Max)? Limits { get; set => Adjust(ref field, value); }

    /// <summary>Degrees a second; null switches the motor off, while 0 brakes.</summary>
    public float? MotorSpeed { get; set => Adjust(ref field, value); }

    public float MaxMotorTorque { get; set => Adjust(ref field, value); } = 10000;

    public float JointAngle => restAngle is { } rest ? RelativeAngle - rest : 0;

    public float JointSpeed => (Connected?.AngularVelocity ?? 0) - Body.AngularVelocity;

    float RelativeAngle => (Connected?.Angle ?? 0) - Body.Angle;

    private protected override AetherJoint Create(AetherBody own, AetherBody other) =>
        new RevoluteJoint(own, other, AetherVector.Zero, AetherVector.Zero) { ReferenceAngle = (restAngle ??= RelativeAngle) * Maths.Deg2Rad };

    private protected override void Configure(AetherJoint joint, AetherVector anchor, AetherVector otherAnchor)
    {
        var pin = (RevoluteJoint)joint;
        (pin.LocalAnchorA, pin.LocalAnchorB) = (anchor, otherAnchor);
        pin.LimitEnabled = Limits is not null;
        if (Limits is var (min, max))
            pin.SetLimits(MathF.Min(min, max) * Maths.Deg2Rad, MathF.Max(min, max) * Maths.Deg2Rad);
        if (pin.MotorEnabled != MotorSpeed is not null)
            pin.MotorEnabled = MotorSpeed is not null;
        if (MotorSpeed is not { } speed)
            return;
        (pin.MotorSpeed, pin.MaxMotorTorque) = (speed * Maths.Deg2Rad, MaxMotorTorque);
        if (speed != 0)
            Body.WakeUp();
    }

    private protected override void ForgetMeasures()
    {
        base.ForgetMeasures();
        restAngle = null;
    }
}
