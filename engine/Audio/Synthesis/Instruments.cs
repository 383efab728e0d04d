namespace Plinkaroo.Engine.Synthesis;

/// <summary>Adds one note, held for so many seconds, to the samples.</summary>
delegate void Instrument(float[] samples, float start, float hz, float level, float seconds);

/// <summary>The instruments of the jingles and the music.</summary>
static class Instruments
{
    public static readonly Instrument Bell = Struck(2.2f, 0.002f, (1, 1), (2, 0.3f), (2.76f, 0.2f), (5.4f, 0.06f));
    public static readonly Instrument MusicBox = Struck(2.6f, 0.001f, (1, 1), (2, 0.12f), (4, 0.12f), (6.27f, 0.08f));
    public static readonly Instrument Marimba = Struck(1.1f, 0.002f, (1, 1), (4, 0.3f), (9.9f, 0.06f));
    public static readonly Instrument Piano = Struck(4.5f, 0.005f, (1, 1), (1.002f, 0.3f), (2.001f, 0.45f), (3.004f, 0.18f), (4.01f, 0.1f), (5.02f, 0.04f));
    public static readonly Instrument Guitar = Struck(2.8f, 0.002f, (1, 1), (2, 0.7f), (3, 0.45f), (4, 0.15f), (5, 0.2f), (6, 0.12f), (8, 0.05f));
    public static readonly Instrument Harp = Struck(3, 0.004f, (1, 1), (2, 0.3f), (3, 0.12f), (4, 0.04f));
    public static readonly Instrument Bass = Struck(4, 0.012f, (1, 1), (2, 0.45f), (3, 0.12f));
    public static readonly Instrument Pad = Struck(7, 0.7f, (0.998f, 1), (1.002f, 0.7f), (2.003f, 0.25f));
    public static readonly Instrument Flute = Held(0.04f, 0.005f, (wave, tone, hz) => tone.Low(wave.Saw(hz), hz * 1.15f) * 1.6f);
    public static readonly Instrument Horn = Held(0.025f, 0.003f, (wave, tone, hz) => tone.Low(wave.Saw(hz), hz * 4));
    public static readonly Instrument Fiddle = Held(0.08f, 0.012f, (wave, tone, hz) => tone.Band(wave.Saw(hz), 1000) * 1.3f);
    public static readonly Instrument Reed = Held(0.03f, 0.006f, (wave, tone, hz) => tone.Low(wave.Square(hz), hz * 3) * 0.6f);
    public static readonly Instrument Chip = Held(0.003f, 0, (wave, tone, hz) => tone.Low(wave.Square(hz), 4000) * 0.5f);
    public static readonly Instrument Beep = Held(0.005f, 0, (wave, _, hz) => wave.Sine(hz));

    /// <summary>Plays a layer's notes at its rate; the last one has the rest of the time.</summary>
    public static Action<Take> Melody(Instrument instrument) => take =>
    {
        float[] notes = take.Layer.Notes ?? [0];
        for (int i = 0; i < notes.Length; i++)
        {
            float start = i / take.Rate, seconds = i == notes.Length - 1 ? take.Seconds - start : 1 / take.Rate;
            instrument(take.Samples, start, take.Hz * Dsp.Ratio(notes[i]), 1, Math.Max(0.03f, seconds * 0.85f));
        }
    };

    /// <summary>Small bells at random steps of the five-note scale, so that any of them go together.</summary>
    public static void Sparkle(Take take)
    {
        int[] steps = [0, 2, 4, 7, 9];
        foreach (float time in take.Scatter(take.Rate))
        {
            int step = (int)(take.Noise.Between(0, 4.9f) + 5 * Math.Max(0, MathF.Log2(take.HzAt(time) / take.Hz)));
            float level = take.Noise.Between(0.5f, 1) * take.Swell(time + 0.03f, 0.05f, 0.7f);
            Bell(take.Samples, time, take.Hz * Dsp.Ratio(step / 5 * 12 + steps[step % 5]), level, 0.08f);
        }
    }

    /// <summary>Partials as multiples of the pitch, the higher dying sooner. A short note is damped.</summary>
    static Instrument Struck(float ring, float attack, params (float Multiple, float Level)[] partials) => (samples, start, hz, level, seconds) =>
    {
        float life = Math.Min(ring, 0.4f + seconds * 4);
        life = Math.Min(life, 1.5f * (samples.Length * Dsp.Step - start));
        foreach (var (multiple, share) in partials)
            Dsp.Partial(samples, start, hz * multiple, level * share, life / MathF.Sqrt(multiple), attack);
    };

    /// <summary>A blown or bowed note whose vibrato, as a share of the pitch, sets in after its start.</summary>
    static Instrument Held(float attack, float vibrato, Func<Oscillator, Filter, float, float> sound) => (samples, start, hz, level, seconds) =>
    {
        Oscillator wave = new();
        Filter tone = new();
        float release = attack * 2.5f;
        int first = Dsp.Samples(start), count = Math.Min(Dsp.Samples(seconds + release), samples.Length - first);
        for (int i = 0; i < count; i++)
        {
            float time = i * Dsp.Step, breath = Dsp.Ramp(time / attack) * Dsp.Ramp((seconds + release - time) / release) / (1 + time * 0.5f);
            samples[first + i] += sound(wave, tone, hz * (1 + vibrato * Dsp.Ramp(time * 3) * Dsp.Sin(time * 5.3f))) * breath * level * 0.6f;
        }
    };
}
