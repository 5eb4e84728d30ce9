namespace LudoBrixoPelgo;

/// <summary>The weekly tournaments, in order of time.</summary>
public sealed class CTournamentData
{
    public List<CTournament> ListOfTournament = [];
}

/// <summary>One weekly tournament.</summary>
public sealed class CTournament
{
    public string Name = "";
    public string StartDateTime = "", EndDateTime = "";
    public CDisplayData DisplayData = new();

    /// <summary>The gems that a match costs.</summary>
    public int BaseValue;
    public int IncrementalValue;
    public string CurrentLeaderboardID = "";
    public int NoOfPlayer;

    /// <summary>0 classic, 1 speed.</summary>
    public int Mode;

    /// <summary>Between two gem bonuses, as a decimal number.</summary>
    public string NumberOfMinutes = "";
}

/// <summary>The last rank of each prize band, and its prize.</summary>
public sealed class CDisplayData
{
    public int[] Keys = [], Values = [];
}

/// <summary>A row of the tournament's leaderboard.</summary>
public sealed class CTournamentPlayerData
{
    public string uid = "", Wins = "", matches = "", name = "", rank = "", picid = "";
}
