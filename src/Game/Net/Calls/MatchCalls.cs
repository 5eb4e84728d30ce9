using Zuvo.Protocol;

namespace ZuvoGamesTavrine;

/// <summary>Opens the play session that a match's result is posted under.</summary>
public sealed class CNetwork_GetSession() : CNetworkCall(eNetworkCall.Get_Session, ApiPaths.Session)
{
    public string SessionId { get; private set; } = "";

    public void GetSessionID()
    {
        var match = Hub.SelectedGameData;
        string game = match.gameType is GameType.JACKPOT or GameType.EVENT ? match.postScoreID : $"{match.gameID}";
        Fetch<CSessionResponse>(
            Get(Uid, ("did", Net.GetLocalDeviceID()), ("pgi", game),
                ("ppi", Net.GetPlayerPlatform()), ("pvi", Net.GetPlayerVersion())),
            reply => SessionId = reply.m_session.sessionID);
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
    public void PostScore() => Send(Post(Uid, ("uso", Json.Write(new CPlayerProfilePostScoreObject
    {
        gameID = Hub.SelectedGameData.gameID,
        playerWins = Hub.hasWonStatus ? 1 : 0,
        playerLosses = Hub.hasWonStatus ? 0 : 1,
        sessionID = Net.GetSessionID(),
    }))), _ => Hub.DeletePreviousGameLBs());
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
