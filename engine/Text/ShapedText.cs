/*
 * Shapes a whole text once and indexes the glyphs by character, so that TextLayout can break lines
 * at several sizes without shaping again. Of returns a cached instance or builds one. The
 * constructor has Bidi fill Levels for each paragraph before ShapeParagraph runs, because runs are
 * cut and directed by those levels.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.Text;

namespace Plinkaroo.Engine;

/// <summary>A text turned into glyphs, in ems and not yet broken into lines. It never changes, so all games share it.</summary>
sealed class ShapedText
{
    const int CacheLimit = 4000;
    static readonly ConcurrentDictionary<(string, bool, LabelFont), ShapedText> Cache = new();

    /// <summary>
    /// Runs follow text order, but glyphs within a run go from left to right.
    /// </summary>
    readonly List<Glyph> glyphs = [];

    /// <summary>For each character, the glyphs that it begins: none for a mark or the tail of a ligature.</summary>
    readonly (int First, int Count)[] clusters;
    readonly float[] advances;

    ShapedText(string text, bool bold, LabelFont font)
    {
        Text = text;
        Bold = bold;
        Font = font;
        Levels = new byte[text.Length];
        clusters = new (int, int)[text.Length];
        advances = new float[text.Length];
        // An empty text, or one ending in a break, still yields an empty paragraph, so a layout
        // has a line for the caret. The breaks themselves get no glyphs and no advance.
        foreach (var range in text.AsSpan().Split('\n'))
        {
            var (start, end) = (range.Start.Value, range.End.Value);
            Paragraphs.Add((start, end, Bidi.Resolve(text.AsSpan(range), Levels.AsSpan(range)) == 1));
            ShapeParagraph(start, end, bold);
        }

        for (var i = 0; i < glyphs.Count; i++)
        {
            ref var cluster = ref clusters[glyphs[i].Character];
            // Glyphs of one cluster are neighbours, so a start and a count suffice: glyphs 4 and 5
            // of one character give (4, 1), then (4, 2).
            cluster = (cluster.Count == 0 ? i : cluster.First, cluster.Count + 1);
            advances[glyphs[i].Character] += glyphs[i].Advance;
        }
    }

    public string Text { get; }

    public bool Bold { get; }

    public LabelFont Font { get; }

    public byte[] Levels { get; }

    public List<(int Start, int End, bool RightToLeft)> Paragraphs { get; } = [];

    public static ShapedText Of(string text, bool bold, LabelFont? font = null)
    {
        font ??= LabelFont.Default;
        if (Cache.TryGetValue((text, bold, font), out var known))
            return known;
        // The whole cache is dropped at once; layouts keep the instances they hold.
        if (Cache.Count > CacheLimit)
            Cache.Clear();
        return Cache[(text, bold, font)] = new ShapedText(text, bold, font);
    }

    public float AdvanceOf(int character) => advances[character];

    public IEnumerable<Glyph> GlyphsOf(int character) => glyphs.Skip(clusters[character].First).Take(clusters[character].Count);

    public bool BeginsCluster(int character) => clusters[character].Count > 0;

    /// <summary>Cuts the paragraph into stretches of one direction and one font, and shapes each.</summary>
    void ShapeParagraph(int start, int end, bool bold)
    {
        // Fonts have no shapes for tabs and other control characters.
        var printable = string.Concat(Text[..end].Select(c => c == '\t' ? ' ' : char.IsControl(c) ? '\u200B' : c));
        FontFace? face = null;
        var runStart = start;
        for (var i = start; i < end;)
        {
            // An unpaired surrogate decodes to the replacement character with length 1, so the
            // loop still advances.
            Rune.DecodeFromUtf16(printable.AsSpan(i), out var rune, out var length);
            var next = face is not null && StaysWith(face, rune) ? face : FontFace.For(rune.Value, bold, Font);
            // A run ends where the font or the level changes: two Latin letters before Hebrew make
            // a run of their own.
            if (face is not null && (next != face || Levels[i] != Levels[runStart]))
            {
                // Odd levels run right to left.
                face.Shape(printable, runStart, i, Levels[runStart] % 2 == 1, glyphs);
                runStart = i;
            }

            face = next;
            i += length;
        }

        // Shapes the last run. In an empty paragraph face is null, and Levels is not read.
        face?.Shape(printable, runStart, end, Levels[runStart] % 2 == 1, glyphs);
    }

    /// <summary>
    /// Joiners and marks stay in the run so that they can combine with their base; other characters
    /// are looked up afresh, so a fallback font does not spread.
    /// </summary>
    static bool StaysWith(FontFace face, Rune rune) => Rune.GetUnicodeCategory(rune) switch
    {
        UnicodeCategory.Format => true,
        UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark => face.Has(rune.Value),
        _ => false,
    };
}
