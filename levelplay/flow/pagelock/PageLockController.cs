/*
 * Keeps a menu page shut behind a count of videos, held in the player's PageLock list.
 * SetPageIndex has to come first, since it picks the counter and wires the buttons. A tap on the
 * lock only rattles it, while the video button goes through AskForVideo to VideoRequest.
 * OnVideoEnded then lowers and saves the count, opens the page at 0 and brings up a thank-you
 * cartoon.
 */
namespace Plinkaroo.LevelPlay;

/// <summary>The lock on a menu page. Each video watched lowers the page's counter, and at 0 the page opens.</summary>
public sealed class PageLockController : Controller
{
    const string ObjectFolder = VornConfigModel.COMMON_PREFAB_PATH + "/";

    static readonly string[] ThanksPanels = ["thanksCelebratePanel", "thanksColaPanel", "thanksDesignPanel", "thanksDrumsticksPanel"];

    public Button button = null!;
    public Button showAdBtn = null!;
    public Node ADRt = null!;
    public Node GGRt = null!;
    public LockFigure pagelock = null!;

    int pageIndex;
    /// <summary>
    /// Set when the last video is watched on this object, and keeps Unlock from running again. A
    /// page whose count was already 0 leaves it false.
    /// </summary>
    bool isUnlocked;
    /// <summary>
    /// False while the lock rattles or a video is under way, so that taps do not overlap.
    /// </summary>
    bool canClick = true;
    Action? OnShowAd;

    IMainPage Page => Node.InParents<IMainPage>();

    public void SetPageIndex(int index)
    {
        pageIndex = index;
        RefreshPageLock();
        // Old listeners go first, so a repeated call leaves one handler on each button.
        button.RemoveListeners();
        button.Clicked += Rattle;
        showAdBtn.RemoveListeners();
        showAdBtn.Clicked += AskForVideo;
    }

    public void RefreshPageLock()
    {
        // Fills the list up to this page with the full number of videos: for index 3, a list of 2
        // gains entries 2 and 3. Without this, reading the count would run past the end.
        while (Services.Player.PageLock.Count <= pageIndex)
            Services.Player.PageLock.Add(Services.Archive.AdNum);
        bool locked = GetRemainingAdsCount() >= 1;
        pagelock.Node.Scaled(1);
        pagelock.Glance();
        Node["notice"].Show(locked);
        if (!locked)
            return;
        pagelock.Node.Turned(0);
        Node["bg"].Alpha = 0.2f;
        Node.Alpha = 1;
        if (!isUnlocked)
            pagelock.Squash();
    }

    public int GetRemainingAdsCount() => Services.Player.PageLock[pageIndex];

    public void AddOnShowAdListener(Action action) => OnShowAd += action;

    public void RemoveOnShowAdListener(Action action) => OnShowAd -= action;

    public void RemoveAllOnShowAdListener() => OnShowAd = null;

    /// <summary>Where the lock screen is, in the menu's own units.</summary>
    public Vector2 GetGlobalOffset() => Page.Node.ToLocal((Vector2)Node.Position);

    public void UnlockAnim()
    {
        Log.Info("增加了关卡上限");
        // Waits for ThanksAnimEvent, which a tap on the cartoon raises, so the limit does not rise
        // as soon as the video ends.
        Services.Player.UnlockLevelUpperLimit += LevelId.LevelsPerPage;
        Services.Archive.SaveFile();
    }

    /// <param name="isLast">The page is still locked, so the fourth cartoon may come up too.</param>
    public void ShowThanksAnim(bool isLast)
    {
        // A page that is still locked draws from indexes 0 to 3, an open one from 0 to 2, which
        // leaves out the last panel.
        string name = ThanksPanels[Rand.Int(0, isLast ? ThanksPanels.Length : ThanksPanels.Length - 1)];
        CreateOverMenu("ThanksPrefab/" + name)?.Get<IThanksAnim>().Play(fadeIn: true);
        ThanksAnimEvent.Register(UnlockAnim);
    }

