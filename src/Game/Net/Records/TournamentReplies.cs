/*
 * Defines what the tournament calls read from replies, along with the saved list of statuses.
 * Creating, joining, listing and status each have their own record, and all refusals share one
 * with an error text. A status record holds the players and the match slots, and a slot works out
 * its sides, outcome and winner from its raw fields at each read, so nothing derived can go stale.
 * A slot's own fields are just numbers and strings, so the shallow clone made by GetLeagueData can
 * be changed without touching the slot.
 */
using Zuvo.Protocol;

namespace ZuvoGamesTavrine;

/// <summary>A tournament was created under this code.</summary>
public sealed class CZuvoTournamentSuccessResponseStructure
{
    public string success = "";
    public string tournamentID = "";
}

/// <summary>A refusal, worded for the player.</summary>
public sealed class CZuvoTournamentErrorResponseStructure
{
    public string error = "";
}

/// <summary>The player joined a tournament.</summary>
public sealed class CJoinZuvoTournamentSuccessResponseStructure
{
    public string success = "";
}

/// <summary>The tournaments that the player hosts or plays in.</summary>
public sealed class CListZuvoTournamentSuccessResponseStructure
{
    public string success = "";
    public List<CZuvoTournamentStructure> createdTournaments = [];
    public List<CZuvoTournamentStructure> participatedTournaments = [];
}

/// <summary>One tournament of the list.</summary>
public sealed class CZuvoTournamentStructure
{
    public string tournamentID = "";
    public string tournamentName = "";
    public int tournamentGameID;
    public int tournamentPlayers;
    public int tournamentPlayersJoined;
    public string tournamentCreatedDate = "";
    public int tournamentStatus;
    public int tournamentStage;
    public string tournamentStartDate = "";
    public string tournamentCutOffDate = "";

    /// <summary>
    /// Only status 0 counts as open; any other number, known or not, reads as not open. The status
    /// record below applies the same rule, so change both together.
    /// </summary>
    public bool IsOpen => tournamentStatus == 0;
}

/// <summary>One tournament's players and bracket.</summary>
public sealed class CStatusZuvoTournamentSuccessResponseStructure
{
    public string tournamentID = "";
    public string status = "";
    public string tournamentCreatedUserID = "";
    public int tournamentGameID;
    public int tournamentPlayers;
    public int tournamentPlayersJoined;
    public int tournamentStage;
    public int tournamentStatus;
    public string tournamentCutOffDate = "";
    public string tournamentStartDate = "";
    public List<CZuvoTournamentPlayerList> playerList = [];
    public List<CZuvoTournamentLeagueData> leagueData = [];
    public CZuvoTournamentTimeManager TimeManager = new(); // the client's own; saved with the rest, never sent by the server

    public bool IsOpen => tournamentStatus == 0;
}

/// <summary>One registered player.</summary>
public sealed class CZuvoTournamentPlayerList
{
    public string userID = "";
    public string playerName = "";
    public string playerAvatarURL = "";
    public int playerState;
    public string playerFBID = "";
}

/// <summary>One match slot of a bracket.</summary>
public sealed class CZuvoTournamentLeagueData
{
    public string tournamentID = "";
    public int groupID;
    public int tournamentStage;
    public string playerID = "";
    public string playerName = "";
    public string opponentID = "";
    public string opponentName = "";
    public int playerIDStatus;
    public int opponentIDStatus;
    public int matchStatus;
    public string matchCode = ""; // the match's room code
    public string scheduleTime = "";
    public int HasSentStatusUpdate; // set by the client
    public int tossStatus;
    public string playerFBID = "";
    public string opponentFBID = "";
    public string playerAvatarURL = "";
    public string opponentAvatarURL = "";
    public string stageName = "";

    /// <summary>
    /// The cast does not check the number: one that MatchOutcome does not name still passes, and
    /// then IsOpen is false and Winner is null.
    /// </summary>
    public MatchOutcome Outcome => (MatchOutcome)matchStatus;

    public bool IsOpen => Outcome == MatchOutcome.Open;

    /// <summary>
    /// Gathers the first player's fields into one value. Its last part is true only when
    /// playerIDStatus is exactly 1, so 0 or 2 gives false.
    /// </summary>
    public MatchSide Player => new(playerID, playerName, playerAvatarURL, playerFBID, playerIDStatus == 1);

    public MatchSide Opponent => new(opponentID, opponentName, opponentAvatarURL, opponentFBID, opponentIDStatus == 1);

    /// <summary>
    /// A walkover is named after the side that gains by it, so PlayerWalkedOver makes the first
    /// player the winner. An open match, or any outcome not listed here, has no winner, and callers
    /// must handle the null.
    /// </summary>
    public MatchSide? Winner => Outcome switch
    {
        MatchOutcome.PlayerWon or MatchOutcome.PlayerWalkedOver => Player,
        MatchOutcome.OpponentWon or MatchOutcome.OpponentWalkedOver => Opponent,
        _ => null,
    };

    /// <summary>
    /// Use this before the two lookups below, which do not notice an id that belongs to neither
    /// side.
    /// </summary>
    public bool Seats(string userId) => userId == playerID || userId == opponentID;

    /// <summary>
    /// Only the first player's id is compared. With playerID "A" and opponentID "B", "A" gives
    /// playerFBID and "B" gives opponentFBID, but an outsider "C" gets opponentFBID too.
    /// </summary>
    public string GetPlayerFBIDfromUserID(string userId) => userId == playerID ? playerFBID : opponentFBID;

    /// <summary>
    /// The mirror of the lookup above: "A" gives opponentFBID, while "B" and an outsider "C" both
    /// give playerFBID.
    /// </summary>
    public string GetOpponentFBIDfromUserID(string userId) => userId == playerID ? opponentFBID : playerFBID;

    /// <summary>A copy of the slot.</summary>
    public CZuvoTournamentLeagueData GetLeagueData() => (CZuvoTournamentLeagueData)MemberwiseClone();
}

/// <summary>The last known status of each of the player's tournaments.</summary>
public sealed class CSavedZuvoTournamentStatus
{
    /// <summary>
    /// Each entry is a full status record with its own tournamentID, by which an entry can be told
    /// from the others.
    /// </summary>
    public List<CStatusZuvoTournamentSuccessResponseStructure> StatusZuvoTournamentList = [];
}
