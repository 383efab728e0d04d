/*
 * Builds the healthy-play notice and, above it, a hidden age-advice window. FangChenMiPanel is
 * added first so that the badge and the close button can be wired to its methods. It later finds
 * the notice as "fcm" and the advice as "AgeTips", so those names must not change on one side
 * only.
 */
namespace Plinkaroo.Online;

[Template("fangchenmiPanel")]
sealed class FangChenMiScene : GateScene
{
    const string AdviceChinese = "抵制不良游戏，拒绝盗版游戏。\n注意自我保护，谨防受骗上当。\n适度游戏益脑，沉迷游戏伤身。\n合理安排时间，享受健康生活。";
    const string AdviceEnglish = "Say no to harmful and pirated games.\nLook after yourself and beware of scams.\n"
        + "A little play is good for you; too much is not.\nPlan your time and enjoy a healthy life.";

    const string AgeChinese = "这是一款轻松的休闲小游戏合集，适合8岁及以上玩家，建议未成年人在家长陪同下游玩。\n"
        + "未成年人仅可在周五、周六、周日和法定节假日的20时至21时游玩。游戏没有付费内容。";
    const string AgeEnglish = "A collection of gentle mini-games for ages 8 and up. Children should play with a parent nearby.\n"
        + "Minors may play only from 20:00 to 21:00 on Fridays, weekends and public holidays. There is nothing to buy.";

    protected override void Build(Node root)
    {
        var panel = root.Add<FangChenMiPanel>();
        root.Image("bgGate");

        // The panel fades this group and switches off its input, which affects everything placed
        // inside it.
        var notice = root.Window("fcm", 1260, 1480).With<CanvasGroup>().At(0, 40);
        notice.Image("clock").At(0, 770);
        Heading(notice, "健康游戏忠告", "Play well, stay well", 92).At(0, 420);
        Paragraph(notice, AdviceChinese, AdviceEnglish, (1100, 640)).At(0, -40);
        // Lies inside the notice, so it cannot be clicked again while the advice is open.
        AgeBadge(notice).OnClick(panel.ShowAgeTips).Scaled(0.9f).At(-340, -530);
        Heading(notice, "点击查看适龄提示", "Tap the badge for age advice", 68).At(130, -530);
        // A child of the root, not of the notice, so it does not fade along with it.
        root.Image("idChecked").Named("smrz").Scaled(0.8f).Turned(-6).At(0, -960);

        // Kept outside the notice for the same reason: its close button has to work while the
        // notice ignores input. It stays hidden until the badge is clicked.
        var ageTips = root.Child("AgeTips").Veil().Hide();
        var window = ageTips.Window("Window", 1260, 1640).At(0, -40);
        AgeBadge(window).Scaled(1.3f).At(0, 820);
        Heading(window, "适龄提示", "Age advice", 92).At(0, 510);
        Paragraph(window, AgeChinese, AgeEnglish, (1060, 800), Align.Left).At(0, -30);
        window.BilingualButton("BtnClose", "知道了", "Got it").OnClick(panel.HideAgeTips).At(0, -600);
    }

    /// <summary>
    /// Used twice, as the clickable badge on the notice and as plain decoration on the advice
    /// window; the caller adds the click, scale and place.
    /// </summary>
    static Node AgeBadge(Node parent)
    {
        var badge = parent.Image("ageBadge");
        badge.Label("8+", 104).At(-5, 44);
        badge.Label("适龄提示", 42, Color.White).At(-5, -70);
        return badge;
    }
}
