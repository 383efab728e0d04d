using System.Diagnostics.CodeAnalysis;

namespace Plinkaroo.Engine;

/// <summary>
/// Text in a rectangle, given in reading order in any script. A rectangle with no width or no height sets no limit that way.
/// Nothing is shaped until the label is drawn or measured.
/// </summary>
public class Label : Graphic, IPreferredSize
{
    [Transient] TextLayout? shown;
    [Transient] TextLayout? measured;
    [Transient] TextPicture? picture;
    [Transient] Dictionary<int, Vector2>? offsets;

    public Label() => HitTarget = false;

    [AllowNull]
    public string Text { get; set => field = value ?? ""; } = "";

    public float FontSize { get; set; } = 60;

    public bool Bold { get; set; } = true;

    public LabelFont Font { get; set; } = LabelFont.Default;

    public Align Align { get; set; } = Align.Center;

    public bool Wraps { get; set; } = true;

    /// <summary>Shrinks text that would overflow, down to a quarter of <see cref="FontSize"/>.</summary>
    public bool BestFit { get; set; } = true;

    /// <summary>From one baseline to the next, in font sizes.</summary>
    public float LineSpacing { get; set; } = 1.25f;

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>How far the outline reaches beyond the letters.</summary>
    public float OutlineWidth { get; set; }

    /// <summary>The size at full font size, wrapped to the rectangle's width unless that is itself fitted to the text.</summary>
    public Vector2 PreferredSize
    {
        get
        {
            bool wraps = Box.Wraps && Node.GetOrNull<SizeFitter>() is not { FitsWidth: true };
            Refresh(ref measured, Box with { Width = wraps ? Node.Width : 0, Height = 0, Wraps = wraps, Shrinks = false });
            return new Vector2(measured.Width, measured.Height);
        }
    }

    internal TextLayout Layout
    {
        get
        {
            if (Refresh(ref shown, Box))
                DropPicture();
            return shown;
        }
    }

    TextBox Box => new(Node.Width, Node.Height, FontSize, Align, Wraps && Node.Width > 0, BestFit, LineSpacing);

    /// <summary>How far the character at that index of <see cref="Text"/> is drawn from its place.</summary>
    public Vector2 OffsetOf(int character) => offsets?.GetValueOrDefault(character) ?? Vector2.Zero;

    public void SetOffset(int character, Vector2 offset)
    {
        (offsets ??= [])[character] = offset;
        DropPicture();
    }

    public void ClearOffsets()
    {
        offsets = null;
        DropPicture();
    }

    protected internal override void Draw(Painter painter)
    {
        if (Text.Length == 0 || FontSize <= 0)
            return;
        var layout = Layout;
        picture ??= new TextPicture(layout, OffsetOf);
        if (picture.Blob is not { } glyphs)
            return;
        var corner = new Vector2(Node.Rect.xMin, Node.Rect.yMax);
        if (OutlineWidth > 0)
            painter.DrawText(glyphs, corner, OutlineColor.WithAlpha(OutlineColor.a * Alpha), 2 * OutlineWidth * layout.FontSize / FontSize);
        painter.DrawText(glyphs, corner, Color);
    }

    protected override void OnDestroy() => DropPicture();

    bool Refresh([NotNull] ref TextLayout? layout, TextBox box)
    {
        if (layout is not null && layout.Box == box && layout.Shaped.Text == Text && layout.Shaped.Bold == Bold && layout.Shaped.Font == Font)
            return false;
        layout = new TextLayout(ShapedText.Of(Text, Bold, Font), box);
        return true;
    }

    void DropPicture()
    {
        picture?.Dispose();
        picture = null;
    }
}
