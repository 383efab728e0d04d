namespace Plinkaroo.Engine;

/// <summary>A switch that a click flips.</summary>
public class Toggle : Component
{
    bool isOn;

    /// <summary>Raised whenever the state changes, by finger or by code.</summary>
    public event Action<bool>? Changed;

    public bool Interactable { get; set; } = true;

    /// <summary>Shown while the switch is on.</summary>
    public Node? Mark { get; set; }

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value)
                return;
            isOn = value;
            Mark?.Show(value);
            Changed?.Invoke(value);
        }
    }

    public override void OnClick(PointerEvent e)
    {
        if (Interactable)
            IsOn = !IsOn;
    }

    protected override void OnStart() => Mark?.Show(isOn);
}
