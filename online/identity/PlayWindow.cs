namespace Plinkaroo.Online;

/// <summary>When a minor may play: from 20:00 to 21:00 on Fridays, Saturdays, Sundays and public holidays.</summary>
static class PlayWindow
{
    const int PlayHour = 20;

    static readonly DateTime[] canPlayTimes =
    [
        new(2025, 1, 1),
        new(2025, 1, 28), new(2025, 1, 29), new(2025, 1, 30), new(2025, 1, 31), new(2025, 2, 3),
        new(2025, 4, 4),
        new(2025, 5, 1), new(2025, 5, 2),
        new(2025, 6, 2),
        new(2025, 10, 1), new(2025, 10, 2), new(2025, 10, 3), new(2025, 10, 6), new(2025, 10, 7),
    ];

    /// <summary>The weekday and the hour are the server's; holidays go by the device's date.</summary>
    public static bool IsOpen(DateTime networkTime, DateTime deviceTime)
    {
        var weekend = networkTime.DayOfWeek is DayOfWeek.Friday or DayOfWeek.Saturday or DayOfWeek.Sunday;
        return (weekend || canPlayTimes.Contains(deviceTime.Date)) && networkTime.Hour == PlayHour;
    }
}
