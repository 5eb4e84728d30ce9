namespace ZuvoGamesTavrine;

/// <summary>A challenge or its decline, sent as JSON in a private chat message. Times are the server's.</summary>
public sealed class CChallengeData
{
    // The values of MatchStatus.
    public const int RivalChallenge = 0;
    public const int RivalDecline = 1;
    public const int FriendChallenge = 3;
    public const int FriendDecline = 4;

    public string SenderUserID = "";
    public string SenderUserName = "";
    public string ReceiverUserID = "";
    public string RoomName = "";
    public string SceneName = "";
    public int MatchStatus;
    public string SenderTime = "";
    public string MaxNotificationTime = "";
    public int MatchAmount;
    public int SenderUserLevel;

    /// <summary>A record from this player, stamped now.</summary>
    public static CChallengeData To(string receiverId, int status, string roomName, string sceneName)
    {
        var net = CNetworkManager.Instance;
        return new CChallengeData
        {
            SenderUserID = net.PlayerProfile.userID,
            SenderUserName = net.PlayerProfile.playerName,
            ReceiverUserID = receiverId,
            RoomName = roomName,
            SceneName = sceneName,
            MatchStatus = status,
            SenderTime = net.GetTimeInString(net.GetCurrentTimeInDateTime()),
        };
    }
}
