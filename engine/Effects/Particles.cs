/*
 * Keeps a list of particles, moves them on the CPU and paints each as a sprite. Play and Autoplay
 * lead to Begin, which only resets the emission state; the work is done in OnLateFrame, which
 * moves what lives, looks for hits, drops the dead, emits what is due and only then sends
 * messages. Draw reads the same list without changing it. Particles added through Emit need no
 * Begin, as the frame step runs while a particle lives.
 */
using System.Runtime.InteropServices;

namespace Plinkaroo.Engine;

/// <summary>A particle system. Lengths are in canvas units, in the world too, and scale with the object.</summary>
public sealed partial class Particles : Renderer
{
    [Transient] readonly List<Particle> live = [];
    [Transient] readonly List<Node> struck = [];
    [Transient] Vector3? lastPosition;
    [Transient] float elapsed;
    [Transient] float nextBurst;
    /// <summary>
    /// The fraction of a particle carried over to the next frame: a rate of 90 at 60 frames a
    /// second adds 1.5 each time, which emits 1, 2, 1, 2.
    /// </summary>
    [Transient] float owed;

    [field: Transient]
    public bool IsEmitting { get; private set; }

    /// <summary>It emits, or its last particles are still about.</summary>
    public bool IsPlaying => IsEmitting || live.Count > 0;

    public int Count => live.Count;

    /// <summary>The live particles, to read or change.</summary>
    public Span<Particle> Live => CollectionsMarshal.AsSpan(live);

    /// <summary>Starts this system and those below it. One that is emitting already goes on as it was.</summary>
    public void Play()
    {
        foreach (var system in Node.InChildrenAll<Particles>())
            system.Begin();
    }

    /// <summary>Ends the emission of this system and of those below it; their particles live on unless cleared.</summary>
    public void Stop(bool clear = false)
    {
        foreach (var system in Node.InChildrenAll<Particles>())
        {
            system.IsEmitting = false;
            if (clear)
                system.live.Clear();
        }
    }

    /// <summary>Adds particles now, whether it plays or not, by default at the emitter.</summary>
    public void Emit(int count, Vector3? at = null)
    {
        float unit = ArtStyle.ArtUnit(Node);
        for (int i = 0; i < count && live.Count < MaxCount; i++)
        {
            var offset = Rand.InUnitCircle * Radius + Rand.In(Rect.Around(Vector2.Zero, Box));
            var heading = Vector2.FromAngle(Direction + Rand.Float(-Spread, Spread) / 2);
            // Brought to length 1, so that the object's scale does not alter the stored speed,
            // which stays in canvas units until Advance multiplies it by the unit.
            var aim = Node.VectorToWorld(heading).XY;
            live.Add(new Particle
            {
                Position = (at ?? Node.Position) + Node.VectorToWorld(offset * unit),
                Velocity = (aim.Length > 0 ? aim / aim.Length : heading) * Speed.Draw(),
                Life = Life.Draw(),
                Size = Size.Draw(),
                Angle = Angle.Draw() + Node.Angle,
                Spin = Spin.Draw(),
                Color = Rand.Pick(Tints),
                Look = Rand.Int(0, int.MaxValue),
            });
        }
    }

    protected override void OnEnable()
    {
        if (Autoplay)
            Begin();
    }

    protected override void OnDisable()
    {
        IsEmitting = false;
        live.Clear();
    }

    protected override void OnLateFrame()
    {
        var travel = Node.Position - (lastPosition ?? Node.Position);
        // Recorded before the return, so that travel made while idle or paused is not carried over
        // and emitted for later.
        lastPosition = Node.Position;
        if (!IsPlaying || Time.Delta == 0)
            return;
        float unit = ArtStyle.ArtUnitInWorld(Node);
        foreach (ref var particle in Live)
            Advance(ref particle, unit, Carried ? travel : Vector3.Zero);
        // Must come before the removal, since a hit ends a particle by raising its age to its
        // life.
        if (Hits is { } layers)
            FindHits(layers);
        live.RemoveAll(static particle => particle.Age >= particle.Life);
        if (IsEmitting)
            EmitDue(Maths.SafeDivide(travel.Length, unit));
        // Handlers may emit or clear, so they are called outside the loops over the live list.
        ReportHits();
        if (Trigger.IsAlive())
            CountInside(Trigger);
    }

