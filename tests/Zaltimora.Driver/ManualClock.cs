namespace Zaltimora.Driver;

/// <summary>A wall clock that moves only when told to, in a time zone that is the same on every machine.</summary>
public sealed class ManualClock : TimeProvider
{
    DateTimeOffset now = new(2026, 3, 2, 10, 0, 0, TimeSpan.Zero);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => now;

    public void Advance(TimeSpan span) => now += span;
}
