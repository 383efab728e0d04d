/*
 * Steps the physics once per Physics phase and answers which object a press hits. Bodies and
 * colliders register through Add and are dropped in Run once they are no longer live. Step matches
 * them to actors in the Jitter world, which is created on demand and disposed when nothing is
 * left. Triggers stay out of that world; contacts finds them after the step and then reports.
 */
using Jitter2;

namespace Plinkaroo.Engine;

/// <summary>A game's 3D simulation. It exists only while there are bodies or colliders in it.</summary>
sealed class World3D : IFrameService, IPressPicker, IDisposable
{
    /// <summary>Contacts are looked for this many times a step, so that a shaken jar keeps what is in it.</summary>
    public const int Slices = 4;

    /// <summary>
    /// Holds the same actors as actorOf, so both must change together.
    /// </summary>
    readonly List<Actor3D> actors = [];
    readonly Dictionary<Component, Actor3D> actorOf = [];
    readonly List<Body3D> bodies = [];
    readonly Contacts3D contacts = new();
    World? world;

    public World3D() => ColliderPresses.Add(this);

    public Vector3 Gravity { get; set; } = Physics3D.DefaultGravity;

    /// <summary>The live colliders, and those disabled since the last step.</summary>
    public List<Collider3D> Colliders { get; } = [];

    public void Add(Collider3D collider)
    {
        // Adding twice is harmless.
        if (!Colliders.Contains(collider))
            Colliders.Add(collider);
    }

    public void Add(Body3D body)
    {
        if (!bodies.Contains(body))
            bodies.Add(body);
    }

    public void Run(FramePhase phase)
    {
        if (phase != FramePhase.Physics || (world is null && bodies.Count + Colliders.Count == 0))
            return;
        Colliders.RemoveAll(static collider => !collider.IsLive);
        bodies.RemoveAll(static body => !body.IsLive);
        if (bodies.Count + Colliders.Count == 0)
            Dispose();
        else
            Step(world ??= CreateWorld());
        // Runs even when the world has just been disposed.
        contacts.FindTriggers(Colliders);
        contacts.Report();
    }

    /// <summary>The nearest collider takes the press whether anything listens or not, so that a model hides what is on its far side.</summary>
    public Node? Pick(Ray ray, out float distance)
    {
        var hit = Physics3D.Raycast(ray, layers: Camera.Main.Layers);
        // A miss also gives 0, so callers have to check the returned node.
        distance = hit?.Distance ?? 0;
        return hit?.Collider is not { } collider ? null : ColliderPresses.Listens(collider) ? collider : collider.Body?.Node ?? collider;
    }

    public void Dispose()
    {
        // The actors go without Remove because their world is disposed with them. The object stays
        // usable: a later Run creates a new world.
        actors.Clear();
        actorOf.Clear();
        world?.Dispose();
        world = null;
    }

    World CreateWorld() => new()
    {
        AllowDeactivation = false,
        NarrowPhaseFilter = contacts,
        SolveMode = SolveMode.Deterministic,
    };

    void Step(World world)
    {
        DropStaleActors();
        foreach (var body in bodies)
            ActorOf(body, world);
        foreach (var collider in Colliders)
        {
            // A collider without a live body gets an actor of its own.
            if (!collider.IsTrigger)
                ActorOf(collider.Body is { IsLive: true } body ? body : collider, world).Claim(collider);
        }
        int deepest = 0;
        foreach (var actor in actors)
        {
            actor.BeforeStep(Time.FixedStep);
            deepest = Math.Max(deepest, actor.Depth);
        }
        world.Gravity = Gravity.ToJitter();
        // BeforeStep ran once for the whole step; a step of 0.02 would be simulated as four of
        // 0.005.
        for (int slice = 0; slice < Slices; slice++)
            world.Step(Time.FixedStep / Slices, multiThread: false);
        // Shallow actors finish before deeper ones, whatever their order in the list.
        for (int depth = 0; depth <= deepest; depth++)
        {
            foreach (var actor in actors)
            {
                if (actor.Depth == depth)
                    actor.AfterStep();
            }
        }
    }

    void DropStaleActors()
    {
        // Backwards, so that removing one does not shift those still to be checked.
        for (int i = actors.Count - 1; i >= 0; i--)
        {
            if (actors[i].Owner.IsLive)
                continue;
            actors[i].Remove();
            actorOf.Remove(actors[i].Owner);
            actors.RemoveAt(i);
        }
    }

    Actor3D ActorOf(Component owner, World world)
    {
        if (!actorOf.TryGetValue(owner, out var actor))
            actors.Add(actor = actorOf[owner] = new Actor3D(world, owner));
        return actor;
    }
}
