using System.Globalization;

namespace LudoBrixoPelgo;

// Which weekly tournament is on, and whether this device may enter.
public sealed partial class CShephertzDataManager
{
    /// <summary>The device's UTC time at the moment of the stored server time.</summary>
    public DateTime CurrentLocalTime;

    /// <summary>The backend's version record, which lists the operators.</summary>
    public CVersionData m_tempVersionData = new();

    private string recallCodesString = "";
    private DateTime CurrentLocalTime_Start;
    private DateTime CurrentLocalTime_End;

    /// <summary>How long until the chosen tournament ends, and until it starts.</summary>
    public TimeSpan TournamentEndTime => Until(CurrentLocalTime_End);
    public TimeSpan TournamentStartTime => Until(CurrentLocalTime_Start);

    public static DateTime? ReadTime(string text) =>
        DateTime.TryParse(text, CultureInfo.InvariantCulture, out var time) ? time : null;

    public void checkForCurrentActiveTournament()
    {
        SetCurrentActiveTournament();
        if (GameSettings.tournamentData is not null)
            m_DataSync = DataSync.GameIsThere;
    }

    /// <summary>Chooses the first tournament that has not ended by the stored server time; none without such a time.</summary>
    public void SetCurrentActiveTournament()
    {
        (GameSettings.tournamentData, GameSettings.ActiveTournament) = (null, false);
        if (ReadTime(Prefs.GetString(ServerTimeKey)) is not { } now)
            return;

        foreach (var tournament in TournamentData.ListOfTournament)
        {
            if (ReadTime(tournament.StartDateTime) is not { } start || ReadTime(tournament.EndDateTime) is not { } end ||
                end <= now)
                continue;

            (GameSettings.tournamentData, GameSettings.ActiveTournament) = (tournament, start < now);
            CurrentLocalTime_Start = start < now ? default : CurrentLocalTime + (start - now);
            CurrentLocalTime_End = CurrentLocalTime + (end - now);
            return;
        }
    }

    /// <param name="codes">"country:network", twice over for two SIMs.</param>
    public void setMCCMNCCodes(string codes) => recallCodesString = codes;

    /// <summary>Withdraws the tournaments unless a SIM is of a listed country, and no such SIM is of a listed network.</summary>
    public void GetMCCMNCCodes()
    {
        GameFSM.permissionDeniedStatus = true;
        var listed = recallCodesString.Split(':').Chunk(2)
            .Where(sim => sim.Length == 2 && m_tempVersionData.MCC.Contains(sim[0])).ToList();
        GameFSM.tournamentNotAvailable |= listed.Count == 0 || listed.Exists(sim => m_tempVersionData.MNC.Contains(sim[1]));
    }

    private static TimeSpan Until(DateTime time) => time > Time.UtcNow ? time - Time.UtcNow : TimeSpan.Zero;
}
