using System.Globalization;

namespace Plinkaroo.Engine.Synthesis;

/// <summary>One voice of a recipe with its settings, such as <c>knock glass 900hz 0.4s x2 -3db</c>. See docs/sounds.md.</summary>
sealed class Layer
{
    Layer(Voice voice) => Voice = voice;

    public Voice Voice { get; }

    public Substance Substance { get; private set; } = Substance.All["wood"];

    public float Hz { get; set; }

    /// <summary>The length of all repeats together.</summary>
    public float Seconds { get; private set; }

    /// <summary>Events, strokes or wobbles a second.</summary>
    public float Rate { get; private set; }

    /// <summary>The pitch at the end, as a multiple of that at the start.</summary>
    public float Glide { get; private set; }

    /// <summary>Semitones above the pitch: an instrument's notes, or the tune of a call.</summary>
    public float[]? Notes { get; private set; }

    /// <summary>What a throat says, spelled as it sounds.</summary>
    public string? Words { get; private set; }

    public float Start { get; private set; }

    public float Gain { get; private set; } = 1;

    public bool IsLoop { get; private set; }

    public bool IsSeries { get; private set; }

    int Repeats { get; set; } = 1;

    public static Layer Parse(string text)
    {
        string[] words = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (words.Length == 0 || !Voices.All.TryGetValue(words[0], out var voice))
            throw new FormatException($"The recipe \"{text}\" does not start with a voice.");

        var layer = new Layer(voice) { Rate = voice.Rate, Glide = voice.Glide };
        foreach (string word in words.AsSpan(1))
            layer.Read(word);

        if (layer.Hz == 0)
            layer.Hz = voice.Hz > 0 ? voice.Hz : layer.Substance.Hz;
        if (layer.Seconds == 0)
            layer.Seconds = layer.IsLoop ? 2 : layer.Repeats * (voice.Seconds > 0 ? voice.Seconds : layer.Substance.Ring);
        return layer;
    }

    /// <summary>Fills the loop, with a whole number of waves and strokes so that its end meets its start in step.</summary>
    public void FitToLoop(float length)
    {
        IsLoop = Start == 0 && Repeats == 1;
        if (!IsLoop)
            return;

        Seconds = length;
        Hz = Math.Max(1, MathF.Round(Hz * length)) / length;
        Rate = Math.Max(1, MathF.Round(Rate * length)) / length;
    }

    /// <summary>Plays the layer, with so many seconds to die away, at its share of the loudness.</summary>
    public void AddTo(float[] mix, Noise noise, float tail)
    {
        float each = Seconds / Repeats;
        for (int repeat = 0; repeat < Repeats; repeat++)
        {
            float hz = repeat == 0 || Voice.IsTuned ? Hz : Hz * Dsp.Ratio(noise.Next());
            var take = new Take(this, noise, hz, each, tail);
            Voice.Play(take);
            if (!IsLoop)
                Dsp.FadeEnds(take.Samples, 0.0005f, tail);
            Dsp.Add(mix, take.Samples, Dsp.Samples(Start + repeat * each), Gain / Dsp.Loudness(take.Samples));
        }
    }

    static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    void Read(string word)
    {
        switch (word)
        {
            case "loop": IsLoop = true; break;
            case "series": IsSeries = true; break;
            case var _ when Substance.All.TryGetValue(word, out var substance): Substance = substance; break;
            case ['"', .. var words, '"']: Words = words; break;
            case ['[', .. var notes, ']']: Notes = [.. notes.Split(',').Select(Number)]; break;
            case ['x', .. var count]: Repeats = (int)Number(count); break;
            case ['@', .. var start]: Start = Number(start); break;
            case ['>', .. var glide]: Glide = Number(glide); break;
            case [.. var hz, 'h', 'z']: Hz = Number(hz); break;
            case [.. var decibels, 'd', 'b']: Gain = MathF.Pow(10, Number(decibels) / 20); break;
            case [.. var rate, '/', 's']: Rate = Number(rate); break;
            case [.. var seconds, 's']: Seconds = Number(seconds); break;
            default: throw new FormatException($"\"{word}\" means nothing in a recipe.");
        }
    }
}
