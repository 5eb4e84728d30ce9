using Zuvo.Protocol;

namespace ZuvoGamesTavrine;

/// <summary>Fetches the jackpot events at start-up, in place of document 5.</summary>
public sealed class CNetwork_JackpotEventData() : CNetworkCall(eNetworkCall.Get_JackpotEventData, ApiPaths.JackpotEvents)
{
    public void GetJackpotEventData() => Fetch<CServerSpecialEventResponse>(Get(), reply =>
    {
        CJackpotTournament.Instance.SetUpTournaments(reply.m_specialTournaments);
        Net.OnAfterReadingAllJSON();
    });
}

/// <summary>Fetches the quiz events.</summary>
public sealed class CNetwork_QuizMainEvent() : CNetworkCall(eNetworkCall.Get_QuizMainEventData, ApiPaths.QuizEvents)
{
    protected override TimeSpan? Timeout => ShortTimeout;

    private static CGameEventState EventState => CGameFSM.State<CGameEventState>();

    public void GetQuizMainEventData() => Exchange(Get(), reply =>
    {
        if (!IsRefusal(reply))
            return Read<CQuizzEventResponse>(reply, list => EventState.OnGettingData(list.m_quizevents));
        EventState.OnGettingError();
        return true;
    });
}

/// <summary>Registers the player for the selected game of a jackpot event, and notes that in the profile.</summary>
public sealed class CNetwork_JackpotRegistration() : CNetworkCall(eNetworkCall.Jackpot_Registration, ApiPaths.JackpotRegister)
{
    /// <summary>The fee is paid only once the server has said yes, so neither a refusal nor a retry costs anything.</summary>
    public void RegisterSpecialTournament(string tournamentId, string playerName, string playerNumber, EntryFee fee)
    {
        int gameId = Hub.SelectedGameData.gameID;
        Exchange(Get(Uid, ("tid", Hub.SelectedGameData.postScoreID), ("ptn", playerName), ("tpn", playerNumber)), reply =>
        {
            if (IsRefusal(reply))
                return Read<CZuvoTournamentErrorResponseStructure>(
                    reply, UIManager.Page<CJackpot_Registration_UIPage>().OnRefused);
            if (!IsSuccess(reply))
                return false;

            if (!JackpotEntries.HasRegisteredForThisGame(tournamentId, gameId))
            {
                fee.Pay();
                var fresh = new CJackpotProfileData { t = tournamentId, n = playerName, m = playerNumber };
                Profile.EditProgress(progress => Record(progress.j, fresh, gameId));
                Hub.SetUpdateProfileOnMenu();
            }
            Net.CallUpdateProfileOnRegisteringEvent();
            return true;
        }, onFailure: HideLoading);
    }

    private static void Record(List<CJackpotProfileData> registrations, CJackpotProfileData fresh, int gameId)
    {
        var active = CJackpotTournament.Instance.ActiveTournaments;
        registrations.RemoveAll(entry => !active.Exists(tournament => tournament.tournamentID == entry.t));
        if (registrations.Find(entry => entry.t == fresh.t) is not { } registration)
            registrations.Add(registration = fresh);
        registration.g.Add(gameId);
    }
}

/// <summary>Posts the points of an event match. Only a win scores.</summary>
public sealed class CNetwork_JackpotPostScore() : CNetworkCall(eNetworkCall.Jackpot_PostScore, ApiPaths.JackpotScore)
{
    public void PostScore()
    {
        var (scoreId, points) = (Hub.SelectedGameData.postScoreID, Hub.hasWonStatus ? CPointsSystem.Instance.GetScoreVal() : 0);
        Net.WithSession(session => Submit(Post(Uid, ("uso", Json.Write(new CJackpotPostScoreObject
        {
            specialEventID = scoreId,
            playerPoints = points,
            sessionID = session,
        }))), Net.PostedJackpotScoreSuccessfully));
    }
}
