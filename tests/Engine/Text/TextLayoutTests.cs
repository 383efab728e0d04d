/*
 * Lays out text in several scripts and checks glyph order, fonts, line breaks, the caret and
 * shrinking. Set is the common way in: it shapes a string and lays it out at Size, wrapping only
 * when given a width. Tests then read the layout's glyphs or lines, or ask it to turn an index
 * into a place and back.
 */
namespace Plinkaroo.Tests;

public sealed class TextLayoutTests
{
    const float Size = 100;

    /// <summary>
    /// Glyphs are sorted by X and mapped back to their characters, which gives the text as the eye
    /// meets it from left to right.
    /// </summary>
    [Theory]
    [InlineData("abc 12", "abc 12")]
    [InlineData("שלום 12", "12 םולש")]
    [InlineData("אב abc 12:30 גד!", "!דג abc 12:30 בא")]
    [InlineData("go אב 50% גד now", "go דג 50% בא now")]
    [InlineData("بعد 15 د", "د 15 دعب")]
    public void Right_to_left_words_are_reversed_but_numbers_and_latin_are_not(string text, string leftToRight) =>
        Assert.Equal(leftToRight, string.Concat(Set(text).Glyphs.OrderBy(glyph => glyph.X).Select(glyph => text[glyph.Character])));

    [Fact]
    public void A_labels_font_leaves_latin_alone_and_passes_over_families_that_are_not_installed()
    {
        var font = new LabelFont("No Such Family", "Noto Sans");
        Assert.All("a设", character => Assert.Same(FontFace.For(character, bold: true), FontFace.For(character, bold: true, font)));
    }

    /// <summary>
    /// One letter three times must give three glyphs: its first, middle and last forms.
    /// </summary>
    [Fact]
    public void Arabic_letters_join() => Assert.Equal(3, Set("ههه").Glyphs.Select(glyph => glyph.Id).Distinct().Count());

    /// <summary>
    /// Glyph 0 is what a font gives for a character it lacks.
    /// </summary>
    [Theory]
    [InlineData("设置，長按清除！")]
    [InlineData("設定をクリア 설정")]
    [InlineData("الإعدادات (12) הגדרות")]
    [InlineData("การตั้งค่า Cài đặt")]
    [InlineData("Настройки Ρυθμίσεις İğő")]
    public void Every_script_finds_a_font(string text) => Assert.DoesNotContain(Set(text).Glyphs, glyph => glyph.Id == 0);

    /// <summary>
    /// Widths are in ems, so 4.2 has room for four ideographs. In the second case the comma would
    /// then start a line, so "时" goes down with it and the first line keeps three.
    /// </summary>
    [Theory]
    [InlineData("长按清除所有记录", 3.2f, "长按清|除所有|记录")]
    [InlineData("请求超时，请重试", 4.2f, "请求超|时，请重|试")]
    [InlineData("one two three\n\nfour", 4.2f, "one two|three||four")]
    [InlineData("שלום עולם", 3, "שלום|עולם")]
    public void Lines_break_between_words_or_ideographs_but_not_before_a_comma(string text, float ems, string lines) =>
        Assert.Equal(lines, string.Join('|', Set(text, ems * Size).Lines));

    [Fact]
    public void A_right_to_left_paragraph_starts_at_the_right_margin()
    {
        var layout = Set("שלום", 1000);
        Assert.Equal(1000, layout.CaretAt(0).X, 0.1f);
        // Index 4 is after the last letter, which in this script is the left end of the text.
        Assert.Equal(1000 - layout.Width, layout.CaretAt(4).X, 0.1f);
        Assert.Equal(0, layout.IndexAt(999, 50));
    }

    [Fact]
    public void Best_fit_shrinks_a_long_word_rather_than_split_it()
    {
        var layout = new TextLayout(ShapedText.Of("Einstellungen", bold: true), new TextBox(400, 400, Size, Align.Center, true, true, 1.25f));
        Assert.Single(layout.Lines);
        // The lower bound makes sure that the word shrinks only as far as it must.
        Assert.InRange(layout.Width, 370, 400);
    }

    static TextLayout Set(string text, float width = 0) =>
        new(ShapedText.Of(text, bold: false), new TextBox(width, 0, Size, Align.TopLeft, Wraps: width > 0, Shrinks: false, LineSpacing: 1));
}
