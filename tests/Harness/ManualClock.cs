namespace Zuvo.Harness;

/// <summary>A clock that moves only when told. Its zone is UTC, so that a run is the same on every machine.</summary>
public sealed class ManualClock : TimeProvider
{
    private DateTimeOffset now = new(2026, 3, 11, 10, 0, 0, TimeSpan.Zero);
    private long ticks;

    /// <summary>Timers that came due while held, each once, with its state.</summary>
    private readonly Dictionary<TimerCallback, object?> held = [];
    private bool holding;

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

    /// <summary>
    /// A timer runs on real time, as the server's host's ticker does; while <see cref="HoldTimers"/> holds them, as a
    /// stopped process would, each that comes due waits, and runs once when <see cref="ReleaseTimers"/> lets it.
    /// </summary>
    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period) =>
        base.CreateTimer(each => Run(callback, each), state, dueTime, period);

    public void HoldTimers()
    {
        lock (held)
            holding = true;
    }

    public void ReleaseTimers()
    {
        KeyValuePair<TimerCallback, object?>[] due;
        lock (held)
        {
            holding = false;
            due = [.. held];
            held.Clear();
        }
        foreach (var (callback, state) in due)
            _ = Task.Run(() => callback(state));
    }

    private void Run(TimerCallback callback, object? state)
    {
        lock (held)
        {
            if (holding)
            {
                held[callback] = state;
                return;
            }
        }
        callback(state);
    }
}
