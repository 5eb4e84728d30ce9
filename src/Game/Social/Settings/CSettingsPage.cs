namespace ZuvoGamesTavrine;

// TODO(social): build this; the hub already calls these members.
/// <summary>The settings.</summary>
public sealed class CSettingsPage : UIPage
{
    public void NotifToggleUpdate() { }

    /// <summary>Shows the notice that an account could not be linked.</summary>
    public void ShowLinkFailedNotice() { }
}
