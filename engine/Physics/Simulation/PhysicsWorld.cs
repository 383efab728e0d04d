using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics.Contacts;
using AetherBodyType = nkast.Aether.Physics2D.Dynamics.BodyType;

namespace Plinkaroo.Engine;

/// <summary>One game's 2D physics. Components hold the state; the solver is a copy that is brought up to date before each step.</summary>
sealed class PhysicsWorld : IFrameService
{
    /// <summary>Just under the world units and degrees that the solver lets a body move at a time.</summary>
    internal const float LongestMove = 1.8f, WidestTurn = 80;

    /// <summary>World units in a step that take no body through a wall.</summary>
    const float SafeMove = 0.08f;

    const int MostSlices = 16;

    /// <summary>World units from the origin. What has fallen further is long out of sight, and not worth slicing the step for.</summary>
    const float PlayRadius = 250;

    readonly List<Joint> joints = [];
    readonly TriggerSweep sweep = new();

    /// <summary>Where the fast bodies that the solver sweeps only against still and kinematic ones may go in this step.</summary>
    readonly List<AABB> reaches = [];

    readonly ContactTracker triggers = new(
        static (to, contact) => to.OnTriggerEnter(contact.Other),
        static (to, contact) => to.OnTriggerStay(contact.Other),
        static (to, contact) => to.OnTriggerExit(contact.Other));

    readonly ContactTracker collisions = new(
        static (to, contact) => to.OnCollisionEnter(contact),
        static (to, contact) => to.OnCollisionStay(contact),
        static (to, contact) => to.OnCollisionExit(contact));

    (AetherWorld World, AetherBody Ground)? solver;
    int sortedVersion;
    int lastSerial;

    /// <summary>Colliders can be pressed from the moment that the first exists.</summary>
    public PhysicsWorld() => Game.Current.Service<ColliderPresses>();

    public static PhysicsWorld Current => Game.Current.Service<PhysicsWorld>();

    public Vector2 Gravity { get; set; } = Physics.DefaultGravity;
    public CollisionRules Rules { get; private set; } = new();
    public List<Body> Bodies { get; } = [];
    public List<Collider> Colliders { get; } = [];

    /// <summary>Scratch space for the shape of a search.</summary>
    public Figure Probe { get; } = new();

    /// <summary>Changes whenever a collider may have come to belong to another body.</summary>
    public int TreeVersion { get; private set; }

    /// <summary>The solver caps the speed of a body, so a step with a faster one is cut into slices.</summary>
    public static int SlicesFor(Vector2 place, float distance, float degrees) =>
        place.Length > PlayRadius ? 1 : (int)Maths.Clamp(MathF.Ceiling(MathF.Max(distance / LongestMove, degrees / WidestTurn)), 1, MostSlices);

    public void Run(FramePhase phase)
    {
        if (Bodies.Count == 0 && solver is null)
            return;
        var clock = Game.Current.Clock;
        if (phase == FramePhase.Physics)
            Step(clock.FixedStep);
        else if (phase == FramePhase.Begin && clock.SinceFixedStep + FrameClock.Slack >= clock.FixedStep)
            ShowBodies(1);
        else if (phase == FramePhase.Pointers)
            ShowBodies(clock.SinceFixedStep / clock.FixedStep);
    }

    public void TreeChanged() => TreeVersion++;

    public void Add(Body body)
    {
        Bodies.Add(body);
        TreeChanged();
    }

    public void Remove(Body body)
    {
        Bodies.Remove(body);
        TreeChanged();
    }

    public int Add(Collider collider)
    {
        Colliders.Add(collider);
        return ++lastSerial;
    }

    public void Remove(Collider collider) => Colliders.Remove(collider);

    public void Add(Joint joint) => joints.Add(joint);

    public void Remove(Joint joint) => joints.Remove(joint);

    public bool AreTouching(Collider a, Collider b) => triggers.Has(a, b) || collisions.Has(a, b);

