namespace Plinkaroo.Levels.CleaningSwimmingPool;

/// <summary>Wanders about its place on smooth noise, as things do on water.</summary>
sealed class CleaningSwimmingPoolDrift : Component
{
    /// <summary>The farthest that it goes along each axis, in its parent's units.</summary>
    public float distance;

    /// <summary>The farthest that it turns; 0 leaves its angle alone.</summary>
    public float degrees;

    public float frequency = 0.7f;

    Vector3 home;
    Vector3 seeds;
    float timer;

    protected override void OnStart()
    {
        home = Node.LocalPosition;
        seeds = (Rand.Float(0, 100), Rand.Float(0, 100), Rand.Float(-200, 200));
    }

    protected override void OnFrame()
    {
        timer += Time.Delta * frequency;
        Node.LocalPosition = home + new Vector3(Sway(seeds.x), Sway(seeds.y)) * distance;
        if (degrees > 0)
            Node.LocalAngle = Sway(seeds.z) * degrees;
    }

    float Sway(float seed) => (Noise.Perlin(seed, frequency * timer) - 0.5f) * 2;
}
