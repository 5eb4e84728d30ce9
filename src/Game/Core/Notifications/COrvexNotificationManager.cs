/*
 * Wraps the phone's local notifications: ScheduleNotification sends one, and while the component
 * is enabled OnReceived logs each that arrives and cancels it if it counts as delivered.
 */
using Zuvo.Platform;

namespace ZuvoGamesTavrine;

/// <summary>Sends local notifications, and takes delivered ones out of the tray.</summary>
public sealed class COrvexNotificationManager : Component
{
    public void ScheduleNotification(string title, string body) =>
        Phone.Notifications.Send(new LocalNotification(title, body, "channel_id", "small_icon", "large_icon"));

    protected override void OnEnabled() => Phone.Notifications.Received += OnReceived;

    /// <summary>
    /// Must mirror OnEnabled, or re-enabling would add a second handler and log one notification
    /// twice.
    /// </summary>
    protected override void OnDisabled() => Phone.Notifications.Received -= OnReceived;

    private static void OnReceived(int id, LocalNotification notification)
    {
        Log.Info($"Notification received : {id}\n.Title: {notification.Title}\n.Body: {notification.Body}"
            + $"\n.Channel: {notification.Channel}");
        if (Phone.Notifications.IsDelivered(id))
            Phone.Notifications.Cancel(id);
    }
}
