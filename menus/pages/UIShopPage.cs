/*
 * Offers links to social accounts, laid out as two groups of buttons of which this build shows
 * one. UIShopPage wires each button by its path to a link key, except the WeChat one, which opens
 * a small window instead. That window stays in the tree while closed: it is made transparent and
 * deaf to taps, and SetWindowOpen flips these switches together. ShopScene builds the groups and
 * the window under the names used in the paths.
 */
namespace Plinkaroo.Menus;

/// <summary>It sells nothing: its buttons lead to our accounts.</summary>
sealed class UIShopPage : BasePanel
{
    /// <summary>
    /// Path is the button's group and name, Link the key given to OpenLink. The name "tiktok"
    /// occurs in both groups with different keys, so the group is needed to tell them apart.
    /// </summary>
    static readonly (string Path, string Link)[] Links =
    [
        ("guowai/twitter", "twitter"), ("guowai/youtube", "youtube"), ("guowai/tiktok", "tiktok"),
        ("guonei/tiktok", "douyin"), ("guonei/bilibili", "bilibili"), ("guonei/weibo", "weibo"),
    ];

    Node weChatFollow = null!, window = null!, btnCloseFollow = null!;

    protected override void OnCreate()
    {
        // Opening the page counts as having read it; the menu bar's red dot goes out at its next
        // RedpointShowCheck.
        Services.Notices.needReadPhotoPage = false;
        weChatFollow = Node["WeChatFollow"];
        window = weChatFollow["Window"];
        btnCloseFollow = window["BtnClose"];
        HideWeChatFollow();
    }

    protected override void OnStart()
    {
        btnCloseFollow.OnClick(HideWeChatFollow);
        Services.Audio.BGM.FadeVolumeTo(1);
        Services.UI.SetUITopAdapt(Node);
        Node["title/btnback"].OnClick(() =>
        {
            Services.UI.CloseCurrentPanel();
            _PlaySFX("fanhuijian");
        });
        Node["guonei/weChat"].OnClick(ShowWeChatFollow);
        // Wires both groups, the hidden one too, so Diff_JumpLink alone decides which market's
        // buttons can be reached.
        foreach (var (path, link) in Links)
        {
            Node[path].OnClick(() =>
            {
                _CheckSFX("anjian1");
                this.OpenLink(link);
            });
        }
        Diff_JumpLink();
    }

    /// <summary>This build shows the home market's platforms.</summary>
    void Diff_JumpLink()
    {
        Node["guowai"].Hide();
        Node["guonei"].Show();
    }

    void ShowWeChatFollow()
    {
        SetWindowOpen(true);
        weChatFollow.FadeTo(0.5f, 0.2f);
        window.FadeTo(1, 0.2f);
        window.ScaleTo(1, 0.2f).Ease(Ease.OutBack);
    }

    void HideWeChatFollow()
    {
        SetWindowOpen(false);
        weChatFollow.Faded(0);
        // Takes effect at once, without a tween. The 0.3 is also the size from which
        // ShowWeChatFollow grows the window.
        window.Faded(0).Scaled(0.3f);
    }

    void SetWindowOpen(bool open)
    {
        // Kills come first because closing during the opening would otherwise be undone by the
        // fades and the scaling still running.
        weChatFollow.KillFades();
        window.KillFades();
        window.KillTweens();
        // All three follow the same flag: a transparent window that still took hits would block
        // the buttons beneath it.
        weChatFollow.HitTarget = window.Get<CanvasGroup>().Interactable = window.Get<CanvasGroup>().BlocksHits = open;
    }
}

[Template("prefabs/ui/page/shopPage")]
sealed class ShopScene() : MenuTemplate("Pages.svg")
{
    static Sheet Icons => Sheet.Load(typeof(UINoticePage).Assembly, "Notices.svg");

    protected override void Build(Node root)
    {
        BarPage(root.With<UIShopPage>(), "关注我们", Hue.Pink).RoundButton("btnback", "back", 200).At(-600, 220);
        root.Image("verovJoy").At(0, -760).Scaled(0.8f);
        Group(root, "guonei", [("tiktok", "iconShorts", "抖音"), ("weChat", "iconChat", "微信"), ("bilibili", "iconVideos", "哔哩哔哩"), ("weibo", "iconNews", "微博")]);
        Group(root, "guowai", [("tiktok", "iconShorts", "TikTok"), ("youtube", "iconVideos", "YouTube"), ("twitter", "iconNews", "Twitter")]);
        // The CanvasGroup on the window is what SetWindowOpen fetches; the veil behind it only
        // dims the page and catches taps.
        var window = root.Child("WeChatFollow").Veil(0).Window("Window", 1100, 1000).With<CanvasGroup>();
        window.Image(Icons["iconChat"]).At(0, 220);
        window.Localized("在微信中搜索", 72).Sized(900, 200).At(0, -60);
        window.Well("name", 800, 170).At(0, -290).Label("Plinkaroo", 96, bold: true);
        window.CloseButton("BtnClose");
    }

    static void Group(Node root, string name, (string Name, string Icon, string Caption)[] links)
    {
        var group = root.Child(name);
        // Zip stops at the shorter list, so three links leave the fourth spot empty, and a fifth
        // link would get no button.
        foreach (var (link, spot) in links.Zip(Grid(2, 2, (560, 500), center: (0, 130))))
        {
            var button = group.Well(link.Name, 500, 450).At(spot);
            button.Image(Icons[link.Icon]).At(0, 50);
            button.Localized(link.Caption, 64).At(0, -145);
        }
    }
}
