namespace ZuvoGamesTavrine;

/// <summary>The season's players over all games.</summary>
public sealed class CLeaderboardResponse
{
    public List<CLeaderboadEntryData> m_players = [];
    public string currentDateTime = "";
    public string seasonEndDate = "";
}

/// <summary>One player's season.</summary>
public sealed class CLeaderboadEntryData
{
    public int rank;
    public string userID = "";
    public string playerName = "";
    public long playerGames;
    public string seasonID = "";
    public string lastPlayed = "";
    public string playerState = "";
    public long playerStateID;
    public long playerWins;
    public long playerLosses;
}

/// <summary>The season's states over all games.</summary>
public sealed class CStateLeaderboardResponse
{
    public List<CStateLeaderboadEntryData> m_players = [];
    public string currentDateTime = "";
    public string seasonEndDate = "";
}

/// <summary>One state's season.</summary>
public sealed class CStateLeaderboadEntryData
{
    public long playerWins;
    public string playerState = "";
    public long playerStateID;
    public int rank;
    public long playerGames;
    public long playerLosses;
    public long winRatio; // percent
}

/// <summary>The season's states in one game.</summary>
public sealed class CStateGameLeaderboadResponse
{
    public List<CStateGameLeaderboadEntryData> m_players = [];
    public string currentDateTime = "";
    public string seasonEndDate = "";
}

/// <summary>One state's season in one game.</summary>
public sealed class CStateGameLeaderboadEntryData
{
    public long gameID;
    public long seasonID;
    public long playerWins;
    public long playerStateID;
    public int rank;
    public long playerGames;
    public string playerState = "";
    public long playerLosses;
    public long winRatio; // percent
}

/// <summary>Today's players in one game.</summary>
public sealed class CDailyGameWiseLeaderboadResponse
{
    public List<CDailyGameWiseLeaderboadEntryData> m_players = [];
    public string currentDateTime = "";
    public string seasonEndDate = "";
}

/// <summary>One player's day in one game.</summary>
public sealed class CDailyGameWiseLeaderboadEntryData
{
    public long gameID;
    public string playerName = "";
    public long playerWins;
    public long playerStateID;
    public int rank;
    public long playerGames;
    public string playerState = "";
    public string userID = "";
    public long playerLosses;
}

/// <summary>The standings or the winners of one event game.</summary>
public sealed class CJackpotLeaderboardResponse
{
    public List<CJackpotLeaderboardEntry> m_players = [];
    public string currentDateTime = "";
    public string error = "";

    /// <summary>A refusal reads as a board without rows, which must not be kept as the real one.</summary>
    public bool IsRefusal => error != "";
}

/// <summary>One player's points in an event game.</summary>
public sealed class CJackpotLeaderboardEntry
{
    public int pointRatio;
    public string playerName = "";
    public string playerAvatarURL = "";
    public int rank;
    public string specialEventID = "";
    public int playerPoints;
    public int playerGames;
    public string userID = "";
    public string playerFBID = "";
    public string lastPlayed = "";
}
