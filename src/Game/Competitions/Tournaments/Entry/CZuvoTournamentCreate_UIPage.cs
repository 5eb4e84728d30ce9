/*
 * Gathers the host's choices for a new tournament and sends them to the server. The Show methods
 * open the page's shared calendar or time picker with a callback that writes the answer into the
 * right field. onCreateTournament then checks the credits and the form, fills in the cut-off
 * unless the host picks it, and sends the request; the page's onSuccessTournamentCode deals with a
 * confirmed tournament.
 */
namespace ZuvoGamesTavrine;

/// <summary>The entry page's panel on which a host sets a tournament up.</summary>
public sealed class CZuvoTournamentCreate_UIPage(CZuvoTournamentEntry_UIPage page) : TournamentPanel(isForJoining: false)
{
    /// <summary>
    /// PlayerCount looks the selected toggle up in this list by index, so the player toggles have
    /// to stand in the same order.
    /// </summary>
    public static readonly IReadOnlyList<int> tournamentPlayersList = [8, 16, 32];
    public static readonly IReadOnlyList<string> tournamentTypeList = ["Ladder", "Roulette"];
    public static readonly IReadOnlyList<string> premiumTournamentList = ["No", "Yes"];

    private const string StartTimeInfo = "The first matches begin at this time. Registration closes five minutes earlier.";
    private const string CutoffTimeInfo = "Players can join until this time.";

    public readonly ToggleGroup Games = new();
    public readonly ToggleGroup Players = new();

    public InputField tournamentNameText = null!;
    public Dropdown tournamentTypeDropdown = null!;
    public Dropdown tournamentPremiumDropdown = null!;
    public PickerButton tournamentStartDateText = null!;
    public PickerButton tournamentStartTimeText = null!;
    public PickerButton tournamentCutOffDateText = null!;
    public PickerButton tournamentCutOffTimeText = null!;
    public Widget CutOffRow = null!;

    /// <summary>
    /// The start day as a date, kept beside its text because SetCustomCutoffDate has to calculate
    /// with it.
    /// </summary>
    private DateTime startDay;

    public int PlayerCount => tournamentPlayersList.ElementAtOrDefault(Players.Selected);

    /// <summary>
    /// The cases are tried from the top, so the host hears of one gap at a time; null means that
    /// nothing checked here is missing.
    /// </summary>
    private string? Complaint => this switch
    {
        { tournamentNameText.Text: "" } => "Please select the Tournament Name",
        { tournamentStartDateText.Value: "" } => "Please select the Date at which you wish to Start the tournament",
        { tournamentStartTimeText.Value: "" } => "Please select the Time at which you wish to Start the tournament",
        { Games.Selected: < 0 } => "Please select the Game",
        { Players.Selected: < 0 } => "Please select the Number of Max Players",
        _ => null,
    };

    public void ShowCalendarForStartDate() =>
        page.Calendar.ShowCalendar(day => (startDay, tournamentStartDateText.Value) = (day, CalendarController.TextOf(day)));

    public void ShowCalendarForEndDate() =>
        page.Calendar.ShowCalendar(day => tournamentCutOffDateText.Value = CalendarController.TextOf(day));

    public void ShowCalendarForStarTime() =>
        page.EnableTimeInputPanel(StartTimeInfo, time => tournamentStartTimeText.Value = " " + time);

    public void ShowCalendarForEndTime() =>
        page.EnableTimeInputPanel(CutoffTimeInfo, time => tournamentCutOffTimeText.Value = " " + time);

    /// <summary>The credit is taken only when the server has confirmed the tournament.</summary>
    public void onCreateTournament()
    {
        if (TournamentPrefs.Credits <= 0)
        {
            Pages.ShowPage(EUIPageId.ZUVOTOURNAMENT_BUYPOPUP);
            return;
        }
        if (Complaint is { } complaint)
        {
            page.onError(complaint);
            return;
        }

        Pages.ShowPage(EUIPageId.TRANSPARENT_LOADING_PAGE);
        // Has to come before the request, which reads the cut-off from the two fields filled here.
        if (!page.TimePicker.AsksForCutOff)
            SetCustomCutoffDate();
        // The complaint check has ruled out a negative game index before ElementAt uses it. Type
        // and premium go out as the dropdowns' indexes, not as words.
        Net.CreateZuvoTournament(tournamentNameText.Text, CGameFSM.S_FSM.OfferedGames.ElementAt(Games.Selected).gameID,
            PlayerCount, tournamentPremiumDropdown.Selected, tournamentTypeDropdown.Selected,
            $"{tournamentStartDateText.Value} {tournamentStartTimeText.Value}",
            $"{tournamentCutOffDateText.Value} {tournamentCutOffTimeText.Value}");
        CAnalyticManager.Report("ZUVOTOURNAMENT_CREATE");
    }

    /// <summary>The cut-off of a start at midnight falls on the day before.</summary>
    private void SetCustomCutoffDate()
    {
        // CutOff was set by the picker's GetTime when the start time was chosen. For a start on
        // 5/3/2025 at 00:00 it is minus five minutes, which gives 4/3/2025 here and 23:55 on the
        // next line.
        tournamentCutOffDateText.Value = CalendarController.TextOf(startDay + page.TimePicker.CutOff);
        tournamentCutOffTimeText.Value = page.TimePicker.GetStaticCutOffTime();
    }
}
