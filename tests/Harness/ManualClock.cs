namespace Zuvo.Harness;

/// <summary>A clock that moves only when told. Its zone is UTC, so that a run is the same on every machine.</summary>
public sealed class ManualClock : TimeProvider
{
    private DateTimeOffset now = new(2026, 3, 11, 10, 0, 0, TimeSpan.Zero);
    private long ticks;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;
    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => now;

    public override long GetTimestamp() => ticks;

    public void Advance(TimeSpan time)
    {
        ticks += time.Ticks;
        now += time;
    }

    /// <summary>Moves the date alone, as a change of the system's time does: no timer or time-out notices.</summary>
    public void MoveCalendar(TimeSpan time) => now += time;
}
