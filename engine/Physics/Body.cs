namespace Plinkaroo.Engine;

/// <summary>A 2D rigid body. Everything is in world units and degrees; writing the object's transform teleports it.</summary>
public sealed partial class Body : Component
{
    const float LeastMass = 1e-4f;

    [Transient] Vector2 velocity;
    [Transient] float angularVelocity;
    [Transient] Vector2 pendingForce;
    [Transient] float pendingTorque;
    [Transient] Vector2? movingTo;
    [Transient] float? turningTo;
    float mass = 1;
    Vector2? centerOfMass;

    /// <summary>A body that turns kinematic keeps its velocity; one that turns static loses it.</summary>
    public BodyType Type
    {
        get;
        set
        {
            if (field == value)
                return;
            SettleAsShown();
            field = value;
            ShapesChanged();
            if (value == BodyType.Static)
                Stop();
        }
    }

    /// <summary>Switches between kinematic and dynamic.</summary>
    public bool IsKinematic
    {
        get => Type == BodyType.Kinematic;
        set => Type = value ? BodyType.Kinematic : BodyType.Dynamic;
    }

    /// <summary>Off takes the body, its colliders and its joints out of physics; its velocity is kept.</summary>
    public bool Simulated
    {
        get;
        set
        {
            if (field != value)
                SettleAsShown();
            field = value;
        }
    } = true;

    public Vector2 Velocity
    {
        get => velocity;
        set => Disturb(ref velocity, Type == BodyType.Static ? Vector2.Zero : value);
    }

    /// <summary>Degrees a second, counter-clockwise.</summary>
    public float AngularVelocity
    {
        get => angularVelocity;
        set => Disturb(ref angularVelocity, Type == BodyType.Static ? 0 : value);
    }

    /// <summary>1 unless set, whatever the colliders' area.</summary>
    public float Mass
    {
        get => AutoMass ? Weigh().Mass : mass;
        set => Reweigh(ref mass, MathF.Max(LeastMass, value));
    }

    /// <summary>Takes the mass from the solid colliders' world area and density.</summary>
    public bool AutoMass { get; set => Reweigh(ref field, value); }

    /// <summary>From the pivot along the body's axes, in world units; by default the centre of its solid colliders.</summary>
    public Vector2 CenterOfMass
    {
        get => Weigh().Center;
        set => Reweigh(ref centerOfMass, value);
    }

    public Vector2 WorldCenterOfMass => Pose.ToWorld(CenterOfMass);

    /// <summary>Resistance to torque. Without a solid collider it equals the mass.</summary>
    public float Inertia => Weigh().Inertia;

    public float GravityScale { get; set => Disturb(ref field, value); } = 1;

    /// <summary>Each step divides the velocity by 1 + drag × step.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;

    public bool FreezeX { get; set => Reweigh(ref field, value); }

    public bool FreezeY { get; set => Reweigh(ref field, value); }

    public bool FreezeRotation { get; set => Reweigh(ref field, value); }

    /// <summary>Keeps a fast body from passing through other dynamic ones. None ever passes through still colliders.</summary>
    public bool Continuous { get; set; }

    /// <summary>Between steps the object glides, up to one step behind <see cref="Position"/>. Off, it jumps from step to step.</summary>
    public bool Smooth { get; set; } = true;

    public bool CanSleep { get; set; } = true;

    [field: Transient]
    public bool IsSleeping { get; private set; }

    /// <summary>The pivot's world position as of the last step; setting it teleports.</summary>
    public Vector2 Position
    {
        get => Pose.Origin;
        set => Teleport(Pose with { Origin = value });
    }

    /// <summary>The world angle, which keeps counting past a full turn; setting it teleports.</summary>
    public float Angle
    {
        get => Pose.Angle;
        set => Teleport(Pose with { Angle = value });
    }

    internal bool IsDynamic => Type == BodyType.Dynamic;

    /// <summary>Pushes during the next step; a world point off the centre of mass turns the body too.</summary>
    public void AddForce(Vector2 force, Vector2? at = null)
    {
        if (!IsDynamic || !Simulated)
            return;
        Disturb(ref pendingForce, pendingForce + force);
        if (at is { } point)
            AddTorque(Vector2.Cross(point - WorldCenterOfMass, force));
    }

