/*
 * Hands out an id at once and delivers the notification from the context's queue, so the sender
 * knows the id before Received is raised.
 */
namespace Zuvo.Platform;

/// <summary>Delivers notifications as toasts inside the window.</summary>
public sealed class ToastNotifications : INotifications
{
    private readonly PhoneContext context;
    private readonly HashSet<int> tray = [];
    private int lastId;

    internal ToastNotifications(PhoneContext context) => this.context = context;

    public event Action<int, LocalNotification>? Received;

    public int Send(LocalNotification notification)
    {
        int id = ++lastId;
        context.Later(() =>
        {
            // Added before the event is raised, so a handler that asks IsDelivered for this id
            // gets true.
            tray.Add(id);
            context.Shell?.ShowToast(notification.Title, notification.Body);
            Received?.Invoke(id, notification);
        });
        return id;
    }

    public bool IsDelivered(int id) => tray.Contains(id);

    public void Cancel(int id) => tray.Remove(id);
}
