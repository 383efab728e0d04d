namespace Plinkaroo.Engine.Synthesis;

/// <summary>A wave whose pitch may change with every sample.</summary>
sealed class Oscillator
{
    double phase;

    public float Sine(float hz) => Dsp.Sin(Advance(hz));

    /// <summary>A sawtooth with its edge rounded, so that high notes do not alias.</summary>
    public float Saw(float hz) => Edge(Advance(hz), hz * Dsp.Step);

    public float Square(float hz)
    {
        float turn = Advance(hz);
        return Edge(turn, hz * Dsp.Step) - Edge((turn + 0.5f) % 1, hz * Dsp.Step);
    }

    /// <summary>1 once a period, otherwise 0.</summary>
    public float Pulse(float hz) => Advance(hz) < hz * Dsp.Step ? 1 : 0;

    static float Edge(float turn, float width)
    {
        float after = Math.Max(0, 1 - turn / width);
        float before = Math.Max(0, 1 - (1 - turn) / width);
        return 2 * turn - 1 + after * after - before * before;
    }

    float Advance(float hz)
    {
        float turn = (float)phase;
        phase += hz / (double)IAudioOutput.SampleRate;
        phase -= Math.Floor(phase);
        return turn;
    }
}
