/*
 * Builds the calendar and time picker pop-ups and hands their live widgets to the controllers by
 * assigning them inside the layout expressions. Both have to be built before a controller is asked
 * to show or set up anything. Day and NoDay make the cells with which CalendarController refills
 * its grid at each redraw.
 */
using System.Collections.Immutable;
using static Zuvo.Kit.Ui;
using static ZuvoGamesTavrine.CompetitionParts;
using TimePicker = ZuvoGamesTavrine.CTimeInpulScrollPanelScript;

namespace ZuvoGamesTavrine;

/// <summary>The date picker and the time picker.</summary>
internal static class PickerLayout
{
    private const float CellHeight = 100;
    private const float CellGap = 10;

    /// <summary>
    /// Starts with Sunday to match DayOfWeek, from which the calendar counts its leading blanks.
    /// The names sit in a grid of their own, so clearing DatesPanel leaves them in place.
    /// </summary>
    private static readonly ImmutableArray<string> Weekdays = ["SUN", "MON", "TUE", "WED", "THU", "FRI", "SAT"];

    public static Widget Calendar(CalendarController calendar, Action close) => calendar._calendarPanel = Modal(
        Popup("PICK A DAY", close,
            Row(
                Turner("month", calendar.MonthPrev, calendar._monthNumText = Heading(), calendar.MonthNext).Grow(4),
                Turner("year", calendar.YearPrev, calendar._yearNumText = Heading(), calendar.YearNext).Grow(3)),
            Grid(CalendarController.Columns, CellGap, Weekdays.Select(day => Caption(day).FontSize(28))),
            calendar.DatesPanel = Grid(CalendarController.Columns, CellGap))
        .Themed(Palette.Blue));

    public static Widget Day(int number, bool isPast, bool isToday, Action pick) =>
        new Button(pick).With(isToday ? Text($"{number}", Palette.Teal) : Text($"{number}")).Height(CellHeight)
            .Background(isToday ? Skins.Raised(Palette.Teal, 28) : Skins.Option).Alpha(isPast ? 0.35f : 1).Disabled(isPast);

    /// <summary>
    /// An empty cell of a day's height, which holds the place so that the days after it stay under
    /// their weekday.
    /// </summary>
    public static Widget NoDay() => new Widget().Height(CellHeight);

    /// <summary>
    /// Closing the pop-up and DONE run the same action. The wheels and the fixed slots are both
    /// built, and SetUpCurrentTime shows one of the two.
    /// </summary>
    public static Widget Time(TimePicker picker, Action choose) => Modal(
        Popup("PICK A TIME", choose,
            Icon(Icons.Clock, 220),
            picker.InfoText = Paragraph(),
            picker.DynamicTimePanel = Row(16,
                picker.HrsDropdown = Wheel("hour", TimePicker.Hours),
                Heading(":"),
                picker.MinDropdown = Wheel("minute", TimePicker.Minutes),
                picker.Am_PMDropdown = Wheel("half of the day", TimePicker.Halves)),
            picker.StaticDropDownTime = Dropdown(TimePicker.StaticStartTimeVariable, null),
            Caption("Indian Standard Time"),
            Button.Primary("DONE", choose))
        .Themed(Palette.Blue));

    /// <summary>
    /// The picker calculates from the selected index, so the options must keep their order: index 1
    /// of the hours stands for 2.
    /// </summary>
    private static Dropdown Wheel(string name, IReadOnlyList<string> options) =>
        Dropdown(options, null).Named(name).MinWidth(0).Grow();

    private static Row Turner(string unit, Action back, Label value, Action on) => Row(6,
        Button.Glyph(Glyphs.Left, back, size: 84).Named($"previous {unit}"),
        value.Grow(),
        Button.Glyph(Glyphs.Right, on, size: 84).Named($"next {unit}"));
}
