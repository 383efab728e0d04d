namespace Plinkaroo.Levels.BackRub;

/// <summary>One patch of grime, of which next to nothing may be left.</summary>
sealed class BackRubDirtyController : DirtMask
{
    public BackRubDirtyController() => (okPrecent, fadeSeconds, fadeEase) = (0.98f, 0.3f, Ease.InOutSine);
}
