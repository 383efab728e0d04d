namespace Plinkaroo.Engine;

/// <summary>A 3D rigid body, in world units. Writing its object's transform teleports it.</summary>
public sealed class Body3D : Component
{
    /// <summary>Moved only by code, and pushes dynamic bodies aside.</summary>
    public bool Kinematic { get; set; }

    public bool UseGravity { get; set; } = true;

    public float Mass { get; set; } = 1;

    /// <summary>The share of its speed that the body loses in a second.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;

    /// <summary>Of two touching bodies the higher friction and the higher bounce count; static colliders have none of either.</summary>
    public float Friction { get; set; } = 0.6f;

    public float Bounce { get; set; }

    public Locks3D Locks { get; set; }

    [field: Transient]
    public Vector3 Velocity { get; set; }

    /// <summary>Radians a second about each world axis.</summary>
    [field: Transient]
    public Vector3 AngularVelocity { get; set; }

    [field: Transient] internal Vector3? PositionGoal { get; set; }
    [field: Transient] internal Quaternion? RotationGoal { get; set; }

    public void AddImpulse(Vector3 impulse) => Velocity += Kinematic ? Vector3.Zero : impulse / Mass;

    /// <summary>A force that acts for one fixed step.</summary>
    public void AddForce(Vector3 force) => AddImpulse(force * Time.FixedStep);

    /// <summary>Travels there over the next step, pushing what is in the way.</summary>
    public void MovePosition(Vector3 position) => PositionGoal = position;

    public void MoveRotation(Quaternion rotation) => RotationGoal = rotation;

    protected override void OnEnable() => Game.Current.Service<World3D>().Add(this);
}
