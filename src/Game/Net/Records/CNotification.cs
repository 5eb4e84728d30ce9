namespace ZuvoGamesTavrine;

/// <summary>A message from the server, usually a reward. What the parameters mean depends on the type.</summary>
public sealed class CNotification
{
    public string userID = "";
    public string notifID = "";
    public int notifType;
    public string notifParam1 = "";
    public string notifParam2 = "";
    public string notifParam3 = "";
    public string notifParam4 = "";
    public string notifParam5 = "";
    public string notifParam6 = "";
    public string notifParam7 = "";
    public bool notificationStatus;
    public bool isDebugNotif;
}

/// <summary>The notifications that wait for the player.</summary>
public sealed class CGetNotificationResponse
{
    public List<CNotification> m_notifications = [];
}
