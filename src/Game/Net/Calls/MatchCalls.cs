using Zuvo.Protocol;

namespace ZuvoGamesTavrine;

/// <summary>
/// Opens the play session that a match's result is posted under. The server counts a result only under a session that it
/// opened for this player and game, once; so each match asks for a fresh one as it starts.
/// </summary>
public sealed class CNetwork_GetSession() : CNetworkCall(eNetworkCall.Get_Session, ApiPaths.Session)
{
    public string SessionId { get; private set; } = "";

    /// <param name="then">Runs once the session is open, with its id.</param>
    public void GetSessionID(Action<string>? then = null)
    {
        SessionId = "";
        var match = Hub.SelectedGameData;
        string game = match.gameType is GameType.JACKPOT or GameType.EVENT ? match.postScoreID : $"{match.gameID}";
        Fetch<CSessionResponse>(
            Get(Uid, ("did", Net.GetLocalDeviceID()), ("pgi", game),
                ("ppi", Net.GetPlayerPlatform()), ("pvi", Net.GetPlayerVersion())),
            reply =>
            {
                SessionId = reply.m_session.sessionID;
                then?.Invoke(SessionId);
            });
    }

    /// <summary>
    /// Hands the match's session to its result. When the match's own request failed, one is asked for now: the result is
    /// neither lost nor counted twice, since any later post for the same match carries the same session.
    /// </summary>
    public void WithSession(Action<string> post)
    {
        if (SessionId == "")
            GetSessionID(post);
        else
            post(SessionId);
    }

    public sealed class CSessionResponse
    {
        public CGetSessionData m_session = new();
    }

    public sealed class CGetSessionData
    {
        public string sessionID = "";
    }
}

/// <summary>Posts the result of an ordinary match, which puts the saved leaderboards out of date.</summary>
public sealed class CNetwork_PostScore() : CNetworkCall(eNetworkCall.PostScore, ApiPaths.PostScore)
{
    public void PostScore()
    {
        var (gameId, won) = (Hub.SelectedGameData.gameID, Hub.hasWonStatus);
        Net.WithSession(session => Send(Post(Uid, ("uso", Json.Write(new CPlayerProfilePostScoreObject
        {
            gameID = gameId,
            playerWins = won ? 1 : 0,
            playerLosses = won ? 0 : 1,
            sessionID = session,
        }))), _ => Hub.DeletePreviousGameLBs()));
    }
}

/// <summary>Fetches a leaderboard's prize table.</summary>
public sealed class CNetwork_GetTournamentRewards() : CNetworkCall(eNetworkCall.Get_TournamentReward, ApiPaths.Rewards)
{
    public void GetTournamentReward(int rewardId) =>
        Fetch<CTournamentRewardResponse>(
            Get(("rid", rewardId)), reply => Hub.OnGettingTournamentRewrads(rewardId, reply.m_rewards));
}

/// <summary>Fetches a prize table for the end date of the next season that comes with it.</summary>
public sealed class CNetwork_GetTournamentRewardsSeasonOver()
    : CNetworkCall(eNetworkCall.Get_TournamentRewardOnSeasonOver, ApiPaths.Rewards)
{
    public void GetTournamentReward(int rewardId) =>
        Fetch<CTournamentRewardResponse>(Get(("rid", rewardId)), reply => Net.BeginSeason(reply.seasonEndDate));
}
