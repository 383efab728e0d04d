namespace Plinkaroo.Core;

/// <summary>A one-shot sound channel. Once its sound has ended or been stopped, it may serve another caller.</summary>
public interface ISFX
{
    ISFX Play(string clipName);

    /// <summary>Runs when the sound ends by itself, not when it is stopped.</summary>
    ISFX OnEnd(Action onEnd);

    ISFX SetVolume(float volume);
    ISFX SetPitch(float pitch);
    float GetVolume();
    float GetPitch();

    /// <summary>Adds to the volume.</summary>
    ISFX AdjustVolume(float volume);

    /// <summary>Adds to the pitch.</summary>
    ISFX AdjustPitch(float pitch);

    void Stop();
}
