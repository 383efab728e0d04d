/*
 * Builds the settings page: the switches, the bar for clearing the records, the version text, and
 * two hidden panels for the language and the clearing question. The nodes carry the names and
 * nesting by which SettingButton and ClearPanel find them, so a rename here has to be made there
 * as well. Card numbers and language choices are read from the panel classes and not repeated
 * here.
 */
namespace Plinkaroo.Menus;

[Template("prefabs/ui/page/settingPage")]
sealed class SettingsScene() : MenuTemplate("Pages.svg")
{
    protected override void Build(Node root)
    {
        BarPage(root.With<UISettingPage>(), "设置", Hue.Sky);
        root.RoundButton("btnback", "back", 200).At(-600, 1060);
        root.RoundButton("BtnGlobe", "globe", 200).At(600, 1060);
        Switch(root, "Btn_Audio", "speaker").At(-390, 400);
        Switch(root, "Btn_Vibrate", "buzz").At(0, 400);
        Switch(root, "Btn_Language", "globe").At(390, 400);
        Switch(root, "Btn_Bug", "report").At(0, 40);
        root.Image("verovCalm").Named("Verov").At(0, -190).Scaled(0.85f);
        var clear = root.Image("clearBar").Named("ClearData").At(0, -720);
        // Starts empty. The fill, broom and caption lie over the bar, and NoHit on the first two
        // lets a press reach it.
        clear.Image("clearFill").Named("fill").Filled(Fill.FromLeft, 0).NoHit();
        clear.Image("broom").At(-420, 4).Scaled(0.6f).NoHit();
        clear.Localized("长按清除所有记录", 68).Sized(790, 112).At(70, 0);
        root.HitArea("Version", 600, 150).At(0, -980).Label("", 56, Hue.Slate).Named("Info");
        root.RoundButton("BtnPrivacy", "notice", 160).At(500, -980);
        BuildLanguages(root.Child("LanguagePanel").Hide().Veil(0).With<UISettingLanguagePanel>());
        // Built hidden, and ClearPanel.ShowPanel only fades the panel in and lets it take hits, so
        // the node itself has to be shown separately.
        BuildClearPanel(root.Child("ClearPanel").Hide().Veil(0).With<ClearPanel>());
    }

    static Node Switch(Node root, string name, string glyph)
    {
        var button = root.Child(name).With<SettingButton>();
        // Each state has its own "Ban" mark, because ShowPressed swaps the whole plate and a
        // single mark would vanish with it.
        button.Plate("StateUp", glyph, 340).Image("ban").Named("Ban").At(-6, 16).Hide();
        button.Plate("StateDown", glyph, 340).Scaled(0.9f).Tinted(Hue.Yellow).Hide().Image("ban").Named("Ban").At(-6, 16).Hide();
        return button;
    }

    static void BuildLanguages(Node panel)
    {
        panel.Window("frame", 1240, 1840).At(0, -200);
        var view = panel.ScrollView(UiAxis.Vertical, (1120, 1600)).At(0, -220).Get<ScrollView>();
        var spots = Grid(columns: 2, rows: 14, step: (540, 170));
        // The content is 14 * 170 + 40 = 2420 high in a view of 1600, which is why it scrolls.
        // More rows need both this height and the grid above changed.
        var window = view.Content.Sized(1120, 14 * 170 + 40).Child("Window");
        // Pairs choices with 28 spots; Zip would silently drop any choice beyond them.
        foreach (var ((language, caption), spot) in UISettingLanguagePanel.Choices.Zip(spots))
            window.Well(UISettingLanguagePanel.ButtonName(language), 500, 150).At(spot).Label(caption, 62);
        // Placed beside "Window" and not in it, so the window's children remain the language
        // buttons alone.
        view.Content.Image("marker").Named("SelectedImg").NoHit();
        panel.Plate("close", "close", 180).At(560, 700);
    }

    static void BuildClearPanel(Node panel)
    {
        var question = panel.Child("CalcWindow").Window("Main", 1280, 1240);
        question.Localized("答对即可清除记录", 76).Sized(1040, 180).At(0, 440);
        var problem = question.Child("Problem").At(0, 170);
        // Num01 and Num02 stay empty here, as ShowPanel writes a new sum at each opening.
        foreach (var (name, text, x) in ((string, string, int)[])[("Num01", "", -430), ("Plus", "+", -250), ("Num02", "", -70), ("Equals", "=", 110)])
            problem.Label(text, 190, bold: true).Named(name).At(x, 0);
        problem.Image("slot").Named("Answer").At(370, 0);
        var choice = question.Child("Choice").At(0, -150);
        // The row must not be longer than ClearPanel.Sums, which is indexed with i below. Names
        // count from 1, so the card with Sums[2] = 9 is Choice03, as CheckAnswer expects.
        foreach (var (i, spot) in Row(4, (-420, 0), (420, 0)).Index())
        {
            var card = choice.Image("card").Named($"Choice0{i + 1}").At(spot).With(new UIDepth { layer = SortingLayer.GlobalUI, order = 1001 });
            card.Label($"{ClearPanel.Sums[i]}", 160, bold: true);
        }
        question.WideButton("BtnCancle", "取消", color: Hue.Teal).At(0, -440);

        var sweep = panel.Child("ClearWindow").Hide().Window("Main", 1280, 860);
        // ClearPanel scales the sweep by this node's width and reaches it as "Main/Progress/Fill".
        var fill = sweep.Image("clearBar").Named("Progress").At(0, 60).Image("clearFill").Named("Fill").Filled(Fill.FromLeft, 0);
        // Anchored to the fill's left edge, so the x that Sweep writes counts from where the fill
        // begins.
        fill.Image("broom").Named("Icon").AnchoredTo(0, 0.5f).Pivoted(0.7f, 0.3f).At(50, 80);
        // Both windows need a "BtnCancle": ClearPanel looks up one in each and connects it to
        // HidePanel.
        sweep.WideButton("BtnCancle", "取消", color: Hue.Teal).At(0, -230);
    }
}
