namespace Plinkaroo.Engine;

/// <summary>The chainable calls that templates add text with.</summary>
public static class LabelLayout
{
    static readonly Color Ink = Color.Hex("#5a2850");

    /// <summary>Adds a child "Text": one line centred on its position, or, once it is given a size, wrapped and shrunk to fit that.</summary>
    public static Node Label(this Node parent, string text, float size, Color? color = null, Align align = Align.Center, bool bold = true) =>
        parent.Child("Text").With(new Label { Text = text, FontSize = size, Color = color ?? Ink, Align = align, Bold = bold });

    /// <summary>Outlines the object's label, by default in the art's ink.</summary>
    public static Node TextOutline(this Node node, float width, Color? color = null)
    {
        var label = node.Get<Label>();
        label.OutlineWidth = width;
        label.OutlineColor = color ?? Ink;
        return node;
    }

    /// <summary>Makes an image or hit area an input field, with the children "Placeholder" and "Text Area/Text".</summary>
    public static Node AsInputField(this Node node, float size, string placeholder = "", bool multiLine = false, float margin = 30)
    {
        var align = multiLine ? Align.TopLeft : Align.Left;
        var hint = node.Label(placeholder, size, Ink.WithAlpha(0.4f), align, bold: false).Named("Placeholder").Stretch(margin).Get<Label>();
        var area = node.Child("Text Area").Stretch(margin).Clipping();
        var label = area.Label("", size, Ink, align, bold: false).Stretch().Get<Label>();
        label.Wraps = multiLine;
        label.BestFit = false;
        // A single line is centred, so it can use the field's whole height.
        if (!multiLine)
            area.SizeDelta = hint.Node.SizeDelta = area.SizeDelta.WithY(0);
        var caret = label.Node.Box("Caret", Ink).AnchoredTo(0, 1).Sized(size / 12, size * 1.1f).NoHit();
        return node.With(new InputField { Label = label, Caret = caret.Hide(), Placeholder = hint, MultiLine = multiLine });
    }
}
