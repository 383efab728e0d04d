namespace Plinkaroo.LevelPlay;

/// <summary>A water surface on two damped springs: one tilts it, the other squashes it.</summary>
public sealed class WaterSurfaceVisual : Component
{
    const float MaxTilt = 5;

    /// <summary>Degrees, and degrees a second, below which the tilt stops.</summary>
    const float RestLimit = 0.1f;

    /// <summary>Degrees a second; set it to rock the surface.</summary>
    public float angularVelocity;

    public float elasticity = 60;
    public float damping = 3.5f;
    public float scaleElasticity = 80;
    public float scaleDamping = 10;
    public float minScaleY = 0.85f;
    public float maxScaleY = 1.1f;

    float currentAngle;
    float currentScaleY = 1;
    float scaleVelocity;

    public void ApplyDownwardForce(float force) => scaleVelocity -= force;

    protected override void OnCreate() => currentScaleY = Node.Scale.y;

    protected override void OnFrame()
    {
        Tilt(Time.Delta);
        Squash(Time.Delta);
    }

    void Tilt(float seconds)
    {
        angularVelocity += seconds * (-elasticity * currentAngle - damping * angularVelocity);
        currentAngle = Maths.Clamp(currentAngle + angularVelocity * seconds, -MaxTilt, MaxTilt);
        if (MathF.Abs(currentAngle) < RestLimit && MathF.Abs(angularVelocity) < RestLimit)
            currentAngle = angularVelocity = 0;
        Node.LocalAngle = currentAngle;
    }

    void Squash(float seconds)
    {
        scaleVelocity += seconds * (-scaleElasticity * (currentScaleY - 1) - scaleDamping * scaleVelocity);
        currentScaleY = Maths.Clamp(currentScaleY + scaleVelocity * seconds, minScaleY, maxScaleY);
        Node.Scale = Node.Scale.WithY(currentScaleY);
    }
}
