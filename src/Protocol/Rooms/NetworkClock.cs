namespace Zuvo.Protocol;

/// <summary>Seconds since the midnight before it was made: small enough for a float, and alike on both ends from the start.</summary>
public sealed class NetworkClock(TimeProvider clock)
{
    private readonly DateTime midnight = clock.GetUtcNow().UtcDateTime.Date;

    public double Seconds => (clock.GetUtcNow().UtcDateTime - midnight).TotalSeconds;
}
