using System.Globalization;

namespace Zuvo.Server;

/// <summary>The server keeps Indian time. A day ends at its midnight, and a season is one of its months.</summary>
public static class ServerTime
{
    private static readonly TimeSpan Zone = new(5, 30, 0);

    public static DateTime Now(TimeProvider clock) => clock.GetUtcNow().ToOffset(Zone).DateTime;

    public static string Text(DateTime time, string format = "yyyy-MM-dd HH:mm:ss") =>
        time.ToString(format, CultureInfo.InvariantCulture);

    /// <summary>As the number yyyyMM.</summary>
    public static int Season(DateTime time) => time.Year * 100 + time.Month;

    /// <summary>As the number yyyyMMdd.</summary>
    public static int Day(DateTime time) => Season(time) * 100 + time.Day;

    public static DateTime SeasonEnd(DateTime time) => new DateTime(time.Year, time.Month, 1).AddMonths(1);
}
