using nkast.Aether.Physics2D.Dynamics.Contacts;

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
        bool swept = NeedsSweeping(seconds);
        for (int i = 0; i < world.BodyList.Count; i++)
            world.BodyList[i].IgnoreCCD = !swept;
        return slices;
    }

    /// <summary>The solver's continuous detection makes garbage, so it rests while nothing could pass through anything.</summary>
    bool NeedsSweeping(float seconds)
    {
        foreach (var body in Bodies)
        {
            if (body.Solver is { FixtureList.Count: > 0 } && body.Approach.Length * seconds > SafeMove && body.Position.Length <= PlayRadius)
                return true;
        }
        // A heap can press even a slow body through a line that has no thickness.
        return Colliders.Exists(static collider => collider is ChainCollider);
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
