namespace Plinkaroo.Online;

/// <summary>The fixed words of the game server's two protocols.</summary>
public static class Requests
{
    // The encrypted channel.
    public const string Version = "PlinkarooVersion:";
    public const string Time = "GetLatestTime";
    public const string TimeForm = "yyyy-MM-dd HH:mm:ss";
    public const string AuthKey = "GetLatestAuthKey";
    public const string Authenticate = "AntiAddiction_Auth:";
    public const string Query = "AntiAddiction_Query:";
    public const string Record = "PlinkarooRecord2:";

    // The plain channel.
    public const string BugReport = "GET_BUG_REPORTS|";
    public const string BugReportReply = "Success";
    public const string RemainingDays = "GET_REMAINING_DAYS|";
    public const string RemainingDaysReply = "REMAINING_DAYS|";
}
