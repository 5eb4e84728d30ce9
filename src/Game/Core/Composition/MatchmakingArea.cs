/*
 * Registers the pages that lead a player into a match: modes, lobby, matchmaking, state battle,
 * map, challenges and play with friends. It brings no managers or scenes, so the base class's
 * empty methods stand for those. HubScene.Build calls AddPages once while it fills the registry,
 * before UIManager is created.
 */
using static ZuvoGamesTavrine.EUIPageId;

namespace ZuvoGamesTavrine;

/// <summary>The ways into a match.</summary>
internal sealed class MatchmakingArea : Area
{
    public override void AddPages(PageRegistry pages)
    {
        pages.Add<CGameDisplay_UIPage>(GAMEDISPLAY_PAGE, PageLayer.Screen, ModesLayout.Build);
        pages.Add<CQuickPlayPopUp_UIPage>(QUICKPLAY_POPUP_PAGE, PageLayer.Popup, LobbyLayout.Build);
        pages.Add<CIncreaseBetPopUp_UIPage>(INCREASEBET_POPUP_PAGE, PageLayer.Popup, LobbyLayout.IncreaseBet);
        pages.Add<CHigherLobbyLevelPopUp_UIPage>(HIGHERLOBBYLEVEL_POPUP_PAGE, PageLayer.Popup, LobbyLayout.HigherLevel);
        pages.Add<CMatchmakingFailedPopUp_Page>(MATCHMAKING_FAILED_PAGE, PageLayer.Popup, MatchmakingLayout.Failed);
        // One class and one layout serve three ids. Each id has its own registration, so a lookup
        // must use the id of the variant that was shown, and a change to MatchmakingLayout.Build
        // reaches all three.
        pages.Add<CMatchmaking_UIPage>(MATCHMAKING_LUDO_PAGE, PageLayer.Screen, MatchmakingLayout.Build);
        pages.Add<CMatchmaking_UIPage>(MATCHMAKING_NON_LUDO_PAGE, PageLayer.Screen, MatchmakingLayout.Build);
        pages.Add<CMatchmaking_UIPage>(MATCHMAKING_NON_LUDO_PWF_2P_PAGE, PageLayer.Screen, MatchmakingLayout.Build);
        pages.Add<CLeague_UIPage>(LEAGUE_PAGE, PageLayer.Screen, StateBattleLayout.Build);
        pages.Add<CMap_UIPage>(MAP_PAGE, PageLayer.Screen, MapLayout.Build);
        pages.Add<CMapClubList_UIPage>(MAP_CLUB_LIST__PAGE, PageLayer.Popup, MapLayout.ClubList);
        pages.Add<CLocationPermission_UIPage>(LOCATION_PERMISSION_PAGE, PageLayer.Popup, MapLayout.Permission);
        pages.Add<CAllowLocationPermissionSettings_UIPage>(
            ALLOW_LOCATION_PERMISSION_SETTING_PAGE, PageLayer.Popup, MapLayout.SettingsNotice);
        // Both challenge pages use the Notice layer, unlike the pop-ups around them.
        pages.Add<CChallengeNotification_UIPage>(CHALLENGE_NOTIFICATION_PAGE, PageLayer.Notice, ChallengeLayout.FromRival);
        pages.Add<CFriendChallengeNotification_UIPage>(
            FRIEND_CHALLENGE_NOTIFICATION_PAGE, PageLayer.Notice, ChallengeLayout.FromFriend);
        pages.Add<CPlayWithFriends_UIPage>(PLAY_WITH_FRIENDS_PAGE, PageLayer.Screen, PlayWithFriendsLayout.Build);
        pages.Add<CPassNPlay_UIPopUp_Page>(PASSNPLAY_POPUP, PageLayer.Popup, PlayWithFriendsLayout.PassAndPlay);
    }
}
