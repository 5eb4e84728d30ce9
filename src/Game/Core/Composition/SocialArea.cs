/*
 * Registers the pages for profiles, friends, live matches, the poll, settings, ratings and
 * permissions. The four pages that need another layer go straight to the registry, and the rest
 * pass through the local Popup function, which fixes the layer. Each entry pairs an id with a page
 * class and the layout that receives an object of that class, so a new page needs all three. No
 * manager is attached to the hub from here.
 */
using static ZuvoGamesTavrine.EUIPageId;

namespace ZuvoGamesTavrine;

/// <summary>Profiles, friends, live matches, the poll and the settings.</summary>
internal sealed class SocialArea : Area
{
    /// <summary>
    /// Only clears what the picture selection panel holds in static form, which would otherwise
    /// outlive the hub it was set under; the hub argument is not used.
    /// </summary>
    public override void AddManagers(Node hub) => CProfilePicSelection_UIPanel.Reset();

    public override void AddPages(PageRegistry pages)
    {
        pages.Add<CFriendsList_UIPage>(FRIENDS_LIST_PAGE, PageLayer.Screen, FriendsLayout.Build);
        pages.Add<CLiveMatch_UIPage>(LIVE_MATCH_PAGE, PageLayer.Screen, LiveMatchLayout.Build);
        pages.Add<CMelvikPoll_UIPage>(MELVIK_POLL_PAGE, PageLayer.Screen, PollLayout.Build);
        // Sits on the Notice layer although it looks like a popup, which is why it does not go
        // through the Popup function below.
        pages.Add<CSpectatorGameOver_UIPage>(SPECTATOR_GAMEOVER_PAGE, PageLayer.Notice, LiveMatchLayout.TooLate);

        // The page class is written out in each call because C# cannot infer T from a method group
        // such as FriendsLayout.Games.
        Popup<CFriendsGameList_UIPage>(FRIEND_GAME_LIST_PAGE, FriendsLayout.Games);
        Popup<CPlayerProfile_UIPage>(PLAYER_PROFILE_PAGE, ProfileLayouts.Own);
        Popup<CViewProfile_UIPage>(VIEW_PROFILE_PAGE, ProfileLayouts.Other);
        Popup<CProfileBadgePopUp_UIPage>(BADGE_POPUP_PAGE, ProfileLayouts.Badge);
        Popup<CChooseStateUI_PopUp>(CHOOSESTATE_POPUP, StateLayouts.Confirmation);
        Popup<CStateSelection_UIPanel>(NEW_SELECT_STATE_PANEL, StateLayouts.Choices);
        Popup<CSelectAStateInfoPopUp_UIPage>(SELECT_A_STATE_POPUP_PAGE, StateLayouts.Explanation);

        Popup<CSettingsPage>(SETTINGS_POPUP_PAGE, SettingsLayout.Build);
        Popup<CQuomaSettings_UIPopUp_Page>(QUOMA_SETTINGS_PAGE, SettingsLayout.Voice);
        Popup<CDualProfile_UIPage>(DUAL_PROFILE_PAGE, AccountLayouts.DualProfile);
        Popup<CDataLostWarning_UIPage>(LOGOUTWARNING_PAGE, AccountLayouts.LogoutWarning);
        Popup<CSupportUIPage>(SUPPORT_PAGE, InformationLayouts.Support);
        Popup<CTermsOfServiceUIPage>(TERMSOFSERVICE_PAGE, InformationLayouts.Terms);
        Popup<CCredits_UIPage>(CREDITS_PAGE, InformationLayouts.Credits);

        Popup<CRatings_UIPage>(RATINGS_PAGE, RatingLayouts.Rating);
        Popup<CRatings_TellUsMore_UIPage>(RATINGS_TELLUS_MORE, RatingLayouts.Feedback);
        Popup<CPermissionPopUp_UIPage>(PERMISSION_POPUP_PAGE, NoticeLayouts.MicrophoneRequest);
        Popup<CMicDeniedPopUp_UIPage>(MIC_DENIED_POPUP_Page, NoticeLayouts.MicrophoneDenied);
        Popup<CMicroPhoneSettingDisclaimer_PopUp_UIPage>(MIC_SETTING_POPUP_PAGE, NoticeLayouts.MicrophoneSetting);
        Popup<CNotificationPopupDisplay_UIPage>(NOTIFICATION_DISPLAY_POPUP_PAGE, NoticeLayouts.NotificationOffer);
        Popup<CNotificationPermissionSettings_UIPage>(NOTIFICATION_PERMISSION_SETTINGS, NoticeLayouts.NotificationsBlocked);
        Popup<CAutoDetectedGFX_UIPage>(AUTO_DETECTED_GFX_PAGE, NoticeLayouts.Graphics);

        // Captures the registry, and can be called above its declaration because it is a local
        // function. The constraints let only page classes with a public parameterless constructor
        // through. A page for another layer has to call pages.Add itself.
        void Popup<T>(EUIPageId id, Func<T, Widget> layout) where T : UIPage, new() => pages.Add(id, PageLayer.Popup, layout);
    }
}
