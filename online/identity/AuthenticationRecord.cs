using System.Globalization;

namespace Plinkaroo.Online;

/// <summary>What is kept of a player's authentication, and its form in the file. It holds neither name nor number.</summary>
sealed class AuthenticationRecord
{
    /// <summary>The player identifier that the server returned; empty when there is none.</summary>
    public string current_pi = "";

    /// <summary>The identifier of the request in progress; empty when there is none.</summary>
    public string current_ai = "";

    /// <summary>When <see cref="current_ai"/> lapses, by the device's clock.</summary>
    public DateTime aiEndTime;

    public bool isAdult;

    /// <summary>Reads the file's lines. With an identifier that does not decode, nothing else in it counts either.</summary>
    public static AuthenticationRecord Parse(string text)
    {
        var record = new AuthenticationRecord();
        foreach (var line in text.Split('\n'))
        {
            if (line.Split('=') is [var key, var value, ..])
                record.Read(key, value);
        }
        return record.current_pi == "" || PlayerIdentifier.IsUsable(record.current_pi) ? record : new AuthenticationRecord();
    }

    public string ToFileText()
    {
        var pi = current_pi == "" ? "" : $"current_pi={current_pi}\n";
        var ai = current_ai == "" ? "" : $"current_ai={current_ai}\nai_end_time={aiEndTime.ToString("O", CultureInfo.InvariantCulture)}\n";
        return pi + ai + "isAdult=" + (isAdult ? "true" : "false");
    }

    void Read(string key, string value)
    {
        switch (key)
        {
            case "current_pi":
                current_pi = value;
                break;
            case "current_ai":
                current_ai = value;
                break;
            case "ai_end_time":
                aiEndTime = DateTime.TryParse(value, CultureInfo.InvariantCulture, out var time) ? time : default;
                break;
            case "isAdult":
                isAdult = value == "true";
                break;
        }
    }
}
