/*
 * Decides which messages the player sees and where their buttons lead, both from the Entries
 * table. OnCreate finds the nodes that NoticePageScene built, shows or hides the entries and
 * clears the unread mark; OnStart then attaches the links. Each time the panel is enabled it
 * scrolls to the newest message.
 */
namespace Plinkaroo.Online;

/// <summary>The list of messages: every invitation that the player has reached, newest at the bottom.</summary>
public sealed class UINoticePage : BasePanel
{
    /// <summary>The entries that wait for a number of passed levels, and the link of each one's button.</summary>
    static readonly (string Name, int PassedLevels, string? Link)[] Entries =
    [
        ("TiktokMessage", 40, "douyin"),
        ("BilibiliMessage", 60, "bilibili"),
        ("WeiboMessage", 120, "weibo"),
        ("CNReviewMessage", 180, "store." + BuildInfo.Channel),
        ("WeChatMessage", 240, null),
    ];

    Node content = null!;
    ScrollView scrollRect = null!;

    public void ScrollToUnder()
    {
        // Stops a scroll that is still running, so that two tweens do not pull at the same
        // position.
        scrollRect.KillTweens();
        Tween.To(() => scrollRect.VerticalPosition, position => scrollRect.VerticalPosition = position, 0, 0.2f).Targeting(scrollRect);
    }

    protected override void OnCreate()
    {
        scrollRect = Node["Scroll View"].Get<ScrollView>();
        content = Node["Scroll View/Viewport/Content"];
        Node["title/btnback"].OnClick(Back);
        // With 130 passed levels the entries for 40, 60 and 120 show, and those for 180 and 240
        // stay hidden. "BugMessage" and "ReviewMessage" are not in the table and stay as built.
        foreach (var entry in Entries)
            content[entry.Name].Show(Services.Player.PassLevelNum >= entry.PassedLevels);
        Services.Notices.needReadNoticePage = false;
    }

    protected override void OnEnable()
    {
        ScrollToUnder();
        Services.Audio.BGM.FadeVolumeTo(1);
    }

    protected override void OnStart()
    {
        Services.UI.SetUITopAdapt(Node);
        foreach (var (name, _, link) in Entries)
        {
            if (link != null)
                content[name + "/Text/Button"].OnClick(() => this.OpenLink(link));
        }
    }

    void Back()
    {
        Services.UI.CloseCurrentPanel(false);
        Services.Sounds.PlayEFF("fanhuijian");
    }
}
