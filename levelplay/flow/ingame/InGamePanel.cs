/*
 * Holds the buttons over a level and swaps the tip button with the tip card. The back and help
 * buttons pause the level and open a panel; when that closes, OnResume takes its message, fetches
 * the frames of an earned tip and shows the tip if the message asks for it. ShowTips and
 * HiddenTips move button and card in opposite ways, and a tap on the backdrop, which the nested
 * TipsPanelMono handles, leads to HiddenTips.
 */
namespace Plinkaroo.LevelPlay;

/// <summary>The back, help and tip buttons over a level, and the tip itself once the player has earned it.</summary>
public sealed class InGamePanel : BasePanel
{
    public const string NeedShowTips = "NeedShowTips";

    /// <summary>Where the tip button waits, unseen, while it has nothing to show.</summary>
    internal static readonly Vector2 TipButtonAway = (189, -192);

    Button btnBack = null!;
    Button btnLevelAds = null!;
    Button btnTips = null!;
    UILevelTips levelTips = null!;
    TipsPanelMono tipsPanelMono = null!;

    public override void OnResume(string? msg)
    {
        base.OnResume(msg);
        if (Services.Levels.currentLevelTipsLoaded)
        {
            // Runs at each resume once the tip is earned, so the old listener goes first;
            // otherwise one tap would call ShowTips several times.
            btnTips.RemoveListeners();
            btnTips.Clicked += ShowTips;
            // Comes before ShowTips below, so that the card flies in with the level's first frame
            // on it.
            levelTips.SetTipImage(Services.Levels.GetCurrentLevelCheck());
        }
        if (msg == NeedShowTips)
            ShowTips();
    }

    public void ShowTips()
    {
        MoveTipButton(shown: false);
        tipsPanelMono.ShowTips();
        levelTips.ShowAnim();
    }

    public void HiddenTips()
    {
        // The button rests at a scale of -1, so going to -1.4 and back makes it swell by 40
        // percent without flipping it over.
        MoveTipButton(shown: true).OnComplete(() => btnTips.Node.ScaleTo(-1.4f, 0.1f).Then(btnTips.Node.ScaleTo(-1, 0.3f)));
        levelTips.HiddenAnim();
    }

    protected override void OnCreate()
    {
        btnBack = Node["BtnBack"].Get<Button>();
        btnLevelAds = Node["BtnLevelAds"].Get<Button>();
        btnTips = Node["BtnTips"].Get<Button>();
        levelTips = Node["TipsPanel/Tips"].Get<UILevelTips>();
        tipsPanelMono = Node["TipsPanel"].Add<TipsPanelMono>();
        if (!Services.Levels.VideoMode)
            return;
        // Clears the buttons by colour alone: the nodes stay shown, and OnStart still wires their
        // clicks.
        foreach (string path in (string[])["BtnBack", "BtnBack/Image", "BtnLevelAds", "BtnLevelAds/Image"])
            Node[path].Color = Color.White.WithAlpha(0);
    }

    protected override void OnStart()
    {
        // The help button waits 300 units to the right of its place and slides in after 3 seconds.
        btnLevelAds.Node.AnchorTo((0, 0), 0.3f).Delay(3);
        btnBack.Clicked += () => PauseUnder("GameBackPanel");
        btnLevelAds.Clicked += () => PauseUnder("LevelAdsPanel");
    }

    void PauseUnder(string panel)
    {
        Services.Levels.PauseLevel();
        Services.UI.ShowPanel(panel);
        _PlaySFX("fanhuijian");
    }

    Tween MoveTipButton(bool shown)
    {
        var group = btnTips.Node.Get<CanvasGroup>();
        // Hits switch at once rather than at the end of the fade, so a button on its way out takes
        // no more taps.
        group.BlocksHits = shown;
        group.FadeTo(shown ? 1 : 0, 0.3f);
        return btnTips.Node.AnchorTo(shown ? Vector2.Zero : TipButtonAway, 0.3f);
    }

    /// <summary>The backdrop of the tip; a tap on it puts the tip away.</summary>
    sealed class TipsPanelMono : Component
    {
        Image img = null!;
        bool isShowed = true;

        public void ShowTips()
        {
            img.Enabled = true;
            // Stops a fade-out that is still running, whose completion would switch the image off
            // again.
            img.KillTweens();
            img.FadeTo(0.7f, 0.3f);
            isShowed = true;
        }

        // A release reaches only the object that took the press.
        public override void OnPointerDown(PointerEvent e) { }

        public override void OnPointerUp(PointerEvent e)
        {
            // The image stays enabled while it fades out, so a second tap can still arrive; the
            // flag keeps it from putting the tip away twice.
            if (!isShowed)
                return;
            HiddenTips();
            // The call above fades only the backdrop. The panel's method of the same name sends
            // the card away and brings the button back.
            Node.InParents<InGamePanel>().HiddenTips();
        }

        protected override void OnCreate() => img = Node.Get<Image>();

        void HiddenTips()
        {
            img.KillTweens();
            img.FadeTo(0, 0.3f).OnComplete(() => img.Enabled = false);
            isShowed = false;
        }
    }
}
