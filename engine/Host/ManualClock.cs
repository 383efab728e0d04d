namespace Plinkaroo.Engine;

/// <summary>A wall clock that moves only when it is told to. Its time zone is UTC.</summary>
public sealed class ManualClock : TimeProvider
{
    long ticks = new DateTime(2026, 6, 3, 12, 0, 0).Ticks;

    public DateTime UtcNow
    {
        get => new(Interlocked.Read(ref ticks), DateTimeKind.Utc);
        set => Interlocked.Exchange(ref ticks, value.Ticks);
    }

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => UtcNow;

    public void Advance(TimeSpan span) => Interlocked.Add(ref ticks, span.Ticks);
}
