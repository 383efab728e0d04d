namespace Plinkaroo.Menus;

/// <summary>The title screen's pulsing button, which enters at the first touch.</summary>
sealed class UILoginPageButtonHandle : Controller
{
    protected override void OnStart() => Node.ScaleTo(1.15f, 0.45f).Ease(Ease.InOutSine).Yoyo(-1);

    public override void OnPointerDown(PointerEvent e)
    {
        if (!Services.UI.IsEnterGame)
            return;
        // A second finger must not close the menu's next panel.
        Enabled = false;
        Node.KillTweens();
        Vibrate();
        Services.UI.CloseCurrentPanel();
    }
}
