namespace Zuvo.Platform;

public sealed record LocalNotification(string Title, string Body, string Channel, string SmallIcon = "", string LargeIcon = "");

/// <summary>Notifications that the app sends to its own device.</summary>
public interface INotifications
{
    /// <summary>Raised with the id of a notification that has been delivered.</summary>
    event Action<int, LocalNotification>? Received;

    int Send(LocalNotification notification);

    bool IsDelivered(int id);

    /// <summary>Takes a notification out of the tray.</summary>
    void Cancel(int id);
}
