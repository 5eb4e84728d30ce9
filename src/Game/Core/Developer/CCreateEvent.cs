namespace ZuvoGamesTavrine;

/// <summary>A tool for those who run the service: turns a list of jackpot events into the text of the fifth document.</summary>
public sealed class CCreateEvent
{
    public int ShowMainEventButtonOnMenuStatus;
    public int MainMenuEventVersion;
    public string TournamentBannerURL = "";

    /// <summary>A document to start from, which takes the place of <see cref="EditorEvents"/>.</summary>
    public string InputJson = "";

    public List<CJackpotTournamentData> EditorEvents = [];

    public List<CJackpotTournamentData> Tournaments { get; private set; } = [];
    public string OutputJson { get; private set; } = "";

    public void Init()
    {
        Tournaments.AddRange(EditorEvents);
        if (!Json.TryRead<CServerValues.CZUVOGAMESJSON5>(InputJson, out var document))
            return;

        (ShowMainEventButtonOnMenuStatus, MainMenuEventVersion, TournamentBannerURL) = (document.E, document.EmV, document.tBurl);
        Tournaments = document.jT.ConvertAll(CJackpotTournamentData.From);
    }

    public void OnClickGenerateJSON() => OutputJson = Json.Write(new CServerValues.CZUVOGAMESJSON5
    {
        E = ShowMainEventButtonOnMenuStatus,
        EmV = MainMenuEventVersion,
        jT = Tournaments.ConvertAll(ToServer),
        tBurl = TournamentBannerURL,
    });

    private static CJackpotTournamentDataServer ToServer(CJackpotTournamentData source) => new()
    {
        sD = source.startDate,
        eD = source.endDate,
        sDpr = source.startDateForPreregistration,
        eDpr = source.endDateForPreregistration,
        tI = source.tournamentID,
        tN = source.tournamentName,
        tDe = source.tournamentDescription,
        tD = source.toDisplayDaysAfterOver,
        ids = source.ids.ConvertAll(ToServer),
        eT = source.eventType,
        sE = source.isSpecialEvent,
        gLBurl = source.CurrentTournamentURL,
    };

    private static CJackpotTournamentGameDataServer ToServer(CJackpotTournamentGameID source) => new()
    {
        gI = source.gameID,
        pI = source.postScoreGameID,
        t = source.Type,
        eF = source.EntryFeeForGame,
        n = source.NumberOfWinners,
        gD = source.GameDescription,
        gBurl = source.TournamentGameBannerURL,
    };
}
