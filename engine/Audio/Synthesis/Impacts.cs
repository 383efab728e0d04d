/*
 * Builds struck sounds by adding decaying partials and short noise bursts to the samples of a
 * take. Strike makes a single blow from the modes, Shine and Dust of the substance, and the solid
 * sounds differ in when, how hard and at what pitch they call it. Thump and Applause go without
 * it: one sweeps two oscillators through take.Add, the other scatters plain bursts.
 */
namespace Plinkaroo.Engine.Synthesis;

/// <summary>Things struck: each blow rings the modes of the substance under a puff of contact noise.</summary>
static class Impacts
{
    /// <summary>
    /// The ring lasts as long as the take, but at most three times the Ring of the substance, so a
    /// long take does not stretch a dull material.
    /// </summary>
    public static void Knock(Take take) => Strike(take, 0, take.Hz, 1, Math.Min(take.Seconds, take.Substance.Ring * 3));

    /// <summary>Set down: one edge lands, then the other.</summary>
    public static void Place(Take take)
    {
        // The low thud sits an octave below the pitch but no higher than 190 Hz, a limit reached
        // once take.Hz is 380.
        Dsp.Partial(take.Samples, 0, Math.Min(take.Hz / 2, 190), 0.6f, 0.09f, 0.003f);
        Strike(take, 0, take.Hz * 0.9f, 1, take.Substance.Ring * 0.7f);
        Strike(take, take.Noise.Between(0.035f, 0.06f), take.Hz * 0.94f, 0.4f, take.Substance.Ring * 0.6f);
    }

    /// <summary>Picked up: a brush along the table and a light, higher touch.</summary>
    public static void Lift(Take take)
    {
        Dsp.Burst(take, 0, take.Hz * take.Substance.Rasp, 0.5f, 0.12f);
        Strike(take, 0.025f, take.Hz * 1.2f, 0.7f, take.Substance.Ring * 0.5f);
    }

    /// <summary>A catch that gives and then snaps home.</summary>
    public static void Click(Take take)
    {
        Strike(take, 0, take.Hz * 1.5f, 0.55f, 0.03f);
        Strike(take, take.Seconds * 0.35f, take.Hz * 1.15f, 1, 0.05f);
    }

    public static void Bounce(Take take)
    {
        const float Kept = 0.62f;
        // The gaps shrink by Kept each time, so however many there were, they would add up to gap
        // / (1 - Kept), which is 85% of the take.
        float time = 0, gap = take.Seconds * 0.85f * (1 - Kept);
        // Six blows pass the threshold, the last at a level of about 0.09. In a take of one second
        // they land at 0, 0.32, 0.52 and so on up to about 0.77. The time must advance before the
        // gap shrinks.
        for (float level = 1; level > 0.06f; level *= Kept, time += gap, gap *= Kept)
            Strike(take, time, take.Noise.Around(take.Hz, 0.04f), level, take.Substance.Ring * 0.7f);
    }

    /// <summary>Tick, tock: clocks, ratchets, zips, hooves and bells.</summary>
    public static void Ticks(Take take)
    {
        bool tock = false;
        foreach (float time in take.Beats())
        {
            // A tick rings for two beats at most, so that fast ticking does not blur: at a Rate of
            // 8 the limit is 0.25 seconds.
            float ring = Math.Min(take.Substance.Ring * 0.5f, 2 / take.Rate);
            Strike(take, time, take.HzAt(time) * (tock ? 0.87f : 1), take.Noise.Between(0.7f, 1), ring);
            tock = !tock;
        }
    }

    public static void Rattle(Take take)
    {
        foreach (float time in take.Scatter(take.Rate))
        {
            // Reading the swell 0.02 seconds ahead keeps a hit at time zero off the very start of
            // the envelope.
            float level = take.Noise.Between(0.3f, 1) * take.Swell(time + 0.02f, 0.05f, 0.6f);
            Strike(take, time, take.Noise.Around(take.HzAt(time), 0.3f), level, take.Substance.Ring * 0.6f);
        }
    }

    public static void Shatter(Take take)
    {
        Strike(take, 0, take.Hz * 0.6f, 1, take.Substance.Ring * 0.6f);
        Dsp.Burst(take, 0, take.Hz * take.Substance.Rasp, 2, take.Seconds * 0.35f, 0.7f);
        foreach (float time in take.Scatter(take.Rate))
        {
            float level = take.Decay(time) * take.Noise.Between(0.3f, 1);
            Strike(take, time, take.Noise.Around(take.Hz * 1.3f, 0.7f), level, take.Substance.Ring * 0.4f);
        }
    }

    /// <summary>A skin that sags in pitch as it is hit: drums, heartbeats, heavy landings.</summary>
    public static void Thump(Take take)
    {
        Oscillator body = new(), overtone = new();
        Dsp.Burst(take, 0, take.Hz * 7, 0.9f, 0.04f);
        take.Add(time =>
        {
            // The pitch starts at 1.9 times take.Hz and is within about 1% of it after 0.1
            // seconds.
            float hz = take.Hz * (1 + 0.9f * MathF.Exp(-time * 45)), decay = take.Decay(time * 1.4f);
            // The overtone is multiplied by the decay twice, so it fades sooner than the body. The
            // ramp softens the first 3 milliseconds.
            return (body.Sine(hz) + 0.4f * decay * overtone.Sine(hz * 2.3f)) * decay * Dsp.Ramp(time / 0.003f);
        });
    }

    /// <summary>Many hands clapping.</summary>
    public static void Applause(Take take)
    {
        foreach (float time in take.Scatter(take.Rate))
            Dsp.Burst(take, time, take.Noise.Around(take.Hz, 0.7f), take.Noise.Between(0.3f, 1) * take.Swell(time), 0.035f, 2);
    }

    static void Strike(Take take, float time, float hz, float level, float ring)
    {
        var substance = take.Substance;
        float strength = level;
        foreach (float mode in substance.Modes)
        {
            // Weaker modes die sooner: with a Shine of 0.5 the first three last 1, 0.675 and about
            // 0.51 of the ring. The lower bound on the divisor avoids dividing zero by zero when
            // the level is 0.
            float life = ring * (0.35f + 0.65f * strength / Math.Max(level, 1e-6f));
            // Modes up to 1 get no random spread, so the blow keeps its pitch while its overtones
            // vary from one to the next.
            Dsp.Partial(take.Samples, time, take.Noise.Around(hz * mode, mode > 1 ? 0.04f : 0), strength, life);
            strength *= substance.Shine;
        }

        // The contact noise grows louder and longer with Dust, but never outlasts the ring.
        Dsp.Burst(take, time, hz * substance.Rasp, level * substance.Dust * 1.5f, Math.Min(ring, 0.012f + 0.012f * substance.Dust));
    }
}
