namespace Zindrel.Playtest;

/// <summary>A clock that moves only when it is told to. Its local time is universal time.</summary>
public sealed class FakeClock : TimeProvider
{
    public DateTime Now { get; set; } = new(2025, 6, 10, 12, 0, 0);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => new(Now.Ticks, TimeSpan.Zero);
}
