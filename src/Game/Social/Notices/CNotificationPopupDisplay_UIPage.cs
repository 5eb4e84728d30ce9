namespace ZuvoGamesTavrine;

/// <summary>Offers notifications, once in the life of an installation.</summary>
public sealed class CNotificationPopupDisplay_UIPage : UIPage
{
    // That a choice is stored at all keeps the menu from asking again.
    public override void Init() => NotificationConsent.IsGiven = false;

    public void OnEnableNotificationsClick()
    {
        HubSounds.PopupExit();
        NotificationConsent.Request(_ => HidePage());
    }

    public override void OnBackClick()
    {
        HubSounds.PopupExit();
        HidePage();
    }
}
