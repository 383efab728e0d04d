namespace Plinkaroo.Engine.Synthesis;

/// <summary>A two-pole state-variable filter, stable while its pitch is swept. A higher Q is a narrower, more ringing band.</summary>
sealed class Filter(float q = 0.7f)
{
    const float HighestHz = 12000;

    float tunedHz, slope, feedback, first, second, low;

    public float Band(float input, float hz)
    {
        if (Math.Abs(hz - tunedHz) > tunedHz * 0.002f)
        {
            tunedHz = hz;
            slope = MathF.Tan(MathF.PI * Math.Min(hz, HighestHz) * Dsp.Step);
            feedback = 1 / (1 + slope * (slope + 1 / q));
        }

        // The offset keeps the state out of the denormal range, where arithmetic is many times slower.
        float band = feedback * (first + slope * (input + 1e-12f - second));
        low = second + slope * band;
        first = 2 * band - first;
        second = 2 * low - second;
        return band / q;
    }

    public float Low(float input, float hz)
    {
        Band(input, hz);
        return low;
    }
}
