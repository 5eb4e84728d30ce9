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
        jT = Tournaments.ConvertAll(tournament => tournament.ToServer()),
        tBurl = TournamentBannerURL,
    });
}
