/*
 * Checks when speakers start and stop, what the mixer puts out and what the sample cache keeps.
 * Play puts a speaker on a node of its own and starts it; the tests then step the game and look at
 * the speaker, the mixer's lists or the samples read from an opened output. Dispose does not look
 * at the errors, since one test expects one.
 */
using Plinkaroo.Engine.Synthesis;

namespace Plinkaroo.Tests;

public sealed class SpeakerTests : IDisposable
{
    readonly Game game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The end is measured on the real clock: at pitch 0.5 a clip takes twice its length, even with
    /// game time stopped.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 1)]
    [InlineData(0.5f, 0)]
    public void AClipLastsItsLengthOverItsPitchWhateverTheTimeScale(float pitch, float timeScale)
    {
        Time.Scale = timeScale;
        var speaker = Play("ding");
        speaker.Pitch = pitch;

        Assert.True(game.RunUntil(() => !speaker.IsPlaying));
        Assert.Equal(speaker.Clip!.Length / pitch, Time.RealNow, tolerance: 0.01);
        Assert.Empty(Mixer.Current.Playing);
        Assert.Equal(["ding"], Mixer.Current.Played);
    }

    [Fact]
    public void AnUnknownNameStillSoundsButIsAnError()
    {
        Assert.True(Play("no such sound").IsPlaying);
        Assert.Contains("no such sound", Assert.Single(game.Errors));
    }

    [Fact]
    public void APileOfLoudSoundsIsLimitedAndFallsSilentWhenMutedPausedOrDestroyed()
    {
        var output = Mixer.Current.OpenOutput();
        var speakers = Enumerable.Range(0, 30).Select(_ => Play("chuifengji")).ToList();
        speakers.ForEach(speaker => (speaker.Loop, speaker.Volume) = (true, 2));
        // Every try steps the game and reads another 0.3 s, until the loops are heard.
        Assert.True(SpinWait.SpinUntil(() => Peak() > 0.5f, TimeSpan.FromSeconds(20)));
        for (int i = 0; i < 12; i++)
            Assert.InRange(Peak(), 0.5f, 0.951f);

        Mixer.Current.Volume = Mixer.Muted;
        Assert.InRange(Peak(), 0, 0.001f);

        // A volume of 0 is not silence: the resumed loops are heard at it below. Restoring it
        // first makes the pause alone answer for the quiet.
        Mixer.Current.Volume = 0;
        speakers.ForEach(speaker => speaker.Pause());
        Assert.InRange(Peak(), 0, 0.001f);

        speakers.ForEach(speaker => speaker.Resume());
        Assert.InRange(Peak(), 0.5f, 0.951f);

        speakers.ForEach(speaker => speaker.Node.DestroyNow());
        Assert.Equal(0, Peak());

        // Of the second half of 0.3 s, by when changes have settled.
        float Peak()
        {
            var samples = new float[Dsp.Samples(0.3f)];
            game.Step();
            output.Read(samples);
            return samples.Skip(samples.Length / 2).Max(Math.Abs);
        }
    }

    [Fact]
    public void TheCacheForgetsTheLeastRecentlyUsedBeyondItsBudget()
    {
        // Room for 2.5 s holds two of these 1 s sounds, not three. Asking for sound 0 again leaves
        // sound 1 as the one unused for longest, so that one must be rendered anew.
        var cache = new SampleCache(budgetBytes: Dsp.Samples(2.5f) * sizeof(float));
        Recipe[] sounds = [.. "abc".Select(name => new Recipe($"{name}", "hiss 1s", 0))];
        float[] first = Get(0), second = Get(1);
        Get(2);

        Assert.Same(first, Get(0));
        Assert.NotSame(second, Get(1));

        float[] Get(int index) => cache.Get(sounds[index]).Result;
    }

    static Speaker Play(string clip)
    {
        var speaker = new Node("speaker").Add<Speaker>();
        speaker.Play(clip);
        return speaker;
    }
}
