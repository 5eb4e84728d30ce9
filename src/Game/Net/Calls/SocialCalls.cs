using Zuvo.Protocol;

namespace ZuvoGamesTavrine;

/// <summary>Gives the server the Facebook token by which it finds the player's friends.</summary>
public sealed class CNetwork_FBAccessToken() : CNetworkCall(eNetworkCall.FBAccessToken, ApiPaths.SocialToken)
{
    public void PostFBAccessToken(string facebookId, string accessToken) =>
        Submit(Get(Uid, ("ufd", facebookId), ("uft", accessToken)), () =>
        {
            if (!Pages.isShowingPage(EUIPageId.FRIENDS_LIST_PAGE))
                return;
            Net.GetFriendsList();
            AwaitFriends();
        });

    /// <summary>Uncovers the friends page, which is about to be filled anew.</summary>
    internal static void AwaitFriends()
    {
        Pages.ShowPage(EUIPageId.TRANSPARENT_LOADING_PAGE);
        Pages.HidePage(EUIPageId.SETTINGS_POPUP_PAGE);
    }
}

/// <summary>Registers this device's push token.</summary>
public sealed class CNetwork_FCMRegistration() : CNetworkCall(eNetworkCall.FCMRegistration, ApiPaths.PushToken)
{
    public void SendFCMRegistration(string token) => Send(Post(Uid, ("udi", Net.GetLocalDeviceID()), ("pni", token)));
}

/// <summary>Fetches the player's friends.</summary>
public sealed class CNetwork_GetFriends() : CNetworkCall(eNetworkCall.Get_Friends, ApiPaths.Friends)
{
    public void GetFriends() => Fetch<CGetFriendsResponse>(Get(Uid), reply => Hub.OnGettingFriendList(reply.m_friendlist));
}

/// <summary>Fetches the players around a position.</summary>
public sealed class CNetwork_GetActivePlayers() : CNetworkCall(eNetworkCall.GetActivePlayer, ApiPaths.NearbyPlayers)
{
    protected override TimeSpan? Timeout => ShortTimeout;

    public void GetActivePlayer(SPelgoLocationHelper position, bool isDynamicPin) => Fetch<CActivePlayerResponse>(
        Get(Uid, ("pgi", Hub.SelectedGameData.gameID), ("pla", position.Latitude), ("plo", position.Longitude)),
        reply => Hub.OnGettingActivePlayers(reply, isDynamicPin));
}

/// <summary>Marks the player as available at a position.</summary>
public sealed class CNetwork_MakePlayerActive() : CNetworkCall(eNetworkCall.MakePlayerActive, ApiPaths.MakeActive)
{
    public void MakeMyselfActive(SPelgoLocationHelper position) =>
        Send(Get(Uid, ("pgi", Net.GetGameId()), ("pla", position.Latitude), ("plo", position.Longitude)));
}

/// <summary>Marks the player as busy.</summary>
public sealed class CNetwork_MakePlayerInactive() : CNetworkCall(eNetworkCall.RemoveInactivePlayer, ApiPaths.MakeInactive)
{
    public void RemoveInactivePlayer() => Send(Get(Uid));
}