    protected internal override void Draw(Painter painter)
    {
        painter.UseScreenSpace();
        float unit = ArtStyle.ArtUnitInWorld(Node);
        foreach (var particle in live)
        {
            // Look is fixed at birth, so a particle keeps its sprite from frame to frame. Sprites
            // must hold at least one.
            var sprite = Sprites[particle.Look % Sprites.Length];
            float age = Maths.SafeDivide(particle.Age, particle.Life);
            var point = painter.Camera.WorldToScreen(particle.Position);
            float size = particle.Size * SizeOverLife.Evaluate(age) * unit * painter.Camera.PixelsPerUnit(point.z);
            float angle = FacesMotion ? particle.Velocity.Angle - 90 : particle.Angle;
            var color = Color * particle.Color * ColorOverLife.Evaluate(age);
            painter.DrawSprite(sprite, point, sprite.Size * (size / MathF.Max(sprite.Size.x, sprite.Size.y)), angle, color);
        }
    }

    void Begin()
    {
        if (!IsEmitting)
            (IsEmitting, elapsed, nextBurst, owed, lastPosition) = (true, 0, 0, 0, null);
    }

    void EmitDue(float travel)
    {
        // The first burst is due at 0, so at once. A frame sends one at most; after a long frame,
        // overdue bursts follow one per frame.
        if (elapsed >= nextBurst)
        {
            Emit(Burst);
            nextBurst += BurstInterval > 0 ? BurstInterval : float.PositiveInfinity;
        }
        owed += Rate * Time.Delta + RateOverDistance * travel / 100;
        Emit((int)owed);
        owed -= (int)owed;
        elapsed += Time.Delta;
        // Tested after emitting, so even a duration of 0 gives the burst and one frame's share of
        // the rate.
        IsEmitting = elapsed < Duration;
    }

    void Advance(ref Particle particle, float unit, Vector3 carry)
    {
        float seconds = Time.Delta;
        particle.Age += seconds;
        particle.Angle += particle.Spin * seconds;
        // Dividing slows without reversing, however long the frame: a drag of 2 over half a second
        // halves the velocity.
        particle.Velocity = particle.Velocity / (1 + Drag * seconds) + Vector2.Down * (Gravity * seconds);
        // Look shifts the phase, so that particles do not sway in step. The drift moves only the
        // position, so FacesMotion takes no account of it.
        float drift = Wander == 0 ? 0 : Wander * MathF.Sin(particle.Age * 4 + particle.Look % 64);
        particle.Position += carry + (particle.Velocity + Vector2.Right * drift) * (unit * seconds);
    }

    void FindHits(Layers layers)
    {
        foreach (var collider in PhysicsWorld.Current.Colliders)
        {
            if (!layers.Contains(collider.Node.Layer) || Node.IsUnder(collider.Node))
                continue;
            foreach (ref var particle in Live)
            {
                if (particle.Age >= particle.Life || !collider.Contains(particle.Position))
                    continue;
                // Marks it as dead both for the removal and for the colliders still to be tested,
                // so one particle strikes one collider at most.
                particle.Age = particle.Life;
                if (!struck.Contains(collider.Node))
                    struck.Add(collider.Node);
            }
        }
    }

    void ReportHits()
    {
        foreach (var target in struck)
        {
            Messages.Tell(Node, target, static (component, other) => component.OnParticleHit(other));
            Messages.Tell(target, Node, static (component, other) => component.OnParticleHit(other));
        }
        struck.Clear();
    }

    void CountInside(Collider trigger)
    {
        int inside = 0;
        foreach (var particle in live)
            inside += trigger.Contains(particle.Position) ? 1 : 0;
        // Nothing is sent for a count of zero, so handlers get no message when the last particle
        // leaves.
        if (inside > 0)
            Messages.Tell(Node, inside, static (component, count) => component.OnParticlesInside(count));
    }
}
