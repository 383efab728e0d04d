namespace Plinkaroo.Engine;

/// <summary>A game's sound: the master volume, what plays and what has played. Nothing is synthesised until an output is opened.</summary>
public sealed class Mixer : IFrameService
{
    /// <summary>The master volume, in decibels, at and below which nothing is heard.</summary>
    public const float Muted = -80;

    const int MostNamesKept = 1000;

    readonly List<Speaker> speakers = [];
    readonly Queue<string> played = [];
    OutputStream? output;

    public static Mixer Current => Game.Current.Service<Mixer>();

    /// <summary>The master volume in decibels: 0 is full.</summary>
    public float Volume { get; set; }

    /// <summary>The speakers that are playing or paused, oldest first.</summary>
    public IReadOnlyList<Speaker> Playing => speakers;

    /// <summary>The names of the clips started most recently, oldest first.</summary>
    public IReadOnlyCollection<string> Played => played;

    /// <summary>Starts making real sound, for the host to pass to the sound device.</summary>
    public IAudioOutput OpenOutput() => output ??= new OutputStream();

    public void ClearPlayed() => played.Clear();

    void IFrameService.Run(FramePhase phase)
    {
        if (phase == FramePhase.Begin)
            Advance();
        else if (phase == FramePhase.End && output != null)
            Publish(output);
    }

    internal void Add(Speaker speaker, AudioClip clip)
    {
        speakers.Add(speaker);
        Record(clip);
    }

    internal void Remove(Speaker speaker) => speakers.Remove(speaker);

    internal void Fire(AudioClip clip, float volume, float pitch)
    {
        Record(clip);
        if (output is null || pitch <= 0)
            return;

        lock (output.Gate)
        {
            var playback = output.Start(clip, 0);
            playback.Volume = volume;
            playback.Pitch = pitch;
        }
    }

    internal void Prepare(AudioClip clip) => output?.Prepare(clip);

    void Record(AudioClip clip)
    {
        if (played.Count == MostNamesKept)
            played.Dequeue();

        played.Enqueue(clip.Name);
    }

    void Advance()
    {
        for (int i = speakers.Count - 1; i >= 0; i--)
            speakers[i].Advance(1.0 / Game.FrameRate);
    }

    void Publish(OutputStream stream)
    {
        lock (stream.Gate)
        {
            stream.MasterGain = Volume <= Muted ? 0 : MathF.Pow(10, Volume / 20);
            foreach (var speaker in speakers)
                speaker.Publish(stream);
        }
    }
}
