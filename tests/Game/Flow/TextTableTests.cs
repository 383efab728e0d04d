/*
 * Compares the text tables of all languages with each other, taking the simplified Chinese keys as
 * the measure.
 */
namespace Plinkaroo.Tests.Flow;

public sealed class TextTableTests : FlowPlay
{
    [Fact]
    public void EveryLanguageHasEveryTextAndKeepsItsPlaceForANumber()
    {
        var keys = Services.Localization.GetLocalization(Language.ChineseSimplified)!.Keys.Order().ToList();
        // Languages answered with the same table count once.
        var tables = Enum.GetValues<Language>().Select(language => Services.Localization.GetLocalization(language)!).Distinct().ToList();
        Assert.Equal(27, tables.Count);
        Assert.Equal(27, tables.Select(table => table["长按清除所有记录"]).Distinct().Count());
        Assert.All(tables, table =>
        {
            Assert.Equal(keys, table.Keys.Order());
            Assert.All(["/font", "/richFont"], key => Assert.NotNull(Services.Resources.Load<LabelFont>("fonts/" + table[key])));
            // An underscore must be in both key and text or in neither: "a_" with the text "b"
            // fails.
            Assert.DoesNotContain(table, cell => string.IsNullOrWhiteSpace(cell.Value) || cell.Key.Contains('_') != cell.Value.Contains('_'));
        });
    }
}
