/*
 * Turns pointer events into clicks and a held look: a press stores the graphic's colour and
 * darkens it, and release or disabling puts it back. While dimmed is not null, the graphic is
 * dark.
 */
namespace Plinkaroo.Engine;

/// <summary>Raises an event when its object is clicked, and darkens its graphic while it is held.</summary>
public class Button : Component
{
    const float HeldBrightness = 0.88f;

    [Transient] Graphic? dimmed;
    [Transient] Color undimmed;

    public event Action? Clicked;

    public bool Interactable { get; set; } = true;

    public bool DimsWhileHeld { get; set; } = true;

    /// <summary>Does what a click does.</summary>
    public void Click()
    {
        if (Interactable && IsLive)
            Clicked?.Invoke();
    }

    public void RemoveListeners() => Clicked = null;

    public override void OnPointerDown(PointerEvent e)
    {
        // A second press during a hold must stop here, or the dark colour would be saved as the
        // one to restore.
        if (!Interactable || !DimsWhileHeld || dimmed is not null || !Node.TryGet(out dimmed))
            return;
        undimmed = dimmed.Color;
        dimmed.Color = (undimmed * HeldBrightness).WithAlpha(undimmed.a);
    }

    public override void OnPointerUp(PointerEvent e) => Undim();

    public override void OnClick(PointerEvent e) => Click();

    protected override void OnDisable() => Undim();

    void Undim()
    {
        // Takes the present alpha, so a fade that ran during the hold is not undone.
        dimmed?.Color = undimmed.WithAlpha(dimmed.Alpha);
        dimmed = null;
    }
}
