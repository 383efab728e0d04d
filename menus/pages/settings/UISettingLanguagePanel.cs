/*
 * Builds the tap handlers for the language buttons and keeps a marker on the chosen one. OnCreate
 * walks Choices and finds each button by the name that ButtonName derives, so that table and the
 * node names must agree. OnEnable places the marker from the player's saved language, and
 * OnSelectLanguage moves it on a tap, switches the localization and has the UISettingPage above
 * refresh its texts. A choice leaves the list open.
 */
namespace Plinkaroo.Menus;

/// <summary>The list of languages, with a marker on the current one. A tap beside the list closes it.</summary>
sealed class UISettingLanguagePanel : Controller
{
    /// <summary>Each language with its name for itself.</summary>
    public static readonly (Language Language, string Caption)[] Choices =
    [
        (Language.English, "English"), (Language.ChineseSimplified, "简体中文"), (Language.ChineseTraditional, "繁體中文"), (Language.Japanese, "日本語"),
        (Language.Spanish, "Español"), (Language.Portuguese, "Português"), (Language.Korean, "한국어"), (Language.German, "Deutsch"),
        (Language.French, "Français"), (Language.Turkish, "Türkçe"), (Language.Italian, "Italiano"), (Language.Thai, "ไทย"),
        (Language.Arabic, "العربية"), (Language.Russian, "Русский"), (Language.Indonesian, "Indonesia"), (Language.Dutch, "Nederlands"),
        (Language.Swedish, "Svenska"), (Language.Polish, "Polski"), (Language.Hebrew, "עברית"), (Language.Vietnamese, "Tiếng Việt"),
        (Language.Norwegian, "Norsk"), (Language.Greek, "Ελληνικά"), (Language.Danish, "Dansk"), (Language.Finnish, "Suomi"),
        (Language.Czech, "Čeština"), (Language.Hungarian, "Magyar"), (Language.Ukrainian, "Українська"),
    ];

    Node Content => Node["Scroll View/Viewport/Content"];

    Node selectedTr => Content["SelectedImg"];

    /// <summary>
    /// The name comes from the enum member, so Language.German gives "Btn_German". Chinese has no
    /// entry in Choices, but it shares the simplified button and so still finds a marker position.
    /// </summary>
    public static string ButtonName(Language language) => language switch
    {
        Language.Chinese or Language.ChineseSimplified => "Btn_Chinese",
        Language.ChineseTraditional => "Btn_ChineseF",
        _ => $"Btn_{language}",
    };

    protected override void OnCreate()
    {
        foreach (var (language, _) in Choices)
        {
            var button = Content["Window"][ButtonName(language)];
            button.OnClick(() => OnSelectLanguage(button, language));
        }
    }

    protected override void OnEnable()
    {
        Node.Faded(0).FadeTo(0.5f, 0.2f);
        // With no button for the saved language, the marker stays where it was.
        if (Content["Window"].Find(ButtonName(Services.Player.Language)) is { } current)
            selectedTr.Position = current.Position;
    }

    public override void OnPointerDown(PointerEvent e) { }

    /// <summary>
    /// A null PressHit makes the comparison false, so only a press known to lie outside the scroll
    /// view closes the list.
    /// </summary>
    public override void OnPointerUp(PointerEvent e)
    {
        // A drag that scrolls the list ends the press too.
        if (e.PressHit?.IsUnder(Node["Scroll View"]) == false)
            Node.Hide();
    }

    void OnSelectLanguage(Node selectedButton, Language language)
    {
        Vibrate();
        _PlaySFX("fanhuijian");
        selectedTr.Position = selectedButton.Position;
        // The language changes before Relocalize, which sets the page's texts again.
        Services.Localization.SetLocalization(language);
        Node.InParents<UISettingPage>().Relocalize();
    }
}