    /// <summary>Takes a body out of the solver with all that hangs on it.</summary>
    public void Evict(AetherBody body)
    {
        body.WakeNeighbours();
        foreach (var joint in joints)
            joint.LeaveSolverIfOn(body);
        foreach (var collider in Colliders)
            collider.LeaveSolverIfOn(body);
        body.World.Remove(body);
    }

    /// <summary>The solver asks the rules only when a pair first comes near, so after a change it is given the colliders anew.</summary>
    public void RulesChanged() => Colliders.ForEach(static collider => collider.LeaveSolver());

    public void Reset()
    {
        DropSolver();
        triggers.Clear();
        collisions.Clear();
        Gravity = Physics.DefaultGravity;
        Rules = new CollisionRules();
    }

    /// <summary>A used solver orders its contacts by its history; a new one plays the same every time.</summary>
    void DropSolver()
    {
        RulesChanged();
        Bodies.ForEach(static body => body.LeaveSolver());
        solver = null;
    }

    (AetherWorld, AetherBody) NewSolver()
    {
        var world = new AetherWorld(AetherVector.Zero);
        world.ContactManager.ContactFilter = (a, b) => Rules.Allow((Collider)a.Tag, (Collider)b.Tag);
        return (world, world.CreateBody());
    }

    void Step(float seconds)
    {
        foreach (ref readonly var pair in triggers.Touching)
        {
            Effector.Apply(pair.Contact.Own, pair.Contact.Other);
            Effector.Apply(pair.Contact.Other, pair.Contact.Own);
        }
        triggers.BeginStep();
        collisions.BeginStep();
        float slice = seconds;
        if (Bodies.Count > 0)
            slice = Simulate(seconds);
        else
            DropSolver();
        triggers.EndStep();
        collisions.EndStep();
        for (int i = joints.Count - 1; i >= 0; i = Math.Min(i, joints.Count) - 1)
            joints[i].BreakIfOverloaded(slice);
        collisions.Report();
        triggers.Report();
    }

    /// <summary>Returns the length of the slices that the step was cut into.</summary>
    float Simulate(float seconds)
    {
        var (world, ground) = solver ??= NewSolver();
        int slices = SyncSolver(world, ground, seconds);
        for (int i = 0; i < slices; i++)
        {
            foreach (var body in Bodies)
                body.Accelerate(seconds / slices, Gravity);
            world.Step(seconds / slices);
            foreach (var body in Bodies)
                body.TurnOn(seconds / slices);
            CollectCollisions(world.ContactList);
        }
        foreach (var body in Bodies)
            body.Finish();
        ShowBodies(1);
        sweep.Find(Colliders, Rules, triggers);
        return seconds / slices;
    }

    int SyncSolver(AetherWorld world, AetherBody ground, float seconds)
    {
        foreach (var body in Bodies)
            body.Sync(world);
        foreach (var collider in Colliders)
            collider.Sync(world);
        foreach (var joint in joints)
            joint.Sync(ground);
        int slices = 1;
        foreach (var body in Bodies)
            slices = Math.Max(slices, body.Prepare(seconds, ground));
        ChooseSwept(world, seconds);
        return slices;
    }

    /// <summary>
    /// The solver sweeps every pair in which one body is told to, and each swept pair costs time and makes garbage, so only
    /// what could pass through something is swept: a fast body, and whatever it may reach in the step.
    /// </summary>
    void ChooseSwept(AetherWorld world, float seconds)
    {
        // The solver sweeps a body that is neither bullet nor kinematic only against still and kinematic bodies, and only
        // when they are swept; so they are, wherever such a fast body may reach them.
        reaches.Clear();
        foreach (var body in Bodies)
        {
            if (body.IsDynamic && !body.Continuous && IsFast(body, seconds))
                reaches.Add(Reach(body.Solver!, body.Approach * seconds));
        }
        for (int i = 0; i < world.BodyList.Count; i++)
        {
            var solver = world.BodyList[i];
            bool sweeps = solver.Tag is Body body && IsFast(body, seconds);
            if (!sweeps && (solver.BodyType != AetherBodyType.Dynamic || solver.IsBullet))
                sweeps = HasChain(solver) || MayMeet(solver);
            solver.IgnoreCCD = !sweeps;
        }
    }

