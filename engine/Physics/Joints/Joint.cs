namespace Plinkaroo.Engine;

/// <summary>
/// Ties its object's body, which it adds if there is none, to another body or to the world. What is left unset is measured from how
/// they stand at the first step after it is enabled or connected.
/// </summary>
public abstract class Joint : Component
{
    [Transient] PhysicsWorld? world;
    [Transient] AetherJoint? solver;
    [Transient] Body? body;
    [Transient] Vector2? measuredAnchor;
    Vector2? connectedAnchor;

    /// <summary>The other body; null ties this one to the world.</summary>
    public Body? Connected
    {
        get;
        set
        {
            if (field != value)
                StartAfresh();
            field = value;
        }
    }

    /// <summary>Where the joint holds this body, in the object's own units.</summary>
    public Vector2 Anchor { get; set => Adjust(ref field, value); }

    /// <summary>Where it holds the other, in that object's units; with no other body, a world point.</summary>
    public Vector2 ConnectedAnchor
    {
        get => connectedAnchor ?? measuredAnchor ?? MeasureAnchor();
        set => Adjust(ref connectedAnchor, value);
    }

    public bool CollideConnected { get; set => Rebuild(ref field, value); }

    public float BreakForce { get; set; } = float.PositiveInfinity;

    public float BreakTorque { get; set; } = float.PositiveInfinity;

    /// <summary>The force that the joint bore in the last step.</summary>
    [field: Transient]
    public Vector2 ReactionForce { get; private set; }

    /// <summary>The body that this joint holds.</summary>
    public Body Body => body ??= Node.GetOrAdd<Body>();

    private protected Vector2 WorldAnchor => Node.ToWorld(Anchor).XY;

    private protected Vector2 WorldConnectedAnchor => Connected is null ? ConnectedAnchor : Connected.Node.ToWorld(ConnectedAnchor).XY;

    private protected virtual bool CanHold => true;

    protected sealed override void OnCreate() => _ = Body;

    protected sealed override void OnEnable()
    {
        world = PhysicsWorld.Current;
        world.Add(this);
    }

    protected sealed override void OnDisable()
    {
        StartAfresh();
        world?.Remove(this);
    }

    internal void Sync(AetherBody ground)
    {
        var other = Connected is null ? ground : Connected.Solver;
        if (Body.Solver is not { } own || other is null || other == own || !CanHold)
        {
            LeaveSolver();
            return;
        }
        if (solver is null)
        {
            // Nothing can be measured on an object that is scaled to nothing; it is tied once it has grown.
            if (Placement.InWorld(Node).IsFlattened || (Connected is not null && Placement.InWorld(Connected.Node).IsFlattened))
                return;
            measuredAnchor ??= MeasureAnchor();
            solver = Create(own, other);
            solver.CollideConnected = CollideConnected;
            own.World.Add(solver);
        }
        var otherAnchor = Connected is null ? ConnectedAnchor : InFrame(Connected, ConnectedAnchor);
        Configure(solver, InFrame(Body, Anchor).ToAether(), otherAnchor.ToAether());
    }

    internal void LeaveSolverIfOn(AetherBody leaving)
    {
        if (solver is not null && (solver.BodyA == leaving || solver.BodyB == leaving))
            LeaveSolver();
    }

    internal void BreakIfOverloaded(float seconds)
    {
        if (solver is null)
            return;
        ReactionForce = solver.GetReactionForce(1 / seconds).ToVector();
        if (ReactionForce.Length < BreakForce && MathF.Abs(solver.GetReactionTorque(1 / seconds)) < BreakTorque)
            return;
        Enabled = false;
        RemoveComponent();
        Messages.Tell(Node, this, static (to, joint) => to.OnJointBreak(joint));
    }

    private protected abstract AetherJoint Create(AetherBody own, AetherBody other);

    /// <summary>Copies the settings to the solver before each step; the anchors are in their bodies' frames.</summary>
    private protected abstract void Configure(AetherJoint joint, AetherVector anchor, AetherVector otherAnchor);

    /// <summary>The connected anchor that goes with the present pose.</summary>
    private protected virtual Vector2 MeasureAnchor() => Connected is null ? WorldAnchor : Connected.Node.ToLocal(Node.ToWorld(Anchor)).XY;

    private protected virtual void ForgetMeasures() => measuredAnchor = null;

    private protected void Adjust<T>(ref T setting, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(setting, value))
            WakeBodies();
        setting = value;
    }

    private protected void Rebuild<T>(ref T setting, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(setting, value))
            LeaveSolver();
        setting = value;
    }

    static Vector2 InFrame(Body body, Vector2 point) => Placement.InFrameOf(body.Node, body.Node).Point(point);

    void StartAfresh()
    {
        LeaveSolver();
        ForgetMeasures();
    }

    void LeaveSolver()
    {
        if (solver is null)
            return;
        WakeBodies();
        solver.BodyA.World.Remove(solver);
        solver = null;
    }

    void WakeBodies()
    {
        body?.WakeUp();
        Connected?.WakeUp();
    }
}
