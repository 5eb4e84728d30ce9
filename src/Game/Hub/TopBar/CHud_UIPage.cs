/*
 * Runs the bar over the hub's screens. TopBarLayout.Build has to fill the widget fields first,
 * because Init and the setters write to them unchecked. From then on OnGameUpdate refreshes the
 * level, the logo and a changed profile picture on each update, and the public setters switch the
 * title, profile, balances and back button. Balances take one of two paths: UpdateTopBar jumps to
 * them at once, while the flag Hub.updateTopBar makes the next update count towards them.
 */
using System.Globalization;
using static ZuvoGamesTavrine.EUIPageId;

namespace ZuvoGamesTavrine;

/// <summary>The top bar: the player, the balances, and the back button and title of whichever screen lies under it.</summary>
public sealed class CHud_UIPage : UIPage
{
    private const int LongestName = 7;
    private const float CountUpSeconds = 2;

    public Label NameText = null!;
    public Label TeamNameText = null!;
    public Label PageNameText = null!;
    public Widget Logo = null!;
    public CurrencyPill CoinsObj = null!;
    public CurrencyPill CashObj = null!;
    public ProgressBar ProfileXPSlider = null!;
    public PlayerPicture ProfilePicture = null!;
    public Widget ProfileObj = null!;
    public Widget ProfileDetails = null!;
    public Widget ProfileNotificationDot = null!;
    public Widget ZuvoPassIconObj = null!;
    public Widget SettingsButton = null!;
    public Widget BackButton = null!;

    /// <summary>Dims the bar and takes its taps, for a tutorial that points at something else.</summary>
    public Widget blackOutEditorObj = null!;

    /// <summary>
    /// The choice last drawn. SetProfilePic stores it, so OnGameUpdate redraws only when the hub's
    /// choice differs.
    /// </summary>
    private int SelectedProfilePic;

    public bool IsBackButtonON => BackButton.Active;

    public Label CoinsText => CoinsObj.Label;
    public Label CashText => CashObj.Label;

    private static string NotificationKey =>
        CCustomKeyEnums.getKeyName(CCustomKeyEnums.KeyNames.EnableProfileNotification) + "_1";

    /// <summary>
    /// Any one of the three is enough. Slot 0 counts as unpaid too, so a missing entry has to read
    /// as -1.
    /// </summary>
    private static bool IsStoreOutOfReach =>
        (Hub.CurrentStateId == StateEvents.MAP_STATE && !UIManager.Page<CMap_UIPage>().AreAllTutorialsOver())
        || Pages.isShowingPage(STORE_PAGE)
        || Prefs.GetFloat(HubPrefs.UnpaidSpinSlot, -1) >= 0;

    public override void Init()
    {
        UpdateEssentials();
        SetProfilePic();
        ShowLevel();
        ProfileNotificationDot.Active = Prefs.GetInt(NotificationKey) > 0;
    }

    public override void OnGameUpdate(float deltaTime)
    {
        base.OnGameUpdate(deltaTime);
        ShowLevel();
        // Coins answer for both pills here, since ShowCurrencyObjs and HideCurrencyObjs switch the
        // two together.
        Logo.Active = !ProfileObj.Active && !CoinsObj.Active && PageNameText.Text == "";
        if (Hub.updateTopBar)
            UpdateTopBarAnimation();
        // Cleared once served, so several requests between two updates start a single count.
        Hub.updateTopBar = false;
        if (SelectedProfilePic != Hub.GetFBProfileSelected())
            SetProfilePic();
    }

    public void SetSettingsButtonActive(bool shown) => SettingsButton.Active = shown;

    public void ShowCurrencyObjs() => CoinsObj.Active = CashObj.Active = true;

    public void HideCurrencyObjs() => CoinsObj.Active = CashObj.Active = false;

    /// <summary>The screen's title, which takes the place of the player's name; it may have two lines.</summary>
    public void SetNameText(string title)
    {
        PageNameText.Text = title;
        ProfileDetails.Active = title == "";
    }

    public void SetActiveProfileObj(bool shown)
    {
        ProfileObj.Active = shown;
        if (shown)
            SetProfilePic();
    }

    /// <summary>
    /// Hiding the crown also resets the picture to tier 0, so the two cannot disagree.
    /// </summary>
    public void SetZuvoPassUI(bool shown) =>
        (ZuvoPassIconObj.Active, ProfilePicture.PassTier) = (shown, shown ? Hub.ZuvoPassPurchasedId() : 0);

