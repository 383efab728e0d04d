namespace Plinkaroo.Engine;

/// <summary>The game's clock, in seconds. "Real" time is frame time that ignores the time scale.</summary>
public static partial class Time
{
    public const float DefaultFixedStep = 0.02f;

    static FrameClock Frames => Game.Current.Clock;

    /// <summary>The scaled length of this frame; inside a fixed step, the step's length.</summary>
    public static float Delta => Frames.InFixedStep ? Frames.FixedStep : Frames.Delta;

    public static float RealDelta => Game.FrameSeconds;

    /// <summary>Scaled time since the game started.</summary>
    public static float Now => (float)Frames.Scaled;

    public static float RealNow => (float)Frames.Real;

    public static int Frame => Frames.Frame;

    /// <summary>1 is normal speed; at 0 fixed steps, timed waits and tweens stand still.</summary>
    public static float Scale
    {
        get => Frames.Scale;
        set => Frames.Scale = MathF.Max(0, value);
    }

    public static float FixedStep
    {
        get => Frames.FixedStep;
        set => Frames.FixedStep = MathF.Max(0.001f, value);
    }

    /// <summary>Counts fixed steps from this frame, so that a level plays the same whenever it is entered.</summary>
    public static void AlignFixedSteps() => Frames.AlignFixedSteps();
}
