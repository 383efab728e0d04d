/*
 * Puts a page lock on the menu and follows it through a watched video and through ones that earn
 * nothing. The constructor places the lock and steps once, so each test starts with it on show.
 * Its state is read from Services.Player.PageLock, where 1 is locked and 0 is open.
 */
namespace Plinkaroo.Tests.Flow;

public sealed class PageLockTests : FlowPlay
{
    const int Page = 10;
    const string VideoButton = "PageLock(Clone)/pagelock/lock/ShowAds";

    public PageLockTests()
    {
        Templates.Create("prefabs/ui/object/PageLock", Menu).Get<PageLockController>().SetPageIndex(Page);
        Game.Step();
    }

    [Fact]
    public void AWatchedVideoOpensThePageForGood()
    {
        Tap("PageLock(Clone)/pagelock/Eye01");
        Tap(VideoButton);
        Game.Run(VideoSeconds);
        Assert.Equal(["lock"], Records);
        Assert.Null(Top.Find("PageLock(Clone)"));
        Assert.True(Top.InChildren<BareThanks>().IsPlaying);

        // The icon is fetched before the event is raised, since it flies to the first level button
        // and is gone a second later.
        var icon = Top.InChildren<pageLockIconAnimPanel>();
        ThanksAnimEvent.Invoke();
        Game.Run(0.7f);
        Assert.True(Vector2.Distance(icon.Node["icon_big"].ScreenPosition, Menu.FirstLevelButton.ScreenPosition) < 1);
        Game.Run(0.3f);
        Assert.False(icon.IsAlive());

        // Starting the services again on the same files shows that the opened page was saved, not
        // just held in memory.
        using var restarted = Plinkaroo.App.HeadlessApp.Start(new() { Files = App.Files, StartAt = Plinkaroo.App.StartPoint.Services });
        // Skipping 10 entries reads pages 10 and 11: the first is open, its neighbour still
        // locked.
        Assert.Equal([0, 1], Services.Player.PageLock.Skip(Page).Take(2));
    }

    [Theory]
    [InlineData(AdFault.None)]
    [InlineData(AdFault.LoadFails)]
    [InlineData(AdFault.NeverLoads)]
    public void WithoutAWatchedVideoTheLockStaysAndTheMusicComesBack(AdFault fault)
    {
        RewardedVideoClient.Current.Fault = fault;
        Tap(VideoButton);
        if (fault == AdFault.None)
            CloseVideo();
        Game.Run(12);
        Game.Errors.RemoveAll(error => error.StartsWith("PageLock.Load"));
        Assert.Equal(1, Services.Player.PageLock[Page]);
        Assert.Contains(MainScene.Current.Root.InChildrenAll<Speaker>(), speaker => speaker.IsPlaying);

        TapBackground();
        RewardedVideoClient.Current.Fault = AdFault.None;
        Tap(VideoButton);
        Assert.NotNull(Video);
    }
}