    /// <summary>Shows the name, team, pass and balances as they are now.</summary>
    public void UpdateEssentials()
    {
        var name = Net.PlayerProfile.playerName;
        // A name of 7 characters stays whole; "Jonathan", with 8, becomes "Jonatha..".
        NameText.Text = name.Length > LongestName ? name[..LongestName] + ".." : name;
        TeamNameText.Text = Net.PlayerProfile.playerState;
        SetZuvoPassUI(Hub.ZuvoPassPurchasedId() > 0);
        UpdateTopBar();
    }

    public void UpdateTopBar()
    {
        ShowAtOnce(CoinsObj, Hub.GetTotalCoins());
        ShowAtOnce(CashObj, Hub.GetTotalCash());
    }

    public void SetProfilePic()
    {
        SelectedProfilePic = Hub.GetFBProfileSelected();
        ProfilePicture.ShowOwn();
    }

    public void ShowBackButton() => BackButton.Active = true;

    /// <param name="instantly">Otherwise what stood beside the button slides into its room.</param>
    public void HideBackButton(bool instantly)
    {
        // Read before the button is switched off, or it would be false every time. A button
        // already hidden leaves no gap to close.
        var slides = IsBackButtonON && !instantly;
        BackButton.Active = false;
        if (slides)
            TopBarLayout.CloseGap(ProfileObj);
    }

    public void OnCoinClick() => OpenCurrencyStore();

    public void OnGemClick() => OpenCurrencyStore();

    public void OnProfileClick()
    {
        Pages.ShowPage(PLAYER_PROFILE_PAGE);
        Pages.HidePage(MENU_BOTTOM_POPUP);
        CAnalyticManager.Report("PROFILE_CLICK");
        // Init reads this key again, so the stored value must be reset as well as the dot, or the
        // dot would return.
        Prefs.SetInt(NotificationKey, 0);
        ProfileNotificationDot.Active = false;
    }

    public override void OnBackClick()
    {
        Hub.OnBackAction();
        HubSounds.SmallButton();
    }

    private static void OpenCurrencyStore()
    {
        // Leaving the search any other way than by its back button would leave the room, or the stake, behind.
        if (IsStoreOutOfReach || Hub.CurrentStateId == StateEvents.MATCHMAKING_STATE)
            return;

        // The state may already be the store's while its page is not showing; then only the page
        // call below is needed.
        if (Hub.CurrentStateId != StateEvents.STORE_STATE)
            Hub.ChangeToState(StateEvents.STORE_STATE);
        UIManager.Page<CStore_UIPage>().OnCoinAndGemsClick();
        HubSounds.SmallButton();
    }

    private static void ShowAtOnce(CurrencyPill counter, long balance)
    {
        // A count still running would overwrite the new balance at its next step.
        Tween.Cancel(counter);
        // Compared before the jump replaces the old amount; only a rise bumps the icon.
        if (counter.IsLive && balance > counter.Amount)
            counter.Icon.Bump(1.4f);
        counter.Jump(balance);
    }

    /// <returns>Whether there was anything to count.</returns>
    private static bool CountUp(CurrencyPill counter, long balance)
    {
        // Starts from the number on display, so an interrupted count resumes where it stood. Text
        // that does not parse gives 0.
        long.TryParse(counter.Label.Text, NumberStyles.Number, CultureInfo.CurrentCulture, out var shown);
        if (shown == balance)
            return false;

        Tween.Cancel(counter);
        // The tween belongs to the pill, which lets Tween.Cancel find it. From 100 to 300, t =
        // 0.25 shows 150; a falling balance counts down the same way.
        Tween.Value(counter, 0, 1, CountUpSeconds, t => counter.Jump((long)double.Lerp(shown, balance, t)));
        return true;
    }

    private void UpdateTopBarAnimation()
    {
        // The sound depends on coins alone; cash counts silently.
        if (CountUp(CoinsObj, Hub.GetTotalCoins()))
            HubSounds.Play(SoundElements.HUD_COIN_COUNTER);
        CountUp(CashObj, Hub.GetTotalCash());
    }

    private void ShowLevel()
    {
        ProfileXPSlider.Value = levelUpScript.Progress;
        // This runs on each update, so the frame is written only when the level has changed.
        if (ProfilePicture.Frame.Level != Hub.GetMyLevel())
            ProfilePicture.Frame.Level = Hub.GetMyLevel();
    }
}
