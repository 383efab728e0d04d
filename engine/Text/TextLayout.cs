namespace Plinkaroo.Engine;

/// <summary>A shaped text set in a box. Places are measured from the box's top left corner, with y pointing down.</summary>
sealed class TextLayout
{
    /// <summary>In ems: how far the baseline lies below the middle of its line, so that capitals and ideographs are centred.</summary>
    const float BaselineDrop = 0.355f;
    const float SmallestFit = 0.25f;
    const float FitStep = 0.96f;
    const float Tolerance = 0.001f;

    readonly ShapedText shaped;
    readonly List<Line> lines = [];

    /// <summary>The left edge of each character.</summary>
    readonly float[] lefts;
    readonly float top;
    bool splitsAWord;

    public TextLayout(ShapedText shaped, TextBox box)
    {
        this.shaped = shaped;
        Box = box;
        lefts = new float[shaped.Text.Length];
        Break(box.FontSize);
        while (box.Shrinks && Overflows && FontSize > box.FontSize * SmallestFit)
            Break(FontSize * FitStep);
        top = (box.Height - Height) * box.Align.Down();
        for (var row = 0; row < lines.Count; row++)
            Place(row);
    }

    readonly record struct Line(int Start, int End, float Ems, bool RightToLeft);

    public TextBox Box { get; }

    /// <summary>The size used, after any shrinking.</summary>
    public float FontSize { get; private set; }

    public float LineHeight => FontSize * Box.LineSpacing;

    public float Width => lines.Max(line => line.Ems) * FontSize;

    public float Height => lines.Count * LineHeight;

    public List<Glyph> Glyphs { get; } = [];

    public IEnumerable<string> Lines => lines.Select(line => shaped.Text[line.Start..line.End].TrimEnd());

    // One line may fill its box to the brim: the spacing is only air.
    bool Overflows => splitsAWord || Width > Box.Width + Tolerance || Height - LineHeight + FontSize > Box.Height + Tolerance;

    /// <summary>Where a caret before the given character stands: its x, and the middle of its line.</summary>
    public (float X, float Y) CaretAt(int index)
    {
        var row = lines.FindLastIndex(line => line.Start <= index);
        var line = lines[row];
        var y = top + (row + 0.5f) * LineHeight;
        if (line.Start == line.End)
            return (LeftOf(line), y);
        var character = Math.Max(index - 1, line.Start);
        while (character > line.Start && !shaped.BeginsCluster(character))
            character--;
        var onItsRight = (index > line.Start) != (shaped.Levels[character] % 2 == 1);
        return (lefts[character] + (onItsRight ? shaped.AdvanceOf(character) * FontSize : 0), y);
    }

    /// <summary>The caret index nearest to a point.</summary>
    public int IndexAt(float x, float y)
    {
        var row = Math.Clamp((int)MathF.Floor((y - top) / LineHeight), 0, lines.Count - 1);
        var line = lines[row];
        var wraps = row + 1 < lines.Count && lines[row + 1].Start == line.End;
        return Enumerable.Range(line.Start, line.End - line.Start + (wraps ? 0 : 1))
            .Where(index => index == line.Start || index == line.End || shaped.BeginsCluster(index))
            .MinBy(index => MathF.Abs(CaretAt(index).X - x));
    }

    void Break(float fontSize)
    {
        FontSize = fontSize;
        splitsAWord = false;
        lines.Clear();
        var room = Box.Wraps ? Box.Width / fontSize + Tolerance : float.PositiveInfinity;
        foreach (var (first, last, rightToLeft) in shaped.Paragraphs)
        {
            var start = first;
            do
            {
                var end = EndOfLine(start, last, room);
                lines.Add(new Line(start, end, Measure(start, WithoutSpaces(start, end)), rightToLeft));
                start = end;
            }
            while (start < last);
        }
    }

    int EndOfLine(int start, int last, float room)
    {
        var text = shaped.Text;
        var width = 0f;
        var lastChance = start;
        for (var i = start; i < last; i++)
        {
            width += shaped.AdvanceOf(i);
            if (i == start || !shaped.BeginsCluster(i))
                continue;
            if (LineBreaks.Allowed(text[i - 1], text[i]))
                lastChance = i;
            if (width <= room || LineBreaks.IsSpace(text[i]))
                continue;
            splitsAWord |= lastChance == start;
            return lastChance == start ? i : lastChance;
        }

        return last;
    }

    int WithoutSpaces(int start, int end)
    {
        while (end > start && LineBreaks.IsSpace(shaped.Text[end - 1]))
            end--;
        return end;
    }

    float Measure(int start, int end)
    {
        var ems = 0f;
        for (var i = start; i < end; i++)
            ems += shaped.AdvanceOf(i);
        return ems;
    }

    /// <summary>A right-to-left paragraph mirrors its alignment, so that it too starts at the margin.</summary>
    float LeftOf(Line line) => (Box.Width - line.Ems * FontSize) * (line.RightToLeft ? 1 - Box.Align.Across() : Box.Align.Across());

    void Place(int row)
    {
        var line = lines[row];
        var inked = WithoutSpaces(line.Start, line.End);
        var baseline = top + (row + 0.5f) * LineHeight + BaselineDrop * FontSize;
        var x = LeftOf(line);
        foreach (var character in Bidi.VisualOrder(shaped.Levels, line.Start, inked))
        {
            lefts[character] = x;
            foreach (var glyph in shaped.GlyphsOf(character))
            {
                Glyphs.Add(glyph with { X = x + glyph.X * FontSize, Y = baseline + glyph.Y * FontSize });
                x += glyph.Advance * FontSize;
            }
        }

        // Spaces at the end of a line hang past the margin.
        for (var i = inked; i < line.End; i++)
            lefts[i] = line.RightToLeft ? LeftOf(line) - Measure(inked, i + 1) * FontSize : x + Measure(inked, i) * FontSize;
    }
}
