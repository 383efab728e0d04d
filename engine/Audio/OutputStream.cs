namespace Plinkaroo.Engine;

/// <summary>Sums the playbacks for the sound device and keeps the sum from clipping.</summary>
sealed class OutputStream : IAudioOutput
{
    /// <summary>Beyond this many sounds at once, the oldest short one makes way for each new one.</summary>
    const int MaxPlaybacks = 64;

    /// <summary>The level that the limiter holds peaks to.</summary>
    const float Ceiling = 0.95f;

    /// <summary>The limiter lets go over about a quarter of a second.</summary>
    const float Release = 1 - 1 / (0.25f * IAudioOutput.SampleRate);

    const float GainSmoothing = 1 / (0.01f * IAudioOutput.SampleRate);

    const long CacheBytes = 40 << 20;

    readonly SampleCache cache = new(CacheBytes);
    readonly List<Playback> playbacks = [];
    float gain;
    float peak;

    /// <summary>Held while playbacks or the master gain are changed, so that a frame's changes are heard together.</summary>
    public Lock Gate { get; } = new();

    public float MasterGain { get; set; }

    public void Prepare(AudioClip clip) => cache.Get(clip.Sound);

    /// <summary>Starts a clip so many seconds in. Call it under the gate.</summary>
    public Playback Start(AudioClip clip, float position)
    {
        if (playbacks.Count >= MaxPlaybacks)
            playbacks.Find(old => old.IsExpendable)?.Stop();

        var playback = new Playback(cache.Get(clip.Sound), clip.Length, position);
        playbacks.Add(playback);
        return playback;
    }

    public void Read(Span<float> samples)
    {
        samples.Clear();
        lock (Gate)
        {
            for (var i = playbacks.Count - 1; i >= 0; i--)
            {
                if (!playbacks[i].AddTo(samples))
                    playbacks.RemoveAt(i);
            }

            Limit(samples);
        }
    }

    void Limit(Span<float> samples)
    {
        foreach (ref var sample in samples)
        {
            gain += (MasterGain - gain) * GainSmoothing;
            sample *= gain;
            peak = Math.Max(Math.Abs(sample), Math.Max(peak * Release, Ceiling));
            sample *= Ceiling / peak;
        }
    }
}
