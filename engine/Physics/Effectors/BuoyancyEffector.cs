namespace Plinkaroo.Engine;

/// <summary>A liquid. A body floats when its mass is less than the density times its world area; <see cref="Effector.Force"/> is the current.</summary>
public sealed class BuoyancyEffector : Effector
{
    float? surfaceLevel;

    public BuoyancyEffector() => (Drag, AngularDrag) = (5, 5);

    /// <summary>The height of the level surface in the object's own units; by default the top of the trigger.</summary>
    public float SurfaceLevel
    {
        get => surfaceLevel ?? Node.ToLocal(Node.Position.WithY(Node.Get<Collider>().Bounds.Max.y)).y;
        set => surfaceLevel = value;
    }

    public float Density { get; set; } = 2;

    /// <summary>The direction of the current: world degrees.</summary>
    public float FlowAngle { get; set; }

    private protected override void Act(Collider zone, Collider target, Body body)
    {
        float surface = surfaceLevel is { } level ? Node.ToWorld(new Vector3(0, level)).y : zone.InWorld.Max.y;
        var origin = body.Position;
        var submerged = target.InWorld.Moments(origin, below: surface);
        if (submerged.Area <= 1e-6f)
            return;
        float share = Maths.Clamp01(submerged.Area / target.InWorld.Moments(origin).Area);
        body.AddForce(Physics.Gravity * (-body.GravityScale * Density * submerged.Area), at: origin + submerged.Center);
        body.AddForce(Vector2.FromAngle(FlowAngle, DrawForce() * share));
        body.Slow(Drag * share, AngularDrag * share);
    }
}
