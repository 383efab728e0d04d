/*
 * Offers one video for the level's tip and another for a skip, which the base class handles. A tip
 * request starts the frames, then the video; when the video has been earned, OnTipVideoEnded flags
 * the tip as loaded and closes the panel. The text that OnExit returns is the one
 * InGamePanel.OnResume compares with to show the tip.
 */
namespace Plinkaroo.LevelPlay;

/// <summary>Offers the level's tip, or a skip, for a video.</summary>
public sealed class LevelAdsPanel : PausePanel
{
    LevelUIButtonCtrl btnTips = null!;
    LevelUIButtonCtrl btnJump = null!;
    string deliveryMsg = "";

    public override string? OnExit() => deliveryMsg;

    // A release reaches only the object that took the press.
    public override void OnPointerDown(PointerEvent e) { }

    public override void OnPointerUp(PointerEvent e) => Dismiss();

    protected override void OnCreate()
    {
        base.OnCreate();
        btnTips = Node["Layer/BtnTips"].Get<LevelUIButtonCtrl>();
        btnJump = Node["Layer/BtnJump"].Get<LevelUIButtonCtrl>();
    }

    protected override void OnStart()
    {
        // With no tip to offer, or one already earned, only the skip is left, and it moves to the
        // middle.
        if (!Services.Levels.currentLevelHasTips || Services.Levels.currentLevelTipsLoaded)
        {
            btnTips.Node.Hide();
            btnJump.Node.X = 0;
        }
        btnTips.OnButtonUp += OnBtnTipsUp;
        btnJump.OnButtonUp += OnBtnJumpUp;
        Pop(btnTips);
        Pop(btnJump);
        if (!Services.Levels.currentLevelHasTips)
            return;
        Services.Ads.onLevelTips = OnTipVideoEnded;
        Services.Ads.onLevelTipsSkip = ResumeAfterVideo;
    }

    void OnBtnTipsUp()
    {
        if (!VideoRequest.RequireNetwork())
            return;
        // Starts the frames before the video loads, so that they can be made while it plays and
        // InGamePanel has less to wait for.
        if (Services.Levels.GetCurrentLevelCheck() is { } level)
            this.GetUtility<ITipSource>()?.Prepare(level);
        Request(Services.Ads.LoadLevelTipsRewarded, Services.Ads.ShowLevelTipsRewarded, reportsLateError: true);
    }

    void OnBtnJumpUp() => RequestSkip(reportsLateError: true);

    void OnTipVideoEnded(bool earned)
    {
        ResumeAfterVideo();
        if (!earned)
            return;
        Services.Levels.currentLevelTipsLoaded = true;
        // Has to be set before the close below, because OnExit hands it over.
        deliveryMsg = InGamePanel.NeedShowTips;
        // The player may have left this panel by now, and closing the top one unchecked would then
        // take away a different panel.
        if (Services.UI.GetTopUI()?.Name == "LevelAdsPanel")
            Services.UI.CloseCurrentPanel();
        Services.Records.RecordAddTipsNum();
        Services.Records.RecordAddLevelTipsAdsNum(LevelNumber);
    }
}
