/*
 * Runs the four menu buttons. Each click handler passes Open a panel name, a sound and its own
 * animation; Open locks the bar, disables the main page, plays the effects and shows the panel a
 * moment later. Only OnEnable lifts the lock, so the bar has to be enabled again before a second
 * page can open. The red dots mirror flags in Services.Notices and are read again at each enable.
 */
namespace Plinkaroo.Menus;

/// <summary>The four buttons under the menu. One tap opens one page; the rest are ignored until the menu is back.</summary>
sealed class UIUnderBar : Controller
{
    Node btn_shop = null!, btn_settings = null!, btn_music = null!, btn_notice = null!;
    bool canEnterOtherPage = true;

    protected override void OnCreate()
    {
        btn_shop = Node["btn_shop"].OnClick(OnBtnShopClick);
        btn_settings = Node["btn_settings"].OnClick(OnBtnSettingsClick);
        btn_music = Node["btn_music"].OnClick(OnBtnMusicClick);
        btn_notice = Node["btn_notice"].OnClick(OnBtnNoticeClick);
    }

    protected override void OnEnable()
    {
        // Undoes what Swell and SpinGear leave behind, since a swollen icon stays at 1.1 or 1.05.
        // The shop is left out because its press swaps two pictures and scales nothing.
        foreach (var button in (Node[])[btn_music, btn_notice, btn_settings])
            button["Icon"].Scaled(1).Turned(0);
        RedpointShowCheck();
        canEnterOtherPage = true;
    }

    public void RedpointShowCheck()
    {
        btn_notice["redpoint"].Show(Services.Notices.needReadNoticePage);
        btn_shop["redpoint"].Show(Services.Notices.needReadPhotoPage);
    }

    public void NoticeButtonAnim(bool needPoint)
    {
        btn_notice.KillTweens();
        // Starting from scale 1 keeps a repeated call from punching an already enlarged button.
        // The |= can only switch the red dot on; with needPoint false it stays as it was.
        btn_notice.Scaled(1).PunchScale(Vector3.One * 0.2f, 0.3f, vibrato: 1, elasticity: 0.5f).OnComplete(() => btn_notice["redpoint"].Active |= needPoint);
    }

    static void Swell(Node button, float scale) => button["Icon"].ScaleTo(0.9f, 0.03f).Then(button["Icon"].ScaleTo(scale, 0.2f));

    void OnBtnShopClick() => Open("shopPage", "kapian", PressShop);

    void OnBtnSettingsClick() => Open("settingPage", "chilun", SpinGear);

    void OnBtnMusicClick() => Open("musicPage", "yinyuetubiao", () => Swell(btn_music, 1.1f));

    void OnBtnNoticeClick() => Open("noticePage", "duanxin", () => Swell(btn_notice, 1.1f));

    void Open(string pageName, string sound, Action animate)
    {
        if (!canEnterOtherPage)
            return;
        canEnterOtherPage = false;
        Node.InParents<UIMainPage>().SetMainEnable(false);
        Vibrate(23);
        _PlaySFX(sound);
        animate();
        // The delay equals the length of Swell, 0.03 + 0.2 seconds, so the icon finishes before
        // the panel is shown.
        Node.After(0.23f, () => Services.UI.ShowPanel(pageName));
    }

    void SpinGear()
    {
        // 1800 degrees are five full turns, so the gear ends at the angle it started from.
        btn_settings["Icon"].TurnBy(1800, 0.2f);
        Swell(btn_settings, 1.05f);
    }

    void PressShop()
    {
        ShowPressed(true);
        btn_shop.After(0.08f, () => ShowPressed(false));

        void ShowPressed(bool pressed)
        {
            btn_shop["Icon01"].Show(pressed);
            btn_shop["Icon"].Show(!pressed);
        }
    }
}
