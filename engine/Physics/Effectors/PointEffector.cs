namespace Plinkaroo.Engine;

/// <summary>Pushes away from the centre of its trigger, or with a negative force draws towards it.</summary>
public sealed class PointEffector : Effector
{
    /// <summary>World units; keeps the force finite at the centre.</summary>
    const float Nearest = 0.1f;

    /// <summary>The force is divided by the world distance to this power: 0 constant, 1 inverse linear, 2 inverse squared.</summary>
    public float Falloff { get; set; }

    private protected override void Act(Collider zone, Collider target, Body body)
    {
        var away = target.Bounds.Center.XY - zone.Bounds.Center.XY;
        body.AddForce(away.Normalized * (DrawForce() / MathF.Pow(MathF.Max(Nearest, away.Length), Falloff)));
        body.Slow(Drag, AngularDrag);
    }
}
