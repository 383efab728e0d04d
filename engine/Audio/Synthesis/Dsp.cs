namespace Plinkaroo.Engine.Synthesis;

/// <summary>Small signal tools that the voices and the music share.</summary>
static class Dsp
{
    /// <summary>Seconds per sample.</summary>
    public const float Step = 1f / IAudioOutput.SampleRate;

    /// <summary>Partials above this are left out: they would only be shrill.</summary>
    const float HighestPartial = 11000;

    public static int Samples(float seconds) => (int)MathF.Round(seconds * IAudioOutput.SampleRate);

    public static float Ratio(float semitones) => MathF.Pow(2, semitones / 12);

    public static float Sin(float turns) => MathF.Sin(MathF.Tau * turns);

    /// <summary>A smooth step from 0 to 1.</summary>
    public static float Ramp(float share) => share <= 0 ? 0 : share >= 1 ? 1 : share * share * (3 - 2 * share);

    /// <summary>Reads evenly spaced points at a share from 0 to 1, easing from each to the next.</summary>
    public static float Curve(float[] points, float share)
    {
        float place = Math.Clamp(share, 0, 1) * (points.Length - 1);
        int index = (int)place;
        return float.Lerp(points[index], points[Math.Min(index + 1, points.Length - 1)], Ramp(place - index));
    }

    /// <summary>Adds a sine that dies away by 60 dB in <paramref name="ring"/> seconds.</summary>
    public static void Partial(float[] samples, float start, float hz, float level, float ring, float attack = 0.001f)
    {
        if (hz > HighestPartial)
            return;

        double fade = Math.Exp(-6.9 * Step / ring);
        var (sin, cos) = Math.SinCos(Math.Tau * hz * Step);
        double before = 0, now = level * sin * fade, pull = 2 * fade * cos, drag = fade * fade;
        int first = Samples(start), end = Math.Min(samples.Length, first + Samples(ring * 1.2f));
        float opening = 0, opens = Step / attack;
        for (int i = first; i < end; i++)
        {
            opening = Math.Min(1, opening + opens);
            samples[i] += (float)now * opening;
            (before, now) = (now, pull * now - drag * before);
        }
    }

    /// <summary>Adds a puff of noise around a pitch, gone in so many seconds.</summary>
    public static void Burst(Take take, float start, float hz, float level, float seconds, float q = 1)
    {
        var filter = new Filter(q);
        int first = Samples(start), count = Samples(seconds);
        for (int i = 0; i < count && first + i < take.Samples.Length; i++)
        {
            float left = 1 - i / (float)count;
            take.Samples[first + i] += filter.Band(take.Noise.Next(), hz) * level * left * left * left * Ramp(i * 12f / count);
        }
    }

    public static void Add(float[] mix, float[] samples, int offset, float gain)
    {
        for (int i = Math.Min(samples.Length, mix.Length - offset) - 1; i >= 0; i--)
            mix[offset + i] += samples[i] * gain;
    }

    public static void Scale(float[] samples, float gain)
    {
        foreach (ref float sample in samples.AsSpan())
            sample *= gain;
    }

    /// <summary>Takes off the fizz at the top and the inaudible swing at the bottom.</summary>
    public static void Soften(float[] samples)
    {
        Filter top = new(), bottom = new(0.5f);
        foreach (ref float sample in samples.AsSpan())
            sample = top.Low(sample - bottom.Low(sample, 12), 8500);
    }

    /// <summary>The level of the loudest tenth of a second, counting bass for less as the ear does.</summary>
    public static float Loudness(float[] samples)
    {
        const float Window = Step / 0.1f;
        float bass = 0, power = 0, most = 1e-18f;
        foreach (float sample in samples)
        {
            bass += (sample - bass) * 250 * MathF.Tau * Step + 1e-15f;
            float heard = sample - 0.6f * bass;
            power += (heard * heard - power) * Window;
            most = Math.Max(most, power);
        }
        return MathF.Sqrt(most);
    }

    /// <summary>Bends peaks smoothly under a ceiling; the lower half of the range is left as it is.</summary>
    public static void RoundPeaks(float[] samples, float ceiling)
    {
        float knee = ceiling / 2;
        foreach (ref float sample in samples.AsSpan())
        {
            if (Math.Abs(sample) > knee)
                sample = MathF.CopySign(knee + knee * MathF.Tanh(Math.Abs(sample) / knee - 1), sample);
        }
    }

    public static void FadeEnds(float[] samples, float rise, float fall)
    {
        for (int i = Math.Min(Samples(rise), samples.Length - 1); i >= 0; i--)
            samples[i] *= Ramp(i * Step / rise);
        for (int i = Math.Min(Samples(fall), samples.Length - 1); i >= 0; i--)
            samples[^(i + 1)] *= Ramp(i * Step / fall);
    }

    /// <summary>Fades the start in and what lies past the loop's length out, so that the two add up to a steady level.</summary>
    public static void FadeForLoop(float[] samples, int length)
    {
        int overlap = samples.Length - length;
        float shared = 0, power = 1e-18f;
        for (int i = 0; i < overlap; i++)
        {
            shared += 2 * samples[i] * samples[length + i];
            power += samples[i] * samples[i] + samples[length + i] * samples[length + i];
        }

        // Tones in step add by level and noises by power.
        float likeness = Math.Max(-0.5f, shared / power);
        for (int i = 0; i < overlap; i++)
        {
            float rising = Ramp(i / (overlap - 1f)), falling = 1 - rising;
            float sum = MathF.Sqrt(rising * rising + falling * falling + 2 * likeness * rising * falling);
            samples[i] *= rising / sum;
            samples[length + i] *= falling / sum;
        }
    }
}
