namespace Tavrine.LumbraHelper;

/// <summary>The custom properties from which the members of a room draw each other.</summary>
public static class PlayerKeys
{
    public const string SocialPicture = "FBprofilePic";
    public const string Avatar = "profilePic";
    public const string HasPass = "zuvoPass";
    public const string PassId = "zuvoPassId";
    public const string Equipment = "equippedData";
    public const string Coins = "coins";
    public const string Gems = "cash";
    public const string StateId = "stateId";
    public const string SharesBoard = "shareboard";
    public const string StateName = "stateName";
    public const string Level = "levelNo";
    public const string Spectates = "Spectate";

    /// <summary>The seating, as actor numbers, for which the member's stake is taken; missing until it is.</summary>
    public const string StakedFor = "stakedFor";

    /// <summary>A voice chat id as decimal text.</summary>
    public const string VoiceId = "agoraID";
}
