/*
 * Wins levels directly through the current page and checks where the win page's buttons lead.
 * WinAndTap waits between the win and the tap, because a button tapped at once does not act.
 */
namespace Plinkaroo.Tests.Flow;

public sealed class WinPageTests : FlowPlay
{
    [Fact]
    public void NextReplayAndHomeWorkOnOneReusedPage()
    {
        Enter(1);
        WinAndTap("btn_next");
        Assert.Equal(("InGamePanel", 2), (Top.Name, LevelNumber));
        WinAndTap("btn_restart");
        Assert.Equal(("InGamePanel", 2, false), (Top.Name, LevelNumber, Services.Levels.IsCurrentLevelWin()));
        WinAndTap("btn_home");
        // Three wins give 2, as the second level was won twice.
        Assert.Equal(("mainpage", 2, false), (Top.Name, Services.Player.PassLevelNum, Services.Levels.IsInGameLevel()));
    }

    [Theory]
    [InlineData(180, false, "InGamePanel", 0)]
    [InlineData(200, false, "mainpage", 1)]
    [InlineData(220, false, "mainpage", 1)]
    [InlineData(240, false, "mainpage", 1)]
    [InlineData(200, true, "mainpage", 0)]
    public void NextStopsAtALockTheEndOrANotice(int level, bool noticeWaits, string top, int lastPageVisits)
    {
        Enter(level);
        Services.Notices.needShowBugNotice = noticeWaits;
        WinAndTap("btn_next");
        // Level 200 leads to the menu's last page, but a waiting notice leads to the menu without
        // that visit.
        Assert.Equal((top, lastPageVisits), (Top.Name, Menu.LastPageVisits));
    }

    [Fact]
    public void AFingerThatIsStillPlayingHitsNoUnseenButton()
    {
        Enter(1);
        Services.Levels.CurrentPage!.Win();
        Tap("btn_next");
        Assert.Equal("winPage", Top.Name);
    }

    [Fact]
    public void OnlyTheFirstButtonActs()
    {
        Enter(1);
        Services.Levels.CurrentPage!.Win();
        var page = Top.Get<UIWinPage>();
        // Calling the handlers directly skips hit testing; a second Next would reach level 3, and
        // Home the main page.
        page.OnBtnNextClick();
        page.OnBtnNextClick();
        page.OnBtnHomeClick();
        Assert.Equal(("InGamePanel", 2), (Top.Name, LevelNumber));
    }

    void WinAndTap(string button)
    {
        Services.Levels.CurrentPage!.Win();
        Game.Run(1.6f);
        Tap(button);
    }
}
