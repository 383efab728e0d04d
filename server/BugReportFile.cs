using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Plinkaroo.Server;

/// <summary>The bug reports in the data folder, one JSON object a line, so that no report's text can pass for another report.</summary>
sealed class BugReportFile(string folder)
{
    public const string Name = "BugReports.jsonl";

    const int FieldCount = 5;

    static readonly JsonSerializerOptions Readable = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    readonly Lock writing = new();

    /// <summary>Appends "channel|version|device|language|text". False when a field is missing or the file cannot be written.</summary>
    public bool Append(string fields, DateTime now)
    {
        if (fields.Split('|', FieldCount) is not [var channel, var version, var device, var language, { Length: > 0 } text])
            return false;
        var time = now.ToString(Requests.TimeForm, CultureInfo.InvariantCulture);
        var line = JsonSerializer.Serialize(new { time, channel, version, device, language, text }, Readable);
        try
        {
            Directory.CreateDirectory(folder);
            lock (writing)
                File.AppendAllText(Path.Combine(folder, Name), line + "\n");
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
