namespace Plinkaroo.Engine;

/// <summary>One game's time. Totals are doubles, so that waits stay exact after hours of play.</summary>
sealed class FrameClock
{
    /// <summary>Seconds by which a moment may be missed through rounding and still count as reached.</summary>
    public const double Slack = 1e-6;

    double owedToFixedSteps;

    public float Scale { get; set; } = 1;
    public float FixedStep { get; set; } = Time.DefaultFixedStep;
    public bool InFixedStep { get; set; }
    public int Frame { get; private set; }
    public float Delta { get; private set; } = Game.FrameSeconds;
    public double Scaled { get; private set; }
    public double Real => Frame / (double)Game.FrameRate;

    /// <summary>Scaled seconds since the last fixed step.</summary>
    public float SinceFixedStep => (float)Math.Max(0, owedToFixedSteps);

    public void BeginFrame()
    {
        Frame++;
        Delta = Game.FrameSeconds * Scale;
        Scaled += Scale / (double)Game.FrameRate;
        owedToFixedSteps += Scale / (double)Game.FrameRate;
    }

    public bool TakeFixedStep()
    {
        if (owedToFixedSteps + Slack < FixedStep)
            return false;
        owedToFixedSteps -= FixedStep;
        return true;
    }

    public void AlignFixedSteps() => owedToFixedSteps = 0;
}
