namespace Plinkaroo.Levels;

/// <summary>
/// A layer on a face that a tool rubs away (or, with <see cref="Erasable.reveals"/>, spreads on) a stroke at a time.
/// Once more than its share has changed it is done, and what is left of it fades at once.
/// </summary>
sealed class ApplyMudMaskController : DirtMask
{
    public ApplyMudMaskController() => (okPrecent, fadeSeconds, fadeEase) = (0.95f, 0.15f, Ease.Linear);

    /// <summary>
    /// The pixels that one load of a tool must change so that a number of loads always passes the share, which is
    /// judged strictly: a third of 95 % of a mask whose total is a multiple of 60 would fall one pixel short.
    /// </summary>
    public int LoadFor(int loads) => LoadFor(okPrecent, TotelDirtyPixelCount, loads);

    public static int LoadFor(float share, int total, int loads) => (int)MathF.Floor(share * total / loads) + 1;
}
