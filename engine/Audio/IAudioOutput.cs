namespace Plinkaroo.Engine;

/// <summary>The game's finished sound, for the host to pull: one channel of floats within -1..1.</summary>
public interface IAudioOutput
{
    /// <summary>Samples a second.</summary>
    const int SampleRate = 44100;

    /// <summary>Fills the buffer with the next samples. Safe on the sound device's own thread.</summary>
    void Read(Span<float> samples);
}
