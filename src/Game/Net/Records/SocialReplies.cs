/*
 * Holds the records for friends and nearby players that replies are read into. Both lists start
 * empty, so they can be looped over before being filled. A nearby player's progress arrives as
 * JSON text in profileText and becomes usable in data only after SetUpData has run.
 */
namespace ZuvoGamesTavrine;

/// <summary>The player's friends.</summary>
public sealed class CGetFriendsResponse
{
    public List<CFriendProfile> m_friendlist = [];
}

/// <summary>One friend.</summary>
public sealed class CFriendProfile
{
    public string userID = "";
    public string playerName = "";
    public string playerAvatarURL = "";
    public string playerState = "";
    public string playerFBID = "";
    public string playerGPID = "";
    public string playerLat = "";
    public string playerLng = "";
    public string lastActive = "";
    public int coins;
    public int cash;
    public int playerStateID;
    public int activeStatus;
    public int inviteStatus; // 2 for a Facebook friend
    public int l; // level
}

/// <summary>The players around a position.</summary>
public sealed class CActivePlayerResponse
{
    public List<CActivePlayerEntry> m_playerList = [];
}

/// <summary>One nearby player.</summary>
public sealed class CActivePlayerEntry
{
    public string userID = "";
    public string playerName = "";
    public string playerAvatarURL = "";
    public string playerState = "";
    public string playerLat = "";
    public string playerLng = "";
    public string lastPlayed = "";
    public string profileText = "";
    public long gameID;
    public long playerStateID;
    public long playerBot;
    public long distance; // km
    public CPlayerDataOnServer data = new();

    /// <summary>
    /// Call it once profileText is filled; until then data is blank. Unreadable text also gives a
    /// blank record, so one bad entry does not stop the rest. A second call parses again and drops
    /// any changes made to data.
    /// </summary>
    public void SetUpData() => data = Json.TryRead<CPlayerDataOnServer>(profileText, out var progress) ? progress : new();
}
