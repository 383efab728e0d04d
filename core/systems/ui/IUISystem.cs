namespace Plinkaroo.Core;

/// <summary>The stack of full-screen panels, the queue of notices over it and the one slot for a temporary window.</summary>
public interface IUISystem : ISystem
{
    /// <summary>Set by the splash once the menu and the title screen are up.</summary>
    bool IsEnterGame { get; set; }

    Canvas MainCanvas { get; }

    /// <summary>Screen pixels per canvas unit.</summary>
    float UIScale { get; }

    /// <summary>Creates the splash, which leads on to the menu.</summary>
    void EnterGame();

    /// <summary>Hides and pauses the top panel and opens the named one.</summary>
    void ShowPanel(string panelName);

    /// <summary>Opens the named panel; the one below gets no call.</summary>
    void OnlyShowPanel(string panelName);

    /// <summary>Closes the top panel, keeping it for reuse if asked, and resumes the one below. The menu never closes.</summary>
    void CloseCurrentPanel(bool needCache = false);

    /// <summary>Closes the top panel; the one below gets no call.</summary>
    void OnlyCloseCurrentPanel(bool needCache = false);

    /// <summary>Closes every panel above the menu and resumes it.</summary>
    void ReturnToMainPage();

    void ShowNotice(string noticeName);
    void CloseCurrentNotice();
    void ShowConfirmPanel(string confirmPanelName, Action? onConfirmEnter = null, Action? onConfirmCancle = null);

    /// <summary>Opens the loading mask, which calls the update action while it waits and the end action when the time runs out.</summary>
    void ShowLoadingPanel(float loadingTime, string endText, Action? endAction = null, Action? updateAction = null);

    void CloseCurrentTempPanel();
    void ShowAntiAddictionNoInternetPanel();
    Node? GetTopUI();

    /// <summary>Gives a rectangle a top inset on tall and wide screens.</summary>
    void SetUITopAdapt(Node rt);

    /// <summary>0 when the canvas scales by width, 1 by height.</summary>
    float GetCanvasScaleMatch();

    /// <summary>Runs the action and shows the warning window at once.</summary>
    void ShowImmediateTimeoutPanel(string endText, Action? endAction = null);
}
