/*
 * Fills one menu page from the number of passed levels. SetPageIndex either hides the buttons
 * behind a lock or gives each its level; OnLateFrame then turns drawing on and off and paces icon
 * loading by the page's distance in screen widths. ShowFatVerovAnim puts its panel under
 * UIMainPage, not under this page, so leaving or disabling the page has to destroy it.
 */
namespace Plinkaroo.Menus;

/// <summary>A page of twenty level buttons: the passed levels with their icons and the next one blank, or else the page's lock.</summary>
sealed class MainAreaPanel : BaseArea
{
    Node main = null!;
    PageLockController? pageLockCtrl;
    Node? fatObj;
    List<LevelButton> buttons = [];

    protected override void OnCreate()
    {
        main = Node["main"];
        buttons = main.InChildrenAll<LevelButton>(includeInactive: true);
    }

    /// <summary>Of fifty pages only those in view are drawn, and only they and their neighbours load icons.</summary>
    protected override void OnLateFrame()
    {
        float pagesAway = MathF.Abs(Node.ScreenPosition.x) / Screen.Width;
        Node.Get<Canvas>().Enabled = pagesAway < 1.3f;
        // In view, all missing icons load at once; further off, one a frame, to spread the work.
        if (pagesAway < 0.99f)
            buttons.ForEach(static button => button.LoadIcon());
        else if (pagesAway < 2.1f)
            buttons.Find(static button => button.LacksIcon)?.LoadIcon();
    }

    protected override void OnDisable()
    {
        if (IsAreaEntered)
            DropFatVerov();
    }

    protected override void OnLeaveArea(int pageDelta)
    {
        if (pageLockCtrl.IsAlive())
            DropFatVerov();
    }

    public void SetPageIndex(int pageIndex)
    {
        int passed = Services.Player.PassLevelNum;
        var levelDatas = Services.Levels.levelDatas;
        int first = pageIndex * LevelId.LevelsPerPage;
        // Only the page that starts with the next level can be locked: with 40 passed that is page
        // index 2, whose first is 40. PageLock is read last, for that page alone.
        bool isLocked = first == passed && passed != levelDatas.Count && Services.Player.PageLock[pageIndex] > 0;
        main.Show(!isLocked);
        if (isLocked)
        {
            ShowLock(pageIndex);
            return;
        }
        Node.Find("PageLock")?.Destroy();
        // A last page with fewer levels than buttons leaves the rest as they were built, hidden.
        for (int level = first + 1; level <= Math.Min(first + buttons.Count, levelDatas.Count); level++)
            buttons[level - first - 1].Show(level, levelDatas[LevelId.Of(level)], passed);
    }

    public void ShowFatVerovAnim()
    {
        fatObj = Templates.Create("prefabs/ui/object/ThanksPrefab/thanksFatPanel", Node.InParents<UIMainPage>());
        var panel = fatObj.Get<ThanksFatPanel>();
        panel.Play(fadeIn: true);
        panel.BindTransform(Node, (-0.5f * fatObj.Width, pageLockCtrl.IsAlive() ? pageLockCtrl.GetGlobalOffset().y : 0));
    }

    void ShowLock(int pageIndex)
    {
        // The lock is kept between calls, and made anew after an opened page has destroyed it.
        if (!pageLockCtrl.IsAlive())
        {
            pageLockCtrl = Templates.Create("prefabs/ui/object/PageLock", Node).Named("PageLock").Get<PageLockController>();
            pageLockCtrl.RemoveAllOnShowAdListener();
        }
        pageLockCtrl.SetPageIndex(pageIndex);
    }

    void DropFatVerov()
    {
        fatObj?.Destroy();
        fatObj = null;
    }
}