    static bool IsFast(Body body, float seconds) =>
        body.Solver is { FixtureList.Count: > 0 } && body.Approach.Length * seconds > SafeMove && body.Position.Length <= PlayRadius;

    /// <summary>A heap can press even a slow body through a line that has no thickness.</summary>
    static bool HasChain(AetherBody solver)
    {
        for (int i = 0; i < solver.FixtureList.Count; i++)
        {
            if (solver.FixtureList[i].Tag is ChainCollider)
                return true;
        }
        return false;
    }

    /// <summary>The box round the body's colliders, stretched along its move and widened by what a slow body may move.</summary>
    static AABB Reach(AetherBody solver, Vector2 move)
    {
        var bounds = Bounds(solver);
        var (low, high) = (bounds.LowerBound.ToVector(), bounds.UpperBound.ToVector());
        var margin = Vector2.One * LongestMove;
        return new AABB((Vector2.Min(low, low + move) - margin).ToAether(), (Vector2.Max(high, high + move) + margin).ToAether());
    }

    bool MayMeet(AetherBody solver)
    {
        if (reaches.Count == 0)
            return false;
        solver.GetTransform(out var at);
        for (int i = 0; i < solver.FixtureList.Count; i++)
        {
            var shape = solver.FixtureList[i].Shape;
            for (int child = 0; child < shape.ChildCount; child++)
            {
                shape.ComputeAABB(out var box, ref at, child);
                for (int k = 0; k < reaches.Count; k++)
                {
                    var reach = reaches[k];
                    if (AABB.TestOverlap(ref box, ref reach))
                        return true;
                }
            }
        }
        return false;
    }

    static AABB Bounds(AetherBody solver)
    {
        var bounds = new AABB(new AetherVector(float.MaxValue), new AetherVector(float.MinValue));
        solver.GetTransform(out var at);
        for (int i = 0; i < solver.FixtureList.Count; i++)
        {
            var shape = solver.FixtureList[i].Shape;
            for (int child = 0; child < shape.ChildCount; child++)
            {
                shape.ComputeAABB(out var box, ref at, child);
                bounds.Combine(ref box);
            }
        }
        return bounds;
    }

    void CollectCollisions(ContactListHead contacts)
    {
        for (var contact = contacts.Next; contact != contacts; contact = contact.Next)
        {
            if (!contact.IsTouching || contact.Manifold.PointCount == 0)
                continue;
            var (a, b) = ((Collider)contact.FixtureA.Tag, (Collider)contact.FixtureB.Tag);
            contact.GetWorldManifold(out var normal, out var points);
            int last = contact.Manifold.PointCount - 1;
            float impulse = contact.Manifold.Points[0].NormalImpulse + last * contact.Manifold.Points[last].NormalImpulse;
            var closing = (b.Body?.Approach ?? default) - (a.Body?.Approach ?? default);
            collisions.Add(new Collision(a, b, (points[0] + points[last]).ToVector() / 2, -normal.ToVector(), closing, impulse));
        }
    }

    /// <summary>All are read before any is written, and parents go first, so that moving a parent does not teleport its children.</summary>
    void ShowBodies(float progress)
    {
        if (sortedVersion != TreeVersion)
            SortParentsFirst();
        foreach (var body in Bodies)
            body.ReadTransform();
        foreach (var body in Bodies)
            body.WriteTransform(progress);
    }

    void SortParentsFirst()
    {
        var sorted = Bodies.OrderBy(static body => Depth(body.Node)).ToArray();
        Bodies.Clear();
        Bodies.AddRange(sorted);
        sortedVersion = TreeVersion;

        static int Depth(Node? node) => node is null ? 0 : 1 + Depth(node.Parent);
    }
}
