/*
 * Runs the home screen from the moment it is shown until it is left. MenuLayout.Build and
 * GameTilesLayout.Build fill the public widget fields, which must be set before Init uses them.
 * Init brings bars, buttons and countdowns up to date and then offers the pop-ups, or leaves them
 * to OfferHeldPopups while the title still covers the menu. From then on OnGameUpdate turns the
 * recommended games, refreshes the countdowns and watches for the season's end, and OnEnabled
 * starts a timed routine that settles two of the short cuts.
 */
using static ZuvoGamesTavrine.EUIPageId;

namespace ZuvoGamesTavrine;

/// <summary>The home screen, from which everything else is reached.</summary>
/// <remarks>This file shows it and keeps it current; its buttons, its pop-ups and its event banner have one each.</remarks>
public sealed partial class CMenu_UIPage : UIPage
{
    /// <summary>
    /// Init counts launches under this key, and CheckForNotifications reads it to tell a regular
    /// player from a new one.
    /// </summary>
    private const string AppOpenKey = "AppOpenCtr";
    private const int TournamentLevel = 5;
    private const float MoreGamesDelay = 2;
    /// <summary>
    /// Counted from the moment the page is enabled, as MoreGamesDelay is, so it must not be the
    /// smaller of the two: SettleButtons waits for the difference.
    /// </summary>
    private const float PollBounceSeconds = 6;

    public C3DMenuObjectsManager Carousel = null!;
    public CMainMenu3DBGHandler Background = null!;
    public Button tournamentButtonObj = null!;
    public Widget ZuvoTournamentLockIcon = null!;
    public Label ZuvoTournamentLockText = null!;
    public Widget NewTournamentPanel = null!;
    public Button MelvikPollButton = null!;
    public Button ZorbeStoreObj = null!;
    public Button PlayOtherGamesButton = null!;
    public Image PlayOtherGamesImage = null!;
    public Label PlayOtherGamesText = null!;
    public Button PlayMoreGamesButton = null!;
    public Label VersionText = null!;
    public Badge InventoryNotifCtr = null!;
    public RewardTimer SpinTimer = null!;
    public RewardTimer AdsTimer = null!;
    public Image CurrencyStackImage = null!;
    public Label CurrencyStackNumberText = null!;

    private bool hasBeenShown;
    /// <summary>
    /// Set by Init and cleared by OfferHeldPopups, so that pop-ups held back are offered once at
    /// most.
    /// </summary>
    private bool popupsAwaitTitle;
    private int currentRecoIndex;
    private float recoRefreshTimer;

    /// <summary>When the server is asked for the season's results; null while no season is being watched.</summary>
    private DateTime? seasonEndTimeOffset;

    private static CServerValues.CZUVOGAMESJSON3 Tuning => CServerValues.Instance.READERJSON3;

    /// <summary>
    /// Both conditions must hold: a player of level 5 is still kept out while the tuning value is
    /// not 1.
    /// </summary>
    private static bool AreTournamentsOpen => Tuning.tnon == 1 && Hub.GetMyLevel() >= TournamentLevel;

    private static Image InviteFriendsObj => Hub.MenuBottomPanel[CMenuBottom_UIPopUpPage.Elements.Invite].Icon!;

    /// <summary>"01:02:05"; the hours go on past 24.</summary>
    public static string formatSeconds(int seconds) => $"{seconds / 3600:00}:{seconds % 3600 / 60:00}:{seconds % 60:00}";

    public override void Init()
    {
        // The flag is not cleared again, so the launch is counted and the music started once for
        // this page object, and later visits send the profile instead. The count goes up before
        // the pop-ups are offered, so CheckForNotifications already includes the present launch.
        if (hasBeenShown)
        {
            Net.CallUpdateProfileWithStatsAndPurchase();
        }
        else
        {
            Prefs.Increment(AppOpenKey);
            HubSounds.Music();
        }

        hasBeenShown = true;
        Hub.HasShowResultScreenPopUp = true;
        Hub.cumulativeLB = false;
        Hub.InitQuomaSoundsStuff();
        ShowBars();
        ShowButtons();
        Carousel.EnableInitialMenu3DObjects();
        SetUpAchvUI();
        // A menu readied beneath the title offers its pop-ups once the player can see and hear them come.
        popupsAwaitTitle = AppShell.HubBeneathTitle;
        if (!popupsAwaitTitle)
            OfferPopups();
    }

