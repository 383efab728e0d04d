/*
 * Decides whether a tapping hand is due and places it. UIMainPage.UpdatePage clears the old hands
 * and then calls both Click methods, which need the pages to exist already; each checks the
 * player's progress, finds its target on a page and passes it to TapOn.
 */
namespace Plinkaroo.Menus;

/// <summary>The tapping hands on the first level and on the first page lock, until each has been tried.</summary>
sealed class UIMainPageTutorial : Controller
{
    Node Content => Node.Get<UIMainPage>().Content;

    public void ClearAllTurtorial() => Services.Tutorials.ClearAllTutorials();

    public void ClickLevelTutorial()
    {
        if (!Services.Player.FirstClickLevel && Services.Player.PassLevelNum == 0 && Content[0].Find("main") is { } buttons)
        {
            // The hand takes the button's place now, before the grid's first frame.
            buttons.Get<UIGridLayoutGroup>().Spread();
            TapOn(TutorialKey.LevelTutorial, Content[0], buttons[0]);
        }
    }

    public void ClickAdsTutorial()
    {
        var player = Services.Player;
        int index = player.FreeLevelCount / LevelId.LevelsPerPage;
        // ElementAtOrDefault gives the default value for a page beyond the end of PageLock, where
        // no entry exists.
        bool isLocked = player.PageLock.ElementAtOrDefault(Services.Archive.FreeLevelCount / LevelId.LevelsPerPage) >= Services.Archive.AdNum;
        // The child count is checked here because Content[index] is read next. The hand waits
        // until the passed levels exactly equal the free ones.
        bool isDue = !player.FirstClickAds && isLocked && player.FreeLevelCount == player.PassLevelNum && Content.ChildCount > index;
        if (isDue && Content[index].Find("PageLock") is { } pageLock)
            TapOn(TutorialKey.AdsTutorial, Content[index], pageLock);
    }

    static void TapOn(TutorialKey key, Node parent, Node target)
    {
        if (Services.Tutorials.GenerateClickTutorial<ClickTutorial>(key, parent) is not { } hand)
            return;
        // The hand starts beside the target, off by (30, -30) and turned by 50 degrees, then moves
        // in and presses twice.
        hand.InitObjs().Init(target, target.Position + (30, -30), Quaternion.AboutZ(50))
            .SetInitialDelay(2).MoveToTarget(0.5f).PressDown(0.5f).PressUp(0.5f).PressDown(0.5f).PressUp(0.5f)
            .MoveToOriginPos(0.3f, () => hand.SkipToTimeWithDelay(1))
            .SkipToTimeWithDelay(1);
    }
}
