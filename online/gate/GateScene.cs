namespace Plinkaroo.Online;

/// <summary>Base of the screens that come before a language can be chosen. They say everything in Chinese with English beneath.</summary>
abstract class GateScene : Template
{
    public override Sheet Art => Sheet.Load(GetType().Assembly, "Gate.svg");

    protected override void Prepare(Node root) => root.Stretch();

    /// <summary>A short text in both languages, centred on its position.</summary>
    protected static Node Heading(Node parent, string chinese, string english, float size)
    {
        var both = parent.Child("Heading");
        both.Label(chinese, size).Named("Chinese").At(0, size * 0.38f);
        both.Label(english, size * 0.58f).Named("English").At(0, size * -0.62f);
        return both;
    }

    /// <summary>A wrapped text in both languages that shrinks to fit the given size.</summary>
    protected static Node Paragraph(Node parent, string chinese, string english, Vector2 size, Align align = Align.Center)
    {
        const float ChineseShare = 0.47f;
        const float EnglishShare = 0.5f;
        var both = parent.Child("Paragraph").Sized(size);
        both.Label(chinese, 54, align: align, bold: false).Named("Chinese")
            .AnchoredTo(0.5f, 1).Pivoted(0.5f, 1).Sized(size.x, size.y * ChineseShare);
        both.Label(english, 46, align: align).Named("English")
            .AnchoredTo(0.5f, 0).Pivoted(0.5f, 0).Sized(size.x, size.y * EnglishShare).Faded(0.85f);
        return both;
    }

    /// <summary>A window that can only be left by quitting.</summary>
    protected static void DeadEnd(Node root, string picture, (string Chinese, string English) title, (string Chinese, string English) reason)
    {
        root.Veil();
        var window = root.Window("ExitGame", 1220, 1500).At(0, -80);
        window.Image(picture).At(0, 690);
        Heading(window, title.Chinese, title.English, 92).At(0, 290);
        Paragraph(window, reason.Chinese, reason.English, (1000, 480)).At(0, -100);
        window.BilingualButton("BtnQuit", "退出游戏", "Quit", 620, color: Hue.Pink).At(0, -520);
    }
}
