using static ZuvoGamesTavrine.EUIPageId;
using static ZuvoGamesTavrine.StateEvents;

namespace ZuvoGamesTavrine;

// The back key: first what lies over every screen. Each test acts and returns true, or passes the key on.
public sealed partial class CGameFSM
{
    public enum StoreBackStates { NONE, JACKPOT_MODE_REGISTRATION, JACKPOT_MODE_GAME_DISPLAY, EVENT_MODE }

    /// <summary>The player was short of coins or gems, so the store may have been opened over the current screen.</summary>
    public bool ShouldCustomBackAfterInsufficientPagePopup;

    /// <summary>The store was opened from the inventory.</summary>
    public bool shouldCustomBackToInventory;

    /// <summary>The achievements were opened from the result page.</summary>
    public bool fromResultAchievement;

    /// <summary>Which screen opened the leaderboard: the menu, the state battle or the map.</summary>
    public bool cumulativeLB, stateClickLB, faceoffClickLB;

    public StoreBackStates CurrentBackState;

    /// <summary>Does what "back" means right now. The back key and the top bar's back button both end here.</summary>
    public void OnBackAction()
    {
        if (BackOnBlockingPage())
            return;

        if (ShouldCustomBackAfterInsufficientPagePopup && CurrentStateId != STORE_STATE)
        {
            ShouldCustomBackAfterInsufficientPagePopup = false;
            m_UIManager.HidePage(STORE_PAGE);
            return;
        }
        if (!ShouldCustomBackAfterInsufficientPagePopup && BackOnRewardPage())
            return;

        if (BackOnNotice())
            return;

        CLog.Add($"OnBack {CurrentStateId}");
        BackInState();
    }

    private bool BackOnBlockingPage() =>
        IsShown(TRANSPARENT_LOADING_PAGE)
        || Hides(NEW_SELECT_STATE_PANEL)
        || BackOnLoadingPage()
        || Presses<CServerErrorNoInternet_UIPage>(SERVER_ERROR_NO_INTERNET_PAGE, ExitUnlessRetrying)
        || IsShown(NOINTERNET_POPUP_PAGE)
        || Presses<CStoreGameOverElementPreviewPopUp>(STORE_PREVIEW_POP_UP, page => page.OnOKClick())
        || Presses<CInsufficientCurrencyPage>(INSUFFICIENT_CURRENCY_PAGE, page => page.OnCancleClick())

        // Any offer of an ad can end here, over the menu, the store or a result; beneath it the key would act on what it covers.
        || BacksOutOf(NOADS_PAGE);

    private bool BackOnRewardPage() =>
        Presses<CAchievementClaimedPopUp_Page>(ACHIEVEMENT_CLAIMED_POPUP_PAGE, page => page.OnOkClick())
        || (CurrentStateId != STORE_STATE && Presses<UIPage>(ACHIEVEMENTS_PAGE, LeaveAchievements))
        || Presses<levelUpScript>(LEVELUP_PAGE, page => page.handleContinueButtonLevelUp())
        || Closes(badgeScript.Node, badgeScript.handleBadgeContinueButton)
        || Presses<CClaimedRewardPopup_UIPage>(CLAIMED_REWARD_POPUP_PAGE, page => page.OnOkClick())
        || Presses<CResult_UIPage>(RESULT_PAGE, page => page.OnExitClick())
        || BacksOutOf(RESULT_PWF_PAGE, BADGE_POPUP_PAGE, PURCHASE_POPUP_PAGE)
        || BacksOutOf(REWARDS_POPUP_PAGE);

    /// <summary>Pop-ups that would otherwise be left lying over whatever the key does beneath them.</summary>
    private bool BackOnNotice() =>
        BacksOutOf(TERMSOFSERVICE_PAGE, LOGOUTWARNING_PAGE, DUAL_PROFILE_PAGE, SELECT_A_STATE_POPUP_PAGE, MIC_DENIED_POPUP_Page,
            PERMISSION_POPUP_PAGE, MIC_SETTING_POPUP_PAGE, NOTIFICATION_DISPLAY_POPUP_PAGE, AUTO_DETECTED_GFX_PAGE,
            SPECTATOR_GAMEOVER_PAGE, VIEW_PROFILE_PAGE)
        || (CurrentStateId != MENU_STATE && BacksOutOf(PLAYER_PROFILE_PAGE));

    /// <summary>
    /// The loading page takes the key, so that nothing beneath it acts while it loads. Over a match that has gone (its
    /// room left or lost, or its end already come) nothing is left to load, and the key leaves it for where that end
    /// leads; while the match lives it gives no way out that the match itself does not.
    /// </summary>
    private bool BackOnLoadingPage()
    {
        if (!IsShown(POTRAIT_LOADING_PAGE))
            return false;
        if (CurrentStateId != StateEvents.GAMEPLAY_STATE || IsLoadingGame)
            return true;

        if (!IsPlayerInGame)
        {
            // The match has handed back: its end shows beneath, or the game's unload takes the player on.
            m_UIManager.HidePage(POTRAIT_LOADING_PAGE);
            if (!IsShown(GAMEOVER_DISCLAIMER_PAGE))
                ChangeToPortraitAndUnloadGame();
        }
        else if (PaysPrize && !Rooms.HoldsMatchRoom)
        {
            CLog.Add("Back on the loading page of a match whose room has gone");
            Rooms.EndMatchWithoutRoom();
        }
        return true;
    }

    private static void ExitUnlessRetrying(CServerErrorNoInternet_UIPage page)
    {
        if (!page.LoadingObj.Active)
            page.OnExitClick();
    }

    // The store can be opened over the achievements that the profile opened over the menu. In the store's own state the key
    // is the store's, which closes its pop-ups and panels first and then returns to the achievements.
    /// <summary>Back to the menu, or, for the page opened from the profile, to the profile over it.</summary>
    private void LeaveAchievements(UIPage page)
    {
        if (Hides(STORE_PAGE))
            return;

        var toProfile = page is AchievementScript { OpenedFromProfile: true };
        page.OnBackClick();
        TransitionTo(MENU_STATE);
        if (toProfile)
            m_UIManager.ShowPage(PLAYER_PROFILE_PAGE);
    }

    private bool IsShown(EUIPageId id) => m_UIManager.isShowingPage(id);

    /// <summary>If the page is on screen, presses one of its buttons.</summary>
    private bool Presses<T>(EUIPageId id, Action<T> press) where T : UIPage
    {
        if (!m_UIManager.IsPageObjectActive(id))
            return false;

        press(UIManager.Page<T>(id));
        return true;
    }

    /// <summary>Presses the back button of the first of these pages that is on screen.</summary>
    private bool BacksOutOf(params EUIPageId[] ids) => ids.Any(id => Presses<UIPage>(id, page => page.OnBackClick()));

    /// <summary>Hides the first of these pages that is on screen.</summary>
    private bool Hides(params EUIPageId[] ids) => ids.Any(id => Presses<UIPage>(id, page => page.HidePage()));

    /// <summary>If a page's inner panel is open, closes it.</summary>
    private static bool Closes(Node panel, Action close)
    {
        if (!panel.Active)
            return false;

        close();
        return true;
    }
}
