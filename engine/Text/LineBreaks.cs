namespace Plinkaroo.Engine;

/// <summary>Where a line may be broken.</summary>
static class LineBreaks
{
    const string NeverFirst = "，。、；：？！）】》」』〉”’…·～ーぁぃぅぇぉっゃゅょァィゥェォッャュョ々,.;:?!)]}%ๆฯ";
    const string NeverLast = "（【《「『〈“‘([{";

    // Thai has no spaces between words. Lacking a dictionary, break only where a syllable is sure to begin or end.
    const string ThaiOpeningVowels = "เแโใไ";
    const string ThaiClosingSigns = "ะำๆ์";

    public static bool IsSpace(char c) => c is ' ' or '\t' or '\r' or '\u3000' or '\u200B';

    public static bool Allowed(char before, char after)
    {
        if (IsSpace(after) || NeverFirst.Contains(after) || NeverLast.Contains(before))
            return false;
        return IsSpace(before)
            || (before == '-' && char.IsLetter(after))
            || IsIdeographic(before)
            || IsIdeographic(after)
            || ThaiOpeningVowels.Contains(after)
            || ThaiClosingSigns.Contains(before);
    }

    static bool IsIdeographic(char c) =>
        c is (>= '\u2E80' and <= '\u9FFF') or (>= '\uF900' and <= '\uFAFF') or (>= '\uFF00' and <= '\uFFEF');
}
