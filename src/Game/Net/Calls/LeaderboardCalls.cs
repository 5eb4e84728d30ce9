using Zuvo.Protocol;

namespace ZuvoGamesTavrine;

/// <summary>The calls that fetch a ranking, some of which keep it in a file for the pages to show again.</summary>
public abstract class LeaderboardCall(eNetworkCall id, string path = ApiPaths.Leaderboard) : CNetworkCall(id, path)
{
    /// <summary>Whether a refusal is handed on, as a board without rows, so that the page stops waiting.</summary>
    protected virtual bool HandsOnRefusals => false;

    protected WebRequest Get(LeaderboardKind kind, int gameId = 0) => Get(Uid, ("pti", gameId), ("pli", (int)kind));

    protected void FetchAndCache<T>(WebRequest request, string fileName, Action<T> onBoard) => Exchange(request, reply =>
    {
        if (IsRefusal(reply))
            return !HandsOnRefusals || Read(reply, onBoard);
        return Read<T>(reply, board =>
        {
            SaveJsonFile.Save(fileName, reply);
            Net.SetNextFetchedTime(fileName);
            onBoard(board);
        });
    }, onFailure: HideLoading);
}

/// <summary>The season's players over all games.</summary>
public sealed class CNetwork_Season_Individual_Cumulative_Leaderboard()
    : LeaderboardCall(eNetworkCall.Get_Season_Individual_Cumulative_Leaderboard)
{
    public void GetLeaderboardEntries() => Fetch<CLeaderboardResponse>(
        Get(LeaderboardKind.SeasonPlayers), board => Hub.GetEntries_SeasonIndividualCumulative_LB(board.m_players));
}

/// <summary>The season's states over all games.</summary>
public sealed class CNetwork_Season_State_Cumulative_Leaderboard()
    : LeaderboardCall(eNetworkCall.Get_Season_State_Cumulative_Leaderboard)
{
    public void GetLeaderboardEntries() => Fetch<CStateLeaderboardResponse>(
        Get(LeaderboardKind.SeasonStates), board => Hub.GetEntries_SeasonStateCumulative_LB(board.m_players));
}

/// <summary>The season's states in one game.</summary>
public sealed class CNetwork_Season_State_Game_Leaderboard() : LeaderboardCall(eNetworkCall.Get_Season_State_Game_Leaderboard)
{
    protected override TimeSpan? Timeout => ShortTimeout;

    public void GetLeaderboardEntries(int gameId) => FetchAndCache<CStateGameLeaderboadResponse>(
        Get(LeaderboardKind.SeasonStatesOfGame, gameId), $"LBS_{gameId}",
        board => Hub.GetEntries_SeasonStateGame_LB(board.m_players));
}

/// <summary>Today's players in one game.</summary>
public sealed class CNetwork_Individual_Game_Daily_Leaderboard()
    : LeaderboardCall(eNetworkCall.Get_Individual_Game_Daily_Leaderboard)
{
    public void GetLeaderboardEntries(int gameId) => FetchAndCache<CDailyGameWiseLeaderboadResponse>(
        Get(LeaderboardKind.DailyPlayersOfGame, gameId), $"LBI_{gameId}",
        board => Hub.GetEntries_SeasonIndividualGameDaily_LB(board.m_players));
}

/// <summary>The standings of one event game.</summary>
public sealed class CNetwork_GetJackpotTournamentLeaderboard()
    : LeaderboardCall(eNetworkCall.Get_Jackpot_Leaderboard, ApiPaths.JackpotLeaderboard)
{
    protected override TimeSpan? Timeout => ShortTimeout;
    protected override bool HandsOnRefusals => true;

    public void GetJackboardLeaderboardEntries(string eventGameId, Action<CJackpotLeaderboardResponse>? onBoard) =>
        FetchAndCache<CJackpotLeaderboardResponse>(
            Get(Uid, ("pli", eventGameId)), SaveJsonFile.NameFor("LBI_JP_", eventGameId), board => onBoard?.Invoke(board));
}

/// <summary>The winners of one event game.</summary>
public sealed class CNetwork_GetJackpotWinnerLeaderboard()
    : LeaderboardCall(eNetworkCall.Get_Jackpot_Winner_Leaderboard, ApiPaths.JackpotWinners)
{
    protected override TimeSpan? Timeout => ShortTimeout;

    public void GetJackboardWinnerEntries(string eventGameId, int count, Action<CJackpotLeaderboardResponse>? onBoard) =>
        Exchange(Get(("pli", eventGameId), ("now", count)),
            reply => Read<CJackpotLeaderboardResponse>(reply, board => onBoard?.Invoke(board)), onFailure: HideLoading);
}
