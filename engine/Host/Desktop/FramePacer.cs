namespace Plinkaroo.Engine;

/// <summary>Turns real time into whole frames of game time.</summary>
sealed class FramePacer(double frameSeconds)
{
    /// <summary>Seconds. A stall or a sleeping computer must not fast-forward the game.</summary>
    const double MaxCatchUp = 0.125;

    double pending;

    public int FramesDue(double elapsedSeconds)
    {
        pending = Math.Min(pending + elapsedSeconds, MaxCatchUp);
        // Rounding to the nearest keeps a steady display at a steady count when its timing jitters round a frame's edge.
        var frames = Math.Max(0, (int)Math.Round(pending / frameSeconds));
        pending -= frames * frameSeconds;
        return frames;
    }
}
