namespace ZuvoGamesTavrine;

/// <summary>The app's clock: the server's time, carried forward by real time.</summary>
public static class CTimeManager
{
    /// <summary>The server keeps Indian time.</summary>
    private static readonly TimeSpan ServerUtcOffset = new(5, 30, 0);

    private static DateTime StartServerTime { get => s_startServerTime.Value; set => s_startServerTime.Value = value; }

    private static readonly WorldLocal<DateTime> s_startServerTime = new();
    private static double receivedAt { get => s_receivedAt.Value; set => s_receivedAt.Value = value; }

    private static readonly WorldLocal<double> s_receivedAt = new();

    public static bool hasGotTimeFromServer { get => s_hasGotTimeFromServer.Value; private set => s_hasGotTimeFromServer.Value = value; }

    private static readonly WorldLocal<bool> s_hasGotTimeFromServer = new();

    /// <summary>Until the server has told its time, the device's own, moved to the server's zone.</summary>
    public static DateTime Now => hasGotTimeFromServer
        ? StartServerTime.AddSeconds(Time.Real - receivedAt)
        : Time.UtcNow + ServerUtcOffset;

    public static void OnGettingTime(DateTime serverTime) => OnGettingTime(serverTime, Time.Real);

    /// <param name="arrivedAt">The real time at which the reply that told it arrived, for a reply that has waited.</param>
    public static void OnGettingTime(DateTime serverTime, double arrivedAt) =>
        (StartServerTime, receivedAt, hasGotTimeFromServer) = (serverTime, arrivedAt, true);
}
