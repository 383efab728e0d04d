namespace Plinkaroo.LevelPlay;

/// <summary>Tells the material of some particles where an object is in the world.</summary>
public sealed class SetParticleCenter : Component
{
    public Particles? psr;
    public Node? centerTarget;

    protected override void OnFrame()
    {
        if (centerTarget is not null)
            psr?.Material?.SetVector("_Center", centerTarget.Position);
    }
}
