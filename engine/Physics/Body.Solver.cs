using nkast.Aether.Physics2D.Dynamics.Joints;
using AetherBodyType = nkast.Aether.Physics2D.Dynamics.BodyType;

namespace Plinkaroo.Engine;

public sealed partial class Body
{
    [Transient] PhysicsWorld? world;
    [Transient] AetherJoint? axisLock;
    [Transient] float solverInertia = 1;
    [Transient] bool massStale;
    [Transient] bool wasSteered;

    /// <summary>A ball that turns about its own middle: its spin changes nothing that it touches, only how it is drawn.</summary>
    [Transient] bool turnsInPlace;

    /// <summary>Radians a second of a ball's spin beyond what the solver turns a body in a slice, which is turned here instead.</summary>
    [Transient] float spareSpin;

    [field: Transient]
    internal AetherBody? Solver { get; private set; }

    /// <summary>The velocity with which the body went into the last step, before any collision changed it.</summary>
    [field: Transient]
    internal Vector2 Approach { get; private set; }

    protected override void OnEnable()
    {
        world = PhysicsWorld.Current;
        world.Add(this);
    }

    protected override void OnDisable()
    {
        LeaveSolver();
        world?.Remove(this);
        Stop();
        WakeUp();
        shownVersion = -1;
    }

    protected override void OnParentChanged() => world?.TreeChanged();

    internal void ShapesChanged()
    {
        massStale = true;
        if (Solver is { FixtureList.Count: > 0 })
            WakeUp();
    }

    internal void LeaveSolver()
    {
        if (Solver is null)
            return;
        world!.Evict(Solver);
        (Solver, axisLock) = (null, null);
    }

    /// <summary>First part of a step: the solver's body exists, is of the right type and stands in the right place.</summary>
    internal void Sync(AetherWorld solver)
    {
        poseBefore = Pose;
        if (!Simulated || !IsSound())
        {
            LeaveSolver();
            return;
        }
        if (Solver is null)
        {
            Solver = solver.CreateBody();
            Solver.Tag = this;
            massStale = teleported = true;
        }
        Solver.BodyType = IsDynamic ? AetherBodyType.Dynamic : IsKinematic ? AetherBodyType.Kinematic : AetherBodyType.Static;
        Solver.IsBullet = Continuous;
        Solver.SleepingAllowed = CanSleep;
        if (teleported)
        {
            Solver.Teleport(pose);
            if (axisLock is not null)
                HoldAxisLock(Solver);
        }
        teleported = false;
    }

    /// <summary>Second part, once the colliders are in place. Returns into how many slices this body needs the step cut.</summary>
    internal int Prepare(float seconds, AetherBody ground)
    {
        wasSteered = movingTo is not null || turningTo is not null;
        glides = Smooth && !wasSteered && !movedByCode;
        movedByCode = false;
        Approach = Vector2.Zero;
        if (Solver is null || Type == BodyType.Static)
            return 1;
        if (massStale)
            ApplyMass(Solver, ground);
        Steer(Solver, seconds);
        Solver.Awake = !IsSleeping || !CanSleep;
        Solver.LinearVelocity = velocity.ToAether();
        Solver.AngularVelocity = angularVelocity * Maths.Deg2Rad;
        Approach = velocity;
        turnsInPlace = IsDynamic && TurnsInPlace(Solver);
        spareSpin = 0;
        // The step is cut for a fast spin only where the spin moves the body's outline.
        float turn = turnsInPlace ? 0 : MathF.Abs(angularVelocity) * seconds;
        return PhysicsWorld.SlicesFor(pose.Origin, velocity.Length * seconds, turn);
    }

    /// <summary>Gravity, forces and drag for one slice of the step. The library has no gravity scale, so all of it is done here.</summary>
    internal void Accelerate(float seconds, Vector2 gravity)
    {
        if (Solver is not { Awake: true } solver || !IsDynamic)
            return;
        if (movingTo is null)
        {
            var gained = (gravity * GravityScale + pendingForce / solver.Mass) * seconds;
            solver.LinearVelocity = ((solver.LinearVelocity.ToVector() + gained) * FreeAxes / (1 + seconds * Drag)).ToAether();
        }
        if (FreezeRotation)
            (solver.AngularVelocity, spareSpin) = (0, 0);
        else if (turningTo is null)
        {
            float spin = (solver.AngularVelocity + spareSpin + pendingTorque / solverInertia * seconds) / (1 + seconds * AngularDrag);
            // The solver would cap the spin for good; a ball hands it only what it can turn and keeps the rest.
            float most = PhysicsWorld.WidestTurn * Maths.Deg2Rad / seconds;
            spareSpin = turnsInPlace ? spin - Math.Clamp(spin, -most, most) : 0;
            solver.AngularVelocity = spin - spareSpin;
        }
    }

