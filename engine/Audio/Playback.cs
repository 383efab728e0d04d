namespace Plinkaroo.Engine;

/// <summary>One playing of a clip as the sound device hears it. Touched only under the lock of its <see cref="OutputStream"/>.</summary>
sealed class Playback(Task<float[]> rendering, float length, float start)
{
    /// <summary>Share of the way to a new gain covered each sample: about 5 ms, short but free of clicks.</summary>
    const float GainSmoothing = 1 / (0.005f * IAudioOutput.SampleRate);

    const float Inaudible = 1e-4f;

    /// <summary>Clips longer than this, in seconds, keep time while they are synthesised; shorter ones wait and play whole.</summary>
    const float KeepsTimeAbove = 5;

    readonly int loopLength = Math.Max(1, (int)MathF.Round(length * IAudioOutput.SampleRate));
    double position = start * IAudioOutput.SampleRate;
    int passes;
    float gain;
    volatile bool stopped;

    public float Volume { get; set; }

    public float Pitch { get; set; }

    public bool Loop { get; set; }

    public bool Paused { get; set; }

    public bool IsExpendable => !stopped && !Loop && length <= KeepsTimeAbove;

    /// <summary>Fades out within a few milliseconds. Needs no lock.</summary>
    public void Stop() => stopped = true;

    /// <summary>Adds the next samples to the mix. False once there is nothing more to hear.</summary>
    public bool AddTo(Span<float> mix)
    {
        if (!rendering.IsCompletedSuccessfully)
            return Wait(mix.Length);

        var samples = rendering.Result;
        var halted = stopped || Paused || Pitch <= 0;
        var target = halted ? 0 : Volume;

        // A clip begins at silence, so only a start in its middle needs easing in.
        if (position == 0 && passes == 0)
            gain = target;

        for (var i = 0; i < mix.Length && !(halted && gain < Inaudible); i++)
        {
            gain += (target - gain) * GainSmoothing;
            mix[i] += Current(samples) * gain;
            Advance(Pitch);
        }

        return stopped ? gain >= Inaudible : position < samples.Length;
    }

    bool Wait(int count)
    {
        if (length > KeepsTimeAbove && !Paused)
            Advance(count * Pitch);

        return !stopped && !rendering.IsFaulted;
    }

    void Advance(float count)
    {
        position += count;
        if (Loop && position >= loopLength)
        {
            position %= loopLength;
            passes++;
        }
    }

    /// <summary>This pass plus what still rings of the earlier ones.</summary>
    float Current(float[] samples)
    {
        var index = (int)position;
        var fraction = (float)(position - index);
        var sum = 0f;
        for (var pass = 0; pass <= passes && index + 1 < samples.Length; pass++, index += loopLength)
            sum += float.Lerp(samples[index], samples[index + 1], fraction);

        return sum;
    }
}
