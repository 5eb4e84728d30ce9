namespace ZuvoGamesTavrine;

/// <summary>
/// One jackpot event. Its dates are in server time, as <see cref="CJackpotTournament.dateTimeFormat"/> writes them.
/// </summary>
public sealed class CJackpotTournamentData
{
    public const int NORMAL_EVENT = 0;
    public const int PRE_REGISTER_ALLOWED_EVENT = 1;

    public string startDateForPreregistration = "";
    public string endDateForPreregistration = "";
    public string startDate = "";
    public string endDate = "";
    public string tournamentID = "";

    /// <summary>For how many days the winners are shown, counted from the midnight before the end.</summary>
    public int toDisplayDaysAfterOver;

    public List<CJackpotTournamentGameID> ids = [];
    public int eventType;
    public bool isSpecialEvent;
    public string tournamentName = "";
    public string tournamentDescription = "";

    /// <summary>The address of the event's banner.</summary>
    public string CurrentTournamentURL = "";

    /// <summary>The deadline for posting scores.</summary>
    public DateTime endDateInDateTime => CJackpotTournament.ParseDate(endDate);

    public static CJackpotTournamentData From(CJackpotTournamentDataServer source) => new()
    {
        startDate = source.sD,
        endDate = source.eD,
        startDateForPreregistration = source.sDpr,
        endDateForPreregistration = source.eDpr,
        tournamentID = source.tI,
        tournamentName = source.tN,
        tournamentDescription = source.tDe,
        toDisplayDaysAfterOver = source.tD,
        ids = [.. source.ids.Select(CJackpotTournamentGameID.From)],
        eventType = source.eT,
        isSpecialEvent = source.sE,
        CurrentTournamentURL = source.gLBurl,
    };

    public static CJackpotTournamentData From(CServerSpecialEventData source) => new()
    {
        startDate = source.specialTournamentStartDateTime,
        endDate = source.specialTournamentEndDateTime,
        startDateForPreregistration = source.specialTounamentPreRegistrationStartTime,
        endDateForPreregistration = source.specialTounamentPreRegistrationEndTime,
        tournamentID = source.specialTournamentID,
        tournamentName = source.specialTournamentName,
        tournamentDescription = source.specialTournamentDescription,
        toDisplayDaysAfterOver = source.specialTournamentDisplayWinners,
        ids = [.. source.m_games.Select(CJackpotTournamentGameID.From)],
        eventType = source.specialTournamentType,
        isSpecialEvent = source.specialTournamentFlag != 0,
        CurrentTournamentURL = source.specialTournamentBannerURL,
    };
}
