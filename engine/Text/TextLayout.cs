namespace Plinkaroo.Engine;

/// <summary>A shaped text set in a box. Places are measured from the box's top left corner, with y pointing down.</summary>
sealed class TextLayout
{
    /// <summary>In ems: how far the baseline lies below the middle of its line, so that capitals and ideographs are centred.</summary>
    const float BaselineDrop = 0.355f;
    const float SmallestFit = 0.25f;
    const float FitStep = 0.96f;
    const float Tolerance = 0.001f;

    readonly List<Line> lines = [];

    /// <summary>The left edge of each character.</summary>
    readonly float[] lefts;
    readonly float top;
    bool splitsAWord;

    public TextLayout(ShapedText shaped, TextBox box)
    {
        Shaped = shaped;
        Box = box;
        lefts = new float[Shaped.Text.Length];
        Break(box.FontSize);
        while (box.Shrinks && Overflows && FontSize > box.FontSize * SmallestFit)
            Break(FontSize * FitStep);
        Width = WidestLine;
        top = (box.Height - Height) * box.Align.Down();
        for (var row = 0; row < lines.Count; row++)
            Place(row);
    }

    readonly record struct Line(int Start, int End, float Ems, bool RightToLeft);

    public ShapedText Shaped { get; }

    public TextBox Box { get; }

    /// <summary>The size used, after any shrinking.</summary>
    public float FontSize { get; private set; }

    public float LineHeight => FontSize * Box.LineSpacing;

    public float Width { get; }

    public float Height => lines.Count * LineHeight;

    public List<Glyph> Glyphs { get; } = [];

    public IEnumerable<string> Lines => lines.Select(line => Shaped.Text[line.Start..line.End].TrimEnd());

    float WidestLine => lines.Max(line => line.Ems) * FontSize;

    // One line may fill its box to the brim: the spacing is only air.
    bool Overflows => splitsAWord || Exceeds(WidestLine, Box.Width) || Exceeds(Height - LineHeight + FontSize, Box.Height);

    /// <summary>Where a caret before the given character stands: its x, and the middle of its line.</summary>
    public (float X, float Y) CaretAt(int index)
    {
        var row = lines.FindLastIndex(line => line.Start <= index);
        var line = lines[row];
        var y = top + (row + 0.5f) * LineHeight;
        if (line.Start == line.End)
            return (LeftOf(line), y);
        var character = Math.Max(index - 1, line.Start);
        while (character > line.Start && !Shaped.BeginsCluster(character))
            character--;
        var onItsRight = (index > line.Start) != (Shaped.Levels[character] % 2 == 1);
        return (lefts[character] + (onItsRight ? Shaped.AdvanceOf(character) * FontSize : 0), y);
    }

    /// <summary>The caret index nearest to a point.</summary>
    public int IndexAt(float x, float y)
    {
        var row = Math.Clamp((int)MathF.Floor((y - top) / LineHeight), 0, lines.Count - 1);
        var line = lines[row];
        var wraps = row + 1 < lines.Count && lines[row + 1].Start == line.End;
        return Enumerable.Range(line.Start, line.End - line.Start + (wraps ? 0 : 1))
            .Where(index => index == line.Start || index == line.End || Shaped.BeginsCluster(index))
            .MinBy(index => MathF.Abs(CaretAt(index).X - x));
    }

    static bool Exceeds(float size, float room) => room > 0 && size > room + Tolerance;

    void Break(float fontSize)
    {
        FontSize = fontSize;
        splitsAWord = false;
        lines.Clear();
        var room = Box.Wraps ? Box.Width / fontSize + Tolerance : float.PositiveInfinity;
        foreach (var (first, last, rightToLeft) in Shaped.Paragraphs)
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
        var text = Shaped.Text;
        var width = 0f;
        var lastChance = start;
        for (var i = start; i < last; i++)
        {
            width += Shaped.AdvanceOf(i);
            if (i == start || !Shaped.BeginsCluster(i))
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
        while (end > start && LineBreaks.IsSpace(Shaped.Text[end - 1]))
            end--;
        return end;
    }

    float Measure(int start, int end)
    {
        var ems = 0f;
        for (var i = start; i < end; i++)
            ems += Shaped.AdvanceOf(i);
        return ems;
    }

    /// <summary>A right-to-left paragraph mirrors its alignment, so that it too starts at the margin, if there is one.</summary>
    float LeftOf(Line line) =>
        (Box.Width - line.Ems * FontSize) * (line.RightToLeft && Box.Width > 0 ? 1 - Box.Align.Across() : Box.Align.Across());

    void Place(int row)
    {
        var line = lines[row];
        var inked = WithoutSpaces(line.Start, line.End);
        var baseline = top + (row + 0.5f) * LineHeight + BaselineDrop * FontSize;
        var x = LeftOf(line);
        foreach (var character in Bidi.VisualOrder(Shaped.Levels, line.Start, inked))
        {
            lefts[character] = x;
            foreach (var glyph in Shaped.GlyphsOf(character))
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