    /// <summary>After a slice: turns a ball by the spin that the solver was not given.</summary>
    internal void TurnOn(float seconds)
    {
        if (spareSpin == 0 || Solver is not { } solver)
            return;
        // A ball's outline is the same at any turn, so what it touches is as it was.
        var at = solver.Position;
        solver.SetTransformIgnoreContacts(ref at, solver.Rotation + spareSpin * seconds);
    }

    /// <summary>Only round colliders, all centred on the body's origin, which is also its centre of mass.</summary>
    static bool TurnsInPlace(AetherBody solver)
    {
        if (solver.FixtureList.Count == 0 || solver.LocalCenter.LengthSquared() > 1e-10f)
            return false;
        for (int i = 0; i < solver.FixtureList.Count; i++)
        {
            if (solver.FixtureList[i].Shape is not nkast.Aether.Physics2D.Collision.Shapes.CircleShape round
                || round.Position.LengthSquared() > 1e-10f)
                return false;
        }
        return true;
    }

    /// <summary>Last part: takes over the solver's result.</summary>
    internal void Finish()
    {
        if (Solver is not { } solver || Type == BodyType.Static)
            return;
        if (solver.Awake || !IsSleeping)
            ReadSolver(solver);
        velocity = movingTo is null ? solver.LinearVelocity.ToVector() * (IsDynamic ? FreeAxes : Vector2.One) : Vector2.Zero;
        angularVelocity = turningTo is null ? (solver.AngularVelocity + spareSpin) * Maths.Rad2Deg : 0;
        spareSpin = 0;
        (pendingForce, pendingTorque, movingTo, turningTo) = (Vector2.Zero, 0, null, null);
        IsSleeping = !solver.Awake;
    }

    /// <summary>Drag from the surroundings, on top of the body's own.</summary>
    internal void Slow(float drag, float angularDrag)
    {
        velocity /= 1 + drag * Time.FixedStep;
        angularVelocity /= 1 + angularDrag * Time.FixedStep;
    }

    void ReadSolver(AetherBody solver)
    {
        if (IsKinematic && !wasSteered && velocity.Equals(Vector2.Zero) && angularVelocity == 0)
            return;
        pose = new Frame(solver.Position.ToVector(), solver.Rotation * Maths.Rad2Deg);
        if (!IsKinematic || !wasSteered)
            return;
        pose = new Frame(movingTo ?? pose.Origin, turningTo is { } angle ? NearestTurn(angle) : pose.Angle);
        teleported = (pose.Origin - solver.Position.ToVector()).SqrLength > 1e-6f;
    }

    /// <summary>One number that is not finite would spread to every body that this one meets.</summary>
    bool IsSound()
    {
        var sum = pose.Origin + velocity + pendingForce + (movingTo ?? default);
        if (float.IsFinite(sum.x + sum.y + pose.Angle + angularVelocity + pendingTorque + (turningTo ?? 0)))
            return true;
        Log.Error($"{this} was given a position, velocity or force that is not a number");
        Stop();
        return false;
    }

    void Steer(AetherBody solver, float seconds)
    {
        if (turningTo is { } angle)
            angularVelocity = Maths.DeltaAngle(pose.Angle, angle) / seconds;
        if (movingTo is not { } place)
            return;
        var center = solver.LocalCenter.ToVector();
        var end = new Frame(place, pose.Angle + angularVelocity * seconds);
        velocity = (end.ToWorld(center) - pose.ToWorld(center)) * (IsDynamic ? FreeAxes : Vector2.One) / seconds;
    }

    void ApplyMass(AetherBody solver, AetherBody ground)
    {
        massStale = false;
        if (axisLock is not null)
            solver.World.Remove(axisLock);
        axisLock = null;
        if (!IsDynamic)
            return;
        (float total, var center, solverInertia) = Weigh();
        solver.FixedRotation = FreezeRotation;
        solver.LocalCenter = AetherVector.Zero;
        solver.Mass = total;
        solver.Inertia = solverInertia;
        solver.LocalCenter = center.ToAether();
        if (!FreezeX && !FreezeY)
            return;
        axisLock = FreezeX && FreezeY
            ? new RevoluteJoint(ground, solver, solver.WorldCenter, true)
            : new WheelJoint(ground, solver, solver.WorldCenter, FreeAxes.ToAether(), true) { Frequency = 0 };
        solver.World.Add(axisLock);
    }

    /// <summary>The lock follows teleports, and only them: the solver's own drift along a locked axis must not carry it.</summary>
    void HoldAxisLock(AetherBody solver)
    {
        if (axisLock is WheelJoint rail)
            rail.LocalAnchorA = solver.WorldCenter;
        else if (axisLock is RevoluteJoint pin)
            pin.LocalAnchorA = solver.WorldCenter;
    }
}
