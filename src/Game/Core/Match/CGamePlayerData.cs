namespace ZuvoGamesTavrine;

/// <summary>One participant of the current match.</summary>
public sealed class CGamePlayerData
{
    /// <summary>The seats of a match on one phone are all of type <see cref="Bot"/>.</summary>
    public enum playerType { Online, Bot, Self, LocalMultiplayer }

    public const int RankUnplaced = 10;
    public const int RankLeftMatch = 100;

    public string? userID;
    public playerType currentPlayerType;

    /// <summary>The actor number in the room; for a bot, its seat plus 100.</summary>
    public int lumbraActorNumber;
    public string teamName = "";
    public string userName = "";

    /// <summary>The avatar record as JSON.</summary>
    public string profilePic = "";

    /// <summary>The game's equip record as JSON; bots have none.</summary>
    public string? equippedData;
    public bool IsSpectator;

    /// <summary>The voice-chat id; 0 when the player published none.</summary>
    public uint agoraID;
    public int teamID;
    public int levelNo;
    public bool hasDisconnected;
    public bool hasPurchasedZuvoPass;
    public int purchasedZuvoPassId;
    public bool IsSharingBoard;

    /// <summary>Set only for a player who shows the social network's picture.</summary>
    public string? FBProfileID;

    /// <summary>The finishing place, 1 for the winner.</summary>
    public int Rank = RankUnplaced;

    public void SetWinRank(int value)
    {
        CLog.Add($"SetWinRank {lumbraActorNumber} {value}");
        Rank = value;
    }

    public int GetWinRank() => Rank;
}
