using System.Text.Json;

namespace Plinkaroo.Online;

/// <summary>The server's JSON answer to an authentication request or a result query.</summary>
public sealed class AuthenticationResponse
{
    public const int Confirmed = 0;
    public const int InProgress = 1;
    public const int Failed = 2;

    public int errcode { get; init; }
    public string? errmsg { get; init; }
    public Data? data { get; init; }

    /// <summary>The reply as a record, or null when it is not JSON of this shape.</summary>
    public static AuthenticationResponse? Parse(string reply)
    {
        try
        {
            return JsonSerializer.Deserialize<AuthenticationResponse>(reply);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>Safe to log: it leaves out the identifier, which holds the birth date, and the message, which may quote it.</summary>
    public override string ToString() => $"Error Code: {errcode}, Result Status: {data?.result?.status.ToString() ?? "none"}";

    public sealed class Data
    {
        public Result? result { get; init; }
    }

    public sealed class Result
    {
        public int status { get; init; }
        public string? pi { get; init; }
    }
}
