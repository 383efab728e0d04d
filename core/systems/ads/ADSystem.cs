/*
 * Passes the load and show calls on to the controller's placements and keeps the result actions
 * that those placements call back. OnInit must have run before any load or show, since it finds
 * the controller. The flag IsAdShowing is set by AdPlacement.Show and cleared by AdEventListener,
 * and while it is set no placement shows another video.
 */
namespace Plinkaroo.Core;

/// <inheritdoc cref="IADSystem"/>
public sealed class ADSystem : AbstractSystem, IADSystem
{
    ADController mADController = null!;

    /// <summary>
    /// The actions start as empty ones, so a placement can call them without a null check.
    /// </summary>
    public Action<bool> onJumpLevel { get; set; } = _ => { };
    public Action onJumpLevelSkip { get; set; } = () => { };
    public Action<bool> onLevelTips { get; set; } = _ => { };
    public Action onLevelTipsSkip { get; set; } = () => { };
    public Action<bool> onGetReward { get; set; } = _ => { };
    public Action onGetRewardSkip { get; set; } = () => { };
    public Action<int, string> onAdError { get; set; } = (_, _) => { };
    public bool IsAdShowing { get; set; }

    public void ShowRewardAd() => mADController.pageLockAd.Show();

    public void ShowJumpLevelRewarded() => mADController.jumpLevelAd.Show();

    public void ShowLevelTipsRewarded() => mADController.tipsAd.Show();

    public void LoadRewardAd() => mADController.pageLockAd.Load();

    public void LoadJumpLevelRewarded() => mADController.jumpLevelAd.Load();

    public void LoadLevelTipsRewarded() => mADController.tipsAd.Load();

    protected override void OnInit() => mADController = MainScene.Companion<ADController>("ADSystem");
}
