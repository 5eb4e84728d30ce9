/*
 * Offers the ways to play the selected game and turns a tap on a card into the setup for a match.
 * Init clears the flags and player limit that an earlier visit may have left, fits the cards to
 * the game, shows at most one promotion and sends a newcomer on to quick play. The online handlers
 * stop when offline; otherwise they pass through Choose, which writes game type and stake to
 * shared state, and then open a pop-up or change the hub's state. Practice and local matches go
 * through StartAtOnce instead.
 */
using System.Collections.Immutable;
using static ZuvoGamesTavrine.EUIPageId;

namespace ZuvoGamesTavrine;

/// <summary>The ways to play the selected game.</summary>
public sealed partial class CGameDisplay_UIPage : LaunchPage
{
    /// <summary>Seconds after which an ad that never came stops blocking the page.</summary>
    private const float LongestAdWait = 12;
    private const int NoTab = -1;

    /// <summary>
    /// The order is the priority: ShowDuePromotion stops at the first entry that is due, and later
    /// ones keep their stored 0 until HasShowResultScreenPopUp is false again.
    /// </summary>
    private static readonly ImmutableArray<(string ShownKey, EUIPageId Page)> Promotions =
    [
        ("HasShownWinZuvoCurrency", INFO_CURRENCY_STORE_PAGE),
        ("HasShownMorvantaStore", INFO_ZORBE_STORE_PAGE),
        ("HasShownCustomization", INFO_CURRENCY_CHARACTER_CUSTOMIZATION_PAGE),
    ];

    /// <summary>
    /// ModesLayout.Build assigns these cards while it creates the widgets. It must run before Init,
    /// because ShowModes uses them without a null check.
    /// </summary>
    public Image BannerImage = null!;
    public Label BannerTitle = null!;
    public ModeCard QuickPlayObj = null!, MultiplayerObj = null!, StateBattleObj = null!, FaceOffButtonObj = null!;
    public ModeCard FriendsObj = null!, PassNPlayObj = null!, PracticeObj = null!, LocalMultiplayerObj = null!, EventObj = null!;

    private float loadingRemoveCounter;

    /// <summary>Only these two charge for practice.</summary>
    private static bool HasPractice => Game.gameID is GameIds.Quiz or GameIds.Cricket;

    public override void Init()
    {
        Hub.SetMenuBottomPanel(NoTab);
        Hub.LocalMultiplayer = Hub.IsSelfSharingBoard = false;
        Rooms.SetMaxPlayers(2);
        loadingRemoveCounter = 0;

        ShowModes();
        ResetFriendsPopup();
        ShowTitle();
        ShowDuePromotion();
        Hub.InitQuomaSoundsStuff();
        ShouldEnableModesLockIcons();
    }

    public override void DeInit()
    {
        Pages.HidePage(MENU_BOTTOM_POPUP);
        ResetFriendsPopup();
    }

    public override void OnGameUpdate(float deltaTime)
    {
        Hub.SoundsQuomaUpdate();
        base.OnGameUpdate(deltaTime);
        // The counter grows only in frames where the loading page is showing, because the first
        // test cuts the second one off. With frames of 0.5 seconds, the 24th brings it to 12,
        // which still waits, and the 25th closes the page.
        if (!Pages.isShowingPage(TRANSPARENT_LOADING_PAGE) || (loadingRemoveCounter += deltaTime) <= LongestAdWait)
            return;

        CWaterfallAdModel.Instance.OnClosingRewardedAndInterstitialAd();
        Pages.HidePage(TRANSPARENT_LOADING_PAGE);
    }

    public void OnQuickPlayClick() => OpenLobbies(GameType.QUICKMATCH, "_QM_CLICK");

    public void OnMultiplayerClick() => OpenLobbies(GameType.MULTIPLAYER, "_MP_CLICK");

    public void OnChallengeRivalClick()
    {
        if (IsOffline())
            return;

        Choose(GameType.FACEOFF, Stakes.FaceOff, "_FO_CLICK");
        Hub.ChangeToState(StateEvents.MAP_STATE);
    }

    public void OnLeagueClick()
    {
        if (IsOffline() || ShowChooseStatePopUpPage())
            return;

        Choose(GameType.STATEBATTLE, Stakes.StateBattle, "_ST_CLICK");
        Hub.ChangeToState(StateEvents.LEAGUE_STATE);
    }

    public void OnPassNPlayClick()
    {
        Hub.IsBotEnabled = false;
        if (Hub.CheckForInsufficientCoins(Stakes.QuickPlay))
            return;

        Choose(GameType.QUICKMATCH, Stakes.QuickPlay, "_PNP_CLICK");
        Pages.ShowPage(PASSNPLAY_POPUP);
        HubSounds.PopupEntry();
        // Must follow Choose, which sets this flag to false for the online modes.
        Hub.LocalMultiplayer = true;
    }

