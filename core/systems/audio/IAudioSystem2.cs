namespace Plinkaroo.Core;

/// <summary>Owns every sound channel: pooled one-shots, pooled loops and the music.</summary>
public interface IAudioSystem2 : ISystem
{
    /// <summary>While set, no sound starts and the music does not fade. Used around a rewarded video.</summary>
    bool AudioBlock { get; set; }

    /// <summary>The player's sound switch. Off only mutes: sounds still run and end on time.</summary>
    bool AudioEnable { get; set; }

    /// <summary>Takes a one-shot channel. It gives itself back when its sound ends or is stopped.</summary>
    ISFX SFX { get; }

    /// <summary>Takes a looping channel.</summary>
    IAMB AMB { get; }

    IBGM BGM { get; }

    /// <summary>Plays the clip unless a one-shot channel already holds it.</summary>
    void CheckSFX(string clipName, float pitch, float volume);

    /// <summary>Stops the oldest one-shot of this clip.</summary>
    void StopSFX(string clipName);

    /// <summary>Stops the oldest loop of this clip.</summary>
    void StopAMB(string clipName);

    void StopAllAudio();
    void PauseAllSFX();
    void ResumeAllSFX();
    void PauseAllAMB();

    /// <summary>Loops that their owners paused stay paused.</summary>
    void ResumeAllAMB();

    /// <summary>Marks the loops, so that stopping them keeps their channels for <see cref="PlaySavedAMB"/>.</summary>
    void SaveAMB();

    void PlaySavedAMB();
}
