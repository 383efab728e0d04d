/*
 * Turns raw overlaps into enter, stay and exit messages. Solid contacts arrive through the
 * simulation's calls to Filter and trigger overlaps through FindTriggers; both go to Begin, which
 * records a pair once. Report then decides each pair's phase, tells both sides and drops the ended
 * pairs. It must run after the other two, as it clears the step's finds that keep solid pairs
 * alive.
 */
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Plinkaroo.Engine;

/// <summary>Keeps the pairs of 3D colliders that touch, and tells their objects after each step.</summary>
sealed class Contacts3D : INarrowPhaseFilter
{
    /// <summary>A resting body trembles; its contact lasts until the gap is this wide, in world units.</summary>
    const float Slack = 0.03f;

    readonly List<Pair> pairs = [];
    readonly HashSet<(Collider3D, Collider3D)> known = [];
    readonly HashSet<(Collider3D, Collider3D)> foundThisStep = [];

    enum Phase
    {
        Enter,
        Stay,
        Exit,
    }

    /// <summary>
    /// A gap is negative penetration, and only approach adds to it: at a gap of 0.02, the pair
    /// counts if this slice closes more than 0.01.
    /// </summary>
    public bool Filter(RigidBodyShape shapeA, RigidBodyShape shapeB, ref JVector pointA, ref JVector pointB, ref JVector normal, ref float penetration)
    {
        var velocity = (shapeB.RigidBody.Velocity - shapeA.RigidBody.Velocity).ToEngine();

        // A contact found ahead of time counts if the gap closes within this step.
        if (penetration - MathF.Min(0, Vector3.Dot(velocity, normal.ToEngine())) * Time.FixedStep / World3D.Slices > -Slack / 3)
            Begin(new Pair(((HullShape)shapeA).Collider, new(((HullShape)shapeB).Collider, pointA.ToEngine(), -normal.ToEngine(), velocity), false));
        // Only listens: true leaves the contact to the simulation.
        return true;
    }

    public void FindTriggers(List<Collider3D> colliders)
    {
        foreach (var trigger in colliders)
        {
            if (!trigger.IsTrigger)
                continue;
            var body = trigger.Body;
            foreach (var other in colliders)
            {
                // Comparing bodies skips the trigger itself, colliders of its own body, and two
                // without a body, as null equals null. Known pairs are left for Lasts to test.
                if (other.Body != body && !Has(known, trigger, other) && trigger.Touches(other))
                    Begin(new Pair(trigger, new Collision3D(other, default, default, default), true));
            }
        }
    }

    public void Report()
    {
        // Survivors slide down over ended pairs: if the second of three ends, the third moves to
        // index 1 and one slot is cut from the tail.
        int kept = 0;
        for (int i = 0; i < pairs.Count; i++)
        {
            var pair = pairs[i];
            var phase = pair.IsNew ? Phase.Enter : Lasts(pair) ? Phase.Stay : Phase.Exit;
            if (phase == Phase.Exit)
                known.Remove((pair.First, pair.Second));
            else
                pairs[kept++] = pair with { IsNew = false };
            var seen = pair.Seen;
            Tell(pair.First, seen, pair.IsTrigger, phase);
            Tell(pair.Second, new Collision3D(pair.First, seen.Point, -seen.Normal, -seen.RelativeVelocity), pair.IsTrigger, phase);
        }
        pairs.RemoveRange(kept, pairs.Count - kept);
        foundThisStep.Clear();
    }

    /// <summary>
    /// Changing IsTrigger ends the pair with an exit of its old kind; the new kind can begin in a
    /// later step.
    /// </summary>
    bool Lasts(in Pair pair) => pair.First.IsLive && pair.Second.IsLive
        && pair.IsTrigger == (pair.First.IsTrigger || pair.Second.IsTrigger)
        && (Has(foundThisStep, pair.First, pair.Second) || pair.First.Touches(pair.Second, pair.IsTrigger ? 0 : Slack));

    static void Tell(Collider3D own, in Collision3D seen, bool trigger, Phase phase)
    {
        // Looked up before any message, since a handler may move the collider.
        var bodyNode = own.Body?.Node;
        Tell(own.Node, seen, trigger, phase);
        if (bodyNode is not null && bodyNode != own.Node)
            Tell(bodyNode, seen, trigger, phase);
    }

    static void Tell(Node node, in Collision3D seen, bool trigger, Phase phase) =>
        Messages.Tell(node, (seen, trigger, phase), static (component, call) =>
        {
            switch (call.trigger, call.phase)
            {
                case (true, Phase.Enter): component.OnTriggerEnter3D(call.seen.Other); break;
                case (true, Phase.Stay): component.OnTriggerStay3D(call.seen.Other); break;
                case (true, Phase.Exit): component.OnTriggerExit3D(call.seen.Other); break;
                case (false, Phase.Enter): component.OnCollisionEnter3D(call.seen); break;
                case (false, Phase.Stay): component.OnCollisionStay3D(call.seen); break;
                case (false, Phase.Exit): component.OnCollisionExit3D(call.seen); break;
            }
        });

    /// <summary>
    /// A pair may be found from either side, so both orders are tried.
    /// </summary>
    static bool Has(HashSet<(Collider3D, Collider3D)> set, Collider3D a, Collider3D b) => set.Contains((a, b)) || set.Contains((b, a));

    void Begin(in Pair pair)
    {
        // Noted even for a known pair, because Lasts reads it; the stored pair keeps its first
        // touch.
        foundThisStep.Add((pair.First, pair.Second));
        if (Has(known, pair.First, pair.Second))
            return;
        known.Add((pair.First, pair.Second));
        pairs.Add(pair);
    }

    /// <summary>A contact as its first collider sees it.</summary>
    readonly record struct Pair(Collider3D First, Collision3D Seen, bool IsTrigger, bool IsNew = true)
    {
        public Collider3D Second => Seen.Other;
    }
}
