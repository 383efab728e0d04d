/*
 * Plays the notices, the update window and the notice page in a headless game as a player would:
 * each is asked for by name, awaited, tapped at the centre of its nodes and given game time to
 * react. The constructor starts the game and gives every link key its own address. The tests then
 * compare play.Platform.OpenedLinks with the addresses they expect, and check which window is left
 * on the screen.
 */
using Plinkaroo.Online;
using static Plinkaroo.Tests.OnlinePlay;

namespace Plinkaroo.Tests;

public sealed class NoticeTests : IDisposable
{
    readonly OnlinePlay play = new();

    public NoticeTests()
    {
        play.StartPastGates();
        // Each address ends in its own key, so an opened link shows which entry it came from.
        foreach (var name in new[] { "douyin", "bilibili", "twitter", "weibo", "youtube", "store.rez" })
            GameSettings.Current.Links[name] = new Link(AddressOf(name));
    }

    /// <summary>
    /// Stopping the game also asserts that it logged no errors, so a test can still fail here after
    /// its own checks have passed.
    /// </summary>
    public void Dispose() => play.Dispose();

    /// <summary>Each step names the child to tap; the empty name is the notice itself.</summary>
    [Theory]
    [InlineData("TiktokNotice", "douyin", "")]
    [InlineData("BilibiliNotice", "bilibili", "")]
    [InlineData("TwitterNotice", "twitter", "")]
    [InlineData("WeiboNotice", "weibo", ",Paper,")]
    [InlineData("YoutubeNotice", "youtube", "")]
    [InlineData("WeChatNotice", null, ",,Window/Cancle")]
    [InlineData("BugNotice", null, "Bug/Bug/Body,Panel/btn_settings,Window/Cancle")]
    [InlineData("ReviewNotice", "store.rez", "Notice/BtnReview,Notice/BtnClose")]
    public void ANoticeIsPlayedThroughAndGivesWayToTheNext(string name, string? link, string steps)
    {
        UI.ShowNotice(name);
        // Asked for second, so that its window, checked below, shows that the first notice has
        // given way.
        UI.ShowNotice("BugMail");
        var notice = AwaitShown<NoticePanel>();

        // Empty parts count as taps too: "" gives one tap on the notice, and ",Paper," gives the
        // notice, then Paper, then the notice again.
        foreach (var step in steps.Split(','))
        {
            Game.Current.Run(6);
            Tap(step == "" ? notice : notice[step]);
        }
        Game.Current.Run(6);

        Assert.False(notice.IsAlive());
        Assert.NotNull(Shown<UISettingBugMailWindow>());
        // The whole list is compared, so a link opened twice fails, and so does any link from a
        // notice that should open none.
        Assert.Equal(link == null ? [] : [AddressOf(link)], play.Platform.OpenedLinks);
    }

    [Theory]
    [InlineData("TiktokNotice")]
    [InlineData("TwitterNotice")]
    [InlineData("YoutubeNotice")]
    public void ADoubleTapOpensOneLinkAndLeavesTheNextNoticeOpen(string name)
    {
        UI.ShowNotice(name);
        UI.ShowNotice("BugMail");
        var notice = AwaitShown<NoticePanel>();
        Game.Current.Run(1);
        Tap(notice);
        // A Tap takes only four steps, so this one follows almost at once. It must neither open
        // the link again nor close the window that comes next.
        Tap(notice);
        Game.Current.Run(1);

        Assert.Single(play.Platform.OpenedLinks);
        Assert.NotNull(Shown<UISettingBugMailWindow>());
    }

    [Fact]
    public void TheBugsSettingsButtonOpensTheSettingsWhileItSpins()
    {
        UI.ShowNotice("BugNotice");
        var notice = AwaitShown<BugNotice>();
        Game.Current.Run(2);
        Tap(notice["Bug/Bug/Body"]);
        // These waits are short on purpose: the settings button is tapped about 1.7 after the
        // body, where the play-through above leaves 6 between taps.
        Game.Current.Run(0.5f);
        Tap(notice["Window/Cancle"]);
        Game.Current.Run(1.2f);
        Tap(notice["Panel/btn_settings"]);

        Assert.False(notice.IsAlive());
        Assert.Equal("settingPage", UI.GetTopUI()?.Name);
    }

    [Theory]
    [InlineData("Window/Btnrez/Button", true)]
    [InlineData("Window/BtnCancle", false)]
    public void TheUpdateWindowLeadsToThisBuildsStore(string button, bool opensStore)
    {
        UI.ShowConfirmPanel("UpdateWindow");
        var window = AwaitShown<UpdateWindow>();
        Game.Current.Run(1);
        Tap(window["Window/rocket"]);
        Tap(window[button]);
        Game.Current.Run(1);

        Assert.False(window.IsAlive());
        Assert.Equal(opensStore ? [AddressOf("store.rez")] : [], play.Platform.OpenedLinks);
    }

    /// <summary>
    /// The text after the dash picks the store. As "ios_cn" begins with "ios", the first two rows
    /// make sure that the longer name is not taken for the shorter.
    /// </summary>
    [Theory]
    [InlineData("1.0.0 - ios_cn", "Btnios", "store.ios_cn")]
    [InlineData("1.0.0 - ios", "Btnios", "store.ios")]
    [InlineData("1.0.0 - other", "Btngoogle", "store.google")]
    public void OtherChannelsHaveTheirOwnStores(string version, string button, string link) =>
        Assert.Equal((button, link), (StoreChannel.ButtonOf(version), StoreChannel.LinkOf(version)));

    [Fact]
    public void TheNoticePageListsWhatHasBeenReachedAndClearsTheRedPoint()
    {
        var notices = Architecture.Instance.GetModel<INoticeModel>();
        (Player.PassLevelNum, notices.needReadNoticePage) = (60, true);

        UI.ShowPanel("noticePage");
        var page = AwaitShown<UINoticePage>();
        Game.Current.Run(1);
        var content = page["Scroll View/Viewport/Content"];
        Tap(content["BilibiliMessage/Text/Button"]);

        // Entries not yet reached remain among the children but inactive, hence the filter; the
        // order counts as well.
        Assert.Equal(
            ["BugMessage", "ReviewMessage", "TiktokMessage", "BilibiliMessage"],
            content.Children.Where(entry => entry.Active).Select(entry => entry.Name));
        Assert.False(notices.needReadNoticePage);
        Game.Current.Run(6);
        Assert.Equal([AddressOf("bilibili")], play.Platform.OpenedLinks);
        Tap(page["title/btnback"]);
        Assert.False(page.IsAlive());
    }

    /// <summary>
    /// The .invalid domain is reserved and never resolves, so no address leads to a real site.
    /// </summary>
    static string AddressOf(string link) => "https://example.invalid/" + link;
}
