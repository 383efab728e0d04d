namespace Plinkaroo.Core;

/// <summary>One row of the level table, with this run's results of that level.</summary>
public sealed class check : IConfig
{
    /// <summary>The page template's name under "prefabs/ui/page/".</summary>
    public string Page { get; set; } = "";

    /// <summary>The tip animation's name; empty or "0" for none.</summary>
    public string tipName { get; set; } = "";

    /// <summary>True for a level on the page canvas, false for one in world space.</summary>
    public bool UI { get; set; }

    public bool IsPass { get; set; }

    /// <summary>The menu has played the one-time reveal of this level's button.</summary>
    public bool IsShowed { get; set; }

    public float FirstPassTime { get; set; }
    public int PassTimes { get; set; }
    public float AllPassTime { get; set; }
    public float AvaragePassTime => PassTimes == 0 ? 0 : AllPassTime / PassTimes;
}
