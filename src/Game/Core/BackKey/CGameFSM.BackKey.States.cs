/*
 * Decides what one press of the back key does, according to the current state. BackInState picks
 * the handler, and most handlers try a chain of pages and popups before leaving the screen. The
 * chains rely on short-circuiting: the first call that returns true ends them, so one press deals
 * with one thing and the order of the calls is the order of priority. A new popup therefore has to
 * be placed ahead of whatever it can cover.
 */
using static ZuvoGamesTavrine.EUIPageId;
using static ZuvoGamesTavrine.StateEvents;

namespace ZuvoGamesTavrine;

// The back key in each state: close the innermost thing that is open, otherwise leave the screen.
public sealed partial class CGameFSM
{
    private void BackInState()
    {
        // A state without an entry yields null, and the press does nothing.
        Action? back = CurrentStateId switch
        {
            MENU_STATE => BackInMenu,
            LEADERBOARD_STATE => BackInLeaderboard,
            GAMEDISPLAY_STATE => BackInModes,
            MAP_STATE => BackInMap,
            MATCHMAKING_STATE => BackInMatchmaking,
            LEAGUE_STATE => BackInLeague,
            PLAY_WITH_FRIENDS_STATE => BackInPlayWithFriends,
            STORE_STATE => BackInStore,
            ACHIEVEMENT_STATE => BackInAchievements,
            CHARACTER_CUSTOMIZATION_STATE => BackInAvatarEditor,
            SPIN_STATE => Page<spinWheelScript>().OnClickBack,
            INVENTORY_STATE => BackInInventory,
            FRIENDS_LIST_STATE => BackInFriends,
            LIVE_MATCH_STATE => BackInLiveMatches,
            GAME_EVENT_STATE => BackInEvents,
            JACKPOT_STATE => BackInJackpot,
            TOURNAMENT_STATE => BackInTournaments,
            MELVIK_POLL_STATE => () => BacksOutOf(MELVIK_POLL_PAGE),
            MOREGAMES_STATE => ChangeToMenuState,
            _ => null,
        };
        back?.Invoke();
    }

    private void BackInMenu()
    {
        var closed = Presses<CRatings_UIPage>(RATINGS_PAGE, page => page.NotReallyClick())
            || BacksOutOf(MOREGAMES_PAGE)
            || Presses<CRatings_TellUsMore_UIPage>(RATINGS_TELLUS_MORE, page => page.MaybeLaterClick())
            || Presses<CSpinWheelPrompt_UIPage>(SPIN_WHEEL_PROMPT_POPUP_PAGE, page => page.OnCloseClick())
            || Presses<CNotificationReward_UIPage>(NOTIFICATION_REWARD_POPUP_PAGE, page => page.OnOkClick())
            || BacksOutOf(NEWSEASON_POPUP_PAGE, QUOMA_SETTINGS_PAGE, NOTIFICATION_DISPLAY_POPUP_PAGE)
            || Hides(SUPPORT_PAGE, CREDITS_PAGE)
            || BacksOutOf(WATCHAD_POPUP_PAGE, DUPLICATE_DB_CLAIMEDREWARD, STOREDAILYBONUS_POPUP, DAILY_BONUS_PAGE)
            || Presses<UIPage>(PLAYER_PROFILE_PAGE, LeaveProfile)
            || Hides(NOTIFICATION_PERMISSION_SETTINGS)
            || Presses<CSettingsPage>(SETTINGS_POPUP_PAGE, LeaveSettings)
            || Hides(QUIT_GAME_POPUP_PAGE);
        // The quit prompt comes up only when nothing else took the press. It is also last in the
        // chain above, so a second press hides it again instead of quitting.
        if (!closed)
            m_UIManager.ShowPage(QUIT_GAME_POPUP_PAGE);
    }

    private void LeaveProfile(UIPage page)
    {
        page.HidePage();
        ChangeToMenuState();
    }

    /// <summary>
    /// Settings need more than a plain hide: the profile object in the HUD is switched back on and
    /// the notification toggle is updated before the page goes.
    /// </summary>
    private void LeaveSettings(CSettingsPage page)
    {
        HudPageRef.SetActiveProfileObj(true);
        page.NotifToggleUpdate();
        page.HidePage();
    }

    private void BackInLeaderboard()
    {
        if (!cumulativeLB && !stateClickLB && !faceoffClickLB)
            CLog.Add("ERROR : Should not have come here");
        // The flags tell where the leaderboard was opened from, and cumulativeLB outranks the
        // others: with it set the press leads to the menu whatever the rest say. With stateClickLB
        // and faceoffClickLB both set, the league wins. With none set, the error is logged and the
        // menu is still reached.
        TransitionTo((cumulativeLB, stateClickLB, faceoffClickLB) switch
        {
            (false, true, _) => LEAGUE_STATE,
            (false, false, true) => MAP_STATE,
            _ => MENU_STATE,
        });
    }

