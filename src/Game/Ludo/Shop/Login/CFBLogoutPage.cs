namespace LudoBrixoPelgo;

/// <summary>Asks whether to sign the social account out; the profile then plays under the guest name.</summary>
public sealed class CFBLogoutPage : LudoMenuPage
{
    public Label m_NameText = null!;

    public override Action BackKey => OnNoClick;

    protected override void OnShow() => Write(m_NameText, Prefs.GetString(CPlayerProfile.SocialNameKey), alwaysEnglish: true);

    public void OnYesClick()
    {
        PlayButtonSound();
        Data.logoutFB();
    }

    public void OnNoClick()
    {
        PlayButtonSound();
        Pages.HidePage(m_PageId);
    }
}
