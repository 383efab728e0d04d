namespace Plinkaroo.Engine;

/// <summary>A value that runs from left to right, shown by a fill and a handle. Turn the object for another direction.</summary>
public class Slider : Component
{
    float current;

    /// <summary>From the handle's pivot to the finger, so that a grabbed handle does not jump.</summary>
    [Transient] float grip;

    /// <summary>Raised whenever the value changes, by finger or by code.</summary>
    public event Action<float>? Changed;

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    public bool WholeNumbers { get; set; }

    public bool Interactable { get; set; } = true;

    bool displayOnly;

    /// <summary>
    /// Only shows its value, as a health or progress bar does: not interactable, and none of its pictures takes a press, so
    /// presses go to what lies under it. Parts added to it after this is set are covered too, once it starts.
    /// </summary>
    public bool DisplayOnly
    {
        get => displayOnly;
        set
        {
            displayOnly = value;
            if (!value)
                return;
            Interactable = false;
            Node?.NoHit();
        }
    }

    /// <summary>A filled image gets the ratio as its amount; anything else is stretched over that share of its parent.</summary>
    public Node? Fill { get; set; }

    /// <summary>Moves between the left and right edges of its parent.</summary>
    public Node? Handle { get; set; }

    public float Value
    {
        get => Maths.Clamp(current, Min, Max);
        set
        {
            float before = Value;
            SetSilently(value);
            if (Value != before)
                Changed?.Invoke(Value);
        }
    }

    /// <summary>The value as a share of the range.</summary>
    public float Ratio => Maths.InverseLerp(Min, Max, Value);

    Node Track => (Handle ?? Fill)?.Parent ?? Node;

    public void SetSilently(float value)
    {
        current = WholeNumbers ? MathF.Round(value) : value;
        Show();
    }

    public override void OnPointerDown(PointerEvent e)
    {
        bool onHandle = Handle is not null && Handle.Rect.Contains(e.LocalIn(Handle));
        grip = onHandle ? e.LocalIn(Track).x - Handle!.LocalPosition.x : 0;
        if (!onHandle)
            OnDrag(e);
    }

    public override void OnPotentialDrag(PointerEvent e) => e.UseDragThreshold = false;

    public override void OnDrag(PointerEvent e)
    {
        if (Interactable)
            Value = Maths.Remap(e.LocalIn(Track).x - grip, Track.Rect.xMin, Track.Rect.xMax, Min, Max);
    }

    protected override void OnStart()
    {
        if (displayOnly)
            Node.NoHit();
        Show();
    }

    void Show()
    {
        if (Fill?.GetOrNull<Image>() is { Fill: not Engine.Fill.None } image)
            image.FillAmount = Ratio;
        else if (Fill is not null)
            Fill.AnchorMax = Fill.AnchorMax.WithX(Ratio);
        Handle?.AnchoredTo(Ratio, 0.5f);
    }
}
