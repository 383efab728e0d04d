/*
 * Lends out pooled sound channels and steers them as groups. Reading SFX or AMB goes through Take,
 * which draws a channel from its pool, resets it and lists it as in use; on its return to the
 * pool, OnAudioReset clears it and drops it from that list. Group stops, pauses and lookups by
 * clip name work on these lists, while the single music channel lives outside them. OnInit has to
 * run first, since it builds the pools and the music channel.
 */
namespace Plinkaroo.Core;

public sealed class AudioSystem2 : AbstractSystem, IAudioSystem2
{
    readonly List<SFXAudio> mSFXList = [];
    readonly List<AMBAudio> mAMBList = [];
    readonly List<AMBAudio> mSavedAMBList = [];
    bool _audioEnable = true;
    Node mAudioSystem2GO = null!;
    Node mSFXAudioPoolGO = null!;
    Node mAMBAudioPoolGO = null!;
    BGMAudio mBGM = null!;

    public bool AudioBlock { get; set; }

    public bool AudioEnable
    {
        get => _audioEnable;
        set
        {
            _audioEnable = value;
            Mixer.Current.Volume = value ? 0 : Mixer.Muted;
        }
    }

    /// <summary>
    /// Each read takes another channel out of the pool, so read it once per sound and chain the
    /// calls.
    /// </summary>
    public ISFX SFX => Take(mSFXAudioPoolGO, mSFXList, loop: false);

    public IAMB AMB => Take(mAMBAudioPoolGO, mAMBList, loop: true);

    public IBGM BGM => mBGM;

    public void CheckSFX(string clipName, float pitch, float volume)
    {
        if (Holding(mSFXList, clipName) is null)
            SFX.Play(clipName).SetPitch(pitch).SetVolume(volume);
    }

    public void StopSFX(string clipName) => Holding(mSFXList, clipName)?.Stop();

    public void StopAMB(string clipName) => Holding(mAMBList, clipName)?.Stop();

    public void StopAllAudio()
    {
        Log.Info("AudioSystem2: 停止所有音频");
        StopAllSFX();
        StopAllAMB();
        mBGM.Stop();
    }

    public void StopAllSFX() => FromLast(mSFXList, channel => channel.Stop());

    public void StopAllAMB() => FromLast(mAMBList, channel => channel.Stop());

    public void PauseAllSFX() => mSFXList.ForEach(channel => channel.Source.Pause());

    public void ResumeAllSFX() => mSFXList.ForEach(channel => channel.Source.Resume());

    /// <summary>
    /// Pauses the speakers directly and leaves IsPaused alone, so that ResumeAllAMB can tell these
    /// loops from those their owners paused.
    /// </summary>
    public void PauseAllAMB() => mAMBList.ForEach(channel => channel.Source.Pause());

    public void ResumeAllAMB()
    {
        foreach (var channel in mAMBList.Where(channel => !channel.IsPaused))
            channel.Source.Resume();
    }

    public void SaveAMB()
    {
        mAMBList.ForEach(channel => channel.Save());
        // Saving twice before the replay lists a channel twice; its second PlaySaved finds nothing
        // saved and returns.
        mSavedAMBList.AddRange(mAMBList);
    }

    public void PlaySavedAMB()
    {
        FromLast(mSavedAMBList, channel => channel.PlaySaved());
        mSavedAMBList.Clear();
    }

    protected override void OnInit()
    {
        mAudioSystem2GO = MainScene.Current.Root.Child("AudioSystem2");
        mSFXAudioPoolGO = CreatePool<SFXAudio>(size: 15);
        mAMBAudioPoolGO = CreatePool<AMBAudio>(size: 3);
        mBGM = new BGMAudio();
        mAudioSystem2GO.Child(nameof(BGMAudio)).With<Speaker>().Add(mBGM);
    }

    static T? Holding<T>(List<T> channels, string clipName) where T : AudioChannel =>
        channels.Find(channel => channel.Source.Clip?.Name == clipName);

    /// <summary>
    /// Runs backwards because stopping a channel can remove it from this very list. Going forwards
    /// over three channels, removing the first would move the second to index 0 and the loop would
    /// skip it.
    /// </summary>
    static void FromLast<T>(List<T> channels, Action<T> action)
    {
        for (int i = channels.Count - 1; i >= 0; i--)
            action(channels[i]);
    }

    Node CreatePool<T>(int size) where T : AudioChannel, new()
    {
        var pool = mAudioSystem2GO.Child(typeof(T).Name + "Pool");
        var template = pool.Child(typeof(T).Name);
        template.Active = false;
        template.With<Speaker>().Add(new T());
        // AudioChannel.Release finds the pool through its node's parent, so channels have to stay
        // direct children of this node.
        this.GetSystem<IPoolSystem>().CreatePool(template, pool, OnAudioReset, size);
        return pool;
    }

    T Take<T>(Node pool, List<T> taken, bool loop) where T : AudioChannel
    {
        var channel = this.GetSystem<IPoolSystem>().Get(pool).Get<T>();

        // A handle kept from an earlier sound may have turned the idle channel down or paused it.
        channel.Reset();
        // Reset does not touch Loop, and EndLoop may have cleared it in an earlier use, so it is
        // set on every take.
        channel.Source.Loop = loop;
        // Added at the end, which keeps the oldest first for Holding.
        taken.Add(channel);
        return channel;
    }

    void OnAudioReset(Node obj)
    {
        var channel = obj.Get<AudioChannel>();
        channel.Reset();
        _ = channel is SFXAudio sfx ? mSFXList.Remove(sfx) : mAMBList.Remove((AMBAudio)channel);
    }
}
