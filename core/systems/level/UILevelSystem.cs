/*
 * Runs pages under the GameUI canvas through the shared create and tear-down steps, and pauses
 * them by switching their input off before each page's own hook runs.
 */
namespace Plinkaroo.Core;

/// <inheritdoc cref="IUILevelSystem"/>
public sealed class UILevelSystem : PageSystem<UILevel>, IUILevelSystem
{
    public void EnterUILevel(check levelCheck)
    {
        Log.Info(levelCheck.Page);
        Enter(levelCheck);
    }

    public void ExitUILevel() => Exit();

    public void PauseUILevel()
    {
        foreach (var page in Pages)
        {
            page.Node.GetOrAdd<CanvasGroup>().Interactable = false;
            Log.Guard(page.OnPause, page);
        }
    }

    public void ResumeUILevel()
    {
        foreach (var page in Pages)
        {
            page.Node.GetOrAdd<CanvasGroup>().Interactable = true;
            Log.Guard(page.OnResume, page);
        }
    }

    /// <summary>
    /// Enter, Exit and Pages read Root, so none of them works before this has run.
    /// </summary>
    protected override void OnInit() => Root = MainScene.Current.GameUI;
}
