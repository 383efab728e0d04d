/*
 * Adds six feedback delay lines to the samples in place.
 */
namespace Plinkaroo.Engine.Synthesis;

/// <summary>A small warm room: echoes of unrelated lengths that lose their treble as they die away.</summary>
static class Reverb
{
    const float RingSeconds = 1.4f;
    const float Wet = 0.07f;

    static readonly int[] Delays = [1327, 1601, 1877, 2143, 2459, 2801];

    public static void Apply(float[] samples)
    {
        // Every line is fed from this copy, so that no delay echoes the output of another.
        float[] dry = [.. samples];
        foreach (int delay in Delays)
        {
            var line = new float[delay];
            // The share kept per pass, chosen so that passes over RingSeconds multiply to 0.001;
            // longer delays keep less.
            float kept = MathF.Pow(0.001f, delay * Dsp.Step / RingSeconds), dulled = 0;
            for (int i = 0, slot = 0; i < samples.Length; i++, slot = slot + 1 == delay ? 0 : slot + 1)
            {
                dulled += (line[slot] - dulled) * 0.4f + 1e-15f;
                line[slot] = dry[i] + dulled * kept;
                samples[i] += dulled * Wet;
            }
        }
    }
}
