namespace Plinkaroo.Engine;

/// <summary>
/// Plays one clip at a time. Its position follows the game's frames, whatever the time scale and whether or not anybody
/// is listening, so rules that wait for a sound play alike with and without a window. Deactivating its object stops it.
/// </summary>
public sealed class Speaker : Component
{
    /// <summary>Volumes above this are kept but sound no louder.</summary>
    const float LoudestVolume = 2;

    [Transient] double position;
    [Transient] bool started;
    [Transient] Playback? playback;

    /// <summary>The previous clip, which may still ring under this one.</summary>
    [Transient] Playback? ringing;

    AudioClip? clip;

    /// <summary>Changing the clip stops the speaker.</summary>
    public AudioClip? Clip
    {
        get => clip;
        set
        {
            if (value != clip && started)
                Stop();
            clip = value;
        }
    }

    /// <summary>0 is silent, 1 the clip's own loudness; more is louder.</summary>
    public float Volume { get; set => field = Math.Max(0, value); } = 1;

    /// <summary>Playing speed: 2 is an octave up and half as long. At 0 or below the clip stands still.</summary>
    public float Pitch { get; set; } = 1;

    public bool Loop { get; set; }

    /// <summary>Plays the clip whenever the speaker is enabled.</summary>
    public bool PlayOnEnable { get; set; }

    /// <summary>False while paused.</summary>
    public bool IsPlaying => started && !IsPaused;

    [field: Transient]
    public bool IsPaused { get; private set; }

    /// <summary>Seconds into the clip; 0 once it has ended or been stopped.</summary>
    public float Position
    {
        get => (float)position;
        set
        {
            position = Math.Clamp(value, 0, clip?.Length ?? 0);
            Silence();
        }
    }

    /// <summary>Plays the clip from its start.</summary>
    public void Play()
    {
        if (clip is null || !IsLive)
            return;

        if (started)
            Stop();

        (ringing, playback) = (playback, null);
        position = 0;
        started = true;
        Mixer.Current.Add(this, clip);
    }

    public void Play(string clipName)
    {
        Clip = AudioClip.Load(clipName);
        Play();
    }

    /// <summary>Plays a clip once beside the speaker's own, at its pitch and a share of its volume. It cannot be stopped.</summary>
    public void PlayOneShot(AudioClip shot, float volume = 1) => Mixer.Current.Fire(shot, Math.Min(Volume * volume, LoudestVolume), Pitch);

    public void Pause() => IsPaused = started;

    public void Resume() => IsPaused = false;

    /// <summary>Cuts the sound off. A clip that has already ended is left to ring out.</summary>
    public void Stop()
    {
        if (started)
            Silence();

        playback = ringing = null;
        End();
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();

    internal void Advance(double seconds)
    {
        if (!IsPlaying)
            return;

        position += seconds * Math.Max(0, Pitch);
        if (position < clip!.Length)
            return;

        if (Loop)
            position %= clip.Length;
        else
            End();
    }

    /// <summary>Passes the frame's changes on to the sound device.</summary>
    internal void Publish(OutputStream output)
    {
        playback ??= output.Start(clip!, Position);
        playback.Volume = Math.Min(Volume, LoudestVolume);
        playback.Pitch = Pitch;
        playback.Loop = Loop;
        playback.Paused = IsPaused;
        ringing?.Volume = playback.Volume;
    }

    void End()
    {
        if (started)
            Mixer.Current.Remove(this);

        started = IsPaused = false;
        position = 0;
    }

    void Silence()
    {
        playback?.Stop();
        ringing?.Stop();
        playback = ringing = null;
    }
}
