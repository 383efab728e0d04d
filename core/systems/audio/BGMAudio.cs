/*
 * Plays the music as an endless chain of segments on a speaker of its own. Play starts a routine
 * that walks the chosen track's clips, and FadeVolumeTo starts a second one that moves the volume,
 * so either can be replaced without disturbing the other. While AudioBlock is set, neither starts.
 */
using System.Collections;

namespace Plinkaroo.Core;

public sealed class BGMAudio : Component, IBGM, IController
{
    const int Tracks = 5;
    const int Segments = 4;
    const float FadeStep = 0.01f;

    // Loading a clip costs nothing until it is heard, so all twenty are ready from the start.
    readonly List<AudioClip>[] queues = [.. Enumerable.Range(1, Tracks).Select(LoadTrack)];
    Speaker? _audioSource;
    int _BGMIndex = 1;
    Routine? bgmCoroutine;
    Routine? FadeBGMCo;

    public int BGMIndex
    {
        get => _BGMIndex;
        set => _BGMIndex = Math.Clamp(value, 1, Tracks);
    }

    Speaker Source => _audioSource ??= Node.Get<Speaker>();

    List<AudioClip> Queue => queues[BGMIndex - 1];

    bool IsBlocked => this.GetSystem<IAudioSystem2>().AudioBlock;

    public void Play() => Play(BGMIndex);

    public void Play(int bgmIndex)
    {
        if (IsBlocked)
            return;
        StopRoutine(bgmCoroutine);
        // The setter clamps, so 0 plays track 1 and 9 plays track 5. Queue depends on the index
        // and is read only afterwards.
        BGMIndex = bgmIndex;
        bgmCoroutine = StartRoutine(BGMQueuePlayer(Queue));
    }

    public void Stop()
    {
        Source.Stop();
        // With the queue routine left running, the silence would pass for the end of a segment and
        // the next one would start.
        StopAllRoutines();
    }

    public void FadeVolumeTo(float volume)
    {
        if (IsBlocked)
            return;
        StopRoutine(FadeBGMCo);
        FadeBGMCo = StartRoutine(Fade(Math.Clamp(volume, 0, 1)));
    }

    public float GetBGMRate()
    {
        if (IsBlocked || Source.Clip is null)
            return 0;
        // Sums the segments before the current one. With four of 30 seconds, 15 seconds into the
        // third gives (60 + 15) / 120 = 0.625.
        float before = Queue.Take(Queue.IndexOf(Source.Clip)).Sum(clip => clip.Length);
        return Math.Clamp((before + Source.Position) / Queue.Sum(clip => clip.Length), 0, 1);
    }

    static List<AudioClip> LoadTrack(int track) => [.. Enumerable.Range(1, Segments).Select(segment => AudioChannel.LoadClip($"BGM{track}.{segment}"))];

    IEnumerator BGMQueuePlayer(List<AudioClip> clipQueue)
    {
        for (int segIndex = 0; ; segIndex++)
        {
            // The remainder wraps the growing index: after 3 comes 4, which is clip 0 again.
            Source.Clip = clipQueue[segIndex % Segments];
            Source.Play();
            clipQueue[(segIndex + 1) % Segments].Prepare();
            // Waits before testing, so each pass takes at least a frame and a clip that ends at
            // once cannot lock up the loop.
            do
                yield return Wait.EndOfFrame;
            while (AudioChannel.IsUnderWay(Source));
        }
    }

    IEnumerator Fade(float target)
    {
        bool down = Source.Volume > target;
        // The direction is fixed at the start, and the fade ends once the target is reached or
        // passed: from 0.3 to 0.295, one step ends at 0.29.
        while (down ? Source.Volume > target : Source.Volume < target)
        {
            Source.Volume = Math.Min(1, Source.Volume + (down ? -FadeStep : FadeStep));
            yield return null;
        }
    }
}
