using static ZuvoGamesTavrine.EUIPageId;

namespace ZuvoGamesTavrine;

/// <summary>Profiles, friends, the map, the poll and the settings.</summary>
internal sealed class SocialArea : Area
{
    public override void AddPages(PageRegistry pages)
    {
        pages.Add<CProfileBadgePopUp_UIPage>(BADGE_POPUP_PAGE, PageLayer.Popup);
        pages.Add<CFriendsList_UIPage>(FRIENDS_LIST_PAGE, PageLayer.Screen);
        pages.Add<CLiveMatch_UIPage>(LIVE_MATCH_PAGE, PageLayer.Screen);
        pages.Add<CPlayerProfile_UIPage>(PLAYER_PROFILE_PAGE, PageLayer.Popup);
        pages.Add<CSettingsPage>(SETTINGS_POPUP_PAGE, PageLayer.Popup);
        pages.Add<CDualProfile_UIPage>(DUAL_PROFILE_PAGE, PageLayer.Popup);
        pages.Add<CMelvikPoll_UIPage>(MELVIK_POLL_PAGE, PageLayer.Screen);
        pages.Add<CRatings_UIPage>(RATINGS_PAGE, PageLayer.Popup);
        pages.Add<CRatings_TellUsMore_UIPage>(RATINGS_TELLUS_MORE, PageLayer.Popup);
    }
}
