/*
 * Handles taps on the menu and its bars, mostly by changing the hub's state or showing a page over
 * the present one. Open serves the plain state changes and OpenPopup the pop-ups, while handlers
 * that need a particular page, extra flags or another sound call the hub directly. Most handlers
 * are static and work on the shared hub and page objects rather than on this menu.
 */
using static ZuvoGamesTavrine.CQuoma_UIPage;
using static ZuvoGamesTavrine.EUIPageId;
using static ZuvoGamesTavrine.StateEvents;

namespace ZuvoGamesTavrine;

// Where the buttons of the menu and of its two bars lead.
public sealed partial class CMenu_UIPage
{
    private const float MascotSeconds = 3;

    public static void OnClickAds()
    {
        // Gives the mascot three seconds in the corner, counted by its own page and not by the
        // pop-up.
        Hub.SetUpQuomaPage(Triggers.WATCH_AD, Positions.BOTTOM_RIGHT, MascotSeconds);
        OpenPopup(WATCHAD_POPUP_PAGE);
        CAnalyticManager.Report("WATCH_AD_CLICK");
    }

    public static void OnStoreClick()
    {
        // The games' items are selected before the state changes, whereas PromotionPage.OpenStore
        // selects them afterwards.
        UIManager.Page<CStore_UIPage>().OnGameAssetsClick();
        Hub.SetUpQuomaPage(Triggers.STORE, Positions.BOTTOM_RIGHT, MascotSeconds);
        Hub.ChangeToState(STORE_STATE);
        CAnalyticManager.Report("STORE_CLICK");
        HubSounds.BigButton();
    }

    public static void OnLeaderBoardClick()
    {
        (Hub.cumulativeLB, Hub.stateClickLB, Hub.faceoffClickLB, Hub.ClickedOnLB) = (true, false, false, true);
        // The flags above are set first, so that they already hold when the leaderboard state is
        // entered.
        Open(LEADERBOARD_STATE, "RANKINGS_CLICK");
        Prefs.Increment(Counters.RankingViews);
    }

    public static void OnInventoryClick() => Open(INVENTORY_STATE, "INVENTORY_CLICK");

    public static void OnSeasonTasksClick() => Open(ACHIEVEMENT_STATE, "SEASONTASK_CLICK");

    public static void OnLiveMatchesClick() => Open(LIVE_MATCH_STATE, "LIVE_MATCH_CLICK");

    public static void OnFriendsClick() => Open(FRIENDS_LIST_STATE, "FRIENDS_CLICK");

    public static void OnPollClick() => Open(MELVIK_POLL_STATE, "MELVIKPOLL_CLICK");

    /// <summary>
    /// Leads to the game display and is reported as playing with friends; the poll itself is opened
    /// by OnPollClick.
    /// </summary>
    public static void OnMelvikPollClick() => Open(GAMEDISPLAY_STATE, "PLAYWITHFRIENDSCLICK");

    public static void OnSettingsClick() => OpenPopup(SETTINGS_POPUP_PAGE);

    public static void OnEventClick()
    {
        Hub.ChangeToJackpotState(JACKPOT_TOURNAMENT_LIST_PAGE);
        HubSounds.BigButton();
        CAnalyticManager.Report("JACKPOT_CLICK");
    }

    /// <summary>Belongs on no button: it credits the sign-in reward each time it runs.</summary>
    public static void OnJackpotClick()
    {
        const int GoogleLoginEvent = 6;
        Hub.CreditAndAnnounceZorbe(GoogleLoginEvent, "GOOGLE LOGIN REWARD");
    }

    public static void OnInviteFriendClick()
    {
        HubSounds.SmallButton();
        Hub.InviteFriend();
        CAnalyticManager.Report("INVITE_CLICK");
    }

    public static void OnPlayOtherGamesClick()
    {
        Pages.ShowPage(MOREGAMES_PAGE);
        HubSounds.SmallButton();
        CAnalyticManager.Report("MOREGAMES_CLICK");
    }

    public static void OnMorvantaStoreClick()
    {
        CAnalyticManager.Report("MORVANTASTORE_CLICK");
        // The second argument is false here, but true when the partner store's promotion opens the
        // same page.
        CWebViewHelper.Instance.Setup(Net.GetMorvantaStoreURL(), false);
    }

    public static void OnPlayZuvoTournamentClick()
    {
        // While tournaments are closed a tap does nothing at all, and is not reported either.
        if (!AreTournamentsOpen)
            return;

        CAnalyticManager.Report("ZUVOTOURNAMENT_CLICK");
        Hub.ChangeToTournamentState(ZUVOTOURNAMENTVIEWSCHEDULE_PAGE);
        // Comes after the state change, which names the schedule page whose create panel is opened
        // here.
        UIManager.Page<CZuvoTournamentViewSchedule_UIPage>().OnCreateTournamentPanelClick();
    }

    public void OnClickSpin()
    {
        HubSounds.PopupEntry();
        ResetSpinTime();
        // Open adds the small button sound to the pop-up sound already played above.
        Open(SPIN_STATE, "SPIN_CLICK");
    }

    /// <summary>A tap on the 3D object that stands on a tile is the object's; any other is the tile's.</summary>
    public void OnTileClick(CMenuGameElement tile)
    {
        if (!Carousel.TryChoose(Input.PointerPosition))
            tile.OnElementClick();
    }

    private static void Open(StateEvents state, string analyticsEvent)
    {
        Hub.ChangeToState(state);
        HubSounds.SmallButton();
        CAnalyticManager.Report(analyticsEvent);
    }

    /// <summary>
    /// Reports nothing to analytics, unlike Open. A caller that wants an event sends its own, as
    /// OnClickAds does and OnSettingsClick does not.
    /// </summary>
    private static void OpenPopup(EUIPageId page)
    {
        Pages.ShowPage(page);
        HubSounds.PopupEntry();
        HubSounds.SmallButton();
    }
}
