namespace ZuvoGamesTavrine;

/// <summary>Says that only the system's settings can allow notifications now.</summary>
public sealed class CNotificationPermissionSettings_UIPage : UIPage
{
    public override void OnBackClick()
    {
        HubSounds.PopupExit();
        HidePage();
    }
}
