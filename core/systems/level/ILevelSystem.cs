namespace Plinkaroo.Core;

/// <summary>The level table and the life of the one level that can be open.</summary>
public interface ILevelSystem : ISystem
{
    /// <summary>For filming: the in-level panel and the win page make their buttons transparent.</summary>
    bool VideoMode { get; set; }

    /// <summary>The level table by level id, in table order.</summary>
    OrderedDictionary<string, check> levelDatas { get; set; }

    bool currentLevelHasTips { get; }
    string currentLevelTipsName { get; }

    /// <summary>The player has unlocked the tip in this visit of the level.</summary>
    bool currentLevelTipsLoaded { get; set; }

    /// <summary>The open level's page, or null.</summary>
    Level? CurrentPage { get; }

    void LoadOrRefreshLevelConfig();
    bool IsInGameLevel();
    bool IsGameLevelPaused();
    bool IsCurrentLevelWin();

    /// <summary>No level can follow: this one ends the table or the unlocked range, or the next menu page is locked.</summary>
    bool CurrentLevelIsTheLastLevel();

    /// <summary>The open level's id, or -1.</summary>
    int GetCurrentLevelId();

    check? GetCurrentLevelCheck();

    /// <summary>Opens a level from the menu. False when its page failed to open: the menu stays, so show no in-level panel.</summary>
    bool EnterLevel(string levelID);

    /// <summary>Opens the following level. When its page fails to open, the game returns to the menu.</summary>
    void EnterNextLevel();

    /// <summary>Makes the open level win, as a skip does.</summary>
    void SetCurrentLevel2Win();

    /// <summary>Records the win of the open level and saves.</summary>
    void PassCurrentLevel();

    void ReplayCurrentLevel();
    void ExitLevel();
    void PauseLevel();
    void ResumeLevel();
}
