namespace Plinkaroo.Engine.Synthesis;

/// <summary>One speech sound: a man's three formants in hertz, how much voice, breath and hiss it has, and its relative length.</summary>
readonly record struct Phone(float First, float Second, float Third, float Voice, float Breath, float Hiss, float HissHz, float Length)
{
    /// <summary>Vowels as in Italian; x is "sh", q the vowel of "bird", and a hyphen a short silence.</summary>
    public static Phone Of(char letter) => letter switch
    {
        'a' => Voiced(760, 1220, 2600),
        'e' => Voiced(520, 1850, 2550),
        'i' => Voiced(300, 2250, 2950),
        'o' => Voiced(500, 850, 2500),
        'u' => Voiced(320, 740, 2350),
        'q' => Voiced(520, 1350, 2400),
        'w' => Voiced(300, 620, 2250, 0.6f, 0.5f),
        'y' => Voiced(270, 2250, 3000, 0.7f, 0.45f),
        'l' => Voiced(350, 1100, 2800, 0.55f, 0.4f),
        'r' => Voiced(380, 1150, 1550, 0.7f, 0.5f),
        'm' => Voiced(250, 950, 2200, 0.35f, 0.6f),
        'n' => Voiced(260, 1500, 2600, 0.35f, 0.5f),
        'b' => Voiced(200, 750, 2200, 0.08f, 0.25f),
        'd' or 'g' => Voiced(220, 1750, 2600, 0.08f, 0.25f),
        'h' => new(650, 1400, 2550, 0, 0.6f, 0, 3000, 0.45f),
        's' => Hissed(5500, 0.5f),
        'x' => Hissed(2800, 0.7f),
        'f' => Hissed(1800, 0.4f),
        't' => Hissed(4000, 0.15f),
        'k' => Hissed(1900, 0.18f),
        'p' => Hissed(800, 0.15f),
        '-' => new(500, 1400, 2500, 0, 0, 0, 3000, 0.4f),
        _ => throw new FormatException($"A throat cannot say '{letter}'."),
    };

    /// <summary>Moves a share of the way to another phone, as tongue and lips do; the breath changes faster.</summary>
    public Phone Towards(Phone next, float share) => new(
        float.Lerp(First, next.First, share),
        float.Lerp(Second, next.Second, share),
        float.Lerp(Third, next.Third, share),
        float.Lerp(Voice, next.Voice + 1e-9f, share * 2.5f),
        float.Lerp(Breath, next.Breath + 1e-9f, share * 2.5f),
        float.Lerp(Hiss, next.Hiss + 1e-9f, share * 4),
        next.Hiss > 0 ? next.HissHz : HissHz,
        Length);

    static Phone Voiced(float first, float second, float third, float voice = 1, float length = 1) =>
        new(first, second, third, voice, 0, 0, 3000, length);

    static Phone Hissed(float hz, float length) => new(400, 1600, 2600, 0, 0, 1, hz, length);
}
