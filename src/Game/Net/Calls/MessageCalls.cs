using Zuvo.Protocol;

namespace ZuvoGamesTavrine;

/// <summary>Fetches the notifications that wait for the player, unless one is on show already.</summary>
public abstract class NotificationFetch(eNetworkCall id) : CNetworkCall(id, ApiPaths.Notifications)
{
    public void GetNotification()
    {
        if (Pages.isShowingPage(EUIPageId.NOTIFICATION_REWARD_POPUP_PAGE) || Pages.isShowingPage(EUIPageId.NEWSEASON_POPUP_PAGE))
            return;
        NoteTime();
        Fetch<CGetNotificationResponse>(Get(Uid), reply =>
        {
            Deliver(reply.m_notifications);
            NoteTime();
        });
    }

    protected abstract void Deliver(List<CNotification> notifications);

    private static void NoteTime() => Prefs.SetString("LastNotificationTime", Net.GetCurrentTimeInString());
}

/// <summary>At start-up.</summary>
public sealed class CNetwork_GetNotification() : NotificationFetch(eNetworkCall.Get_Notification)
{
    protected override void Deliver(List<CNotification> notifications) => Hub.OnGettingNotificationResponse(notifications);
}

/// <summary>While the app runs.</summary>
public sealed class CNetwork_GetNotificationOnInterval() : NotificationFetch(eNetworkCall.Get_NotificationInterval)
{
    protected override void Deliver(List<CNotification> notifications) =>
        Hub.OnGettingNotificationResponseInInterval(notifications);
}

/// <summary>When the menu finds the season over.</summary>
public sealed class CNetwork_GetNotificationOnSeasonOver() : NotificationFetch(eNetworkCall.Get_NotificationOnSeasonOver)
{
    protected override void Deliver(List<CNotification> notifications) =>
        Hub.OnGettingNotificationResponseOnSeasonOver(notifications);
}

/// <summary>Acknowledges a notification.</summary>
public sealed class CNetwork_UpdateNotification() : CNetworkCall(eNetworkCall.Update_Notification, ApiPaths.UpdateNotification)
{
    public void UpdateNotification(string notificationId) =>
        Submit(Post(Uid, ("pni", notificationId)), () => Hub.HandleNotification(notificationId));
}

/// <summary>Fetches the banners of the more-games page.</summary>
public sealed class CNetwork_Banners() : CNetworkCall(eNetworkCall.GetBannerInfo, ApiPaths.Banners)
{
    private const string PackageId = "games.zuvo.hub";

    public void GetBannerInfo()
    {
        ShowDebugText("MoreGames Call staretd");
        Exchange(Get(Uid, ("ugi", PackageId)), reply => Read<CBannerResponse>(reply, banners =>
        {
            ShowDebugText("MoreGames Call Done");
            Hub.OnGetBannerInfoCompleted(banners);
        }), onFailure: () => ShowDebugText("MoreGames Call Error"));
    }
}
