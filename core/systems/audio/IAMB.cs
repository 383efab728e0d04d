namespace Plinkaroo.Core;

/// <summary>A looping sound channel. Once it has ended or been stopped, it may serve another caller.</summary>
public interface IAMB
{
    IAMB Play(string clipName);

    /// <summary>Runs when the sound ends after <see cref="EndLoop"/>, not when it is stopped.</summary>
    IAMB OnEnd(Action onEnd);

    IAMB SetVolume(float volume);
    IAMB SetPitch(float pitch);

    /// <summary>Adds to the volume.</summary>
    IAMB AdjustVolume(float volume);

    /// <summary>Adds to the pitch.</summary>
    IAMB AdjustPitch(float pitch);

    /// <summary>Lets the current pass be the last.</summary>
    IAMB EndLoop();

    IAMB Pause();
    IAMB Resume();

    /// <summary>Replaces a running volume fade. Fading to 0 does not stop the channel.</summary>
    IAMB FadeVolumeTo(float targetVolume, float duration, Action? onComplete = null);

    IAMB FadePitchTo(float targetPitch, float duration, Action? onComplete = null);
    float GetVolume();
    float GetPitch();
    void Stop();

    /// <summary>Rewinds the clip.</summary>
    IAMB ResetTime();
}
