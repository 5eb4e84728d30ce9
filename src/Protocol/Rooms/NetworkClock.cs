namespace Zuvo.Protocol;

/// <summary>Seconds since the midnight before it was made: small enough for a float, and alike on both ends.</summary>
public sealed class NetworkClock(TimeProvider clock)
{
    private readonly TimeSpan timeOfDay = clock.GetUtcNow().TimeOfDay;
    private readonly long made = clock.GetTimestamp();

    public double Seconds => (timeOfDay + clock.GetElapsedTime(made)).TotalSeconds;
}
