namespace Plinkaroo.Menus;

/// <summary>A switch that reports its press, and its release wherever the finger is lifted.</summary>
sealed class SettingButton : Component
{
    public event Action? OnDown, OnUp;

    public override void OnPointerDown(PointerEvent e) => OnDown?.Invoke();

    public override void OnPointerUp(PointerEvent e) => OnUp?.Invoke();

    public void ShowPressed(bool pressed)
    {
        Node["StateUp"].Show(!pressed);
        Node["StateDown"].Show(pressed);
    }
}
