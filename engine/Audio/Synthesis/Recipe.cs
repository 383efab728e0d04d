namespace Plinkaroo.Engine.Synthesis;

/// <summary>One clip: layers joined by "+", mixed and brought to the common loudness.</summary>
sealed class Recipe : ISound
{
    /// <summary>Seconds past the end in which a sound dies away, or in which a loop hands over to its next pass.</summary>
    const float Tail = 0.06f;

    const float Loudness = 0.13f;

    /// <summary>A lasting sound seems louder than a passing one of the same level.</summary>
    const float LoopLoudness = 0.075f;

    const float HighestPeak = 0.8f;

    /// <summary>Names that share a recipe differ in pitch by up to this many semitones either way.</summary>
    const float Variation = 1.3f;

    static readonly int[] MajorScale = [0, 2, 4, 5, 7, 9, 11];

    readonly Layer[] layers;
    readonly int seed;

    /// <summary>The name seeds the sound; its number, or 0, is its place in a series.</summary>
    public Recipe(string name, string text, int number)
    {
        seed = name.Aggregate(17, (hash, letter) => unchecked(hash * 31 + letter));
        layers = [.. text.Split(" + ").Select(Layer.Parse)];
        Length = layers.Max(layer => layer.Start + layer.Seconds);
        IsLoop = layers.Any(layer => layer.IsLoop);

        float semitones = layers.Any(layer => layer.IsSeries) ? Degree(Math.Max(0, number - 1)) : 0;
        float variation = new Noise(seed).Next() * Variation;
        foreach (var layer in layers)
        {
            layer.Hz *= Dsp.Ratio(layer.IsSeries || layer.Voice.IsTuned ? semitones : variation);
            if (IsLoop)
                layer.FitToLoop(Length);
        }
    }

    public float Length { get; }

    public bool IsLoop { get; }

    public float[] Render()
    {
        var mix = new float[Dsp.Samples(Length + Tail)];
        for (int i = 0; i < layers.Length; i++)
            layers[i].AddTo(mix, new Noise(seed + i), Tail);

        Dsp.Soften(mix);
        if (IsLoop)
            Dsp.FadeForLoop(mix, Dsp.Samples(Length));
        else
            Dsp.FadeEnds(mix, 0.0015f, Tail);

        float level = (IsLoop ? LoopLoudness : Loudness) * layers.Max(layer => layer.Gain);
        Dsp.Scale(mix, level / Dsp.Loudness(mix));
        Dsp.RoundPeaks(mix, HighestPeak);
        return mix;
    }

    /// <summary>Semitones of a step of the major scale; it starts over after two octaves.</summary>
    static int Degree(int step) => step % 15 / 7 * 12 + MajorScale[step % 15 % 7];
}
