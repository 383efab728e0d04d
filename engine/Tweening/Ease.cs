namespace Plinkaroo.Engine;

/// <summary>How a tween's progress runs over its time. After the first, each family has its in, out and in-out form in that order.</summary>
public enum Ease
{
    Linear,
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InQuint, OutQuint, InOutQuint,
    InExpo, OutExpo, InOutExpo,
    InCirc, OutCirc, InOutCirc,
    InBack, OutBack, InOutBack,
    InElastic, OutElastic, InOutElastic,
    InBounce, OutBounce, InOutBounce,
    InFlash, OutFlash, InOutFlash,
    Flash,
}

public static class Easing
{
    public const float DefaultOvershoot = 1.70158f;

    /// <summary>
    /// The eased progress at <paramref name="t"/>. The amplitude is a back ease's overshoot, an elastic one's swing or the number
    /// of a flash's legs; the period is an elastic swing's share of the whole.
    /// </summary>
    public static float At(this Ease ease, float t, float amplitude = DefaultOvershoot, float period = 0)
    {
        if (ease >= Ease.InFlash)
            return (ease == Ease.Flash ? Ease.Linear : Ease.InQuad + (ease - Ease.InFlash)).At(Maths.PingPong(t * MathF.Ceiling(amplitude - 0.8f), 1));
        if (ease == Ease.Linear || t <= 0 || t >= 1)
            return Maths.Clamp01(t);
        int form = ((int)ease - 1) % 3;
        var family = ease - form;
        if (form == 2)
            (amplitude, period) = (family == Ease.InBack ? amplitude * 1.525f : amplitude, period == 0 ? 0.45f : period);
        return form switch
        {
            0 => In(t),
            1 => 1 - In(1 - t),
            _ => t < 0.5f ? In(2 * t) / 2 : 1 - In(2 - 2 * t) / 2,
        };

        float In(float x) => family switch
        {
            Ease.InSine => 1 - MathF.Cos(x * MathF.PI / 2),
            Ease.InQuad => x * x,
            Ease.InCubic => x * x * x,
            Ease.InQuart => x * x * x * x,
            Ease.InQuint => x * x * x * x * x,
            Ease.InExpo => MathF.Pow(2, 10 * (x - 1)),
            Ease.InCirc => 1 - MathF.Sqrt(1 - x * x),
            Ease.InBack => x * x * ((amplitude + 1) * x - amplitude),
            Ease.InElastic => Spring(x, MathF.Max(1, amplitude), period == 0 ? 0.3f : period),
            _ => 1 - Bounce(1 - x),
        };
    }

    static float Spring(float x, float amplitude, float period) =>
        -amplitude * MathF.Pow(2, 10 * (x - 1)) * MathF.Sin((x - 1) * MathF.Tau / period - MathF.Asin(1 / amplitude));

    /// <summary>A fall and three rebounds, each a quarter as high as the one before.</summary>
    static float Bounce(float x)
    {
        float u = x * 2.75f;
        var (top, height) = u < 1 ? (0, 1) : u < 2 ? (1.5f, 1 / 4f) : u < 2.5f ? (2.25f, 1 / 16f) : (2.625f, 1 / 64f);
        return 1 - height + (u - top) * (u - top);
    }
}
