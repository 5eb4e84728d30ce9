/*
 * Starts the requests for friends, presence, notifications and polls. Nearly all of the methods
 * only pass their arguments to the one object that Call<T> keeps for each call class, and give no
 * result back to their caller. MakeMyselfActiveAgain is the one that waits first: it runs StartGPS
 * over several frames, and the call object gets its turn only once a position is known.
 */
using Zuvo.Platform;

namespace ZuvoGamesTavrine;

// Friends, presence, notifications and the poll.
public sealed partial class CNetworkManager
{
    private const int LocationWaitSeconds = 20;

    public void PostFBAccessToken(string facebookId, string accessToken) =>
        Call<CNetwork_FBAccessToken>().PostFBAccessToken(facebookId, accessToken);

    public void SendFCMTokenToServer(string token) => Call<CNetwork_FCMRegistration>().SendFCMRegistration(token);

    public void GetFriendsList() => Call<CNetwork_GetFriends>().GetFriends();

    public void GetActivePlayers(SPelgoLocationHelper position, bool isDynamicPin) =>
        Call<CNetwork_GetActivePlayers>().GetActivePlayer(position, isDynamicPin);

    /// <summary>Puts the player on other players' maps, if they have allowed the app to know where they are.</summary>
    public void MakeMyselfActiveAgain()
    {
        // Without both the device's setting and the permission, nothing is started and no message
        // says so.
        if (Phone.Location.IsEnabledByUser && Phone.Permissions.IsGranted(Permission.Location))
            Run(StartGPS(Call<CNetwork_MakePlayerActive>().MakeMyselfActive));
    }

    public void MakeMyselfInactive() => Call<CNetwork_MakePlayerInactive>().RemoveInactivePlayer();

    public void GetNotification() => Call<CNetwork_GetNotification>().GetNotification();

    public void GetNotificationOnSeasonOver() => Call<CNetwork_GetNotificationOnSeasonOver>().GetNotification();

    public void GetNotificationOnInterval() => Call<CNetwork_GetNotificationOnInterval>().GetNotification();

    public void UpdateNotification(string notificationId) =>
        Call<CNetwork_UpdateNotification>().UpdateNotification(notificationId);

    public void GetMoreGamesBanners() => Call<CNetwork_Banners>().GetBannerInfo();

    public void ListMelvikPolls() => Call<CNetwork_MelvikPoll>().ListMelvikPolls();

    public void MelvikPollPostScore(int pollId, int playerId) => Call<CNetwork_MelvikPollPostScore>().PostScore(pollId, playerId);

    private static IEnumerator<Wait> StartGPS(Action<SPelgoLocationHelper> onLocated)
    {
        var location = Phone.Location;
        location.Start();
        // Looks once a second while the service initializes: a start of about 3 seconds costs
        // about 3 waits, and one still initializing after 20 waits fails the Running test below,
        // so nothing is posted.
        for (int waited = 0; waited < LocationWaitSeconds && location.Status == LocationStatus.Initializing; waited++)
            yield return Wait.Seconds(1);

        if (location is { Status: LocationStatus.Running, LastFix: { IsUsable: true } fix })
            onLocated(new SPelgoLocationHelper(fix.Latitude, fix.Longitude));
        // Reached with or without a usable fix, so a time-out does not leave the service running.
        location.Stop();
    }
}
