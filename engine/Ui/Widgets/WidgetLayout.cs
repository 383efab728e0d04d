namespace Plinkaroo.Engine;

/// <summary>The calls that templates add ready-wired widgets with.</summary>
public static class WidgetLayout
{
    /// <summary>Adds "name/Viewport/Content". The viewport clips; the content starts at its left or top edge and fills the other axis.</summary>
    public static Node ScrollView(this Node parent, UiAxis axis, Vector2 size, string name = "Scroll View") =>
        parent.ScrollView(new ScrollView(), axis, size, name);

    /// <summary>The same around a scroll view of a derived class, or one with settings of its own.</summary>
    public static Node ScrollView(this Node parent, ScrollView view, UiAxis axis, Vector2 size, string name = "Scroll View")
    {
        var node = parent.HitArea(name, size.x, size.y);
        view.Horizontal = axis == UiAxis.Horizontal;
        view.Vertical = axis == UiAxis.Vertical;
        var start = view.Horizontal ? new Vector2(0, 0.5f) : new Vector2(0.5f, 1);
        view.Content = node.Child("Viewport").Stretch().Clipping().Child("Content").AnchoredTo(start.x, start.y).Pivoted(start.x, start.y).Sized(size);
        return node.With(view);
    }

    /// <summary>
    /// Adds a slider of the track's size with "Fill Area/Fill" and, if it has a handle, "Handle Slide Area/Handle". A
    /// <paramref name="displayOnly"/> one is a bar that shows a value and takes no presses (<see cref="Engine.Slider.DisplayOnly"/>).
    /// </summary>
    public static Node Slider(this Node parent, string track, string fill, string? handle = null, string name = "Slider", bool displayOnly = false)
    {
        var node = parent.Image(track).Named(name);
        var bar = node.Child("Fill Area").Stretch().Image(fill).Named("Fill").Stretch().Sized(node.Art[fill].Size).Filled(Fill.FromLeft);
        var slider = new Slider { Fill = bar, Interactable = handle is not null };
        if (handle is not null)
        {
            var area = node.Child("Handle Slide Area").Stretch();
            slider.Handle = area.Image(handle).Named("Handle");
            area.SizeDelta = new Vector2(-slider.Handle.Width, 0);
        }
        slider.SetSilently(0);
        node.With(slider);
        slider.DisplayOnly = displayOnly;
        return node;
    }

    /// <summary>Adds a switch whose child "Checkmark" shows while it is on.</summary>
    public static Node Toggle(this Node parent, string box, string mark, bool isOn = false)
    {
        var node = parent.Image(box);
        return node.With(new Toggle { Mark = node.Image(mark).Named("Checkmark").Show(isOn), IsOn = isOn });
    }
}
