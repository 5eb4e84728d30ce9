using System.Globalization;

namespace ZuvoGamesTavrine;

/// <summary>A quiz event on one day. The same events run every day at the same times.</summary>
public sealed record QuizSlot(CQuizEventDataFromServer Event, DateTime Day)
{
    public DateTime Start { get; } = At(Day, Event.eventStartTime);

    public DateTime End { get; } = At(Day, Event.eventEndTime);

    /// <summary>"8:00 PM".</summary>
    public string StartText => Start.ToString("h:mm tt", CultureInfo.InvariantCulture);

    /// <summary>"March 5".</summary>
    public string DayText => Day.ToString("MMMM d", CultureInfo.InvariantCulture);

    /// <summary>The name under which the server keeps that day's winners.</summary>
    public string LeaderboardName => $"LE{Event.eventID}{Day.Day}{Day.Month}{Day.Year}";

    public EntryFee Fee => new(Event.eventEntryFeeType, Event.eventEntryFeeAmount);

    private static DateTime At(DateTime day, string timeOfDay) =>
        TimeSpan.TryParseExact(timeOfDay, @"hh\:mm\:ss", CultureInfo.InvariantCulture, out var time) ? day + time : day;
}