    /// <summary>Offers the pop-ups that a menu readied beneath the title held back, now that the title has gone.</summary>
    public void OfferHeldPopups()
    {
        if (popupsAwaitTitle && Node.Active)
            OfferPopups();
        // Cleared even if the menu was not active, in which case the held offer lapses and the
        // pop-ups wait for the next Init.
        popupsAwaitTitle = false;
    }

    public override void DeInit()
    {
        Pages.HidePage(MENU_BOTTOM_POPUP);
        Hub.HudPageRef.SetSettingsButtonActive(false);
    }

    public override void OnGameUpdate(float deltaTime)
    {
        base.OnGameUpdate(deltaTime);
        RotateRecommendation(deltaTime);
        // Runs only with the menu in plain view: the profile page or a marked pop-up pauses it.
        if (!Pages.IsPageObjectActive(PLAYER_PROFILE_PAGE) && Hub.CurrentMenuPopUp == CGameFSM.MENU_PAGE_POPUP.None)
            Hub.SoundsQuomaUpdate();
        UpdateSeasonOverTime();
        ShowCountdowns();
    }

    /// <summary>Claims the achievement that waits, unless the profile covers the menu.</summary>
    public void SetUpAchvUI()
    {
        if (!Pages.IsPageObjectActive(PLAYER_PROFILE_PAGE))
            Hub.achvScriptRef.ClaimWaiting();
    }

    /// <summary>Shows what the next rewarded ad pays.</summary>
    public void UpdaAdsCurrencyIcon()
    {
        var (currency, amount) = CWatchAdPopUp_UIPage.Offer;
        CurrencyStackNumberText.Text = $"+{amount:n0}";
        // The currency's number is the index, so the icons must stand in the order of the enum's
        // values.
        CurrencyStackImage.Picture = Hub.LargeCurrencyIcons[(int)currency];
    }

    /// <summary>
    /// Shows the reward as ready at once; the next OnGameUpdate puts the network's own remaining
    /// time back in its place.
    /// </summary>
    public void ResetAdsTime() => AdsTimer.Show(0);

    public void ResetSpinTime() => SpinTimer.Show(0);

    public void ShouldEnableMelvikPollAnim(bool bounces) => MelvikPollButton.Icon!.Beckon(bounces);

    public void AnimateInviteFriends() => InviteFriendsObj.Beckon(true);

    public void MakeMorvantaStoreActive() => ZorbeStoreObj.Active = true;

    public void MakeMorvantaStoreInactive() => ZorbeStoreObj.Active = false;

    /// <summary>Starts watching for the end of the season, if one is running.</summary>
    public void CheckSeasonOverTime()
    {
        // Leaves early without touching the field, so a watch begun before goes on.
        if (Hub.IsNoTournamentRunning())
            return;

        var end = Net.GetTimeFromString(Prefs.GetString(HubPrefs.CurrentSeason));
        // The stored number of seconds delays the request past the season's end: an end at
        // 12:00:00 with the default 30 gives 12:00:30. A negative number counts as 0, so the
        // request can't come before the end.
        seasonEndTimeOffset = end.AddSeconds(Math.Max(0, Prefs.GetInt("SeasonOverNotificationTime", 30)));
    }

    protected override void OnEnabled() => Run(SettleButtons());

    private static void ShowBars()
    {
        var topBar = Hub.HudPageRef;
        topBar.SetSettingsButtonActive(true);
        topBar.ShowCurrencyObjs();
        topBar.SetNameText("");
        // With the settings open over the menu, the profile button is left as it is.
        if (!Pages.IsPageObjectActive(SETTINGS_POPUP_PAGE))
            topBar.SetActiveProfileObj(true);
        Hub.SetMenuBottomPanel((int)CMenuBottom_UIPopUpPage.Elements.Home);
        Pages.ShowPage(HUD_PAGE);
        InviteFriendsObj.Beckon(false);
    }

