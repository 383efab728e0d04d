namespace Plinkaroo.Core;

/// <summary>One-shot sounds in a single call each.</summary>
public interface IAudioSystem : ISystem
{
    void PlayEFF(string volname, float pitch = 1, float volume = 1);

    /// <summary>Plays the clip unless it is already playing.</summary>
    void CheckEff(string volname, float pitch = 1, float volume = 1);

    void StopEFF(string volname);
}
