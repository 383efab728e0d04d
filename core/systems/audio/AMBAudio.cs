/*
 * Runs one pooled looping sound on top of AudioChannel, which starts the clip, watches for its end
 * and hands the channel back. The setters return the channel for chaining, and the fades drive
 * those setters through tweens. Save and PlaySaved carry a loop across a general stop: Save has to
 * come first, Stop then silences the channel but keeps it taken, and PlaySaved starts the clip
 * again.
 */
namespace Plinkaroo.Core;

public sealed class AMBAudio : AudioChannel, IAMB
{
    [Transient] Tween? mFadeVolumeTween;
    [Transient] Tween? mFadePitchTween;
    /// <summary>
    /// Set by Save and cleared by PlaySaved; in between, Stop does not return the channel to the
    /// pool.
    /// </summary>
    bool isSaved;
    string mSavedClipName = "";

    /// <summary>Paused by its owner, as opposed to by the level's pause.</summary>
    public bool IsPaused { get; private set; }

    public IAMB Play(string clipName)
    {
        Begin(clipName);
        return this;
    }

    public IAMB OnEnd(Action onEnd)
    {
        AddEnd(onEnd);
        return this;
    }

    public IAMB SetVolume(float volume)
    {
        Source.Volume = volume;
        return this;
    }

    public IAMB SetPitch(float pitch)
    {
        Source.Pitch = pitch;
        return this;
    }

    public IAMB AdjustVolume(float volume) => SetVolume(GetVolume() + volume);

    public IAMB AdjustPitch(float pitch) => SetPitch(GetPitch() + pitch);

    public IAMB EndLoop()
    {
        Source.Loop = false;
        return this;
    }

    public IAMB Pause()
    {
        IsPaused = true;
        Source.Pause();
        return this;
    }

    public IAMB Resume()
    {
        IsPaused = false;
        Source.Resume();
        return this;
    }

    public IAMB FadeVolumeTo(float targetVolume, float duration, Action? onComplete)
    {
        // The old fade goes first, or two tweens would write the volume in the same frames.
        mFadeVolumeTween?.Kill();
        mFadeVolumeTween = Tween.Value(GetVolume(), targetVolume, duration, volume => SetVolume(volume)).OnComplete(() => onComplete?.Invoke());
        return this;
    }

    public IAMB FadePitchTo(float targetPitch, float duration, Action? onComplete)
    {
        mFadePitchTween?.Kill();
        mFadePitchTween = Tween.Value(GetPitch(), targetPitch, duration, pitch => SetPitch(pitch)).OnComplete(() => onComplete?.Invoke());
        return this;
    }

    public IAMB ResetTime()
    {
        Source.Position = 0;
        return this;
    }

    public override void Stop()
    {
        KillFades();
        // Halt leaves out the release, so volume, pitch and the loop flag survive for PlaySaved;
        // the end callbacks do not.
        if (isSaved)
            Halt();
        else
            base.Stop();
    }

    internal override void Reset()
    {
        base.Reset();
        KillFades();
        IsPaused = false;
    }

    internal void Save()
    {
        if (Source.Clip is null)
            return;
        mSavedClipName = Source.Clip.Name;
        isSaved = true;
    }

    internal void PlaySaved()
    {
        if (!isSaved)
            return;
        Play(mSavedClipName);
        // Play starts the speaker even for a loop that its owner had paused, so the pause is put
        // back.
        if (IsPaused)
            Pause();
        isSaved = false;
    }

    protected override void OnEnded() => Log.Info("环境音播放结束");

    void KillFades()
    {
        mFadeVolumeTween?.Kill();
        mFadePitchTween?.Kill();
    }
}
