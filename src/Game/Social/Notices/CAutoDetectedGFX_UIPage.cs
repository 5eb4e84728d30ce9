using static ZuvoGamesTavrine.EUIPageId;

namespace ZuvoGamesTavrine;

/// <summary>Tells the owner of a modest device which graphics quality was chosen for it.</summary>
public sealed class CAutoDetectedGFX_UIPage : UIPage
{
    /// <summary>Its "$" gives way to the tier's name.</summary>
    public Label DisclaimerText = null!;

    public override void Init() => DisclaimerText.Text = DisclaimerText.Text.Replace(
        "$", CTavrineDeviceQuality.GetQualityLevelString(CTavrineDeviceQuality.GetAutoDetectedDeviceQualityLevel()));

    public void OnGoToSettingsClick()
    {
        HubSounds.SmallButton();
        HidePage();
        Pages.ShowPage(SETTINGS_POPUP_PAGE);
    }

    /// <summary>Goes on to the game whose choice this notice interrupted.</summary>
    public void OnCancelClick()
    {
        HubSounds.SmallButton();
        HidePage();
        Hub.ChangeToGamedisplay();
        Hub.BGHandler.InitTransition(Hub.BGHandler.Original_T);
    }
}
