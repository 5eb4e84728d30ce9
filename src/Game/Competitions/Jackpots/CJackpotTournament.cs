namespace ZuvoGamesTavrine;

/// <summary>
/// The jackpot events that the server announced, sorted into those still to be played and those showing winners.
/// </summary>
public sealed class CJackpotTournament : Component
{
    public const string dateTimeFormat = DateText.DayFirst;

    /// <summary>The kind of event button that the menu shows.</summary>
    public int ShowMainEventButtonOnMenuStatus;

    public int MainMenuEventVersion;
    public string TournamentBannerURL = "";

    public CJackpotTournament() => Instance = this;

    private static readonly WorldLocal<CJackpotTournament> instance = new();

    public static CJackpotTournament Instance { get => instance.Value; private set => instance.Value = value; }

    public List<CJackpotTournamentData> Tournaments { get; private set; } = [];

    /// <summary>The events that are running or yet to start.</summary>
    public List<CJackpotTournamentData> ActiveTournaments { get; private set; } = [];

    /// <summary>The events that are over but whose winners are still shown.</summary>
    public List<CJackpotTournamentData> InactiveDisplayLBTournaments { get; private set; } = [];

    /// <summary>A date of an event; the earliest date there is when the text is malformed.</summary>
    public static DateTime ParseDate(string? text) =>
        DateText.TryParse(text, dateTimeFormat, out var date)
            ? date : default;

    /// <summary>Takes the events of the configuration document.</summary>
    public void SetUpTournaments(List<CJackpotTournamentDataServer>? events)
    {
        Tournaments = [.. (events ?? []).Select(CJackpotTournamentData.From)];
        SetUp();
    }

    /// <summary>Takes the events of the server call, which leaves the menu's settings to the preferences.</summary>
    public void SetUpTournaments(List<CServerSpecialEventData>? events)
    {
        ShowMainEventButtonOnMenuStatus = Prefs.GetInt("MenuEventStatus");
        MainMenuEventVersion = Prefs.GetInt("MenuEventStatusVersion");
        TournamentBannerURL = Prefs.GetString("TournamentBannerURL");
        Tournaments = [.. (events ?? []).Select(CJackpotTournamentData.From)];
        SetUp();
    }

    /// <summary>Sorts the events against the server's time.</summary>
    public void SetUp()
    {
        var now = CNetworkManager.Instance.GetCurrentTimeInDateTime();
        ActiveTournaments = [];
        InactiveDisplayLBTournaments = [];
        foreach (var tournament in Tournaments)
        {
            if (ParseDate(tournament.startDate) > now || tournament.endDateInDateTime > now)
                ActiveTournaments.Add(tournament);
            else if ((now - tournament.endDateInDateTime.Date).TotalDays <= tournament.toDisplayDaysAfterOver)
                InactiveDisplayLBTournaments.Add(tournament);
        }
    }

    /// <summary>Moves an event that has just ended to the list of winners.</summary>
    public void AddInActiveDisplayTournament(string tournamentId)
    {
        if (Tournaments.Find(tournament => tournament.tournamentID == tournamentId) is not { } ended)
            return;
        if (!InactiveDisplayLBTournaments.Exists(tournament => tournament.tournamentID == tournamentId))
            InactiveDisplayLBTournaments.Add(ended);
        ActiveTournaments.Remove(ended);
    }
}
