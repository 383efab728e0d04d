/*
 * Checks generated sounds by measuring their rendered samples, without playing them. Recipes come
 * from the recipe book or from text given in a test, scores from the music table. Level is the
 * root mean square of a stretch, and Crossings counts rises through zero as a measure of pitch.
 * The two tests that go through whole collections render in parallel, so what they share must bear
 * use by several threads.
 */
using System.Collections.Concurrent;
using Plinkaroo.Engine.Synthesis;

namespace Plinkaroo.Tests;

public class SynthesisTests
{
    [Fact]
    public void EveryRecipeIsEvenlyLoudAndNeitherClipsNorClicks()
    {
        var faults = new ConcurrentBag<string>();
        Parallel.ForEach(RecipeBook.Lines().DistinctBy(line => line.Text), line =>
        {
            var recipe = new Recipe(line.Name, line.Text, 0);
            float[] samples = recipe.Render();
            float loudness = Dsp.Loudness(samples);
            // Written as a negated pattern, this also catches NaN, which fails both comparisons.
            if (loudness is not (> 0.035f and < 0.14f))
                faults.Add($"{line.Name} has loudness {loudness}");
            if (!samples.All(sample => Math.Abs(sample) <= 0.8f))
                faults.Add($"{line.Name} clips");
            if (Math.Abs(samples[0]) + Math.Abs(samples[^1]) > 0.001f)
                faults.Add($"{line.Name} starts or ends with a click");
            if (!recipe.IsLoop && Level(samples.AsSpan(0, Math.Min(samples.Length, Dsp.Samples(0.3f)))) < 0.002f)
                faults.Add($"{line.Name} answers late");
        });
        Assert.Empty(faults);
    }

    [Fact]
    public void NoNameHasTwoRecipes()
    {
        // Recipes and music are counted together, so a score may not take a recipe's name either.
        var names = RecipeBook.Lines().Select(line => line.Name).Concat(Music.All.Keys);
        Assert.Empty(names.CountBy(name => name).Where(name => name.Value > 1).Select(name => name.Key).ToArray());
    }

    [Theory]
    [InlineData("motor 133.3hz loop 1s")]
    [InlineData("buzz 0/s loop")]
    [InlineData("hiss loop")]
    [InlineData("motor 240hz loop + hiss 1900hz")]
    public void ALoopKeepsItsLevelAcrossTheSeam(string text)
    {
        var recipe = new Recipe("loop", text, 0);
        float[] pass = recipe.Render(), twice = new float[pass.Length * 2];
        int length = Dsp.Samples(recipe.Length);
        Dsp.Add(twice, pass, 0, 1);
        // The second pass starts at the recipe's length, not after the last rendered sample, so a
        // tail of the first would sound over its start.
        Dsp.Add(twice, pass, length, 1);

        float seam = Level(twice.AsSpan(length + Dsp.Samples(0.015f), Dsp.Samples(0.03f)));
        Assert.InRange(seam / Level(twice.AsSpan(length / 2, length / 2)), 0.8f, 1.25f);
    }

    [Fact]
    public void VariantsDifferButRepeatExactlyAndASeriesRises()
    {
        Assert.Equal(Render("bo01"), Render("bo01"));
        Assert.NotEqual(Render("bo01"), Render("bo02"));

        var pitches = Enumerable.Range(1, 8).Select(step => Crossings(Render($"shan{step}"))).ToArray();
        // Sorting without duplicates gives the same list only if each step is higher than the one
        // before.
        Assert.Equal(pitches.Distinct().Order(), pitches);
    }

    [Fact]
    public void ScoresFillTheirBarsAndJoinInSilence() => Parallel.ForEach(Music.All, entry =>
    {
        var (name, score) = entry;
        // There must be one bar for each chord, each as long as the figure; a missing or extra bar
        // fails too.
        Assert.True(score.Melody.Split(' ').Select(bar => bar.Length).SequenceEqual(score.Chords.Select(_ => score.Figure.Length)), name);

        float[] samples = score.Render();
        Assert.True(samples.All(sample => Math.Abs(sample) < 0.6f), name);
        Assert.True(Math.Abs(samples[0]) + Math.Abs(samples[^1]) < 0.0001f, name);
    });

    static float[] Render(string name) => RecipeBook.Find(name)!.Render();

    /// <summary>
    /// Over the first 0.2 s, 100 rises mean about 500 Hz.
    /// </summary>
    static int Crossings(float[] samples) => samples.Zip(samples.Skip(1)).Take(Dsp.Samples(0.2f)).Count(pair => pair is ( < 0, >= 0));

    static float Level(ReadOnlySpan<float> samples) => MathF.Sqrt(samples.ToArray().Average(sample => sample * sample));
}
