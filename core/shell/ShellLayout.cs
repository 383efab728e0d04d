namespace Plinkaroo.Core;

/// <summary>The windows, buttons and labels that every panel is built from. Each call returns the object that it made.</summary>
public static class ShellLayout
{
    const float PillHeight = 220;

    static readonly Color Dusk = Color.Hex("#231447");

    /// <summary>Makes the object fill its parent, dim what is behind it and stop the pointer.</summary>
    public static Node Veil(this Node node, float alpha = 0.7f) => node.Stretch().With(new Image { Color = Dusk.WithAlpha(alpha) });

    /// <summary>Adds a cream window, at least 300 each way. Keep its content 80 from the edges, and 170 from the top under a title.</summary>
    public static Node Window(this Node parent, string name, float width, float height) =>
        parent.Image("window").Named(name).Sized(width, height);

    /// <summary>Adds a white recess, for an input field or a list.</summary>
    public static Node Well(this Node parent, string name, float width, float height) =>
        parent.Image("well").Named(name).Sized(width, height);

    /// <summary>Adds a glossy capsule, 220 high and at least 240 wide.</summary>
    public static Node Pill(this Node parent, string name, float width, Color color)
    {
        var pill = parent.Image("pill").Named(name).Sized(width, PillHeight).Tinted(color);
        pill.Image("pillGloss").AnchoredTo(0, 1).At(84, -62).NoHit();
        return pill;
    }

    /// <summary>Lays the ribbon "title" over the parent's top edge; "title/Text" shows the text of the key.</summary>
    public static Node Title(this Node parent, string key)
    {
        var ribbon = parent.Image("ribbon").Named("title").AnchoredTo(0.5f, 1).At(0, -20).NoHit();
        ribbon.Localized(key, 92, Color.White).Sized(680, 150).At(0, 28).TextOutline(9, Hue.Ink);
        return ribbon;
    }

    /// <summary>Adds a round plate with the glyph on its child "Image". It is no button, for controls that read the pointer themselves.</summary>
    public static Node Plate(this Node parent, string name, string glyph, float size = 227)
    {
        var plate = parent.Image(size > 260 ? "plateLarge" : "plate").Named(name).Sized(size, size * 240 / 227);
        // The plate's shadow lies to the lower right, so its face is a little off centre.
        plate.Image(glyph).Named("Image").Sized(Vector2.One * (size * 160 / 227)).At(new Vector2(-4, 11) * (size / 227)).NoHit();
        return plate;
    }

    public static Node RoundButton(this Node parent, string name, string glyph, float size = 227) => parent.Plate(name, glyph, size).With<Button>();

    /// <summary>Adds a capsule button, yellow by default, whose child "Text" shows the text of the key.</summary>
    public static Node WideButton(this Node parent, string name, string key, float width = 520, Color? color = null)
    {
        var button = parent.Pill(name, width, color ?? Hue.Yellow).With<Button>();
        button.Localized(key, 76).Sized(width - 130, 130).At(-3, 14);
        return button;
    }

    /// <summary>Adds a capsule button for the screens that come before the language can be chosen.</summary>
    public static Node BilingualButton(this Node parent, string name, string chinese, string english, float width = 520, Color? color = null)
    {
        var button = parent.Pill(name, width, color ?? Hue.Yellow).With<Button>();
        button.Bilingual(chinese, english, 62, width - 130, 138).At(-3, 14);
        return button;
    }

    /// <summary>Adds a red cross on the parent's top right corner.</summary>
    public static Node CloseButton(this Node parent, string name) => parent.RoundButton(name, "close", 180).AnchoredTo(1, 1).At(-60, -60);

    /// <summary>Adds a label "Text" that shows the text of the key whenever it is enabled. Give it a size to have it wrap and shrink.</summary>
    public static Node Localized(this Node parent, string key, float size, Color? color = null, Align align = Align.Center) =>
        parent.Label(key, size, color ?? Hue.Ink, align).With(new LocalizationComponent { localizationText = key });

    /// <summary>Adds "Text" in Chinese, with its child "English" smaller beneath it. Together they fill the given size.</summary>
    public static Node Bilingual(this Node parent, string chinese, string english, float size, float width, float height)
    {
        const float ChineseShare = 0.58f;
        var text = parent.Label(chinese, size, Hue.Ink, Align.Bottom).Sized(width, height * ChineseShare).Pivoted(0.5f, 1 - 0.5f / ChineseShare);
        var beneath = text.Label(english, size * 0.7f, Hue.Ink.WithAlpha(0.75f), Align.Top).Named("English");
        beneath.AnchoredTo(0.5f, 0).Pivoted(0.5f, 1).Sized(width, height * (1 - ChineseShare));
        return text;
    }
}
