namespace ZuvoGamesTavrine;

/// <summary>Remembers what the last status of a tournament was, to tell whether a reply lags behind the schedule.</summary>
public sealed class CZuvoTournamentUpdateResponseCheck
{
    private const string KeyPrefix = "ResponseCheckForID-";
    private const int MostRepeats = 4;

    private static readonly TimeSpan RepeatAfter = TimeSpan.FromSeconds(10);

    /// <summary>The requests that were repeated during this showing of the page.</summary>
    public int CallCounter;

    public string TournamentID = "";

    /// <summary>When the server should have moved past the saved stage.</summary>
    public string NextStageScheduleTime = "";

    public string CurrentSavedTime = "";
    public string RefreshTime = "";
    public int TournamentStageID;
    public bool IsRefreshCheckIsOn;

    private DateTime repeatAt;

    /// <summary>Whether a status still shows a stage that should be over, by the check stored for its tournament.</summary>
    public static bool GetIsResponseInCorrect(
        string tournamentId, CStatusZuvoTournamentSuccessResponseStructure status, DateTime now)
    {
        if (!status.IsOpen
            || !Json.TryRead<CZuvoTournamentUpdateResponseCheck>(Prefs.GetString(KeyPrefix + tournamentId), out var stored))
            return false;
        if (status is { tournamentStage: not 0, leagueData: [] })
            return true;
        return status.tournamentStage == stored.TournamentStageID
            && now > CZuvoTournamentTimeManager.Parse(stored.NextStageScheduleTime);
    }

    /// <summary>Notes the status on show, and has the request repeated in a while unless a sound reply comes first.</summary>
    public void SaveRefreshData(
        string tournamentId, CStatusZuvoTournamentSuccessResponseStructure? status, DateTime cutOff, DateTime now)
    {
        repeatAt = now + RepeatAfter;
        TournamentID = tournamentId;
        CurrentSavedTime = CNetworkManager.Instance.GetTimeInString(now);
        RefreshTime = CZuvoTournamentTimeManager.TextOf(repeatAt);
        TournamentStageID = status?.tournamentStage ?? 0;
        NextStageScheduleTime = now < cutOff
            ? CZuvoTournamentTimeManager.TextOf(cutOff)
            : status?.TimeManager.GetNextStageScheduleTime(TournamentStageID) ?? "";
        Store(tournamentId, repeats: true);
    }

    public void DisableRefreshLeagueCheckOnCorrectData(string tournamentId) => Store(tournamentId, repeats: false);

    /// <summary>True once when a repeat falls due. The count starts afresh when the tournament has moved on.</summary>
    public bool TakeDueRepeat(int? stageOnShow, DateTime now)
    {
        if (!IsRefreshCheckIsOn || CallCounter >= MostRepeats || now <= repeatAt)
            return false;

        CallCounter = stageOnShow is null || stageOnShow == TournamentStageID ? CallCounter + 1 : 0;
        IsRefreshCheckIsOn = false;
        return true;
    }

    private void Store(string tournamentId, bool repeats)
    {
        IsRefreshCheckIsOn = repeats;
        Prefs.SetString(KeyPrefix + tournamentId, Json.Write(this));
    }
}
