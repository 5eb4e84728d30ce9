/*
 * Remembers which login the player wants to leave and, once confirmed, has the settings page sign
 * out of it, then closes by the same path as a cancel.
 */
namespace ZuvoGamesTavrine;

/// <summary>Asks before the player is signed out of an account.</summary>
public sealed class CDataLostWarning_UIPage : UIPage
{
    public Image IconImage = null!;

    private LoginType account;

    public override void Init() => IconImage.Picture = AccountLayouts.IconOf(account);

    public void Confirm(LoginType signOutOf)
    {
        // Init picks the icon from this, so it is stored before the page is shown.
        account = signOutOf;
        ShowPage();
    }

    public void OnOkayClick()
    {
        var settings = UIManager.Page<CSettingsPage>();
        if (account == LoginType.FACEBOOK)
            settings.OnFBLogout();
        else
            settings.OnGoogleLogout();
        OnCancleClick();
    }

    public void OnCancleClick()
    {
        HidePage();
        HubSounds.SmallButton();
    }
}
