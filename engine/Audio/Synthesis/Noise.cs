namespace Plinkaroo.Engine.Synthesis;

/// <summary>A clip's own random source: it sounds the same every time and never disturbs the game's draws.</summary>
sealed class Noise(int seed)
{
    uint state = (uint)seed * 2654435761;

    /// <summary>White noise within -1..1.</summary>
    public float Next()
    {
        state = state * 747796405 + 2891336453;
        uint mixed = (state >> (int)((state >> 28) + 4) ^ state) * 277803737;
        return (int)(mixed >> 22 ^ mixed) / (float)int.MaxValue;
    }

    public float Between(float low, float high) => low + (high - low) * (Next() + 1) / 2;

    /// <summary>A pitch up to so many octaves either side of the given one.</summary>
    public float Around(float hz, float octaves) => hz * MathF.Pow(2, Next() * octaves);

    /// <summary>A smooth wander within -1..1 that turns about so often a second, as a function of rising time.</summary>
    public Func<float, float> Drift(float rate)
    {
        float from = Next(), to = Next();
        int leg = 0;
        return time =>
        {
            for (; leg < (int)(time * rate); leg++)
                (from, to) = (to, Next());
            return float.Lerp(from, to, Dsp.Ramp(time * rate - leg));
        };
    }
}
