namespace Plinkaroo.Core;

/// <summary>The music channel: five tracks, each of four segments that follow one another without end.</summary>
public interface IBGM
{
    /// <summary>The chosen track, kept within 1 to 5. Setting it plays nothing.</summary>
    int BGMIndex { get; set; }

    void Play(int bgmIndex);
    void Play();

    /// <summary>Also ends a fade where it is.</summary>
    void Stop();

    /// <summary>Moves the volume by 0.01 a frame.</summary>
    void FadeVolumeTo(float volume);

    /// <summary>How far the track has played, 0 to 1.</summary>
    float GetBGMRate();
}
