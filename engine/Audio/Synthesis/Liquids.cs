/*
 * Builds wet sounds from three ingredients: single bubbles, bursts of noise, and noise filtered
 * continuously through take.Add. Bubble writes one gliding tone straight into the samples, and
 * Froth scatters many of them at random times, pitches and sizes. All of it is added to what the
 * take already holds, so the layers of a sound overlap freely.
 */
namespace Plinkaroo.Engine.Synthesis;

/// <summary>Water is heard by its bubbles, each a short tone that rises as it nears the surface.</summary>
static class Liquids
{
    public static void Pop(Take take)
    {
        Dsp.Burst(take, 0, take.Hz * 3, 0.5f, 0.008f);
        // The glide of the layer becomes the rise of this one bubble.
        Bubble(take, 0, take.Hz, 1, take.Seconds, take.Layer.Glide);
    }

    public static void Drip(Take take)
    {
        Dsp.Burst(take, 0, 3500, 0.4f, 0.006f);
        Bubble(take, 0.012f, take.Hz, 1, take.Seconds * 0.7f, take.Layer.Glide);
        // A faint second droplet starts halfway through and ends at 90% of the take, overlapping
        // the tail of the main one.
        Bubble(take, take.Seconds * 0.5f, take.Hz * 1.5f, 0.15f, take.Seconds * 0.4f, 1.4f);
    }

    public static void Bubbles(Take take) => Froth(take, 0.6f, time => take.Swell(time + 0.05f));

    /// <summary>A running stream. With a glide it fills a vessel.</summary>
    public static void Pour(Take take)
    {
        Filter spray = new();
        Froth(take, 1.1f, time => take.Swell(time));
        take.Add(time => spray.Band(take.Noise.Next(), take.HzAt(time) * 2) * 0.7f * take.Swell(time));
    }

    public static void Splash(Take take)
    {
        // This is the deep plunge: it starts two octaves below the pitch and rises by one in 0.13
        // seconds.
        Bubble(take, 0, take.Hz * 0.25f, 1.2f, 0.13f, 2);
        Dsp.Burst(take, 0, take.Hz * 2.4f, 3.5f, take.Seconds * 0.8f, 0.6f);
        Froth(take, 1.2f, time => take.Decay(time * 0.8f) * 0.8f);
    }

    /// <summary>Something wet and soft being pressed: cream, mud, slime, fruit.</summary>
    public static void Squish(Take take)
    {
        Filter cavity = new(5), wet = new(3);
        var give = take.Noise.Drift(45);
        take.Add(time =>
        {
            float stick = give(time), hz = take.HzAt(time) * (1 + 0.45f * stick), noise = take.Noise.Next();
            // Squaring stick leaves the wet band almost silent while the drift is near zero and
            // makes it flare at either extreme, whatever the sign.
            return (cavity.Band(noise, hz) * 5 + wet.Band(noise, hz * 3.2f) * stick * stick * 2) * take.Swell(time, 0.1f, 0.6f);
        });
        Froth(take, 1, time => 0.3f * take.Swell(time));
    }

    /// <summary>Air and liquid drawn up together.</summary>
    public static void Slurp(Take take)
    {
        Filter lips = new(6);
        var flutter = take.Noise.Drift(80);
        // The same flutter moves both pitch and loudness, so the sound is brighter whenever it is
        // louder.
        take.Add(time => lips.Band(take.Noise.Next(), take.HzAt(time) * (1.5f + 0.3f * flutter(time))) * (1 + flutter(time)) * 3 * take.Swell(time));
        Froth(take, 0.4f, time => 0.35f * take.Swell(time));
    }

    /// <summary>Swallowing, or a bottle that glugs.</summary>
    public static void Gulp(Take take)
    {
        foreach (float time in take.Beats())
        {
            // Drawn once for each gulp, so that its burst and both bubbles stay in tune with each
            // other.
            float hz = take.Noise.Around(take.HzAt(time), 0.12f);
            Dsp.Burst(take, time, hz * 6, 0.4f, 0.02f, 3);
            // A rise below 1 makes this bubble fall, from 1.5 to 0.75 times hz. The next one
            // starts 0.01 seconds before it ends and climbs to 2.2 times hz.
            Bubble(take, time, hz * 1.5f, 0.6f, 0.07f, 0.5f);
            Bubble(take, time + 0.06f, hz, 1, 0.13f, 2.2f);
        }
    }

    public static void Waves(Take take)
    {
        Filter surf = new(0.5f);
        take.Add(time =>
        {
            float swell = 0.5f - 0.5f * Dsp.Sin(time / take.Seconds + 0.2f);
            // As swell goes from 0 to 1, the cutoff opens from 0.6 to 2.8 times the pitch and the
            // level grows from 0.35 to 1.35, so a wave brightens as it breaks.
            return surf.Low(take.Noise.Next(), take.Hz * (0.6f + 2.2f * swell * swell)) * (0.35f + swell) * take.Swell(time);
        });
        Froth(take, 1, time => 0.04f * take.Swell(time));
    }

    public static void Rain(Take take)
    {
        Filter distant = new(0.5f);
        // A quiet, steady wash stands for the far rain; the bursts below are the single drops
        // nearby.
        take.Add(time => distant.Band(take.Noise.Next(), take.Hz * 0.6f) * 0.12f * take.Swell(time));
        foreach (float time in take.Scatter(take.Rate))
            Dsp.Burst(take, time, take.Noise.Around(take.Hz, 1), take.Noise.Between(0.1f, 1.3f) * take.Swell(time), 0.012f, 4);
    }

    /// <summary>Scatters bubbles over so many octaves either side of the pitch. Large ones are lower and last longer.</summary>
    static void Froth(Take take, float octaves, Func<float, float> level)
    {
        foreach (float time in take.Scatter(take.Rate))
        {
            float hz = take.Noise.Around(take.HzAt(time), octaves), size = take.Noise.Between(0.3f, 1);
            // The length falls as the pitch climbs: 280 Hz lasts 0.115 seconds and 2800 Hz 0.025.
            // Squaring the size makes small bubbles much fainter, 0.3 giving 0.09.
            Bubble(take, time, hz, size * size * level(time), 0.015f + 28 / hz, take.Noise.Between(1.2f, 1.9f));
        }
    }

    static void Bubble(Take take, float start, float hz, float level, float seconds, float rise)
    {
        Oscillator tone = new();
        int first = Dsp.Samples(start), count = Dsp.Samples(seconds);
        // A bubble that would run past the end of the samples is cut off there. A count of 0 adds
        // nothing, and so never reaches the division by it.
        for (int i = 0; i < count && first + i < take.Samples.Length; i++)
        {
            float age = i / (float)count, left = 1 - age;
            // The pitch moves evenly from hz to hz * rise while the level falls as the square of
            // the time left, a quarter at halfway. The ramp of 2 milliseconds avoids a click at
            // the start.
            take.Samples[first + i] += tone.Sine(hz * float.Lerp(1, rise, age)) * level * left * left * Dsp.Ramp(i * Dsp.Step / 0.002f);
        }
    }
}
