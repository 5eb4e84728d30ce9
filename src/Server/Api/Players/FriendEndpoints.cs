using Zuvo.Protocol;

namespace Zuvo.Server;

/// <summary>Friends and push tokens. Everyone who has linked a Facebook account on this server counts as a friend.</summary>
internal sealed class FriendEndpoints : IEndpoints
{
    private const int MaxTokenLength = 4096;
    private const int FacebookFriend = 2;

    private readonly AddressBudget newTokens = new(ServerLimits.NewPushTokensPerAddressPerHour, TimeSpan.FromHours(1),
        "This network has sent too many new devices' push tokens in the last hour. Please try again later.");

    public void Map(ApiRouter routes)
    {
        routes.Get(ApiPaths.SocialToken, LinkAccount);
        routes.Get(ApiPaths.Friends, ListFriends);
        routes.Post(ApiPaths.PushToken, KeepPushToken);
    }

    private static WebReply LinkAccount(ApiCall call)
    {
        // An app that is not signed in posts an empty token, which must not undo the link of an earlier run.
        var (userID, facebookID) = (call.Player().userID, call.Text("ufd"));
        if (call.Text("uft", MaxTokenLength) != "" && facebookID != "")
            call.Sql.Run("INSERT OR REPLACE INTO friendAccounts VALUES (@userID, @facebookID)", new { userID, facebookID });
        return Replies.Success;
    }

    private static object ListFriends(ApiCall call)
    {
        var me = call.Player();
        var friends = me.playerFBID == "" ? [] : call.Sql.All<Friend>("""
            SELECT profiles.*, coalesce(isActive AND seenAt > @since, 0) AS isAvailable
            FROM profiles JOIN friendAccounts USING (userID) LEFT JOIN presence USING (userID)
            WHERE facebookID = playerFBID AND userID <> @userID
            ORDER BY lastUpdated DESC LIMIT 100
            """, new { me.userID, since = ServerTime.Text(call.Now - PresenceEndpoints.Lifetime) });
        return new { m_friendlist = friends.Select(Describe) };
    }

    private static object Describe(Friend friend) => new
    {
        friend.userID,
        friend.playerName,
        friend.playerAvatarURL,
        friend.playerStateID,
        friend.playerState,
        friend.playerFBID,
        friend.playerGPID,
        friend.playerLat,
        friend.playerLng,
        coins = int.CreateSaturating(friend.coins),
        cash = int.CreateSaturating(friend.cash),
        inviteStatus = FacebookFriend,
        lastActive = friend.lastUpdated,
        activeStatus = friend.IsAvailable,
        l = friend.Level(),
    };

    /// <summary>A device's token replaces the one it had; a new device is budgeted as a new profile is.</summary>
    private WebReply KeepPushToken(ApiCall call)
    {
        var (deviceId, userId, token) = (call.Id("udi"), call.Player().userID, call.Text("pni", MaxTokenLength));
        if (!call.Sql.First<bool>("SELECT 1 FROM pushTokens WHERE deviceID = @deviceId", new { deviceId }))
            newTokens.Count(call);
        call.Sql.Run("INSERT OR REPLACE INTO pushTokens VALUES (@deviceId, @userId, @token)", new { deviceId, userId, token });
        call.Sql.KeepNewest("pushTokens", userId, ServerLimits.PushTokensKeptPerPlayer);
        return Replies.Success;
    }

    private sealed class Friend : Profile
    {
        public long IsAvailable { get; init; }
    }
}
