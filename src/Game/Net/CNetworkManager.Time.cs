using System.Globalization;

namespace ZuvoGamesTavrine;

// Server time, and the waits that are measured against it.
public sealed partial class CNetworkManager
{
    public const string dateTimeFormat = DateText.Stored;

    /// <summary>What a countdown reads while its wait has never been started.</summary>
    private const double NeverStarted = -1;

    private const float DefaultRefresh = -1;
    private const int DefaultRefreshSeconds = 600;
    private const string LastSpinKey = "LastSpinTime";
    private const string LastAdKey = "LastAdTime";

    /// <summary>Seconds until the wheel is free again; negative once it is.</summary>
    public double spinTimeRemaining => WaitLeft(LastSpinKey, CServerValues.Instance.dailySpinIntervalTime)?.TotalSeconds
        ?? NeverStarted;

    /// <summary>Seconds until the next watch-an-ad reward. A wait of a day or more ends at midnight instead.</summary>
    public double adTimeRemaining => WaitLeft(LastAdKey, CServerValues.Instance.READERJSON3.watchAdTime) switch
    {
        null => NeverStarted,
        { TotalDays: >= 1 } => (Now.Date.AddDays(1) - Now).TotalSeconds,
        { } left => left.TotalSeconds,
    };

    private static DateTime Now => CTimeManager.Now;

    public DateTime GetCurrentTimeInDateTime() => Now;

    public string GetCurrentTimeInString() => GetTimeInString(Now);

    public string GetTimeInString(DateTime time) => time.ToString(dateTimeFormat, CultureInfo.InvariantCulture);

    /// <summary><see cref="DateTime.MinValue"/> when the text is not exactly of the format.</summary>
    public DateTime GetTimeFromString(string text, string? format = null) =>
        DateText.TryParse(text, string.IsNullOrEmpty(format) ? dateTimeFormat : format, out var time) ? time : DateTime.MinValue;

    /// <summary>The time left until a stored time, as "hh:mm:ss" without the whole days.</summary>
    public string GetTimeRemainingInSecondsFromstring(string time)
    {
        var left = GetTimeFromString(time) - Now;
        return $"{left.Hours:00}:{left.Minutes:00}:{left.Seconds:00}";
    }

    public double GetSpinTimeRemainingInSeconds() => spinTimeRemaining;

    public double GetAdTimeRemainingInSeconds() => adTimeRemaining;

    public void SetLastSpinTime() => Prefs.SetString(LastSpinKey, GetCurrentTimeInString());

    /// <summary>Starts the wheel's wait some hours from now; a negative number shortens it.</summary>
    public void SubtractHrsLastSpinTime(int hours) => Prefs.SetString(LastSpinKey, GetTimeInString(Now.AddHours(hours)));

    public void SetLastAdTime() => Prefs.SetString(LastAdKey, GetCurrentTimeInString());

    /// <summary>Holds off the next fetch of a cached file; by default for the leaderboards' refresh time.</summary>
    public void SetNextFetchedTime(string fileName, float seconds = DefaultRefresh)
    {
        if (seconds == DefaultRefresh)
            seconds = Prefs.GetInt("LeaderboardRefreshTime", DefaultRefreshSeconds);
        Prefs.SetString(NextFetchKey(fileName), GetTimeInString(Now.AddSeconds(seconds)));
    }

    public bool hasPassedMinimumTime(string fileName) => Now > GetTimeFromString(Prefs.GetString(NextFetchKey(fileName)));

    public bool hasWaitTimeKey(string fileName) => Prefs.Has(NextFetchKey(fileName));

    public void DeleteTimeKey(string fileName) => Prefs.Delete(NextFetchKey(fileName));

    private static string NextFetchKey(string fileName) => $"FileName_{fileName}";

    private TimeSpan? WaitLeft(string startKey, int seconds) =>
        Prefs.Has(startKey) ? GetTimeFromString(Prefs.GetString(startKey)) - Now + TimeSpan.FromSeconds(seconds) : null;
}
