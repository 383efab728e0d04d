/*
 * Lays out the message list that UINoticePage drives. Build puts that panel on the root, fills the
 * scroll view's column with one Message entry for each sender, then adds the header, the title and
 * the back button. UINoticePage finds the entries, their "Text/Button" nodes and "title/btnback"
 * by path, so a node renamed here must be renamed there too.
 */
namespace Plinkaroo.Online;

[Template("noticePage")]
sealed class NoticePageScene : Template
{
    public override Sheet Art => Sheet.Load(GetType().Assembly, "Notices.svg");

    protected override void Build(Node root)
    {
        root.Stretch().With<UINoticePage>().Image("bgMessages");
        var list = root.ScrollView(UiAxis.Vertical, (1440, 2090)).At(0, -235);
        var content = list["Viewport/Content"].AsColumn(30, Align.Top, new Padding(Top: 30, Bottom: 80)).FitContent(width: false);
        Message(content, "BugMessage", "iconBug", "问题反馈", "请描述你遇到的问题", hasLink: false);
        Message(content, "ReviewMessage", "iconStar", "谢谢你！", "喜欢这个游戏吗？给个好评吧！", hasLink: false);
        Message(content, "TiktokMessage", "iconShorts", "抖音", "关注我们");
        Message(content, "BilibiliMessage", "iconVideos", "哔哩哔哩", "关注我们");
        Message(content, "WeiboMessage", "iconNews", "微博", "关注我们");
        Message(content, "CNReviewMessage", "iconStar", "Plinkaroo", "喜欢这个游戏吗？给个好评吧！");
        Message(content, "WeChatMessage", "iconChat", "微信", "关注我们", hasLink: false);

        root.Image("header").AnchoredTo(0.5f, 1).Pivoted(0.5f, 1).At(0, 0);
        var title = root.Title("消息").At(70, -290);
        title.RoundButton("btnback", "back", 200).At(-660, 10);
    }

    /// <summary>A sender's picture beside a speech card.</summary>
    static void Message(Node content, string name, string icon, string heading, string text, bool hasLink = true)
    {
        var height = hasLink ? 580 : 400;
        // Positions count from the entry's centre, so this is its upper edge. At height 580 it is
        // 290, which puts the heading at 180, the text at 55 and the button at -130.
        var top = height / 2f;
        var entry = content.Child(name).Sized(1360, height);
        entry.Image(icon).Scaled(0.9f).At(-540, top - 150);
        var card = entry.Window("Text", 1060, height).At(140, 0);
        card.Localized(heading, 72, align: Align.Left).Sized(880, 100).At(0, top - 110);
        card.Localized(text, 56, align: Align.Left).Sized(880, 150).At(0, top - 235).Faded(0.75f);
        // The button is built even when hidden, so its path exists for entries without a link too.
        card.WideButton("Button", "去看看").Scaled(0.8f).At(230, 160 - top).Show(hasLink);
    }
}
