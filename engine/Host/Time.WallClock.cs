namespace Plinkaroo.Engine;

public static partial class Time
{
    /// <summary>The wall clock. With no window it stands still until a test moves it.</summary>
    public static DateTime UtcNow => Game.Current.Platform.Clock.GetUtcNow().UtcDateTime;

    /// <summary>The wall clock in the device's time zone.</summary>
    public static DateTime LocalNow => Game.Current.Platform.Clock.GetLocalNow().DateTime;
}