    private void BackInModes()
    {
        var modes = Page<CGameDisplay_UIPage>();
        var closed = BacksOutOf(CHOOSESTATE_POPUP, PASSNPLAY_POPUP)
            || Presses<CInfo_ZorbeStore_UIPage>(INFO_ZORBE_STORE_PAGE, page => page.OnCloseClick())
            || Presses<CInfo_GameItem_UIPage>(INFO_GAME_ITEM_PAGE, page => page.OnCloseClick())
            || Presses<CInfo_Currency_CharacterCustomization_UIPage>(
                INFO_CURRENCY_CHARACTER_CUSTOMIZATION_PAGE, page => page.OnCancelClick())
            || Presses<CInfo_Store_UIPage>(INFO_CURRENCY_STORE_PAGE, page => page.OnCloseClick())
            || BacksOutOf(QUICKPLAY_POPUP_PAGE)
            || Closes(modes.PWFObj, modes.OnClosePWFPopupClick);
        if (closed)
            return;

        // Only a press that closed nothing gets here; the background transition is set up before
        // the state changes.
        BGHandler.InitTransition(BGHandler.RightShifted_T);
        ChangeToMenuState();
    }

    private void BackInMap()
    {
        var map = Page<CMap_UIPage>();
        var closed = BacksOutOf(QUICKPLAY_POPUP_PAGE)
            || Hides(MAP_CLUB_LIST__PAGE, ALLOW_LOCATION_PERMISSION_SETTING_PAGE, LOCATION_PERMISSION_PAGE)
            || Closes(map.EnableGPSObj, map.OnCancelGPSPopupClick);
        if (!closed)
            ChangeToGamedisplay();
    }

    private void BackInMatchmaking()
    {
        // Coming from a tournament, the HUD's back button decides. From a jackpot or an event the
        // player may always leave. Otherwise leaving is barred once an opponent is found; a
        // missing matchmaking page fails the pattern and so does not hold the player.
        var mustStay = PreviousStateId switch
        {
            TOURNAMENT_STATE => !HudPageRef.IsBackButtonON,
            JACKPOT_STATE or GAME_EVENT_STATE => false,

            // The stake has been taken by now.
            _ => m_lastMatchmakingPage is { gotOpponent: true },
        };
        if (!mustStay)
            LeaveMatchmaking();
    }

    private void BackInLeague()
    {
        if (!BacksOutOf(QUICKPLAY_POPUP_PAGE))
            ChangeToGamedisplay();
    }

    private void BackInPlayWithFriends()
    {
        var page = Page<CPlayWithFriends_UIPage>();
        if (!Closes(page.joinRoomPanel, page.OnBackOnJoinRoom))
            ChangeToGamedisplay();
    }

    private void BackInAchievements()
    {
        if (fromResultAchievement)
            fromResultAchievement = false;
        else
            ChangeToMenuState();
    }

    private void BackInAvatarEditor()
    {
        var purchase = Page<CCharacterCustomization_UIPage>().PurchasePopup;
        if (Closes(purchase.Node, purchase.OnNoClick))
            return;

        // With showAdStatus set, the way out is an ad and then the game modes. Otherwise the
        // profile page is shown and the state becomes the menu, where the next press can reach
        // that page through LeaveProfile.
        if (GetCharacterCutomizationState().showAdStatus)
        {
            ShowGameOverAd();
            ChangeToGamedisplay();
            return;
        }
        m_UIManager.ShowPage(PLAYER_PROFILE_PAGE);
        ChangeToMenuState();
    }

    private static void BackInInventory()
    {
        var inventory = Page<CInventoryPage>();
        // OnBackClick runs only if ClosePopUp reports that it closed nothing.
        if (!inventory.ClosePopUp())
            inventory.OnBackClick();
    }

    private void BackInFriends()
    {
        if (!BacksOutOf(QUICKPLAY_POPUP_PAGE) && !Hides(FRIEND_GAME_LIST_PAGE))
            ChangeToMenuState();
    }

    private void BackInLiveMatches()
    {
        // No popup is checked here: the press leaves the watched room at once, before the change
        // to the menu.
        Rooms.LeaveRoom();
        ChangeToMenuState();
    }

    /// <summary>
    /// The result is dropped, so this handler has no fallback of its own when none of these pages
    /// takes the press; BackInJackpot works the same way.
    /// </summary>
    private void BackInEvents() => BacksOutOf(GAME_EVENT_PAGE, EVENT_LEADERBOARD_PAGE, EVENT_WINNERS_PAGE);

    /// <summary>
    /// The quick-play popup is put ahead of the jackpot's own pages, so it takes the press first.
    /// </summary>
    private void BackInJackpot() => BacksOutOf([QUICKPLAY_POPUP_PAGE, .. CJackpotState.PagesInnermostFirst]);

    private void BackInTournaments()
    {
        var closed = BacksOutOf(ZUVOTOURNAMENT_BUYPOPUP, ZUVOTOURNAMENT_INFORMATIONPAGE)
            || Presses<CZuvoTournamentLeague_UIPage>(ZUVOTOURNAMENTLEAGUE_PAGE, page => page.onBackButton())
            || Presses<CZuvoTournamentViewSchedule_UIPage>(ZUVOTOURNAMENTVIEWSCHEDULE_PAGE, page => page.onClickBackButton());
        // With no popup or inner page to close, the entry page's own back button decides how to
        // leave.
        if (!closed)
            Page<CZuvoTournamentEntry_UIPage>().onBackButton();
    }
}
