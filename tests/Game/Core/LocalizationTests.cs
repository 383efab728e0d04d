/*
 * Mounts small translation tables and checks the text, font and character offsets that labels end
 * up with. StartWith hands the table over during preparation, so it is in place before the
 * services start. The tests then switch the language and read the label.
 */
namespace Plinkaroo.Tests.Core;

public sealed class LocalizationTests : CoreGame
{
    const string Texts = """
        {
          "简体中文": { "还需_秒": "还需_秒" },
          "英文": { "还需_秒": "_ s left" },
          "希伯来语": { "还需_秒": "עוד _ שניות" }
        }
        """;

    /// <summary>
    /// The underscore in the template is replaced by 15. An unknown language falls back to English,
    /// French has no table and leaves the label as it was, and the Hebrew sentence must keep the
    /// digits as 15.
    /// </summary>
    [Theory]
    [InlineData(Language.Chinese, "还需15秒")]
    [InlineData(Language.Unknown, "15 s left")]
    [InlineData(Language.Hebrew, "עוד 15 שניות")]
    [InlineData(Language.French, "untouched")]
    public void ALabelShowsItsLanguageInReadingOrder(Language language, string shown)
    {
        StartWith(Texts);
        Services.Localization.SetLocalization(language);
        var label = new Node().Add(new Label { Text = "untouched" });
        label.Node.Add<LocalizationComponent>().UpdateLocalization("还需_秒", needReplace: true, "_", "15");
        Assert.Equal(shown, label.Text);
    }

    [Theory]
    [InlineData(false, "japanese")]
    [InlineData(true, "korean")]
    public void ALabelTakesItsLanguagesFontAndKeepsItWhenTheNextIsMissing(bool isRich, string font)
    {
        // The first language sets both fonts. English names a plain font that does not exist and
        // no rich font at all, so in either case the label keeps the font it had while its text
        // changes.
        StartWith("""
            {
              "简体中文": { "/font": "japanese", "/richFont": "korean", "天": "天" },
              "英文": { "/font": "missing", "天": "days" }
            }
            """);
        var label = new Node().Add<Label>();
        var text = label.Node.Add(new LocalizationComponent { isRichLabel = isRich, localizationText = "天" });
        Services.Localization.SetLocalization(Language.English);
        text.SetLocalization("天");
        Assert.Equal(("days", Services.Resources.Load<LabelFont>("fonts/" + font)), (label.Text, label.Font));
    }

    [Fact]
    public void AMalformedTableIsLoggedAndTheGameStarts()
    {
        StartWith("{ broken");
        // The broken table leaves no dictionary, yet the start returns normally and the problem is
        // only logged.
        Assert.Null(Services.Localization.languageDict);
        Assert.StartsWith("Invalid JSON format: ", Game.Errors[0]);
    }

    [Fact]
    public void AWaveLiftsEachVisibleCharacterInTurnAndSetsItBack()
    {
        Start();
        var label = new Node().Add(new Label { Text = "a b" });
        label.Node.Add<DynamicFont>();
        Game.Run(0.1f);
        // The wave reaches the first letter before the last, so early on it stands higher. The
        // space has an index of its own but is never lifted.
        Assert.True(label.OffsetOf(0).y > label.OffsetOf(2).y && label.OffsetOf(2).y > 0 && label.OffsetOf(1).y == 0);
        Game.Run(1);
        Assert.Equal((0, 0), (label.OffsetOf(0).y, label.OffsetOf(2).y));
    }

    /// <summary>
    /// The table has to be mounted through prepare, as mounting it after Start would come too late
    /// for the services.
    /// </summary>
    void StartWith(string texts) => Start(prepare: () => ResourceMounts.Current.Add(VornConfigModel.LOCALIZATION_PATH, texts));
}
