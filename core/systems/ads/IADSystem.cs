namespace Plinkaroo.Core;

/// <summary>
/// Rewarded videos in three placements: skip a level, show its tip, unlock a menu page. A caller sets the result actions,
/// loads the placement and lets the loading panel call its show operation. A no-reward action runs at every close, also after a reward.
/// </summary>
public interface IADSystem : ISystem
{
    Action<bool> onJumpLevel { get; set; }
    Action onJumpLevelSkip { get; set; }
    Action<bool> onLevelTips { get; set; }
    Action onLevelTipsSkip { get; set; }
    Action<bool> onGetReward { get; set; }
    Action onGetRewardSkip { get; set; }

    /// <summary>A video failed to load, with the error's code and message.</summary>
    Action<int, string> onAdError { get; set; }

    bool IsAdShowing { get; set; }

    void ShowRewardAd();
    void ShowJumpLevelRewarded();
    void ShowLevelTipsRewarded();
    void LoadRewardAd();
    void LoadJumpLevelRewarded();
    void LoadLevelTipsRewarded();
}
