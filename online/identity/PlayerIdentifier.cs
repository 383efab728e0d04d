using System.Globalization;

namespace Plinkaroo.Online;

/// <summary>The server's identifier of a player. Its first six characters are the birth date, yyyyMMdd, in base 26.</summary>
public static class PlayerIdentifier
{
    const int DateLength = 6;
    const int AdultAge = 18;
    const string DateForm = "yyyyMMdd";
    const string Digits = "0123456789ABCDEFGHIJKLMNOP";

    public static bool IsUsable(string pi) => BirthDate(pi) != null;

    /// <summary>The birth date, or null when the identifier holds none or could not be stored on one line.</summary>
    public static DateTime? BirthDate(string pi)
    {
        if (pi.Length < DateLength || pi.Any(char.IsControl))
            return null;
        try
        {
            var digits = ConvertBase26ToDecimal(pi[..DateLength]);
            return DateTime.TryParseExact(digits, DateForm, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date) ? date : null;
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    /// <summary>True from the first moment after the midnight that begins the 18th birthday.</summary>
    public static bool IsAdult(DateTime birthDate, DateTime now) =>
        birthDate.Year + AdultAge <= now.Year && birthDate.AddYears(AdultAge) < now;

    /// <summary>The six characters that an identifier of someone born on this day begins with.</summary>
    public static string Encode(DateTime birthDate)
    {
        var value = int.Parse(birthDate.ToString(DateForm, CultureInfo.InvariantCulture));
        var text = new char[DateLength];
        for (var place = DateLength - 1; place >= 0; place--, value /= Digits.Length)
            text[place] = char.ToLowerInvariant(Digits[value % Digits.Length]);
        return new string(text);
    }

    static string ConvertBase26ToDecimal(string base26)
    {
        long value = 0;
        foreach (var character in base26.ToUpperInvariant())
        {
            var digit = Digits.IndexOf(character);
            if (digit < 0)
                throw new ArgumentException("Invalid character in input string.");
            value = value * Digits.Length + digit;
        }
        return value.ToString(CultureInfo.InvariantCulture);
    }
}
