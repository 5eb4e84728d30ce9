namespace ZuvoGamesTavrine;

/// <summary>A leaderboard's prize table under its id.</summary>
public sealed class CTournamentReward
{
    public int rewardID;
    public List<CTournamentRewardInfoEntry> Rewards = [];
}

/// <summary>Up to three prizes for a band of ranks. Types: 0 none, 1 coins, 2 gems, 3 partner points.</summary>
public sealed class CTournamentRewardInfoEntry
{
    public int tournamentRewardType;
    public int tournamentReward;
    public int tournamentRewardType1;
    public int tournamentReward1;
    public int tournamentRewardType2;
    public int tournamentReward2;
    public int tournamentRewardID;
    public int tournamentWinRankFrom;
    public int tournamentWinRankTo;
    public string tournamentRewardText = "";
}

/// <summary>The reply to a request for a prize table.</summary>
public sealed class CTournamentRewardResponse
{
    public List<CTournamentRewardInfoEntry> m_rewards = [];
    public string seasonEndDate = "";
    public string currentDateTime = "";
}
