/*
 * Shows windows above the panel stack. Notices wait hidden in a queue whose front is the visible
 * one, and the top panel is paused until the queue is empty. Temporary windows share one slot, and
 * opening the next closes the one in it. Both kinds are made from templates by FindWindow and
 * Create.
 */
namespace Plinkaroo.Core;

// The windows that lie over the stack: the notice queue and the temporary slot.
public sealed partial class UISystem
{
    readonly Queue<NoticePanel> mNoticePanelContainer = [];
    TempPanel? mTempPanel;

    public void ShowNotice(string noticeName)
    {
        if (CreateWindow(noticeName) is not { } window)
            return;
        // With A on show, a new notice B is created hidden and the count becomes 2, so nothing
        // else happens until CloseCurrentNotice removes A and shows B.
        mNoticePanelContainer.Enqueue(window.Hide().Get<NoticePanel>());
        if (mNoticePanelContainer.Count > 1)
            return;
        EnterFrontNotice();
        Top?.OnPause();
    }

    public void CloseCurrentNotice()
    {
        if (!mNoticePanelContainer.TryDequeue(out var notice))
            return;
        notice.Node.DestroyNow();
        if (mNoticePanelContainer.Count == 0)
        {
            Top?.OnResume(null);
            return;
        }
        // The top panel is paused again for the next notice, which also covers a panel that came
        // to the top since the last one.
        Top?.OnPause();
        EnterFrontNotice();
    }

    public void ShowConfirmPanel(string confirmPanelName, Action? onConfirmEnter = null, Action? onConfirmCancle = null)
    {
        // The template is looked up before the slot is cleared, so an unknown name leaves the
        // current window open.
        if (FindWindow(confirmPanelName) is not { } template)
            return;
        CloseCurrentTempPanel();
        var panel = Create(template, confirmPanelName).Get<ConfirmPanel>();
        // The slot and both handlers are set before OnEnter, so the window may already answer or
        // close itself there.
        mTempPanel = panel;
        panel.OnConfirmEnter += onConfirmEnter;
        panel.OnConfirmCancle += onConfirmCancle;
        panel.OnEnter();
    }

    public void ShowLoadingPanel(float loadingTime, string endText, Action? endAction = null, Action? updateAction = null)
    {
        // The mask is in the slot before it starts to wait, since its first step may already close it.
        mTempPanel = OpenTempWindow("LoadMask");
        mTempPanel?.Node.Get<ILoadMask>().SetData(loadingTime, endText, endAction, updateAction);
    }

    public void CloseCurrentTempPanel()
    {
        // The slot is emptied before OnExit runs, so a window that OnExit opens keeps the slot,
        // and a nested call does not close this one twice.
        var window = mTempPanel;
        mTempPanel = null;
        if (!window.IsAlive())
            return;
        window.OnExit();
        window.StopAllRoutines();
    }

    public void ShowAntiAddictionNoInternetPanel()
    {
        const string Name = "AntiAddictionNoInternetPanel";
        OpenTempWindow(Name)?.Node.Named(Name);
    }

    public void ShowImmediateTimeoutPanel(string endText, Action? endAction = null)
    {
        CloseCurrentTempPanel();
        // The action runs before the warning is created, and runs even if the warning's template
        // is missing.
        endAction?.Invoke();
        if (CreateWindow("WarningWin")?["bg/Image/Text"] is not { } text)
            return;
        text.Get<LocalizationComponent>().localizationText = endText;
        // A message has a text of its own in the table; anything else is an error code.
        text.Get<Label>().Text = Services.Localization.languageDict?.GetValueOrDefault(endText) ?? $"广告请求失败 (错误码 ={endText})";
    }

    void EnterFrontNotice()
    {
        var notice = mNoticePanelContainer.Peek();
        notice.Node.Show();
        notice.OnEnter();
    }

    /// <summary>
    /// Closes the current window first, so an unknown name leaves the slot empty. The new window is
    /// only returned; putting it in the slot is up to the caller.
    /// </summary>
    TempPanel? OpenTempWindow(string name)
    {
        CloseCurrentTempPanel();
        var window = CreateWindow(name)?.Show().Get<TempPanel>();
        window?.OnEnter();
        return window;
    }

    Node? CreateWindow(string name) => FindWindow(name) is { } template ? Create(template, name) : null;

    Node Create(Template template, string name) => template.Create(name + "(Clone)", MainCanvas);

    static Template? FindWindow(string name)
    {
        var template = Services.Resources.Load<Template>($"{VornConfigModel.COMMON_PREFAB_PATH}/{name}");
        if (template is null)
            Log.Error("未找到临时窗口：" + name);
        return template;
    }
}
