namespace Plinkaroo.Engine.Synthesis;

/// <summary>One playing of a layer: what a voice reads, and the samples that it fills. Its level does not matter.</summary>
sealed class Take(Layer layer, Noise noise, float hz, float seconds, float tail)
{
    public float[] Samples { get; } = new float[Dsp.Samples(seconds + tail)];

    public Layer Layer => layer;

    public Noise Noise => noise;

    public Substance Substance => layer.Substance;

    public float Hz => hz;

    public float Seconds => seconds;

    public float Rate => layer.Rate;

    /// <summary>The gliding pitch at a time in seconds.</summary>
    public float HzAt(float time) => layer.Glide == 1 || layer.IsLoop ? hz : hz * MathF.Pow(layer.Glide, Math.Min(time / seconds, 1));

    /// <summary>Rises over one share of the length and falls over another at its end. A loop stays level.</summary>
    public float Swell(float time, float rise = 0.15f, float fall = 0.35f) =>
        layer.IsLoop ? 1 : Dsp.Ramp(time / (seconds * rise)) * Dsp.Ramp((seconds - time) / (seconds * fall));

    /// <summary>Dies away over the length, to a fiftieth.</summary>
    public float Decay(float time) => MathF.Exp(-4 * time / seconds);

    /// <summary>Adds a signal given as a function of time in seconds.</summary>
    public void Add(Func<float, float> signal)
    {
        for (int i = 0; i < Samples.Length; i++)
            Samples[i] += signal(i * Dsp.Step);
    }

    /// <summary>Irregular times at an average rate. The first is 0, so that a sound answers at once.</summary>
    public IEnumerable<float> Scatter(float rate)
    {
        float end = layer.IsLoop ? Samples.Length * Dsp.Step : seconds;
        for (float time = 0; time < end; time += noise.Between(0.1f, 1.9f) / rate)
            yield return time;
    }

    /// <summary>Regular times at the layer's rate.</summary>
    public IEnumerable<float> Beats()
    {
        int count = (int)MathF.Ceiling(seconds * Rate - 0.01f) + (layer.IsLoop ? 1 : 0);
        return Enumerable.Range(0, count).Select(beat => beat / Rate);
    }
}
