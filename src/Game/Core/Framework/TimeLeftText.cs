namespace ZuvoGamesTavrine;

/// <summary>The text of a countdown. It can be asked for every frame, as it is only built when a second has passed.</summary>
/// <param name="format">Makes the text of a number of whole seconds.</param>
public sealed class TimeLeftText(Func<long, string> format)
{
    private long shownSeconds = long.MinValue;
    private string shownPrefix = "";
    private string text = "";

    /// <summary>The two largest units: "02d:03h", "23h:59m" or "05m:09s".</summary>
    public static string formatSeconds(long seconds) => TimeSpan.FromSeconds(Math.Max(seconds, 0)) switch
    {
        { Days: > 0 } span => $"{span.Days:00}d:{span.Hours:00}h",
        { Hours: > 0 } span => $"{span.Hours:00}h:{span.Minutes:00}m",
        var span => $"{span.Minutes:00}m:{span.Seconds:00}s",
    };

    /// <summary>"05:03:09", or "2 DAYS 05:03:09".</summary>
    public static string AsClock(long seconds)
    {
        var span = TimeSpan.FromSeconds(Math.Max(seconds, 0));
        return (span.Days > 0 ? $"{span.Days} DAYS " : "") + $"{span.Hours:00}:{span.Minutes:00}:{span.Seconds:00}";
    }

    public static TimeLeftText Short() => new(formatSeconds);

    public static TimeLeftText Clock() => new(AsClock);

    public static TimeLeftText Seconds() => new(static seconds => $"{seconds}");

    public string Of(double seconds, string prefix = "")
    {
        if ((long)seconds != shownSeconds || prefix != shownPrefix)
            (shownSeconds, shownPrefix, text) = ((long)seconds, prefix, prefix + format((long)seconds));
        return text;
    }

    /// <summary>The time from the server's present to a moment.</summary>
    public string Until(DateTime moment, string prefix = "") => Of((moment - CTimeManager.Now).TotalSeconds, prefix);
}
