/*
 * Drives the main menu from the splash to a level and back, and checks its paging, page locks,
 * milestone notices and thanks cartoons. Levels sit twenty to a page and level n has the id 100000
 * + n, which is where the expected page counts and ids come from. Each test opens the menu through
 * MenuPlay with a chosen number of passed levels, acts with the pointer, wheel or keys, and reads
 * the result from Menu and Services. Page indexes count from zero.
 */
using Plinkaroo.Menus;

namespace Plinkaroo.Tests.Menus;

public class MainMenuTests : MenuPlay
{
    [Fact]
    public void TheSplashLeadsThroughTheTitleToTheFirstLevelAndBack()
    {
        Start();
        Services.UI.IsEnterGame = false;
        Services.UI.EnterGame();
        Assert.True(Game.RunUntil(() => Services.UI.IsEnterGame));
        Game.Step();
        // No result is checked for the toys themselves; an error raised by tapping one fails the
        // test when MenuPlay is disposed.
        foreach (string toy in (string[])["Item1", "Item2", "Item3", "Watch", "calendar/page", "LadyBug", "FlyBug/fly", "Signal", "battery", "screw"])
            Tap(Top[toy]);
        Game.Run(4);
        Tap(Top["BtnEnter"]);
        Assert.NotNull(Services.Tutorials.GetTutorial<ClickTutorial>(TutorialKey.LevelTutorial));
        Tap(Menu.FirstLevelButton);
        Assert.Equal(100001, Services.Levels.GetCurrentLevelId());
        Services.Levels.SetCurrentLevel2Win();
        App.LevelLauncher.Leave();
        Assert.Equal(["Empty", "null"], Menu.Content[0]["main"].Children.Where(button => button.Active).Select(button => button.Name));
        Assert.Null(Services.Tutorials.GetTutorial<ClickTutorial>(TutorialKey.LevelTutorial));
    }

    /// <summary>
    /// With 41 passed, the next level is on page 3. With 200 passed, level 201 opens page 11, which
    /// is still locked. 1116 levels fill 55 pages and part of the 56th, so the menu stays there. 40
    /// of 40 fill two pages exactly, and a third shows the timer.
    /// </summary>
    [Theory]
    [InlineData(41, 240, 3, "main")]
    [InlineData(200, 240, 11, "PageLock")]
    [InlineData(1116, 1116, 56, "main")]
    [InlineData(40, 40, 3, "timer")]
    public void TheMenuOpensOnItsNewestPage(int passed, int levels, int pages, string shown)
    {
        OpenMenu(passed, levels);
        Assert.Equal((pages, pages - 1), (Menu.ScrollView.PointScrollbar.PointCount, Menu.ScrollView.pageIndex));
        Assert.Equal(0, Menu.Content[pages - 1].ScreenPosition.x, 0);
        // Sleeps in real time between frames, since what the page waits for may finish outside the
        // game's own clock. It gives up after 500 tries, about five seconds.
        for (int tries = 0; tries < 500 && !Menu.Content[pages - 1][shown].Active; tries++)
        {
            Thread.Sleep(10);
            Game.Step();
        }
        Assert.True(Menu.Content[pages - 1][shown].Active);
    }

    /// <summary>
    /// Opens on page index 2. 200 pixels turn the page at 2000 pixels a second but spring back at
    /// 400, while 520 slow pixels are far enough by themselves. Dragging left on the last page goes
    /// nowhere.
    /// </summary>
    [Theory]
    [InlineData(200, 0.1f, 1)]
    [InlineData(200, 0.5f, 2)]
    [InlineData(520, 2, 1)]
    [InlineData(-900, 0.2f, 2)]
    public void AFlickOrALongDragTurnsOnePageAndOpensNoLevel(float pixels, float seconds, int page)
    {
        OpenMenu(passed: 59);
        // The drag begins on a level button on purpose: letting go must not count as a click on
        // it.
        Drag(Menu.Content[2]["main"][pixels > 0 ? 4 : 7].ScreenPosition, (pixels, 0), seconds);
        Assert.Equal(page, Menu.ScrollView.pageIndex);
        Assert.True(Menu.ScrollView.isMovingAndAligned() && !Services.Levels.IsInGameLevel());
    }

