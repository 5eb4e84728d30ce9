/*
 * Shows the stored settings and writes each change of a switch at once, so there is no save step.
 * Init hides the bottom bar and the HUD's profile display, then fills the widgets; OnGameUpdate
 * keeps them in step with the accounts and the current player. Notifications take a longer path:
 * the system is asked for consent, its answer sets the switch, and NotifToggleUpdate tells the hub
 * when the page is left through OnBackClick.
 */
using Zuvo.Platform;
using static ZuvoGamesTavrine.EUIPageId;

namespace ZuvoGamesTavrine;

/// <summary>The settings: switches, graphics, accounts and the way to the small print.</summary>
public sealed partial class CSettingsPage : UIPage
{
    public const string VibrationKey = "Vibration_ON";

    private const string DebugsKey = "AllDebugsEnabled";
    private const int TapsForDebugs = 6;
    private const float DebugNoticeSeconds = 5;

    public Toggle Sound_Slider = null!, MusicSlider = null!, VibrationSlider = null!, Notification_Slider = null!;
    public VoiceSettings Voice = null!;
    public Label GFXNameText = null!, GameVersionText = null!, userIdText = null!;
    public Button IncreaseGFXLevelButton = null!, DecreaseGFXLevelButton = null!;
    public Widget DeviceQualityPage = null!;

    /// <summary>
    /// Taps on the user id since the debug setting last changed. Init does not clear it, so the
    /// count survives a closing of the page.
    /// </summary>
    private int debugCtr;

    /// <summary>The notification switch has changed since the page was last closed.</summary>
    private bool notification_Toggle;

    private static int Tier => CTavrineDeviceQuality.GetCurrentDeviceQualityLevel();

    public override void Init()
    {
        Pages.HidePage(MENU_BOTTOM_POPUP);
        Hub.HudPageRef.SetActiveProfileObj(false);
        GameVersionText.Text = "Game Version : " + Phone.Device.AppVersion;
        DeviceQualityPage.Active = false;
        ShowStored();
        ShowAccounts();
    }

    public override void DeInit()
    {
        // The bar belongs to the menu, so it must not appear when the page goes away in another
        // state.
        if (Active && Hub.CurrentStateId == StateEvents.MENU_STATE)
            Pages.ShowPage(MENU_BOTTOM_POPUP);
    }

    public override void OnGameUpdate(float deltaTime)
    {
        base.OnGameUpdate(deltaTime);
        ShowAccounts();
        // Changing to another profile resets every setting.
        if (userIdText.Text != Net.PlayerProfile.userID)
            ShowStored();
    }

    public void SoundToggle(bool on) => Store(CZuvoGamesSoundManager.SoundKey, on);

    public void VibrationToggle(bool on) => Store(VibrationKey, on);

    /// <summary>
    /// Besides storing the choice, starts or stops the menu music at once.
    /// </summary>
    public void MusicToggle(bool on)
    {
        Store(CZuvoGamesSoundManager.MusicKey, on);
        if (on)
            HubSounds.Music();
        else
            HubSounds.Stop(SoundElements.MAINMENU_MUSIC);
    }

    public void NotificationToggle(bool on)
    {
        // Set here as well as in OnNotificationAnswer, because switching off brings no answer.
        notification_Toggle = true;
        HubSounds.SmallButton();
        // The switch stays off until the system has agreed.
        Notification_Slider.IsOn = NotificationConsent.IsGiven = false;
        if (on)
            NotificationConsent.Request(OnNotificationAnswer);
    }

    /// <summary>Has the hub work out again whether the server may have the push token.</summary>
    public void NotifToggleUpdate()
    {
        // Only a change sends the token through the hub again; with the flag cleared, a second
        // call does nothing until the switch moves.
        if (notification_Toggle)
            Hub.SetFirebaseToken(Hub.fixedFirebaseToken);
        notification_Toggle = false;
    }

    /// <summary>
    /// The range is not checked here. ShowTier hides the button at the top tier, so a click asks
    /// for at most ULTRA_END.
    /// </summary>
    public void OnIncreaseGFXQualityLevelClick() => ChooseTier(Tier + 1);

    public void OnDecreaseGFXQualityLevelClick() => ChooseTier(Tier - 1);

    public void OnPrivacyClick() => AppLinks.Open(AppLinks.StorePage + "#privacy");

    public void OnTermsAndServiceClick() => Open(TERMSOFSERVICE_PAGE);

    public void OnSupportClick() => Open(SUPPORT_PAGE);

    public void OnCreditsPage() => Open(CREDITS_PAGE);

    public void OnGameVersionClick() => DeviceQualityPage.Active = true;

    public void OnDebugInvisButtonClick()
    {
        // Taps one to five end here; the sixth clears the count and flips the setting, and six
        // more flip it back.
        if (++debugCtr < TapsForDebugs)
            return;

        debugCtr = 0;
        Prefs.SetBool(DebugsKey, !Prefs.GetBool(DebugsKey));
        Toast.Show(Prefs.GetBool(DebugsKey) ? "Debugs Enabled" : "Debugs Disabled", Icons.Tools, DebugNoticeSeconds);
    }

    public override void OnBackClick()
    {
        HidePage();
        Hub.HudPageRef.SetNameText("");
        // The profile display stays hidden while the friends list is showing.
        if (!Pages.isShowingPage(FRIENDS_LIST_PAGE))
            Hub.HudPageRef.SetActiveProfileObj(true);
        NotifToggleUpdate();
        HubSounds.SmallButton();
        HubSounds.PopupExit();
    }

    private static void Store(string key, bool on)
    {
        Prefs.SetBool(key, on);
        HubSounds.SmallButton();
    }

    private static void Open(EUIPageId page)
    {
        Pages.ShowPage(page);
        HubSounds.BigButton();
    }

    private void ShowStored()
    {
        // A switch whose key was never stored shows as on.
        Sound_Slider.IsOn = Prefs.GetBool(CZuvoGamesSoundManager.SoundKey, true);
        MusicSlider.IsOn = Prefs.GetBool(CZuvoGamesSoundManager.MusicKey, true);
        VibrationSlider.IsOn = Prefs.GetBool(VibrationKey, true);
        Notification_Slider.IsOn = NotificationConsent.IsGiven;
        // OnGameUpdate compares this text with the current id, so setting it here keeps the page
        // from being refilled on each update.
        userIdText.Text = Net.PlayerProfile.userID;
        Voice.ShowStored();
        ShowTier();
    }

    private void OnNotificationAnswer(PermissionAnswer answer)
    {
        // The page may have been left while the system's question was open, which clears the flag.
        // Setting it again lets the next NotifToggleUpdate pass on the late answer.
        notification_Toggle = true;
        // Taken from the stored consent, which NotificationToggle had set to false before asking.
        Notification_Slider.IsOn = NotificationConsent.IsGiven;
        if (answer == PermissionAnswer.DeniedForGood)
            Pages.ShowPage(NOTIFICATION_PERMISSION_SETTINGS);
    }

    private void ChooseTier(int tier)
    {
        CTavrineDeviceQuality.SetManualDeviceQualityLevel(tier);
        ShowTier();
    }

    private void ShowTier()
    {
        GFXNameText.Text = CTavrineDeviceQuality.GetCurrentQualityLevelText();
        // At either end of the range one button disappears, which keeps ChooseTier within bounds.
        IncreaseGFXLevelButton.Active = Tier < CTavrineDeviceQuality.ULTRA_END;
        DecreaseGFXLevelButton.Active = Tier > CTavrineDeviceQuality.VERY_LOW_END;
    }
}
