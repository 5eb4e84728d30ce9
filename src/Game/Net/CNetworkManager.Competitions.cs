namespace ZuvoGamesTavrine;

// Match results, leaderboards, jackpot events and player-hosted tournaments.
public sealed partial class CNetworkManager
{
    /// <summary>In place of a game id: the game that is selected in the hub.</summary>
    public const int SelectedGame = -1;

    private readonly RepeatGuard tournamentStatusGuard = new();

    public void CallGetSession() => Call<CNetwork_GetSession>().GetSessionID();

    /// <summary>The play session that the next result is posted under; empty until the server has opened one.</summary>
    public string GetSessionID() => Call<CNetwork_GetSession>().SessionId;

    /// <summary>Posts a result under the match's session, or under a new one when the match has none.</summary>
    public void WithSession(Action<string> post) => Call<CNetwork_GetSession>().WithSession(post);

    public void PostScore() => Call<CNetwork_PostScore>().PostScore();

    public void SeasonIndividualCumulative_LB() =>
        Call<CNetwork_Season_Individual_Cumulative_Leaderboard>().GetLeaderboardEntries();

    public void SeasonStateCumulative_LB() => Call<CNetwork_Season_State_Cumulative_Leaderboard>().GetLeaderboardEntries();

    public void SeasonStateGame_LB(int gameId) =>
        Call<CNetwork_Season_State_Game_Leaderboard>().GetLeaderboardEntries(Game(gameId));

    public void DailyIndividualGame_LB(int gameId) =>
        Call<CNetwork_Individual_Game_Daily_Leaderboard>().GetLeaderboardEntries(Game(gameId));

    public void GetTournamentRewards(int rewardId) => Call<CNetwork_GetTournamentRewards>().GetTournamentReward(rewardId);

    public void GetJackpotEventData() => Call<CNetwork_JackpotEventData>().GetJackpotEventData();

    public void GetQuizMainEventData() => Call<CNetwork_QuizMainEvent>().GetQuizMainEventData();

    public void CallRegisterJackpotTournament(
        string tournamentId, string playerName, string playerNumber, EntryFee fee = default) =>
        Call<CNetwork_JackpotRegistration>().RegisterSpecialTournament(tournamentId, playerName, playerNumber, fee);

    /// <summary>A match that outlasted its event does not count.</summary>
    public void PostJackpotScore()
    {
        if (Hub.SelectedGameData.postScoreEndTime > Now)
            Call<CNetwork_JackpotPostScore>().PostScore();
        else
            Log.Info("The jackpot score is not posted: the event has ended.");
    }

    public void GetJackpotLeaderboard(string eventGameId, Action<CJackpotLeaderboardResponse>? onReply) =>
        Call<CNetwork_GetJackpotTournamentLeaderboard>().GetJackboardLeaderboardEntries(eventGameId, onReply);

    public void GetJackpotWinners(string eventGameId, int count, Action<CJackpotLeaderboardResponse>? onReply) =>
        Call<CNetwork_GetJackpotWinnerLeaderboard>().GetJackboardWinnerEntries(eventGameId, count, onReply);

    public void CreateZuvoTournament(string name, int gameId, int players, int premium, int type, string start, string cutOff) =>
        Call<CNetwork_CreateZuvoTournament>().CreateZuvoTournament(new(name, gameId, players, premium, type, start, cutOff));

    public void JoinZuvoTournament(string tournamentId, string playerName) =>
        Call<CNetwork_JoinZuvoTournament>().JoinZuvoTournament(tournamentId, playerName);

    public void UpdateZuvoTournamentPlayerStatus(string tournamentId, int stage) =>
        Call<CNetwork_UpdatePlayerStatusZuvoTournament>().UpdatePlayerStatus(tournamentId, stage);

    public void ListZuvoTournament() => Call<CNetwork_ListZuvoTournament>().ListZuvoTournament();

    /// <summary>False when the request is dropped for following another too closely.</summary>
    public bool StatusZuvoTournament(string tournamentId)
    {
        if (!tournamentStatusGuard.TryPass())
            return false;
        Call<CNetwork_StatusZuvoTournament>().StatusZuvoTournament(tournamentId);
        return true;
    }

    public void DeletePlayerZuvoTournament(string userId, string tournamentId) =>
        Call<CNetwork_DeletePlayerZuvoTournament>().DeletePlayerZuvoTournament(userId, tournamentId);

    public void PostZuvoTournamentScore() => Call<CNetwork_ZuvoTournamentPostScore>().PostScore();

    /// <summary>The quiz has no result page of its own to take the loading page down.</summary>
    internal void PostedJackpotScoreSuccessfully()
    {
        var match = Hub.SelectedGameData;
        if (match is not { gameID: GameIds.Quiz, gameType: GameType.EVENT or GameType.JACKPOT })
            return;
        if (match.gameType == GameType.EVENT)
            Prefs.SetString("LastPlayedQuizEvent", match.postScoreID);
        Hub.SetUpdateProfileOnMenu();
        Pages.HidePage(EUIPageId.TRANSPARENT_LOADING_PAGE);
    }

    internal void BeginSeason(string endDate)
    {
        Hub.DeletePreviousGameLBs();
        Prefs.SetString(SeasonEndKey, endDate);
        UIManager.Page<CMenu_UIPage>().CheckSeasonOverTime();
    }

    private static int Game(int gameId) => gameId == SelectedGame ? Hub.SelectedGameData.gameID : gameId;
}