    /// <summary>
    /// Turning the wheel up goes back a page. A notch is 160 pixels; a slow touchpad stroke of a few pixels a frame springs back
    /// unless it goes far.
    /// </summary>
    [Theory]
    [InlineData(-160, 1, 1)]
    [InlineData(-160, 2, 1)]
    [InlineData(-4, 60, 2)]
    [InlineData(-12, 60, 1)]
    public void TheWheelTurnsThePageAsADragOfItsLengthWould(float pixels, int frames, int page)
    {
        OpenMenu(passed: 59);
        var over = Menu.Content[2]["main"][4].ScreenPosition;
        // The rows add up to 160, 320, 240 and 720 pixels. The slow 240 springs back although a
        // single notch of 160 turns the page, so pace matters as well as length, and two notches
        // still turn one page.
        for (int frame = 0; frame < frames; frame++)
        {
            Game.Input.Scroll(over, (0, pixels));
            Game.Step();
        }
        Game.Run(1);
        Assert.Equal(page, Menu.ScrollView.pageIndex);
        Assert.True(Menu.ScrollView.isMovingAndAligned() && !Services.Levels.IsInGameLevel());
    }

    [Fact]
    public void AVideoUnlocksAPageOnceItsThanksAreDismissed()
    {
        OpenMenu(passed: 200);
        Tap(Services.Tutorials.GetTutorial<ClickTutorial>(TutorialKey.AdsTutorial)!.Node["whiteCircle"]);
        Assert.True(Game.RunUntil(() => Menu.Node.InChildrenOrNull<AbstractThanksAnim>() is not null, seconds: 15));
        Game.Run(1);
        // The developers' key that sends the cartoon away unannounced would leave the mask over the menu.
        Game.Input.SetKey(Key.S, down: true);
        Game.Run(1);
        Tap(Menu);
        Game.Run(3);
        Tap(Menu.FirstLevelButton);
        Assert.Equal(100201, Services.Levels.GetCurrentLevelId());
    }

    [Fact]
    public void TheSlidingHandTurnsOnePageAndLeaves()
    {
        OpenMenu(passed: 59);
        // Starts from the first page without animation, so that index 1 at the end means exactly
        // one turn.
        Menu.ScrollView.ToPageByIndex(0, 0, needAnim: false);
        var hand = Templates.Create("prefabs/ui/object/SlideHandTutorial", Services.UI.MainCanvas);
        Game.Run(4.5f);
        Game.Input.SetKey(Key.Space, down: true);
        Game.Run(3);
        Assert.Equal((1, false), (Menu.ScrollView.pageIndex, hand.IsAlive()));
    }

    [Fact]
    public void AMilestonesNoticeShowsOnLeavingTheLevel()
    {
        OpenMenu(passed: 39);
        // Button 19 of page index 1 is level 40, the one after the 39 passed.
        Tap(Menu.Content[1]["main"][19]);
        Services.Levels.SetCurrentLevel2Win();
        App.LevelLauncher.Leave();
        Assert.StartsWith("TiktokNotice", Services.UI.MainCanvas.Node.InChildren<NoticePanel>().Node.Name);
        // Showing the notice uses it up, yet the red dot on the bar stays lit.
        Assert.True(Menu.Node["main/bar/btn_notice/redpoint"].Active && !Services.Notices.ExistNotice());
    }

    [Theory]
    [InlineData("Celebrate")]
    [InlineData("Cola")]
    [InlineData("Design")]
    [InlineData("Drumsticks")]
    [InlineData("Fat")]
    [InlineData("Love")]
    [InlineData("Program")]
    public void AThanksCartoonIgnoresAHastyTapAndLeavesAtTheNext(string name)
    {
        OpenMenu(passed: 3);
        int dismissals = 0;
        ThanksAnimEvent.Register(() => dismissals++);
        var panel = Templates.Create($"prefabs/ui/object/ThanksPrefab/thanks{name}Panel", Menu);
        panel.Get<IThanksAnim>().Play(fadeIn: true);
        // This tap comes right as the cartoon starts and must be ignored, not remembered: six
        // seconds later there is still no dismissal.
        Tap(panel);
        Game.Run(6);
        Assert.Equal(0, dismissals);
        Tap(panel);
        Assert.Equal((1, false), (dismissals, panel.IsAlive()));
    }
}
