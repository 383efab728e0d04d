/*
 * Mirrors a body, or a lone static collider, as a rigid body in the physics world. For each step
 * colliders are claimed first, then BeforeStep brings shapes, placement, mass and velocities in
 * line with the scene, and after the simulation AfterStep writes the result back to the node.
 * knownPosition and knownRotation hold the pose last agreed on, which shows whether the node has
 * been moved since. The rigid body sits at the middle of the colliders' bounds, so center converts
 * between its position and the node's.
 */
using Jitter2;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Plinkaroo.Engine;

/// <summary>The simulation's side of a body and its colliders, or of one static collider.</summary>
sealed class Actor3D(World world, Component owner)
{
    /// <summary>Placements closer than this are the same but for rounding.</summary>
    const float Tolerance = 1e-3f;

    /// <summary>In world units.</summary>
    const float ThinWall = 0.1f;

    readonly RigidBody rigid = world.CreateRigidBody();
    readonly Body3D? body = owner as Body3D;
    readonly List<(Collider3D Collider, Hull[] Pieces, Matrix Placement)> parts = [];
    readonly List<Collider3D> claimed = [];
    Vector3 center;
    Vector3 size;
    float mass;
    /// <summary>
    /// No real position equals NaN, so the first BeforeStep places the rigid body.
    /// </summary>
    Vector3 knownPosition = Vector3.One * float.NaN;
    Quaternion knownRotation;

    public Component Owner => owner;

    /// <summary>How many objects lie above it: parents are written back before their children.</summary>
    public int Depth { get; private set; }

    Node Node => owner.Node;

    /// <summary>Counts a solid collider as this actor's for the coming step.</summary>
    public void Claim(Collider3D collider) => claimed.Add(collider);

    public void Remove() => world.Remove(rigid);

    public void BeforeStep(float seconds)
    {
        Depth = 0;
        for (var above = Node.Parent; above is not null; above = above.Parent)
            Depth++;
        // FitShapes reads claimed and may change center, so it comes before both the clearing and
        // the placing.
        bool reshaped = FitShapes();
        claimed.Clear();
        if (reshaped || Node.Position != knownPosition || !Node.Rotation.Equals(knownRotation))
        {
            (knownPosition, knownRotation) = (Node.Position, Node.Rotation);
            rigid.Orientation = knownRotation.ToJitter();
            // An unrotated node at (1, 0, 0) with center (0, 2, 0) puts the rigid body at (1, 2,
            // 0); AfterStep takes the offset off again.
            rigid.Position = (knownPosition + knownRotation * center).ToJitter();
        }
        var motion = body is null ? MotionType.Static : body.Kinematic ? MotionType.Kinematic : MotionType.Dynamic;
        if (rigid.MotionType != motion)
            rigid.MotionType = motion;
        rigid.Friction = body?.Friction ?? 0;
        if (body is not null)
            Drive(body, reshaped, seconds);
    }

    public void AfterStep()
    {
        if (body is null)
            return;
        bool moved = rigid.Velocity != JVector.Zero || rigid.AngularVelocity != JVector.Zero;
        if (moved || !body.Kinematic)
        {
            // Even a dynamic body at rest is compared with its known pose: a parent written back
            // earlier may have carried the node along, and this returns it to its simulated place.
            // Rotation goes first because the position is worked out from it.
            if (rigid.AngularVelocity != JVector.Zero || !Node.Rotation.Equals(knownRotation))
                Node.Rotation = rigid.Orientation.ToEngine();
            if (moved || Node.Position != knownPosition)
                Node.Position = rigid.Position.ToEngine() - Node.Rotation * center;
            (knownPosition, knownRotation) = (Node.Position, Node.Rotation);
        }
        // The speed used to reach a goal is not reported back; without a goal, the effect of
        // collisions shows up here. A goal lasts for one step.
        if (body.PositionGoal is null)
            body.Velocity = rigid.Velocity.ToEngine();
        if (body.RotationGoal is null)
            body.AngularVelocity = rigid.AngularVelocity.ToEngine();
        (body.PositionGoal, body.RotationGoal) = (null, null);
    }

    static bool IsClose(in Matrix a, in Matrix b) =>
        (a.X - b.X).Length + (a.Y - b.Y).Length + (a.Z - b.Z).Length + (a.Origin - b.Origin).Length < Tolerance;

    static Vector3 Spin(Quaternion turn, float seconds)
    {
        // Flipping the axis for a negative w takes the shorter way round. A quarter turn about y
        // has y = w = 0.707, an angle of 2 * atan2(0.707, 0.707) = 1.571, which over 0.02 s makes
        // 78.5 radians a second.
        var axis = new Vector3(turn.x, turn.y, turn.z) * Maths.Sign(turn.w);
        return axis.Normalized * (2 * MathF.Atan2(axis.Length, MathF.Abs(turn.w)) / seconds);
    }

    static MotionAxes Free(Locks3D locks) =>
        Free(locks, Locks3D.X, MotionAxes.LinearX) | Free(locks, Locks3D.TurnX, MotionAxes.AngularX)
        | Free(locks, Locks3D.Y, MotionAxes.LinearY) | Free(locks, Locks3D.TurnY, MotionAxes.AngularY)
        | Free(locks, Locks3D.Z, MotionAxes.LinearZ) | Free(locks, Locks3D.TurnZ, MotionAxes.AngularZ);

