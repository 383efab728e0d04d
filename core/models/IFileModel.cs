namespace Plinkaroo.Core;

/// <summary>The player's progress, switches and version bookkeeping.</summary>
public interface IFileModel : IModel
{
    /// <summary>Per menu page of 20 levels: the rewarded videos still needed to open it.</summary>
    List<int> PageLock { get; set; }

    /// <summary>Total play time in seconds.</summary>
    float FullTime { get; set; }

    bool VibrateEnabled { get; set; }

    /// <summary>How many levels have been passed at least once.</summary>
    int PassLevelNum { get; set; }

    /// <summary>The highest level number that may be played.</summary>
    int UnlockLevelUpperLimit { get; set; }

    /// <summary>The level table's records in table order.</summary>
    List<check> LevelCheck { get; set; }

    /// <summary>The player has tapped the video button of a page lock.</summary>
    bool FirstClickAds { get; set; }

    /// <summary>The player has entered level 1 from the menu.</summary>
    bool FirstClickLevel { get; set; }

    /// <summary>The build version that the version check last saw.</summary>
    string CurrentVersion { get; set; }

    /// <summary>How often the update window was offered for <see cref="CurrentVersion"/>.</summary>
    int UpdateWindowJumpNum { get; set; }

    string UserID { get; set; }

    /// <summary>Not saved: every start is in simplified Chinese.</summary>
    Language Language { get; set; }

    int FreeLevelCount { get; }

    /// <summary>The build version of this installation's first start.</summary>
    string FirstVersion { get; set; }
}
