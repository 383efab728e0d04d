namespace Plinkaroo.Engine;

/// <summary>The system font families that a label prefers for East Asian characters. Those not installed are passed over.</summary>
public sealed class LabelFont(params string[] eastAsianFamilies)
{
    /// <summary>The first of the ideographs' radicals; kana, hangul syllables and full-width marks all come after it.</summary>
    const int FirstEastAsian = 0x2E80;

    public static LabelFont Default { get; } = new();

    internal IEnumerable<string> FamiliesFor(int character) => character >= FirstEastAsian ? eastAsianFamilies : [];
}
