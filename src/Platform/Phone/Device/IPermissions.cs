namespace Zuvo.Platform;

public enum Permission
{
    Notifications,
    Microphone,
    Location,
}

public enum PermissionAnswer
{
    Granted,
    Denied,
    DeniedForGood,
}

/// <summary>What the player has allowed the app to do.</summary>
public interface IPermissions
{
    bool IsGranted(Permission permission);

    void Request(Permission permission, Action<PermissionAnswer>? answered = null);

    /// <summary>Sends the player to the system's settings for the app.</summary>
    void OpenSettings();
}
