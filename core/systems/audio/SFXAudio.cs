/*
 * Gives AudioChannel a chainable one-shot form: calls act on the channel's own speaker and return
 * the channel, while loading, watching for the end and release stay in the base class.
 */
namespace Plinkaroo.Core;

public sealed class SFXAudio : AudioChannel, ISFX
{
    public ISFX Play(string clipName)
    {
        Begin(clipName);
        return this;
    }

    public ISFX OnEnd(Action onEnd)
    {
        AddEnd(onEnd);
        return this;
    }

    public ISFX SetVolume(float volume)
    {
        Source.Volume = volume;
        return this;
    }

    public ISFX SetPitch(float pitch)
    {
        Source.Pitch = pitch;
        return this;
    }

    public ISFX AdjustVolume(float volume) => SetVolume(GetVolume() + volume);

    public ISFX AdjustPitch(float pitch) => SetPitch(GetPitch() + pitch);
}