    protected override void OnEnable()
    {
        canClick = true;
        // Japanese counts as well, because the GG label is written in Chinese characters; players
        // in other languages see "AD".
        bool readsHan = Services.Player.Language is Language.Chinese or Language.ChineseSimplified or Language.ChineseTraditional or Language.Japanese;
        GGRt.Show(readsHan);
        ADRt.Show(!readsHan);
    }

    /// <summary>
    /// The event is reached through its type and does not end with this object, so a handler left
    /// on it would still be called after the lock is gone.
    /// </summary>
    protected override void OnDestroy() => ThanksAnimEvent.Unregister(UnlockAnim);

    /// <summary>
    /// Returns null when the template does not load. The copy goes under the menu page and takes
    /// the last part of the path as its name: "ThanksPrefab/thanksColaPanel" gives
    /// "thanksColaPanel(Clone)".
    /// </summary>
    Node? CreateOverMenu(string name) =>
        Services.Resources.Load<Template>(ObjectFolder + name)?.Create(Path.GetFileName(name) + "(Clone)", Page.Node);

    void Rattle()
    {
        if (!canClick || GetRemainingAdsCount() < 1)
            return;
        canClick = false;
        Log.Info($"可点击{canClick}:{GetRemainingAdsCount()}");
        pagelock.Shake(() => canClick = true);
    }

    void AskForVideo()
    {
        if (!canClick)
            return;
        _PlaySFX("anjian1");
        if (!VideoRequest.RequireNetwork())
            return;
        // Listeners hear of the request once the network is there, before it is known whether a
        // video will come.
        OnShowAd?.Invoke();
        Services.Player.FirstClickAds = true;
        Services.Tutorials.RemoveTutorial(TutorialKey.AdsTutorial);
        canClick = false;
        Log.Info($"初始广告{GetRemainingAdsCount()}");
        if (GetRemainingAdsCount() < 1)
            return;
        var ads = Services.Ads;
        // The ad service holds one callback of each kind, so each request points them at the lock
        // that asked.
        ads.onGetReward = OnVideoEnded;
        ads.onGetRewardSkip = BackToMenu;
        // BackToMenu is also the way out when no video comes, so a failed request gives back taps
        // and music just as a skipped video does.
        VideoRequest.Start(ads.LoadRewardAd, ads.ShowRewardAd, BackToMenu);
    }

    void BackToMenu()
    {
        canClick = true;
        Time.Scale = 1;
        Services.Audio.AudioBlock = false;
        Services.Audio.BGM.Play();
    }

    void OnVideoEnded(bool earned)
    {
        // Comes before the check, so that taps, time and music return even when nothing was
        // earned.
        BackToMenu();
        if (!earned)
            return;
        // Lowered and saved before anything is shown: 2 becomes 1 and the page stays shut, 1
        // becomes 0 and Unlock runs.
        int remaining = --Services.Player.PageLock[pageIndex];
        Services.Archive.SaveFile();
        Log.Info("获取奖励回调");
        Page.ClearOtherThanksPage();
        Log.Info($"广告播放完，剩余数量: {remaining}");
        if (remaining == 0 && !isUnlocked)
            Unlock();
        Services.Records.RecordAddLockNum();
        Log.Info($"剩余： {remaining}");
        ShowThanksAnim(isLast: remaining > 0);
    }

    void Unlock()
    {
        isUnlocked = true;
        Log.Info("数量为0,获取奖励");
        // The squash loops without end, so it is stopped as the lock is hidden.
        pagelock.Node.KillTweens();
        pagelock.Node.Hide();
        Node["notice"].Hide();
        CreateOverMenu("pageLockIconAnimPrefab/pageLockIconAnimPanel");
        Services.Audio.BGM.FadeVolumeTo(1);
        Page.UpdatePage();
    }
}
