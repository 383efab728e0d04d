namespace Plinkaroo.LevelPlay;

/// <summary>Rocks its object about the pivot on a damped spring. It rests upright until it is given speed.</summary>
public sealed class SpringSwing : Component
{
    /// <summary>In degrees, and degrees a second.</summary>
    public float currentAngle, angularVelocity;

    public float elasticity = 60, damping = 3.5f;

    protected override void OnFrame()
    {
        angularVelocity += Time.Delta * (-elasticity * currentAngle - damping * angularVelocity);
        currentAngle += angularVelocity * Time.Delta;
        if (MathF.Abs(currentAngle) < 0.1f && MathF.Abs(angularVelocity) < 0.1f)
            currentAngle = angularVelocity = 0;
        Node.LocalAngle = currentAngle;
    }
}
