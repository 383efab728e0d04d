/*
 * Builds airy sounds by passing take.Add a function of time that shapes fresh noise with filters.
 * The filters and oscillators are created outside that function because they carry state from one
 * sample to the next. Fire and Sizzle layer two sounds on the same take: a steady bed from Rumble
 * or Hiss, then short bursts from Crackle.
 */
namespace Plinkaroo.Engine.Synthesis;

/// <summary>Moving air, heat and blasts: noise in bands that move.</summary>
static class Air
{
    public static void Whoosh(Take take)
    {
        Filter band = new(2.5f), dull = new();
        take.Add(time =>
        {
            // The band follows the swell: half the pitch at 0, one and a half times at 1.
            float near = take.Swell(time, 0.35f, 0.65f), hz = take.HzAt(time) * (0.5f + near);
            return dull.Low(band.Band(take.Noise.Next(), hz), hz * 2.5f) * near;
        });
    }

    /// <summary>Steam, sprays and leaks.</summary>
    public static void Hiss(Take take)
    {
        Filter jet = new(1.3f), dull = new();
        take.Add(time => dull.Low(jet.Band(take.Noise.Next(), take.HzAt(time)), take.Hz * 2) * take.Swell(time, 0.06f, 0.6f));
    }

    public static void Wind(Take take)
    {
        Filter howl = new(7), rush = new();
        var gusts = take.Noise.Drift(take.Rate);
        take.Add(time =>
        {
            // The sine covers half a turn over the take, so gusts move pitch and level most in the
            // middle and not at the ends.
            float gust = gusts(time) * Dsp.Sin(time / take.Seconds / 2), noise = take.Noise.Next(), hz = take.HzAt(time) * (1 + 0.4f * gust);
            return (howl.Band(noise, hz) * 2 + rush.Low(noise, hz * 1.5f)) * (1 + 0.4f * gust) * take.Swell(time, 0.3f, 0.4f);
        });
    }

    public static void Rumble(Take take)
    {
        Filter depth = new(1.2f);
        var shudder = take.Noise.Drift(take.Rate);
        take.Add(time => depth.Low(take.Noise.Next(), take.HzAt(time) * (1 + 0.4f * shudder(time))) * (1.6f + shudder(time)) * take.Swell(time));
    }

    /// <summary>A flapping roar with the odd crack of wood.</summary>
    public static void Fire(Take take)
    {
        Rumble(take);
        // The crackle has a fixed pitch of its own, since the take's pitch sets the low roar.
        Crackle(take, 2400, take.Rate, 2.4f);
    }

    /// <summary>Hot fat or fizz: a thin hiss full of tiny bursts.</summary>
    public static void Sizzle(Take take)
    {
        Hiss(take);
        Crackle(take, take.Hz, take.Rate, 6);
    }

    public static void Boom(Take take)
    {
        Filter blast = new();
        Oscillator body = new();
        take.Add(time =>
        {
            // Cubing makes the blast darken fast: the cutoff is 28 times the pitch at full level
            // but only 5.25 times at half.
            float left = take.Decay(time), noise = blast.Low(take.Noise.Next(), take.Hz * (2 + 26 * left * left * left));
            return (noise * 3 + body.Sine(take.Hz * (0.5f + 0.6f * left)) * left * 0.7f) * left * Dsp.Ramp(time / 0.004f);
        });
    }

    /// <summary>Wings, rotors and flapping cloth.</summary>
    public static void Flap(Take take)
    {
        Filter air = new();
        take.Add(time =>
        {
            // The even power turns both halves of the sine into beats, so a rate of 8 gives 8 a
            // second, each narrow with a lull between.
            float beat = MathF.Pow(Dsp.Sin(time * take.Rate / 2), 4);
            return air.Low(take.Noise.Next(), take.HzAt(time) * (0.4f + beat)) * (0.1f + beat) * take.Swell(time, 0.05f);
        });
    }

    static void Crackle(Take take, float hz, float rate, float level)
    {
        // Cubing spreads the levels from 0.008 to 1, so faint bursts far outnumber loud ones.
        foreach (float time in take.Scatter(rate))
            Dsp.Burst(take, time, take.Noise.Around(hz, 0.8f), MathF.Pow(take.Noise.Between(0.2f, 1), 3) * level * take.Swell(time), 0.007f, 2);
    }
}
