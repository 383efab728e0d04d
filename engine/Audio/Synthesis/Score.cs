namespace Plinkaroo.Engine.Synthesis;

/// <summary>
/// A passage of music: a melody over broken chords, a bass and a soft pad. All of it is written in eighth notes as steps of the scale:
/// 1 to 9 and then A to E upwards, z, y and x downwards from 1; "-" holds a note and "." is a rest.
/// </summary>
/// <param name="Tempo">Quarter notes a minute.</param>
/// <param name="KeyHz">The melody's step 1. The chords lie an octave below it and the bass two.</param>
/// <param name="Figure">One bar of the accompaniment, with the chord's root as step 1. It sets the length of a bar.</param>
sealed record Score(float Tempo, float KeyHz, Instrument Lead, Instrument Backing, string Figure) : ISound
{
    /// <summary>Seconds that the last notes and their echo ring on, under the next passage.</summary>
    const float Tail = 2.5f;

    /// <summary>Music lies well under the sounds of play.</summary>
    const float Level = 0.05f;

    const string Steps = "xyz123456789ABCDE";

    /// <summary>Semitones of the seven steps.</summary>
    public int[] Scale { get; init; } = [0, 2, 4, 5, 7, 9, 11];

    /// <summary>How late the off-beats come, as a share of an eighth.</summary>
    public float Swing { get; init; }

    /// <summary>The root of each bar.</summary>
    public string Chords { get; init; } = "";

    /// <summary>Spaces between bars are only for the reader.</summary>
    public string Melody { get; init; } = "";

    public float Length => Chords.Length * Figure.Length * Eighth;

    float Eighth => 30 / Tempo;

    public float[] Render()
    {
        var samples = new float[Dsp.Samples(Length + Tail)];
        var touch = new Noise(Chords.Sum(chord => chord));
        Play(samples, Lead, Melody.Replace(" ", ""), 0, KeyHz, 1, 1, touch);
        for (int bar = 0; bar < Chords.Length; bar++)
            Accompany(samples, bar, touch);

        Reverb.Apply(samples);
        Dsp.Soften(samples);
        Dsp.FadeEnds(samples, 0.004f, Tail / 3);
        Dsp.Scale(samples, Level / MathF.Sqrt(samples.Sum(sample => sample * sample) / Dsp.Samples(Length)));
        return samples;
    }

    void Accompany(float[] samples, int bar, Noise touch)
    {
        int first = bar * Figure.Length, root = Chords[bar] - '0';
        string held = new('-', Figure.Length - 1);

        // Chords on the upper steps are played below the key note, to stay out of the melody's way.
        Play(samples, Backing, Figure, first, KeyHz / (root > 4 ? 4 : 2), root, 0.36f, touch);
        Play(samples, Instruments.Bass, "1" + held, first, KeyHz / (root > 4 ? 8 : 4), root, 0.28f, touch);
        foreach (char step in "35")
            Play(samples, Instruments.Pad, step + held, first, KeyHz / 2, root, 0.16f, touch);
    }

    void Play(float[] samples, Instrument instrument, string line, int firstEighth, float keyHz, int root, float level, Noise touch)
    {
        for (int i = 0; i < line.Length; i++)
        {
            if (line[i] is '-' or '.')
                continue;

            int step = Steps.IndexOf(line[i]) - Steps.IndexOf('1') + root - 1 + Scale.Length;
            int eighths = line.Length - i - line.AsSpan(i + 1).TrimStart('-').Length;
            float hz = keyHz / 2 * Dsp.Ratio(step / Scale.Length * 12 + Scale[step % Scale.Length]);
            float stress = touch.Between(0.85f, 1) * (i % 2 == 0 ? 1 : 0.82f);
            instrument(samples, (firstEighth + i + i % 2 * Swing) * Eighth, hz, level * stress, (eighths - 0.15f) * Eighth);
        }
    }
}
