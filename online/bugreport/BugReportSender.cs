using System.Globalization;

namespace Plinkaroo.Online;

/// <summary>Sends bug reports and paces them: two go out freely, and each further pair waits for a cool-down. One per game.</summary>
sealed class BugReportSender
{
    const string LastActionTimeKey = "LastActionTime";
    const string SendCountKey = "SendCountKey";
    const int FreeReports = 2;
    const int ReplyBytes = 1024;
    const double cooldownTime = 15;

    int sendCount;

    static Preferences Stored => Game.Current.Platform.Preferences;

    /// <summary>Whether a report may go out now; if not, the seconds still to wait.</summary>
    public bool MaySend(out double remainingTime) => CanPerformAction(out remainingTime) || sendCount < FreeReports;

    /// <summary>Whether the cool-down is over, which also restarts a full count.</summary>
    public bool CanPerformAction(out double remainingTime)
    {
        remainingTime = cooldownTime - (Time.UtcNow - GetLastActionTime()).TotalSeconds;
        if (remainingTime <= 0 && sendCount >= FreeReports)
        {
            sendCount = 0;
            Stored.Set(SendCountKey, 0);
        }
        return remainingTime <= 0;
    }

    /// <summary>True when the server confirms the report. A failed one counts towards the pacing all the same.</summary>
    public async Task<bool> Send(string text)
    {
        sendCount++;
        var device = Game.Current.Platform.Device;
        var isDelivered = await SendDataToServer($"{Requests.BugReport}{BuildInfo.Channel}|{BuildInfo.Version}|{device.Model}|{device.Language}|{text}");
        if (isDelivered && sendCount >= FreeReports)
            SaveLastActionTime();
        return isDelivered;
    }

    static async Task<bool> SendDataToServer(string data)
    {
        try
        {
            var reply = (await ServerLink.Current.AskPlain(data, ReplyBytes)).Trim();
            Log.Info("Bug 数据已发送: " + data);
            Log.Info("服务器返回: " + reply);
            return reply == Requests.BugReportReply;
        }
        catch (Exception error)
        {
            Log.Warning("TCP 发送失败: " + error.Message);
            return false;
        }
    }

    /// <summary>A missing or damaged stamp holds nothing back.</summary>
    static DateTime GetLastActionTime()
    {
        const long TicksMask = (1L << 62) - 1;
        var isStamp = long.TryParse(Stored.GetString(LastActionTimeKey), out var stamp) && (stamp & TicksMask) <= DateTime.MaxValue.Ticks;
        return isStamp ? new DateTime(stamp & TicksMask, DateTimeKind.Utc) : DateTime.MinValue;
    }

    static void SaveLastActionTime() => Stored.Set(LastActionTimeKey, Time.UtcNow.ToBinary().ToString(CultureInfo.InvariantCulture));
}
