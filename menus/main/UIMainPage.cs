/*
 * Keeps the menu's pages in step with the player's progress and brings up notices. UpdatePage, run
 * on entering and on each resume, does the main work: it counts the pages reached, makes or hides
 * them, fills them through MainAreaPanel.SetPageIndex and restarts the tutorials. Level events run
 * beside it: a first pass sets flags in Services.Notices, and leaving a level shows the flagged
 * notices and clears the flags.
 */
namespace Plinkaroo.Menus;

/// <summary>The main menu, at the bottom of the panel stack: a page for every twenty levels reached, and the notices that passes earn.</summary>
sealed class UIMainPage : BasePanel, IMainPage
{
    const int PerPage = LevelId.LevelsPerPage;

    UIMainPageTutorial _tutorial = null!;
    CanvasGroup mainCG = null!;
    float pageWidth;

    /// <summary>The page on which the music is lowered, or -1.</summary>
    int fadeBGMPageIndex = -1;

    public Node MainNode { get; private set; } = null!;

    public UIScrollRect ScrollView { get; private set; } = null!;

    public Node Content => ScrollView.Content;

    public Node FirstLevelButton => Content[ScrollView.pageIndex]["main"][0];

    protected override void OnCreate()
    {
        MainNode = Node["main"];
        ScrollView = MainNode["Scroll View"].Get<UIScrollRect>();
        mainCG = MainNode.Get<CanvasGroup>();
        pageWidth = Services.UI.MainCanvas.Node.Width;
        _tutorial = Node.Get<UIMainPageTutorial>();
        // The field is read when the page changes, so the volume follows the mark from the latest
        // UpdatePage.
        ScrollView.OnPageIndexChanged += info => Services.Audio.BGM.FadeVolumeTo(info.curPageIndex == fadeBGMPageIndex ? 0.2f : 1);
        this.RegisterEvent<PassLevelEvent, PassLevelEventParam>(OnPassLevelEvent_ChangeNoticeStatus);
        this.RegisterEvent<ExitLevelEvent, ExitLevelEventParam>(OnExitLevelEvent_ShowNotice);
        this.RegisterEvent<EnterLevelEvent, EnterLevelEventParam>(OnEnterLevelEvent);
    }

    protected override void OnDestroy()
    {
        _tutorial.ClearAllTurtorial();
        // The handlers registered in OnCreate are taken off here, so a new one belongs in both
        // methods.
        this.UnRegisterEvent<PassLevelEvent, PassLevelEventParam>(OnPassLevelEvent_ChangeNoticeStatus);
        this.UnRegisterEvent<ExitLevelEvent, ExitLevelEventParam>(OnExitLevelEvent_ShowNotice);
        this.UnRegisterEvent<EnterLevelEvent, EnterLevelEventParam>(OnEnterLevelEvent);
    }

    public override void OnEnter(string? msg)
    {
        Services.UI.SetUITopAdapt(MainNode);
        UpdatePage();
        EnterLastPage();
        SetMainEnable(true);
    }

    public override string? OnPause()
    {
        _tutorial.ClearAllTurtorial();
        return base.OnPause();
    }

    public override void OnResume(string? msg)
    {
        this.GetSystem<IAntiAddictionSystem>().CheckTimeLimitAsync();
        base.OnResume(msg);
        Node.Alpha = 1;
        SetMainEnable(true);
        UpdatePage();
    }

    public void SetMainEnable(bool enable) => mainCG.Interactable = enable;

    public void EnterLastPage() => ScrollView.EnterLastPage();

    public void ClearOtherThanksPage() => Node.Find("thanksFatPanel(Clone)")?.Destroy();

