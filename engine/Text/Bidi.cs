using System.Globalization;

namespace Plinkaroo.Engine;

/// <summary>The implicit part of the Unicode bidirectional algorithm (UAX 9). A character with an odd level runs right to left.</summary>
static class Bidi
{
    enum Kind { Left, Right, Number, NumberSeparator, NumberSign, Neutral }

    /// <summary>Gives each character of a paragraph its level and returns the paragraph's own.</summary>
    public static byte Resolve(ReadOnlySpan<char> text, Span<byte> levels)
    {
        var kinds = Classify(text);
        var direction = kinds.FirstOrDefault(kind => kind is Kind.Left or Kind.Right, Kind.Left);
        JoinNumbers(kinds, direction);
        SettleNeutrals(kinds, direction);
        for (var i = 0; i < kinds.Length; i++)
            levels[i] = (byte)(kinds[i] == Kind.Right ? 1 : kinds[i] == Kind.Left && direction == Kind.Left ? 0 : 2);
        return (byte)(direction == Kind.Right ? 1 : 0);
    }

    /// <summary>The indices from <paramref name="start"/> to <paramref name="end"/> as they stand on a line, left to right.</summary>
    public static int[] VisualOrder(byte[] levels, int start, int end)
    {
        var order = Enumerable.Range(start, end - start).ToArray();
        for (var level = 2; level > 0; level--)
        {
            for (var i = 0; i < order.Length; i++)
            {
                var first = i;
                while (i < order.Length && levels[order[i]] >= level)
                    i++;
                Array.Reverse(order, first, i - first);
            }
        }

        return order;
    }

    static Kind[] Classify(ReadOnlySpan<char> text)
    {
        var kinds = new Kind[text.Length];
        for (var i = 0; i < text.Length; i++)
        {
            var isMark = char.GetUnicodeCategory(text[i]) is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark;
            kinds[i] = isMark && i > 0 ? kinds[i - 1] : KindOf(text[i]);
        }

        return kinds;
    }

    static Kind KindOf(char c) => c switch
    {
        _ when char.IsDigit(c) => Kind.Number,
        '.' or ',' or ':' or '/' or '-' or '+' or '\u060C' or '\u066B' or '\u066C' => Kind.NumberSeparator,
        '%' or '#' or '$' or '¥' or '€' or '°' => Kind.NumberSign,
        (>= '\u0590' and <= '\u08FF') or (>= '\uFB1D' and <= '\uFDFF') or (>= '\uFE70' and <= '\uFEFC') or '\u200F' => Kind.Right,
        _ when char.IsLetter(c) || c == '\u200E' => Kind.Left,
        _ => Kind.Neutral,
    };

    /// <summary>Makes "12:30" and "50%" one number each, and a number after left-to-right words part of those words.</summary>
    static void JoinNumbers(Kind[] kinds, Kind direction)
    {
        bool IsNumber(int i) => i >= 0 && i < kinds.Length && kinds[i] == Kind.Number;

        for (var i = 0; i < kinds.Length; i++)
        {
            if (kinds[i] == Kind.NumberSeparator)
                kinds[i] = IsNumber(i - 1) && IsNumber(i + 1) ? Kind.Number : Kind.Neutral;
            else if (kinds[i] == Kind.NumberSign)
                kinds[i] = IsNumber(i - 1) || IsNumber(i + 1) ? Kind.Number : Kind.Neutral;
        }

        var words = direction;
        for (var i = 0; i < kinds.Length; i++)
        {
            if (kinds[i] is Kind.Left or Kind.Right)
                words = kinds[i];
            else if (kinds[i] == Kind.Number && words == Kind.Left)
                kinds[i] = Kind.Left;
        }
    }

    /// <summary>Spaces and punctuation follow their neighbours when those agree, and the paragraph when they do not.</summary>
    static void SettleNeutrals(Kind[] kinds, Kind direction)
    {
        Kind Side(int i) => i < 0 || i == kinds.Length ? direction : kinds[i] == Kind.Left ? Kind.Left : Kind.Right;

        for (var i = 0; i < kinds.Length; i++)
        {
            var first = i;
            while (i < kinds.Length && kinds[i] == Kind.Neutral)
                i++;
            Array.Fill(kinds, Side(first - 1) == Side(i) ? Side(i) : direction, first, i - first);
        }
    }
}
