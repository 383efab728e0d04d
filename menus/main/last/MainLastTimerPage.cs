/*
 * Chooses which of three sibling views to show after the last level. OnStart shows "other" at once
 * and asks for the latest version; OnVersion then switches to the poster, requests the remaining
 * days, or leaves "other" in place. Both answers can arrive late, so each continuation checks that
 * the page is still alive before it touches a node. The decorative animations run on their own,
 * whichever view is shown.
 */
namespace Plinkaroo.Menus;

/// <summary>The page after the last level: the days until the next update, a poster if it is out already, or else "more to come".</summary>
sealed class MainLastTimerPage : BaseArea
{
    Node btn_tiktok = null!, eyeballL = null!, eyeballR = null!;

    protected override void OnCreate()
    {
        btn_tiktok = Node["other/btn"].OnClick(() => OnTikTokClick(ischinese: true));
        eyeballL = Node["timer/day/eyeL"][0];
        eyeballR = Node["timer/day/eyeR"][0];
    }

    protected override void OnEnable()
    {
        // Japanese is included because it writes the day with the same character as Chinese.
        bool usesHan = Services.Player.Language is Language.Chinese or Language.ChineseSimplified or Language.ChineseTraditional or Language.Japanese;
        Node["timer/day/day_cn"].Show(usesHan);
        Node["timer/day/day_en"].Show(!usesHan);
    }

    protected override void OnStart()
    {
        ShowView("other");
        CanUnlockAnim();
        this.GetSystem<IClientSystem>().CheckLatestVersionWithRemoteInfo(OnVersion);
        InitAnim();
    }

    void OnVersion(bool needUpdate, string latestVersion)
    {
        if (!this.IsAlive())
            return;
        // Goes first, so the poster appears even if the version text cannot be parsed. The parsing
        // below matters only when no update is needed, and on failure the view from OnStart stays.
        if (needUpdate)
        {
            Log.Info("要更新，显示海报");
            ShowView("update");
        }
        else if (!Version.TryParse(BuildInfo.Version, out var local) || !Version.TryParse(latestVersion, out var latest))
        {
            Log.Warning("版本格式无法解析，默认显示other页面");
        }
        else if (local == latest)
        {
            Log.Info("当前版本等于线上版本，发起倒计时请求");
            RequestDays();
        }
        else
        {
            Log.Info("当前版本高于线上版本，显示显示other页面");
        }
    }

    async void RequestDays()
    {
        float? answer = await RemainingDaysClient.TryRequestRemainingDaysWithRetry();
        // The page may have been destroyed during the wait, and its nodes must not be used after
        // that.
        if (!this.IsAlive())
            return;
        if (answer is { } days)
            UpdateCountdownUI(days);
        else
            ShowFailUI();
    }

    void ShowFailUI() => ShowView("other");

    /// <summary>An inactive page can be written to as well, so it shows the days when it is next enabled.</summary>
    void UpdateCountdownUI(float days)
    {
        Log.Info($"刷新：{days:F5} 天");
        Log.Info(Node.ActiveInTree ? "获取成功，直接显示" : "存在缓存，显示");
        // Rounds up, so 2.1 days read 3 and 0.2 still read 1. A date already past gives a negative
        // number, which is shown as 0.
        Node["timer/num"].Get<Label>().Text = $"{Math.Max(0, Maths.CeilToInt(days))}";
        ShowView("timer");
    }

    /// <summary>
    /// Hides the other two views in the same pass, so exactly one of the three is visible. The
    /// names must match the root's children.
    /// </summary>
    void ShowView(string shown)
    {
        foreach (string view in (string[])["timer", "update", "other"])
            Node[view].Show(view == shown);
    }

    void CanUnlockAnim() => btn_tiktok.ScaleTo(1.1f, 0.45f).Ease(Ease.InOutSine).Yoyo(-1);

    void InitAnim()
    {
        Node["update/bg/icon"].ScaleTo(1.1f, 0.2f).Ease(Ease.InOutSine).Yoyo(-1);
        Node["update/bg/lineL"][0].LocalMoveXTo(-50, 0.2f).Yoyo(-1);
        Node["update/bg/lineR"][0].LocalMoveXTo(50, 0.2f).Yoyo(-1);
        EyeRandom();
    }

    void EyeRandom()
    {
        // One offset for both pupils, 15 units from the centre, makes the eyes look the same way.
        var look = Rand.OnUnitCircle * 15;
        float seconds = Rand.Float(0.1f, 0.5f);
        eyeballL.LocalMoveTo(look, seconds);
        eyeballR.LocalMoveTo(look, seconds);
        // Counts the move itself into the wait, so the eyes rest for one to two seconds before the
        // next look.
        Node.After(seconds + Rand.Float(1, 2), EyeRandom);
    }

    void OnTikTokClick(bool ischinese)
    {
        _CheckSFX("anjian1");
        this.OpenLink(ischinese ? "douyin" : "tiktok");
    }
}
