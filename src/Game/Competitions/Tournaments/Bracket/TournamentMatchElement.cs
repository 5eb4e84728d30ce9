/*
 * Holds what a bracket match does apart from its look: who sits where, who is present, and how the
 * game is started. For the player's own match, Init marks them present, sets up the chat with the
 * opponent and reports them ready if they can pay the stake. Presence reports then arrive through
 * SetPlayerStatus, which subclasses extend. OnPlayClick hands the match to the hub and moves on to
 * matchmaking.
 */
using Zuvo.Protocol;

namespace ZuvoGamesTavrine;

/// <summary>A match of a bracket. The player's own reports them ready, watches for the opponent and starts the game.</summary>
public abstract class TournamentMatchElement : Column
{
    private const int Ready = 1;

    private readonly CStatusZuvoTournamentSuccessResponseStructure status;
    private string[] friendsList = [];

    protected TournamentMatchElement(CZuvoTournamentLeagueData match, CStatusZuvoTournamentSuccessResponseStructure status)
    {
        (LeagueData, this.status) = (match, status);
        // An own match without a match code does not count, as that code is what the matchmaking
        // is set up with. Worked out before the lines, which show their presence dots by it.
        IsOwnOpenMatch = match is { IsOpen: true, matchCode: not "" } && match.Seats(OwnId);
        PlayerLine = new MatchLine(match.Player, match, IsOwnOpenMatch);
        OpponentLine = new MatchLine(match.Opponent, match, IsOwnOpenMatch);
    }

    public CZuvoTournamentLeagueData LeagueData { get; }

    public bool IsOwnOpenMatch { get; }

    protected static string OwnId => CNetworkManager.Instance.GetProfile().userID;

    protected MatchLine PlayerLine { get; }

    protected MatchLine OpponentLine { get; }

    /// <summary>
    /// The seat that is not the player's own; empty while nobody has it. In a match between others
    /// it is the opponent's seat.
    /// </summary>
    protected string ActualOpponentID => LeagueData.opponentID == OwnId ? LeagueData.playerID : LeagueData.opponentID;

    protected string ResultText => LeagueData switch
    {
        { Winner: { } winner } => winner.Name + " Won",
        { Outcome: MatchOutcome.Forfeited } => "Match Forfeit",
        _ => "TBD",
    };

    private static CGameFSM Hub => CGameFSM.S_FSM;

    private static CLumbraChatController Chat => CLumbraChatController.Instance;

    /// <summary>Turns up for the player's own match. Without the coins for its stake they do not count as ready.</summary>
    public void Init()
    {
        SetPlayerStatus(OwnId, Presence.LookingForGroup);
        SetUpLumbraChat();
        if (!Hub.CheckForInsufficientCoins(CompetitionPage.MatchStake))
            ReportReady();
    }

    public void RemoveFriends() => Chat.RemoveFriend(friendsList);

    /// <summary>
    /// An id from neither seat is ignored. A presence other than LookingForGroup turns the dot red.
    /// </summary>
    public virtual void SetPlayerStatus(string userId, int presence)
    {
        var line = userId == LeagueData.playerID ? PlayerLine : userId == LeagueData.opponentID ? OpponentLine : null;
        line?.ShowPresence(presence == Presence.LookingForGroup);
    }

    public void OnPlayClick()
    {
        if (Hub.CheckForInsufficientCoins(CompetitionPage.MatchStake))
            return;

        // Does nothing if Init has reported already; it matters when the coins for the stake came
        // only afterwards.
        ReportReady();
        CGameFSM.matchAmount = CompetitionPage.MatchStake;
        // Keeps the tournament's own game id, even where the match itself is played as cricket
        // below.
        SetupZuvoTournamentPostScoreData();
        Hub.CurrentSelectedLeagueData = LeagueData;

        // There is no quiz to play, so its tournaments are settled at cricket.
        int gameId = status.tournamentGameID == GameIds.Quiz ? GameIds.Cricket : status.tournamentGameID;
        Hub.SetCurrentSelectedGame(gameId);
        Hub.SelectedGameData.gameType = GameType.ZUVOTOURNAMENT;
        Hub.InTournamentGame = true;
        CZuvoGamesLumbraHelper.Instance.SetMaxPlayers(2);
        CZuvoGamesLumbraHelper.Instance.SetUpTournamentData(LeagueData.matchCode, gameId);
        // Comes after the match, game and player limit are set, so that matchmaking begins with
        // them in place.
        Hub.ChangeToMatchMakingState(TypesOfMatch.ZuvoTournament);
        CAnalyticManager.Report("ZUVOTOURNAMENT_PLAY_CLICK");
    }

    private void SetUpLumbraChat()
    {
        if (ActualOpponentID == "")
            return;
        Chat.AddFriends(friendsList = [ActualOpponentID, OwnId]);
        Chat.SetLFGStatus();
    }

    /// <summary>The saved status remembers the report, so that it goes out once in a stage.</summary>
    private void ReportReady()
    {
        // A reference to the player's own field, so that the assignment below changes the match
        // record itself. If the player is not in the first seat, the second is taken as theirs, so
        // this is for own matches only.
        ref int readiness = ref LeagueData.playerID == OwnId ? ref LeagueData.playerIDStatus : ref LeagueData.opponentIDStatus;
        if (readiness != 0)
            return;

        // Set before the status is saved, and before a second call could send the report again.
        readiness = Ready;
        CNetworkManager.Instance.UpdateZuvoTournamentPlayerStatus(LeagueData.tournamentID, LeagueData.tournamentStage);
        Hub.AddToSavedTournamentsStatusData(status, LeagueData.tournamentID);
    }

    private void SetupZuvoTournamentPostScoreData() => Hub.TournamentPostScoreObject = new()
    {
        tournamentID = LeagueData.tournamentID,
        playerID = LeagueData.playerID,
        opponentID = LeagueData.opponentID,
        matchStatus = LeagueData.matchStatus,
        tournamentStage = LeagueData.tournamentStage,
        gameID = status.tournamentGameID,
    };
}
