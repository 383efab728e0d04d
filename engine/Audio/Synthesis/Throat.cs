namespace Plinkaroo.Engine.Synthesis;

/// <summary>A person or an animal: a buzzing source shaped by three moving formants.</summary>
/// <param name="Size">Formants against a man's: above 1 is a smaller head.</param>
/// <param name="Words">What it says unless the recipe says otherwise.</param>
/// <param name="Tune">The pitch over the call, in semitones, unless the recipe gives its own.</param>
sealed record Throat(float Size, string Words, float[] Tune)
{
    /// <summary>Share of breath in the voice; 1 is a whisper.</summary>
    public float Breathy { get; init; } = 0.08f;

    /// <summary>Depth of a growl or rasp, 0 to 1.</summary>
    public float Rough { get; init; } = 0.05f;

    /// <summary>Depth of a bleat or sob at the layer's rate, in semitones.</summary>
    public float Quaver { get; init; } = 0.15f;

    public void Call(Take take) => Say(take, take.Layer.Words ?? Words, 0, take.Hz, take.Seconds);

    /// <summary>Many throats of all sizes, not quite together.</summary>
    public void Crowd(Take take)
    {
        for (int person = 0; person < 7; person++)
        {
            float height = person / 6f, start = take.Noise.Between(0, 0.15f) * take.Seconds;
            string words = take.Layer.Words ?? string.Concat(Enumerable.Range(0, (int)(take.Seconds * 5)).Select(_ => Syllable(take.Noise)));
            var throat = this with { Size = Size * (0.9f + 0.35f * height) };
            throat.Say(take, words, start, take.Noise.Around(take.Hz * (0.6f + height), 0.1f), take.Seconds - start * take.Noise.Between(1, 2));
        }
    }

    /// <summary>Quick swooping whistles.</summary>
    public static void Bird(Take take)
    {
        Oscillator syrinx = new();
        var mood = take.Noise.Drift(take.Rate);
        float bend = take.Noise.Between(0.5f, 1.2f);
        take.Add(time =>
        {
            float chirp = time * take.Rate % 1 / 0.6f, open = chirp < 1 ? Dsp.Sin(chirp / 2) : 0;
            float hz = take.HzAt(time) * (1 + 0.15f * mood(time) + 0.25f * Dsp.Sin(chirp * bend * 0.7f));
            return syrinx.Sine(hz) * open * open * take.Swell(time, 0.02f, 0.1f);
        });
    }

    /// <summary>Trills of three strokes of the wing.</summary>
    public static void Cricket(Take take)
    {
        foreach (float time in take.Beats())
        {
            for (int stroke = 0; stroke < 3; stroke++)
                Dsp.Partial(take.Samples, time + stroke * 0.035f, take.Hz, 1, 0.06f, 0.01f);
        }
    }

    static string Syllable(Noise noise) => $"{"bdlmnw-y"[(int)noise.Between(0, 7.9f)]}{"aeioqa"[(int)noise.Between(0, 5.9f)]}";

    void Say(Take take, string words, float start, float hz, float seconds)
    {
        var phones = words.Select(Phone.Of).ToArray();
        float pace = seconds / phones.Sum(phone => phone.Length), ease = Dsp.Step / Math.Clamp(pace * 0.3f, 0.012f, 0.05f);
        float due = phones[0].Length * pace;
        var mouth = phones[0] with { Voice = 0, Breath = 0, Hiss = 0 };
        var source = Source(take, hz, seconds);
        Filter first = new(4), second = new(7), third = new(9), teeth = new(2);
        for (int i = 0, index = 0, offset = Dsp.Samples(start); offset + i < take.Samples.Length; i++)
        {
            float time = i * Dsp.Step, noise = take.Noise.Next();
            if (time > due && index < phones.Length - 1)
                due += phones[++index].Length * pace;
            mouth = mouth.Towards(phones[index], ease);

            float air = float.Lerp(source(time), noise, Breathy) * mouth.Voice + noise * mouth.Breath * 0.6f;
            float voice = first.Band(air, mouth.First * Size) - second.Band(air, mouth.Second * Size) + third.Band(air, mouth.Third * Size) * 0.6f;
            float fading = Dsp.Ramp((seconds + 0.04f - time) / (0.04f + seconds * 0.2f));
            take.Samples[offset + i] += (voice + teeth.Band(noise, mouth.HissHz) * mouth.Hiss * 0.2f) * fading;
        }
    }

    Func<float, float> Source(Take take, float hz, float seconds)
    {
        Oscillator folds = new();
        var rasp = take.Noise.Drift(90);
        var waver = take.Noise.Drift(8);
        return time =>
        {
            float quaver = Quaver * Dsp.Sin(time * take.Rate), rough = Rough * rasp(time);
            float semitones = Dsp.Curve(take.Layer.Notes ?? Tune, time / seconds) + quaver + rough * 3 + 0.3f * waver(time);
            return folds.Saw(hz * Dsp.Ratio(semitones)) * (1 + rough + 0.4f * quaver);
        };
    }
}
