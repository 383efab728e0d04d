namespace Plinkaroo.Core;

/// <summary>The component on a level page's root. The level calls <see cref="Win"/> when its goal is met.</summary>
public abstract class Level : Controller
{
    const string WinPage = "winPage";

    public bool IsWin { get; private set; }

    /// <summary>Right after the page's creation hooks, before its first frame.</summary>
    public virtual void OnEnter() { }

    public virtual void OnPause() { }

    public virtual void OnResume() { }

    /// <summary>Right before the page is destroyed.</summary>
    public virtual void OnExit() => Node.KillTweens();

    /// <summary>Shows the win page and records the pass. Only the first call counts, and none after the level has been left.</summary>
    public virtual void Win()
    {
        if (IsWin || !Node.IsAlive())
            return;
        MainScene.Current.LevelRoot.LocalPosition = Vector3.Zero;
        IsWin = true;
        if (IsOnTop("InGamePanel"))
            ReplaceInLevelPanel();
        else
            ClosePanelsAndShowWinPage();
        Log.Info("📢 <color=red>[通关逻辑执行：PassCurrentLevel()]</color>");
        Services.Levels.PassCurrentLevel();
    }

    static void ReplaceInLevelPanel()
    {
        Log.Info("✅ <color=red>[栈顶是 InGamePanel：执行 OnlyClose + OnlyShow(winPage)]</color>");
        Services.UI.OnlyCloseCurrentPanel();
        Services.UI.OnlyShowPanel(WinPage);
    }

    /// <summary>A skip wins the level from under the back panel or the advertisement panel.</summary>
    static void ClosePanelsAndShowWinPage()
    {
        var top = Services.UI.GetTopUI();
        Log.Info("⚠️ <color=red>[栈顶不是 InGamePanel，进入 fallback 分支]</color>");
        Log.Info($"🎯 <color=red>[当前栈顶UI: {top?.Name ?? "null"} 活跃状态: {top?.ActiveInTree}]</color>");
        if (IsOnTop("LevelAdsPanel") || IsOnTop("GameBackPanel"))
        {
            Log.Info($"🧹 <color=red>[栈顶是 {top?.Name}，执行 Close + ResumeLevel]</color>");
            Services.UI.CloseCurrentPanel();
            Services.Levels.ResumeLevel();
        }
        Log.Info("🧨 <color=red>[fallback 中再次执行 CloseCurrentPanel()]</color>");
        Services.UI.CloseCurrentPanel();
        Log.Info("🎬 <color=red>[显示 winPage]</color>");
        Services.UI.ShowPanel(WinPage);
    }

    static bool IsOnTop(string panelName) => Services.UI.GetTopUI()?.Name.StartsWith(panelName, StringComparison.Ordinal) ?? false;
}
