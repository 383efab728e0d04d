using System.Collections;

namespace Plinkaroo.Core;

/// <summary>What pooled one-shot and looping channels share: they play a clip, watch for its end and give themselves back.</summary>
public abstract class AudioChannel : Component, IController
{
    [Transient] Action? mOnEnd;
    [Transient] Speaker? _audioSource;

    /// <summary>Tells one use of the channel from the next.</summary>
    [Transient] int resets;

    internal Speaker Source => _audioSource ??= Node.Get<Speaker>();

    public float GetVolume() => Source.Volume;

    public float GetPitch() => Source.Pitch;

    public virtual void Stop()
    {
        Halt();
        Release();
    }

    /// <summary>Readies the channel for its next caller.</summary>
    internal virtual void Reset()
    {
        resets++;
        mOnEnd = null;
        Source.Stop();
        Source.Clip = null;
        Source.Volume = 1;
        Source.Pitch = 1;
    }

    /// <summary>Whether a speaker's clip is still under way. A pause in its first hundredth of a second counts as its end.</summary>
    internal static bool IsUnderWay(Speaker source) => source.IsPlaying || source.Position > 0.01f;

    /// <summary>A name with no clip gets the engine's plain knock, so that the touch is still answered.</summary>
    internal static AudioClip LoadClip(string clipName)
    {
        if (Services.Resources.Load<AudioClip>($"{VornConfigModel.AUDIO_RES_PATH}/{clipName}") is { } clip)
            return clip;
        Log.Warning("AudioSystem2: 音频资源不存在: " + clipName);
        return AudioClip.Load(clipName);
    }

    protected void Begin(string clipName)
    {
        if (this.GetSystem<IAudioSystem2>().AudioBlock || !IsLive)
            return;
        Source.Clip = LoadClip(clipName);
        Source.Play();
        StopAllRoutines();
        StartRoutine(WatchForEnd());
    }

    protected void AddEnd(Action onEnd) => mOnEnd += onEnd;

    protected void Halt()
    {
        Source.Stop();
        StopAllRoutines();
        mOnEnd = null;
    }

    protected virtual void OnEnded() { }

    IEnumerator WatchForEnd()
    {
        while (Source.Loop || IsUnderWay(Source))
            yield return Wait.EndOfFrame;

        int before = resets;
        Log.Guard(mOnEnd, this);

        // The callbacks may have stopped this channel, and it may already be playing for somebody else.
        if (resets == before)
            Release();
        OnEnded();
    }

    void Release()
    {
        if (IsLive)
            this.GetSystem<IPoolSystem>().Release(Node.Parent!, Node);
    }
}
