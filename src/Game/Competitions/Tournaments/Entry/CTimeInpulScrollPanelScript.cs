namespace ZuvoGamesTavrine;

/// <summary>Picks a tournament's start time: freely by hour and minute, or from five fixed slots.</summary>
public sealed class CTimeInpulScrollPanelScript
{
    public static readonly IReadOnlyList<string> Hours = [.. Enumerable.Range(1, HalfDay).Select(hour => $"{hour}")];
    public static readonly IReadOnlyList<string> Minutes =
        [.. Enumerable.Range(0, 60 / MinuteStep).Select(n => $"{n * MinuteStep:00}")];
    public static readonly IReadOnlyList<string> Halves = ["AM", "PM"];
    public static readonly IReadOnlyList<string> StaticStartTimeVariable = ["09:00", "12:00", "15:00", "18:00", "21:00"];

    private const int HalfDay = 12;
    private const int MinuteStep = 5;
    private const int LeastMinutesAhead = 9;

    private static readonly TimeSpan CutOffLead = TimeSpan.FromMinutes(5);

    public bool UseDynamicTimeSettings = true;
    public bool UseCutoffTimeSimilarToStartTime = true;

    public Widget DynamicTimePanel = null!;
    public Dropdown HrsDropdown = null!;
    public Dropdown MinDropdown = null!;
    public Dropdown Am_PMDropdown = null!;
    public Dropdown StaticDropDownTime = null!;
    public Label InfoText = null!;

    /// <summary>Whether the host picks the cut-off too.</summary>
    public bool AsksForCutOff => UseDynamicTimeSettings && !UseCutoffTimeSimilarToStartTime;

    /// <summary>From the midnight before the start; negative when it falls on the day before.</summary>
    public TimeSpan CutOff { get; private set; }

    private TimeSpan Start => UseDynamicTimeSettings
        ? new TimeSpan((HrsDropdown.Selected + 1) % HalfDay + Am_PMDropdown.Selected * HalfDay,
            MinDropdown.Selected * MinuteStep, 0)
        : TimeSpan.Parse(StaticStartTimeVariable[StaticDropDownTime.Selected]);

    /// <summary>The first round time that leaves players a few minutes to join.</summary>
    public static DateTime Preset(DateTime now)
    {
        var earliest = now.Date.AddHours(now.Hour).AddMinutes(now.Minute + LeastMinutesAhead);
        return earliest.AddMinutes((MinuteStep - earliest.Minute % MinuteStep) % MinuteStep);
    }

    public void SetUpCurrentTime(DateTime now)
    {
        (DynamicTimePanel.Active, StaticDropDownTime.Active) = (UseDynamicTimeSettings, !UseDynamicTimeSettings);
        var preset = Preset(now);
        HrsDropdown.Selected = (preset.Hour + HalfDay - 1) % HalfDay;
        MinDropdown.Selected = preset.Minute / MinuteStep;
        Am_PMDropdown.Selected = preset.Hour / HalfDay;
    }

    /// <summary>Takes what the controls show as the choice, and returns it on the 24-hour clock.</summary>
    public string GetTime()
    {
        CutOff = Start - CutOffLead;
        return UseDynamicTimeSettings
            ? $"{Start.Hours}:{Start.Minutes:00}"
            : StaticStartTimeVariable[StaticDropDownTime.Selected];
    }

    /// <summary>The server takes "14:0" as readily as "08:55".</summary>
    public string GetStaticCutOffTime()
    {
        var time = DateTime.UnixEpoch + CutOff;
        return UseDynamicTimeSettings ? $"{time.Hour}:{time.Minute}" : $"{time.Hour:00}:{time.Minute:00}";
    }
}
