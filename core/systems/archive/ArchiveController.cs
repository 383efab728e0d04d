namespace Plinkaroo.Core;

/// <summary>Shows the notice that progress cannot be saved once the game has been entered: the first save comes before there is a screen for it.</summary>
sealed class ArchiveController : Component
{
    public bool IsNoticeDue { get; set; }

    protected override void OnFrame()
    {
        if (!IsNoticeDue || !Services.UI.IsEnterGame)
            return;
        IsNoticeDue = false;
        Services.UI.ShowNotice(ArchiveSystem.UnsavedNotice);
    }
}
