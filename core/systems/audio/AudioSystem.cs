/*
 * Forwards one-shot calls to the channels of IAudioSystem2, which it looks up on each use; it
 * keeps no state, so OnInit has nothing to prepare.
 */
namespace Plinkaroo.Core;

public sealed class AudioSystem : AbstractSystem, IAudioSystem
{
    IAudioSystem2 Audio => this.GetSystem<IAudioSystem2>();

    public void PlayEFF(string volname, float pitch, float volume) => Audio.SFX.Play(volname).SetPitch(pitch).SetVolume(volume);

    public void CheckEff(string volname, float pitch, float volume) => Audio.CheckSFX(volname, pitch, volume);

    public void StopEFF(string volname) => Audio.StopSFX(volname);

    protected override void OnInit() { }
}
