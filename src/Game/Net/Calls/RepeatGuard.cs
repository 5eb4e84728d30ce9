namespace ZuvoGamesTavrine;

/// <summary>Drops a request that follows another of its kind within two seconds of frame time.</summary>
internal sealed class RepeatGuard
{
    private const float Seconds = 2;

    private float lastPassed = float.NegativeInfinity;

    public bool TryPass()
    {
        if (Time.Elapsed - lastPassed <= Seconds)
            return false;
        lastPassed = Time.Elapsed;
        return true;
    }
}
