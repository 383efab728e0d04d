/*
 * Counts down the notice, fades it out, closes the panel and enters the game, all in one routine
 * started by OnStart. Opening the age advice pauses the count through stopTimer, and closing it
 * resumes from where it stood.
 */
using System.Collections;

namespace Plinkaroo.Online;

/// <summary>The healthy-play notice that stands for five seconds before the splash.</summary>
public sealed class FangChenMiPanel : BasePanel
{
    const float NoticeSeconds = 5;

    CanvasGroup fcm = null!;
    Node ageTips = null!;
    bool stopTimer;
    bool canOpenTips = true;

    static IUISystem UI => Services.UI;

    /// <summary>
    /// Looked up afresh at each step, so a quit notice that opens midway also holds the count.
    /// </summary>
    static bool IsQuitNoticeOpen => UI.MainCanvas.Node.Children.Any(child => child.Active && child.Has<AntiAddictionQuitPanel>());

    public void ShowAgeTips()
    {
        if (canOpenTips)
            SetAgeTipsShown(true);
    }

    public void HideAgeTips() => SetAgeTipsShown(false);

    protected override void OnCreate()
    {
        fcm = Node["fcm"].Get<CanvasGroup>();
        ageTips = Node["AgeTips"];
    }

    protected override void OnStart() => StartRoutine(TipsDelayCoroutine());

    void SetAgeTipsShown(bool shown)
    {
        stopTimer = shown;
        // The notice behind ignores input while the advice is open.
        fcm.Interactable = !shown;
        ageTips.Show(shown);
    }

    IEnumerator TipsDelayCoroutine()
    {
        for (float timer = 0; timer < NoticeSeconds;)
        {
            yield return Wait.FixedStep;
            if (!stopTimer && !IsQuitNoticeOpen)
                timer += Time.FixedStep;
        }
        yield return null;
        // Set before the fade, so the advice can no longer open over a panel about to close.
        canOpenTips = false;
        yield return fcm.FadeTo(0, 0.6f);
        UI.CloseCurrentPanel(false);
        UI.EnterGame();
    }
}
