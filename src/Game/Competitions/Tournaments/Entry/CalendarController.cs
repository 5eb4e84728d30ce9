/*
 * Draws a month as a grid of day buttons and passes the day clicked to whoever opened it.
 * ShowCalendar stores the callback, and it and the four turning methods all redraw through
 * CreateCalendar, moving the month by 0, 1 or 12. PickerLayout.Calendar fills the widget fields
 * and has to run first.
 */
using System.Globalization;

namespace ZuvoGamesTavrine;

/// <summary>A month calendar that offers today and any later day of the server's.</summary>
public sealed class CalendarController
{
    public const int Columns = 7;
    /// <summary>
    /// Six weeks are needed: a month of 31 days that starts on a Saturday has 6 blanks before it
    /// and so takes 37 cells.
    /// </summary>
    public const int Cells = 6 * Columns;

    public Widget _calendarPanel = null!;
    public Widget DatesPanel = null!;
    public Label _yearNumText = null!;
    public Label _monthNumText = null!;

    /// <summary>
    /// Kept between openings, so the calendar comes back on the month last shown.
    /// </summary>
    private DateTime? month;
    private Action<DateTime>? _target;

    private static DateTime Today => CTimeManager.Now.Date;

    /// <summary>The first day of the month on show.</summary>
    private DateTime Month => month ??= Today.AddDays(1 - Today.Day);

    /// <summary>"5/3/2025".</summary>
    public static string TextOf(DateTime day) => $"{day.Day}/{day.Month}/{day.Year}";

    public void ShowCalendar(Action<DateTime> picked)
    {
        _target = picked;
        CreateCalendar(months: 0);
        _calendarPanel.Active = true;
    }

    public void MonthPrev() => CreateCalendar(-1);

    public void MonthNext() => CreateCalendar(1);

    public void YearPrev() => CreateCalendar(-12);

    public void YearNext() => CreateCalendar(12);

    private void CreateCalendar(int months)
    {
        month = Month.AddMonths(months);
        _yearNumText.Text = $"{Month.Year}";
        _monthNumText.Text = Month.ToString("MMMM", CultureInfo.InvariantCulture);

        DatesPanel.DestroyChildren();
        for (int cell = 0; cell < Cells; cell++)
        {
            // Steps back to the Sunday on or before the 1st. March 2025 starts on a Saturday,
            // which is 6, so cells 0 to 5 fall in February and are left blank, and cell 6 is the
            // 1st.
            var day = Month.AddDays(cell - (int)Month.DayOfWeek);
            DatesPanel.Add(day.Month == Month.Month
                ? PickerLayout.Day(day.Day, isPast: day < Today, isToday: day == Today, () => OnDateItemClick(day))
                : PickerLayout.NoDay());
        }
    }

    private void OnDateItemClick(DateTime day)
    {
        _calendarPanel.Active = false;
        _target?.Invoke(day);
    }
}