    public void UpdatePage()
    {
        int passed = Services.Player.PassLevelNum;
        int levels = Services.Levels.levelDatas.Count;
        // Counted from 0: with 45 passed it is 2, the page of levels 41 to 60. With exactly 40
        // passed it is 2 as well, a page with nothing passed yet.
        int current = passed / PerPage;
        int levelPages = (levels + PerPage - 1) / PerPage;
        // The music drops on a page just reached that is locked or lies past the last level. The
        // level count is tested first, so PageLock isn't read once all levels are passed.
        fadeBGMPageIndex = passed % PerPage == 0 && (passed >= levels || Services.Player.PageLock[current] > 0) ? current : -1;
        Log.Info($"<color=#00FF00>[关卡进度] 已通关数: {passed} / 总关卡数: {levels} ｜ 当前页码: {current} / 理论总页数: {levelPages}</color>");
        // A save from a build with more levels must not add empty pages.
        current = Math.Min(current, levels / PerPage);
        // Pages past the current one are hidden, not destroyed, since GetMainArea finds a page by
        // its place among the children.
        for (int i = current + 1; i < Content.ChildCount; i++)
            Content[i].Hide();
        Content.SizeDelta = (pageWidth * (current + 1), 0);
        // Rising order matters: a new page is added at the end and must land at index i. The timer
        // page comes only when all levels are passed and they fill their pages: with 400 levels,
        // current and levelPages are both 20, so the 21st page is the timer. With 405, current is
        // 20 but levelPages 21, and there is none.
        for (int i = 0; i <= current; i++)
            GetMainArea(i + 1, isLast: i == levelPages).Show().GetOrNull<MainAreaPanel>()?.SetPageIndex(i);
        ScrollView.PointScrollbar.SetPointsCount(current + 1);
        ScrollView.ToPageByIndex(ScrollView.GetPointIndex(), 0, needAnim: false);
        // Old hands go first, so repeated updates don't stack them; the tutorials come last
        // because they look for their targets on the pages made above.
        _tutorial.ClearAllTurtorial();
        _tutorial.ClickAdsTutorial();
        _tutorial.ClickLevelTutorial();
    }

    /// <summary>
    /// Once level 1 has been entered this stays true, whatever is entered later, and
    /// ClickLevelTutorial stops.
    /// </summary>
    static void OnEnterLevelEvent(EnterLevelEventParam entered) => Services.Player.FirstClickLevel |= LevelId.NumberOf(entered.enterLevel_id) == 1;

    static void OnPassLevelEvent_ChangeNoticeStatus(PassLevelEventParam pass)
    {
        if (pass.isFirstPass)
            Diff_Notice(pass.passLevel_id);
    }

    static void Diff_Notice(int levelId)
    {
        var notices = Services.Notices;
        int level = LevelId.NumberOf(levelId);
        // The flags are only raised here and wait for the exit from the level; |= keeps one that
        // is already waiting. Level 40, for example, raises this one and needReadNoticePage.
        notices.needShowTiktokNotice |= level is 40 or 100 or 220;
        notices.needShowBilibiliNotice |= level is 60 or 160;
        notices.needShowBugNotice |= level is 80 or 260 or 420;
        notices.needShowWeiboNotice |= level is 120;
        notices.needShowReviewNotice |= level is 180;
        notices.needShowWeChatNotice |= level is 240;
        notices.needReadNoticePage |= level is 40 or 60 or 120 or 240;
    }

    static void OnExitLevelEvent_ShowNotice(ExitLevelEventParam exit)
    {
        var notices = Services.Notices;
        bool storeForbidsAsking = BuildInfo.VERSION.EndsWith("ios") || BuildInfo.VERSION.EndsWith("ios_cn");
        notices.needShowTiktokNotice = ShowIf(notices.needShowTiktokNotice, "TiktokNotice");
        notices.needShowBilibiliNotice = ShowIf(notices.needShowBilibiliNotice, "BilibiliNotice");
        notices.needShowTwitterNotice = ShowIf(notices.needShowTwitterNotice, "TwitterNotice");
        notices.needShowWeiboNotice = ShowIf(notices.needShowWeiboNotice, "WeiboNotice");
        notices.needShowYoutubeNotice = ShowIf(notices.needShowYoutubeNotice, "YoutubeNotice");
        notices.needShowWeChatNotice = ShowIf(notices.needShowWeChatNotice, "WeChatNotice");
        notices.needShowBugNotice = ShowIf(notices.needShowBugNotice, "BugNotice");
        // On the two named builds ShowIf gets false and still returns false, so the request is
        // dropped, not put off.
        notices.needShowReviewNotice = ShowIf(notices.needShowReviewNotice && !storeForbidsAsking, "ReviewNotice");

        // Returns the flag's new value.
        static bool ShowIf(bool due, string name)
        {
            if (due)
                Services.UI.ShowNotice(name);
            return false;
        }
    }

    /// <summary>The page of that number, counted from 1; it is made when first needed, and kept.</summary>
    Node GetMainArea(int pageIndex, bool isLast)
    {
        if (Content.ChildCount >= pageIndex)
            return Content[pageIndex - 1];
        // Anchors and pivot at the left edge make page 3 start at twice pageWidth.
        var area = Templates.Create(isLast ? "prefabs/ui/object/mainLastTimerPage" : "prefabs/ui/object/mainArea", Content).Named($"mainArea{pageIndex}");
        (area.AnchorMin, area.AnchorMax, area.Pivot) = ((0, 0), (0, 1), (0, 0.5f));
        (area.Anchored, area.SizeDelta) = ((pageWidth * (pageIndex - 1), 0), (pageWidth, 0));
        return area;
    }
}
