using Zuvo.Platform;

namespace ZuvoGamesTavrine;

/// <summary>Whether the player wants notifications, and the system's permission for them.</summary>
internal static class NotificationConsent
{
    private const string Key = "NotifsAllowed";
    private const int FirstApiLevelWithPermission = 33;

    public static bool IsGiven
    {
        get => Prefs.GetBool(Key);
        set => Prefs.SetBool(Key, value);
    }

    /// <summary>Asks the system if it has a say, and stores the outcome before reporting it.</summary>
    public static void Request(Action<PermissionAnswer> answered)
    {
        if (Phone.Device.ApiLevel < FirstApiLevelWithPermission || Phone.Permissions.IsGranted(Permission.Notifications))
            Store(PermissionAnswer.Granted);
        else
            Phone.Permissions.Request(Permission.Notifications, Store);

        void Store(PermissionAnswer answer)
        {
            IsGiven = answer == PermissionAnswer.Granted;
            answered(answer);
        }
    }
}
