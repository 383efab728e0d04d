/*
 * Keeps two flags, for the pointer being over the button and for it being pressed, and calls a
 * matching callback after each change, so a handler already reads the new flag.
 */
namespace Plinkaroo.LevelPlay;

/// <summary>A button that also reports presses, releases and the pointer's coming and going.</summary>
public class UIButton : Button
{
    public Action? OnPointerEnterButton;
    public Action? OnPointerExitButton;
    public Action? OnPointerDownButton;
    public Action? OnPointerUpButton;
    public bool isIn;
    public bool isDown;

    public override void OnPointerDown(PointerEvent e)
    {
        base.OnPointerDown(e);
        isDown = true;
        OnPointerDownButton?.Invoke();
    }

    public override void OnPointerUp(PointerEvent e)
    {
        base.OnPointerUp(e);
        isDown = false;
        OnPointerUpButton?.Invoke();
    }

    public override void OnPointerEnter(PointerEvent e)
    {
        isIn = true;
        OnPointerEnterButton?.Invoke();
    }

    public override void OnPointerExit(PointerEvent e)
    {
        // A pointer that leaves during a press clears isIn only; isDown waits for OnPointerUp.
        isIn = false;
        OnPointerExitButton?.Invoke();
    }
}
