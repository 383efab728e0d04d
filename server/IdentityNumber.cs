using System.Globalization;

namespace Plinkaroo.Server;

/// <summary>Checks that an identity number is well formed. It cannot know whether the number is anybody's.</summary>
static class IdentityNumber
{
    const int RegionLength = 6;
    const int EarliestYear = 1900;
    const string CheckDigits = "10X98765432";

    static readonly int[] Weights = [7, 9, 10, 5, 8, 4, 2, 1, 6, 3, 7, 9, 10, 5, 8, 4, 2];

    /// <summary>The birth date in the number, or null when its form, date or check digit is wrong.</summary>
    public static DateTime? BirthDate(string number, DateTime today)
    {
        var digits = number.Length switch
        {
            18 when HasCheckDigit(number) => number.Substring(RegionLength, 8),
            // The older form has a two-digit year and no check digit.
            15 when number.All(char.IsAsciiDigit) => "19" + number.Substring(RegionLength, 6),
            _ => "",
        };
        var isDate = DateTime.TryParseExact(digits, "yyyyMMdd", CultureInfo.InvariantCulture, DateTimeStyles.None, out var date);
        return isDate && date.Year >= EarliestYear && date <= today ? date : null;
    }

    static bool HasCheckDigit(string number)
    {
        var body = number[..^1];
        return body.All(char.IsAsciiDigit)
            && number[^1] == CheckDigits[body.Zip(Weights, (digit, weight) => (digit - '0') * weight).Sum() % CheckDigits.Length];
    }
}
