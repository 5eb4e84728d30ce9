using System.Globalization;

namespace ZuvoGamesTavrine;

/// <summary>The two forms in which the app meets a date and time as text.</summary>
public static class DateText
{
    /// <summary>In preferences and the server's replies.</summary>
    public const string Stored = "yyyy-MM-dd HH:mm:ss";

    /// <summary>In the configuration documents.</summary>
    public const string DayFirst = "dd-MM-yyyy HH:mm:ss";

    public static bool TryParse(string? text, string format, out DateTime time) =>
        DateTime.TryParseExact(text, format, CultureInfo.InvariantCulture, DateTimeStyles.None, out time);
}
