/*
 * Binds each placement's tag and slot id to the result actions on Services.Ads, and readies the
 * video client when the component starts. The lambdas look the action up when an event arrives, so
 * a caller may replace it up to that moment.
 */
namespace Plinkaroo.Core;

/// <summary>Starts the video client and holds the three placements.</summary>
sealed class ADController : Component
{
    public readonly AdPlacement jumpLevelAd =
        new("JumpLevel", GameSettings.Current.AdSkipLevelId, () => Services.Ads.onJumpLevel(true), () => Services.Ads.onJumpLevelSkip());

    public readonly AdPlacement tipsAd =
        new("Tips", GameSettings.Current.AdLevelTipId, () => Services.Ads.onLevelTips(true), () => Services.Ads.onLevelTipsSkip());

    public readonly AdPlacement pageLockAd =
        new("PageLock", GameSettings.Current.AdPageUnlockId, () => Services.Ads.onGetReward(true), () => Services.Ads.onGetRewardSkip());

    protected override void OnStart()
    {
        // Init goes first because the start message names the app from what Init stored.
        RewardedVideoClient.Current.Init(GameSettings.Current.AdAppId, GameSettings.Current.AdAppName);
        RewardedVideoClient.Current.Start((success, message) => Log.Info($"ADSystem: started {success}, {message}"));
    }
}
