/*
 * Plays effects, ambience and music through the audio system of a headless app and checks what the
 * mixer's speakers hold after simulated time. The constructor silences whatever startup played and
 * clears the played log, so each test begins from nothing. Heard lists the clips on running
 * speakers, and the mixer's Played list keeps the order in which clips started. Dispose fails a
 * test that logged an error.
 */
using Plinkaroo.App;
using Plinkaroo.Core;

namespace Plinkaroo.Tests;

public sealed class AudioSystemTests : IDisposable
{
    readonly HeadlessApp app = HeadlessApp.Start();

    public AudioSystemTests()
    {
        Audio.StopAllAudio();
        Mixer.Current.ClearPlayed();
    }

    static IAudioSystem2 Audio => Services.Audio;

    /// <summary>
    /// A muted clip still counts as heard, since this asks whether a speaker runs and not how loud
    /// it is.
    /// </summary>
    static string[] Heard => [.. Mixer.Current.Playing.Where(speaker => speaker.IsPlaying).Select(speaker => speaker.Clip!.Name)];

    public void Dispose()
    {
        Assert.Empty(app.Game.Errors);
        app.Dispose();
    }

    [Fact]
    public void OneShotsEndOnceEvenWhenMutedButNotWhenStopped()
    {
        Audio.AudioEnable = false;
        var ended = new List<int>();
        foreach (int i in Enumerable.Range(0, 20))
            Audio.SFX.Play("ding").OnEnd(() => ended.Add(i));
        // Stops just one of the twenty, the oldest, and its callback never fires: number 0 is
        // missing from the ended list below.
        Audio.StopSFX("ding");
        Audio.CheckSFX("ding", 1, 1);
        Assert.Equal(19, Heard.Length);

        app.Game.Run(2);
        Assert.Equal(Enumerable.Range(1, 19), ended.Order());
        // CheckSFX starts the clip only when none of that name is playing. With 19 running it
        // added nothing, but now that all have ended it starts one.
        Audio.CheckSFX("ding", 1, 1);
        Assert.Equal(["ding"], Heard);
    }

    [Fact]
    public void AnEndCallbackMayStopEverythingAndPlayAgain()
    {
        // The callback changes the set of playing sounds while the system is still handling the
        // end of one, and the new sound has to survive that.
        Audio.SFX.Play("bo01").OnEnd(() =>
        {
            Audio.StopAllAudio();
            Audio.SFX.Play("ding");
        });
        app.Game.Run(0.3f);
        Assert.Equal(["ding"], Heard);
    }

    [Fact]
    public void ALoopRunsUntilItsLastPassAndANewFadeReplacesTheOld()
    {
        var events = new List<string>();
        var loop = Audio.AMB.Play("youzha").OnEnd(() => events.Add("end")).FadeVolumeTo(0, 0.5f, () => events.Add("down"));
        app.Game.Run(0.2f);
        // Replacing the first fade after 0.2 of its 0.5 seconds also drops its callback, so "down"
        // never appears.
        loop.FadeVolumeTo(0.9f, 0.1f, () => events.Add("up"));
        app.Game.Run(4.8f);
        Assert.Equal(0.9f, loop.GetVolume(), 3);

        // Ending a loop lets the current pass finish. Five seconds have been played, and the end
        // comes between 5.9 and 6.1.
        loop.EndLoop();
        app.Game.Run(0.9f);
        Assert.Equal(["up"], events);
        app.Game.Run(0.2f);
        Assert.Equal(["up", "end"], events);
    }

    [Fact]
    public void AnOwnersPauseOutlastsTheLevelsButNotTheChannelsUse()
    {
        var own = Audio.AMB.Play("youzha").Pause();
        Audio.PauseAllAMB();
        Audio.ResumeAllAMB();
        Assert.Empty(Heard);

        own.Stop();
        // The handle is already stopped. Neither this volume nor the earlier pause may reach a new
        // loop that takes over the same channel.
        own.SetVolume(0);
        var next = Enumerable.Range(0, 5).Select(_ => Audio.AMB.Play("pubu01")).ToList();
        Audio.PauseAllAMB();
        Audio.ResumeAllAMB();
        Assert.Equal(5, Heard.Length);
        Assert.All(next, loop => Assert.Equal(1, loop.GetVolume()));
    }

    [Fact]
    public void LoopsComeBackAfterAVideoAsTheyWere()
    {
        var running = Audio.AMB.Play("youzha").SetVolume(0.4f);
        var paused = Audio.AMB.Play("pubu01").Pause();
        Audio.AudioBlock = true;
        Audio.SaveAMB();
        Audio.StopAllAudio();
        // Sounds requested while blocked are dropped rather than postponed: neither of these two
        // is heard after the block is lifted.
        Audio.SFX.Play("ding");
        Audio.BGM.Play();
        app.Game.Run(1);
        Assert.Empty(Heard);

        Audio.AudioBlock = false;
        Audio.PlaySavedAMB();
        app.Game.Step(2);
        Assert.Equal(["youzha"], Heard);
        // Handles taken before the save still control the restored loops, including the one that
        // comes back paused.
        Assert.Equal(0.4f, running.GetVolume());
        paused.Resume();
        Assert.Equal(2, Heard.Length);
    }

    [Fact]
    public void MusicGoesRoundItsSegmentsAndFadesByTheFrame()
    {
        Audio.BGM.Play(1);
        Audio.BGM.Play(9);
        float segment = AudioClip.Load("BGM5.1").Length;
        app.Game.Run(segment * 2.5f);
        // The track has four segments, so two and a half of them are 2.5 / 4 = 0.625 of a round.
        // Two more make 4.5, which wraps to the first segment.
        Assert.Equal(0.625f, Audio.BGM.GetBGMRate(), tolerance: 0.002f);
        app.Game.Run(segment * 2);
        Assert.Equal(["BGM1.1", "BGM5.1", "BGM5.2", "BGM5.3", "BGM5.4", "BGM5.1"], Mixer.Current.Played.Where(name => name.StartsWith("BGM")));

        Audio.BGM.FadeVolumeTo(0.2f);
        app.Game.Step(100);
        // Single also proves that changing segments left no second speaker running.
        Assert.Equal(0.19f, Mixer.Current.Playing.Single().Volume, tolerance: 0.001f);
    }
}
