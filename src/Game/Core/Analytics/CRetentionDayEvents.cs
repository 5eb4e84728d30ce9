/*
 * Logs an analytics event for each day count in EventDaysList once more than that time has passed
 * since the first recorded launch. SendRetentionEvents stores the current time when none is saved
 * yet and measures later runs against it. The event name doubles as the preference key that marks
 * it as sent, so a renamed event would go out again.
 */
using System.Collections.Immutable;
using System.Globalization;

namespace ZuvoGamesTavrine;

/// <summary>Reports, once each, that the player came back after 1, 3, 7, 15 and 30 days.</summary>
public sealed class CRetentionDayEvents : Component
{
    private const string FirstLaunchKey = "FirstTimeLaunchAppSavedTime";
    private const string dateTimeFormat = DateText.Stored;

    private static readonly ImmutableArray<int> EventDaysList = [1, 3, 7, 15, 30];

    public CRetentionDayEvents() => Instance = this;

    private static readonly WorldLocal<CRetentionDayEvents> instance = new();

    public static CRetentionDayEvents Instance { get => instance.Value; private set => instance.Value = value; }

    /// <summary>Reads the day counts as minutes.</summary>
    public bool UseMinutesForTesting { get; set; }

    public void SendRetentionEvents()
    {
        var now = CTimeManager.Now;
        if (!Prefs.Has(FirstLaunchKey))
            Prefs.SetString(FirstLaunchKey, now.ToString(dateTimeFormat, CultureInfo.InvariantCulture));

        // Unreadable text leaves the earliest date, which makes every event due.
        DateText.TryParse(Prefs.GetString(FirstLaunchKey), dateTimeFormat, out var firstLaunch);
        foreach (int days in EventDaysList)
        {
            string name = $"d{days}Retained";
            var wait = UseMinutesForTesting ? TimeSpan.FromMinutes(days) : TimeSpan.FromDays(days);
            // A player who first returns after 8 days gets the events for 1, 3 and 7 in one pass;
            // exactly 1 day is not yet enough for the first.
            if (Prefs.GetInt(name) != 0 || now - firstLaunch <= wait)
                continue;

            CAnalyticManager.AnalyticManager.LogEvent(name);
            Prefs.SetInt(name, 1);
        }
    }
}
