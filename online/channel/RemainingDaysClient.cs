/*
 * Sends the plain-channel request and turns the reply into a day count. The retry loop calls
 * RequestRemainingDaysAsync, which passes the reply to HandleServerResponse; exceptions and bad
 * replies both end in Refuse, which logs the reason and returns null, the signal to try again.
 */
using System.Globalization;

namespace Plinkaroo.Online;

/// <summary>Asks the server how many days remain until the next update.</summary>
public static class RemainingDaysClient
{
    const int maxRetryCount = 3;
    const int RetryDelayMilliseconds = 500;
    const int ReplyBytes = 4096;
    const float MaxDays = 30;

    /// <summary>From 0 to 30 days, fractions included; null after three failed attempts. Never throws.</summary>
    public static async Task<float?> TryRequestRemainingDaysWithRetry()
    {
        for (var requestRetryCount = 0; requestRetryCount < maxRetryCount; requestRetryCount++)
        {
            // Zero days is a valid answer and ends the loop; only null leads to another attempt.
            if (await RequestRemainingDaysAsync() is { } days)
                return days;
            await Task.Delay(RetryDelayMilliseconds);
        }
        return null;
    }

    internal static float? HandleServerResponse(string response)
    {
        if (!response.StartsWith(Requests.RemainingDaysReply, StringComparison.Ordinal))
            return Refuse("服务器返回格式错误: " + response);
        // The prefix just checked ends in '|', so index 1 exists. "REMAINING_DAYS|12.5" gives
        // "12.5", and text after a further '|' is ignored.
        var number = response.Split('|')[1];
        if (!float.TryParse(number, NumberStyles.Float, CultureInfo.InvariantCulture, out var days))
            return Refuse("解析天数失败: " + number);
        // NaN parses as a float but fails both comparisons, so it is refused too.
        return days is >= 0 and <= MaxDays ? days : Refuse($"收到异常天数：{days}");
    }

    static async Task<float?> RequestRemainingDaysAsync()
    {
        try
        {
            return HandleServerResponse(await ServerLink.Current.AskPlain(Requests.RemainingDays + BuildInfo.Channel, ReplyBytes));
        }
        catch (Exception error)
        {
            return Refuse("倒计时请求失败：" + error.Message);
        }
    }

    static float? Refuse(string reason)
    {
        Log.Warning(reason);
        return null;
    }
}