    public void OnLocalMultiplayerClick() => StartAtOnce(GameType.LOCAL_MULTIPLAYER);

    public void OnPracticeClick()
    {
        if (HasPractice)
        {
            // The check comes before the charge, so a player who is short of coins neither pays,
            // nor logs the event, nor starts.
            if (Hub.CheckForInsufficientCoins(Stakes.Practice))
                return;

            Hub.SetCoins(-Stakes.Practice);
            LogGameEvent("_PRACTICE_CLICK");
        }
        StartAtOnce(GameType.PRACTICE);
    }

    public void OnEventClick()
    {
        HubSounds.BigButton();
        CAnalyticManager.AnalyticManager.LogEvent("QuizT20Button");
        Hub.ChangeToState(StateEvents.GAME_EVENT_STATE);
    }

    /// <summary>True when the player has to choose a state first, and is now being asked to.</summary>
    public bool ShowChooseStatePopUpPage()
    {
        if (Prefs.GetBool("HasChoosenState"))
            return false;

        Pages.ShowPage(CHOOSESTATE_POPUP);
        return true;
    }

    private static bool IsOffline()
    {
        var offline = Net.GetShouldPlayOffline();
        if (offline)
            Pages.ShowPage(NOINTERNET_POPUP_PAGE);
        return offline;
    }

    private static void Choose(GameType type, int stake, string eventSuffix)
    {
        Game.gameType = type;
        CGameFSM.matchAmount = stake;
        Hub.LocalMultiplayer = false;
        Rooms.SetMaxPlayers(2);
        LogGameEvent(eventSuffix);
        HubSounds.BigButton();
    }

    private static void OpenLobbies(GameType type, string eventSuffix)
    {
        if (IsOffline())
            return;

        Choose(type, Stakes.QuickPlay, eventSuffix);
        Pages.ShowPage(QUICKPLAY_POPUP_PAGE);
        HubSounds.PopupEntry();
    }

    /// <summary>
    /// Leaves matchAmount, LocalMultiplayer and the player limit as they were, unlike Choose.
    /// </summary>
    private static void StartAtOnce(GameType type)
    {
        Game.gameType = type;
        HubSounds.BigButton();
        Hub.StartGame();
    }

    private static void ShowTitle() => TopBar.SetNameText($"{Game.CatalogueName}\nModes");

    /// <summary>At most one after each match.</summary>
    private static void ShowDuePromotion()
    {
        if (Hub.HasShowResultScreenPopUp)
            return;

        // Set before the search, so a visit on which nothing is due uses up the turn as well.
        Hub.HasShowResultScreenPopUp = true;
        foreach (var (key, page) in Promotions)
        {
            if (!TakeIfDue(key))
                continue;

            Pages.ShowPage(page);
            return;
        }
        if (TakeIfDue($"HasShown{Game.CatalogueName}BuyPromo"))
            Hub.CheckStoreElementsAndShowOnGameOver();
    }

    private static bool TakeIfDue(string shownKey)
    {
        // A key that was never written reads as 1, not due. Only a stored 0 makes it due, and
        // writing 1 here keeps it from showing again until something stores 0.
        var due = Prefs.GetInt(shownKey, 1) == 0;
        if (due)
            Prefs.SetInt(shownKey, 1);
        return due;
    }

    /// <summary>
    /// Sets the cards afresh on each Init, since the selected game may have changed. Ludo gets the
    /// classic multiplayer and pass-and-play cards but no practice; cricket gets practice but no
    /// pass-and-play; quiz gets both of these, and the event card unless its setting is 0.
    /// </summary>
    private void ShowModes()
    {
        BannerImage.Picture = Game.bannerSprite;
        BannerTitle.Text = Game.gameName;
        BannerTitle.Outlined(GameArt.AccentOf(Game.gameID).Edge);

        QuickPlayObj.Title = IsLudo ? "SPEED MULTIPLAYER" : "QUICK PLAY";
        MultiplayerObj.Active = IsLudo;
        FaceOffButtonObj.Active = LocalMultiplayerObj.Active = false;
        PracticeObj.Active = HasPractice;
        PracticeObj.Fee = Stakes.Practice;
        EventObj.Active = Game.gameID == GameIds.Quiz && Prefs.GetInt("QuizT20ModeOnOff", 1) != 0;
        PassNPlayObj.Active = Game.gameID != GameIds.Cricket;
    }

    /// <summary>
    /// Runs last in Init because, for a newcomer, it acts as a tap on quick play: the lobbies then
    /// open after the page is filled, and Choose writes its values after Init's resets.
    /// </summary>
    private void ShouldEnableModesLockIcons()
    {
        var isNew = IsNewToGame;
        foreach (var card in (ModeCard[])[MultiplayerObj, StateBattleObj, FriendsObj, PassNPlayObj, PracticeObj])
            card.ShowsLock = isNew;
        QuickPlayObj.Beckons = isNew;
        if (isNew)
            OnQuickPlayClick();
    }
}