    static MotionAxes Free(Locks3D locks, Locks3D axis, MotionAxes motion) => (locks & axis) == 0 ? motion : MotionAxes.None;

    void Drive(Body3D body, bool reshaped, float seconds)
    {
        if (reshaped || mass != body.Mass)
            Weigh(body.Mass);
        var allowed = body.Kinematic ? MotionAxes.All : Free(body.Locks);
        if (rigid.AllowedMotion != allowed)
            rigid.AllowedMotion = allowed;
        rigid.AffectedByGravity = body.UseGravity && body.PositionGoal is null;
        rigid.Restitution = body.Bounce;
        // Zero strips a kinematic body of drag and of its own velocity, so only goals move it.
        float free = body.Kinematic ? 0 : 1;
        float slice = free * seconds / World3D.Slices;
        rigid.Damping = (Maths.Clamp01(body.Drag * slice), Maths.Clamp01(body.AngularDrag * slice));
        var rotation = body.RotationGoal ?? knownRotation;
        // Turning about the node's origin swings the center along: with center (1, 0, 0), a half
        // turn about y adds (-2, 0, 0) to the travel.
        var travel = (body.PositionGoal ?? knownPosition) - knownPosition + (rotation * center - knownRotation * center);
        // A goal is reached in exactly one step: 0.1 units in 0.02 s needs a speed of 5.
        rigid.Velocity = (travel / seconds + (body.PositionGoal is null ? body.Velocity * free : Vector3.Zero)).ToJitter();
        rigid.AngularVelocity = (body.RotationGoal is null ? body.AngularVelocity * free : Spin(rotation * knownRotation.Inverse, seconds)).ToJitter();

        // Looking ahead costs time and swallows the bounce, so it is kept for speeds that could pass through something.
        float safeStride = body.Kinematic ? ThinWall : MathF.Min(size.x, MathF.Min(size.y, size.z)) / 2;
        rigid.EnableCcd = rigid.Velocity.Length() * seconds / World3D.Slices > safeStride;
    }

    /// <summary>Takes the body for an evenly filled box round its colliders, which is close enough for toys.</summary>
    void Weigh(float newMass)
    {
        mass = newMass;
        // The inertia of a solid box: mass 12 and size (1, 2, 3) give squares (1, 4, 9) and a
        // diagonal of 13, 10, 5. The floor of 0.01, a side of 0.1, keeps flat or tiny shapes from
        // having almost no inertia.
        var squares = Vector3.Max(size * size, Vector3.One * 0.01f) * (mass / 12);
        var inertia = new JSymmetricMatrix { M11 = squares.y + squares.z, M22 = squares.x + squares.z, M33 = squares.x + squares.y };
        rigid.SetMassInertia(inertia, mass);
    }

    /// <summary>Brings the shapes in line with the claimed colliders; true if anything changed.</summary>
    bool FitShapes()
    {
        // The node's scale is left out here, so it stays in the placements and reaches the hulls.
        var toBody = Matrix.InverseFrom(Node.Position, Node.Rotation, Vector3.One);
        bool sameShapes = parts.Count == claimed.Count;
        bool samePlaces = true;
        for (int i = 0; sameShapes && i < parts.Count; i++)
        {
            sameShapes = parts[i].Collider == claimed[i] && parts[i].Pieces == claimed[i].Pieces;
            // Compared with the placement last fitted, not that of the last step, so a slow drift
            // adds up until it passes the tolerance.
            samePlaces &= IsClose(parts[i].Placement, toBody * claimed[i].Node.ToWorldMatrix);
        }
        if (sameShapes && samePlaces)
            return false;
        parts.Clear();
        foreach (var collider in claimed)
            parts.Add((collider, collider.Pieces, toBody * collider.Node.ToWorldMatrix));
        Measure();
        PlaceShapes(rebuild: !sameShapes);
        return true;
    }

    /// <summary>
    /// Works in the body's own frame. With no pieces at all it falls back to the default bounds
    /// below, so that size is still set.
    /// </summary>
    void Measure()
    {
        Bounds? all = null;
        foreach (var (_, pieces, placement) in parts)
        {
            foreach (var piece in pieces)
            {
                var box = (piece with { Placement = placement }).Bounds;
                all = all?.Including(box.Min).Including(box.Max) ?? box;
            }
        }
        (center, size) = all ?? new Bounds(Vector3.Zero, Vector3.One);
    }

    void PlaceShapes(bool rebuild)
    {
        // Preserve keeps the shapes from replacing the mass and inertia that Weigh sets.
        if (rebuild)
            rigid.ClearShapes(MassInertiaUpdateMode.Preserve);
        // Without a rebuild, hulls are replaced by position, which relies on the shapes standing
        // in the order in which they were added.
        int index = 0;
        foreach (var (collider, pieces, placement) in parts)
        {
            foreach (var piece in pieces)
            {
                var hull = piece with { Placement = placement with { Origin = placement.Origin - center } };
                if (rebuild)
                    rigid.AddShape(new HullShape(collider, hull), MassInertiaUpdateMode.Preserve);
                else
                    ((HullShape)rigid.Shapes[index++]).Hull = hull;
            }
        }
        rigid.ClearContactCache();
    }
}