    private void ShowButtons()
    {
        VersionText.Text = "Version : " + Net.GetPlayerVersion();
        InventoryNotifCtr.Count = CInventoryPage.NewItemCount;
        tournamentButtonObj.Interactable = AreTournamentsOpen;
        ZuvoTournamentLockIcon.Active = !AreTournamentsOpen;
        ZuvoTournamentLockText.Text = AreTournamentsOpen ? "Host or join a cup" : $"Unlocks at Level {TournamentLevel}";
        NewTournamentPanel.Active = Tuning.ntv == 1;
        ShowRecommendation(0);
        SetUpJackpotData();
        UpdaAdsCurrencyIcon();
        ShowCountdowns();
        CheckForMelvikPoll(refresh: true);
    }

    private void ShowCountdowns()
    {
        // Called on each update, which costs little because RewardTimer writes its text only when
        // the whole second changes.
        SpinTimer.Show(Net.spinTimeRemaining);
        AdsTimer.Show(Net.adTimeRemaining);
    }

    private void CheckForMelvikPoll(bool refresh)
    {
        (MelvikPollButton.Active, MelvikPollButton.Interactable) = (Tuning.rp != 0, Tuning.rp == 2);
        // A value of 0 hides the button, 2 makes it usable, and any other shows it without letting
        // it be pressed. Only a usable poll can have news, which both loads the polls and makes
        // the button bounce.
        var hasNews = Tuning.rp == 2 && Hub.GetShouldRefreshPolls() && Hub.ShouldRefreshTimeDuringNoPolls();
        if (hasNews && refresh)
            UIManager.Page<CMelvikPoll_UIPage>().RefreshPolls(true);
        ShouldEnableMelvikPollAnim(hasNews);
    }

    /// <summary>Gives the other games' banners time to arrive, and the poll's button time to be noticed.</summary>
    private IEnumerator<Wait> SettleButtons()
    {
        yield return Wait.Seconds(MoreGamesDelay);
        // The button shows only if at least one banner has an address and its picture is already
        // stored on the device. Comparing with true turns a missing banner list into false.
        PlayMoreGamesButton.Active = Hub.m_Banner?.m_banners
            .Exists(banner => banner.bannerIconURL != "" && Net.IsImageReadyFromLocal(banner.bannerIconURL) is not null) == true;
        // Two seconds have passed already, so this waits the other four and the bounce ends six
        // seconds after the page was enabled.
        yield return Wait.Seconds(PollBounceSeconds - MoreGamesDelay);
        ShouldEnableMelvikPollAnim(false);
    }

    private void RotateRecommendation(float deltaTime)
    {
        var count = Net.RecoEngine.RecoGames.Count;
        // The timer stands still with fewer than two games, since the addition comes after the
        // test. The remainder leads from the last game back to the first: with 3 games, index 2 is
        // followed by (2 + 1) % 3 = 0.
        if (count > 1 && (recoRefreshTimer += deltaTime) >= Net.RecoEngine.IntrvalTime)
            ShowRecommendation((currentRecoIndex + 1) % count);
    }

    private void ShowRecommendation(int index)
    {
        (currentRecoIndex, recoRefreshTimer) = (index, 0);
        // An index past the end, as 0 is in an empty list, gives null, which hides the button and
        // clears its picture and text.
        var game = Net.RecoEngine.RecoGames.ElementAtOrDefault(index);
        PlayOtherGamesButton.Active = game is not null;
        PlayOtherGamesImage.Picture = game?.sprite is { } banner ? MenuArt.Thumbnail(banner) : null;
        PlayOtherGamesText.Text = game?.text.ToUpperInvariant();
    }

    private void UpdateSeasonOverTime()
    {
        // While either reward pop-up is showing, the request is put off rather than dropped, for
        // the due time stays set and the next update looks again.
        if (seasonEndTimeOffset is not { } due || Net.GetCurrentTimeInDateTime() <= due
            || Pages.isShowingPage(WATCHAD_POPUP_PAGE) || Pages.isShowingPage(SPIN_WHEEL_PROMPT_POPUP_PAGE))
            return;

        // Cleared before the request, so that the following updates don't send it again. Only
        // CheckSeasonOverTime starts a new watch.
        seasonEndTimeOffset = null;
        CLog.Add("--->> New Season Started <<----");
        Net.GetNotificationOnSeasonOver();
    }
}
