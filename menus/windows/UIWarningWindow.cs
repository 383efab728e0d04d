namespace Plinkaroo.Menus;

/// <summary>A message that any tap dismisses, which also resumes an open level.</summary>
public sealed class UIWarningWindow : Controller
{
    protected override void OnStart() => Node.OnClick(Dismiss);

    void Dismiss()
    {
        Node.Destroy();
        var levels = Services.Levels;
        if (levels.IsInGameLevel())
            levels.ResumeLevel();
    }
}