    public void AddForce(float x, float y) => AddForce(new Vector2(x, y));

    /// <summary>Changes the velocity at once by impulse ÷ mass.</summary>
    public void AddImpulse(Vector2 impulse, Vector2? at = null)
    {
        if (!IsDynamic)
            return;
        Velocity += impulse * FreeAxes / Mass;
        if (at is { } point)
            AddAngularImpulse(Vector2.Cross(point - WorldCenterOfMass, impulse));
    }

    public void AddImpulse(float x, float y) => AddImpulse(new Vector2(x, y));

    /// <summary>Turns during the next step, counter-clockwise.</summary>
    public void AddTorque(float torque)
    {
        if (IsDynamic && Simulated)
            Disturb(ref pendingTorque, pendingTorque + torque);
    }

    /// <summary>Changes the spin at once by impulse ÷ <see cref="Inertia"/> radians a second.</summary>
    public void AddAngularImpulse(float impulse)
    {
        if (IsDynamic && !FreezeRotation)
            AngularVelocity += impulse / Inertia * Maths.Rad2Deg;
    }

    /// <summary>Lets the body fly: makes it dynamic and simulated, then gives it an impulse and an angular impulse.</summary>
    public Body Launch(Vector2 impulse, float spin = 0, float? gravity = null)
    {
        Type = BodyType.Dynamic;
        Simulated = true;
        GravityScale = gravity ?? GravityScale;
        AddImpulse(impulse);
        AddAngularImpulse(spin);
        return this;
    }

    /// <summary>Travels there during the next step, pushing what is in the way, and stops. A dynamic body can be blocked.</summary>
    public void MovePosition(Vector2 position)
    {
        if (Type != BodyType.Static && Simulated)
            Disturb(ref movingTo, position);
    }

    /// <summary>Turns to a world angle the short way during the next step.</summary>
    public void MoveRotation(float degrees)
    {
        if (Type != BodyType.Static && Simulated)
            Disturb(ref turningTo, degrees);
    }

    public Vector2 VelocityAt(Vector2 point) => velocity + (point - WorldCenterOfMass).Perpendicular * (angularVelocity * Maths.Deg2Rad);

    /// <summary>Zeroes both velocities, and drops the forces and moves that wait for the next step.</summary>
    public void Stop()
    {
        (velocity, angularVelocity) = (Vector2.Zero, 0);
        (pendingForce, pendingTorque, movingTo, turningTo) = (Vector2.Zero, 0, null, null);
    }

    /// <summary>Rests where it is until something touches or pushes it.</summary>
    public void Sleep()
    {
        Stop();
        IsSleeping = true;
    }

    public void WakeUp() => IsSleeping = false;

    /// <summary>The enabled colliders that belong to this body.</summary>
    public List<Collider> Colliders() => Node.InChildrenAll<Collider>().FindAll(collider => collider.Enabled && collider.Body == this);

    Vector2 FreeAxes => new(FreezeX ? 0 : 1, FreezeY ? 0 : 1);

    void Disturb<T>(ref T setting, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(setting, value))
            WakeUp();
        setting = value;
    }

    void Reweigh<T>(ref T setting, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(setting, value))
            ShapesChanged();
        setting = value;
    }

    (float Mass, Vector2 Center, float Inertia) Weigh()
    {
        var solid = Node is null ? default : SolidMoments(Node);
        if (solid.Area <= 1e-9f)
            return (mass, centerOfMass ?? Vector2.Zero, mass);
        float total = AutoMass ? MathF.Max(LeastMass, solid.Area) : mass;
        float spread = MathF.Max(1e-4f, solid.Second / solid.Area - solid.Center.SqrLength);
        return (total, centerOfMass ?? solid.Center, total * spread);
    }

    AreaMoments SolidMoments(Node node)
    {
        AreaMoments sum = default;
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Collider { Enabled: true, IsTrigger: false } collider && collider.Body == this)
                sum += collider.InFrameOf(Node).Moments() * (AutoMass ? collider.Density : 1);
        }
        for (int i = 0; i < node.ChildCount; i++)
        {
            if (node[i].Active)
                sum += SolidMoments(node[i]);
        }
        return sum;
    }
}
