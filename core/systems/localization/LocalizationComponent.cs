namespace Plinkaroo.Core;

/// <summary>Fills the label on its object from the current language's table whenever it is enabled. An unknown key changes nothing.</summary>
public sealed class LocalizationComponent : Controller
{
    /// <summary>A rich label, such as one with a wave, takes the table's other font.</summary>
    public bool isRichLabel;

    /// <summary>The text key, which is the text's simplified-Chinese wording.</summary>
    public string localizationText = "";

    string FontKey => isRichLabel ? "/richFont" : "/font";

    public void SetLocalization(string localText) => UpdateLocalization(localText, needReplace: false, "", "");

    /// <summary>Shows a text with a place filled in, such as a number for its "_".</summary>
    public void UpdateLocalization(string localText, bool needReplace, string oldText, string newText)
    {
        // The privacy gate shows before there are any services.
        if (Services.Localization?.languageDict is not { } table || !table.TryGetValue(localText, out var text))
            return;
        var label = Node.Get<Label>();
        // Arabic and Hebrew stay in reading order: the label lays them out from right to left.
        label.Text = needReplace ? text.Replace(oldText, newText) : text;
        label.Font = Services.Resources.Load<LabelFont>($"{VornConfigModel.FONT_RES_PATH}/{table.GetValueOrDefault(FontKey)}") ?? label.Font;
    }

    protected override void OnEnable() => SetLocalization(localizationText);
}
