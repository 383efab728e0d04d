namespace Plinkaroo.Engine;

public abstract partial class Component
{
    /// <summary>Particles hit a collider: once a frame for each object hit, on that object and on the emitter, each given the other.</summary>
    protected internal virtual void OnParticleHit(Node other) { }

    /// <summary>On the emitter, every frame in which some of its particles are inside its <see cref="Particles.Trigger"/>.</summary>
    protected internal virtual void OnParticlesInside(int count) { }
}
