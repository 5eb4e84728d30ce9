namespace ZuvoGamesTavrine;

/// <summary>The result of an ordinary match.</summary>
public sealed class CPlayerProfilePostScoreObject
{
    public long gameID;
    public long playerWins;
    public long playerLosses;
    public string sessionID = "";
}

/// <summary>The points of a jackpot or event match.</summary>
public sealed class CJackpotPostScoreObject
{
    public string specialEventID = "";
    public long playerPoints;
    public string sessionID = "";
}

/// <summary>The result of a match in a player-hosted tournament.</summary>
public sealed class CTournamentPostScoreObject
{
    public const int PlayerWon = 1;
    public const int PlayerLost = 2;

    public string tournamentID = "";
    public string playerID = ""; // the slot's first player, who need not be this one
    public string opponentID = "";
    public long tournamentStage;
    public long matchStatus; // how the slot's first player fared
    public long gameID;
    public long playerWins;
    public long playerLosses;
    public string sessionID = "";
}
