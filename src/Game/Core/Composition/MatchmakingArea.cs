using static ZuvoGamesTavrine.EUIPageId;

namespace ZuvoGamesTavrine;

/// <summary>The ways into a match.</summary>
internal sealed class MatchmakingArea : Area
{
    public override void AddPages(PageRegistry pages)
    {
        pages.Add<CGameDisplay_UIPage>(GAMEDISPLAY_PAGE, PageLayer.Screen);
        pages.Add<CMatchmaking_UIPage>(MATCHMAKING_LUDO_PAGE, PageLayer.Screen);
        pages.Add<CMatchmaking_UIPage>(MATCHMAKING_NON_LUDO_PAGE, PageLayer.Screen);
        pages.Add<CMatchmaking_UIPage>(MATCHMAKING_NON_LUDO_PWF_2P_PAGE, PageLayer.Screen);
        pages.Add<CLeague_UIPage>(LEAGUE_PAGE, PageLayer.Screen);
        pages.Add<CPlayWithFriends_UIPage>(PLAY_WITH_FRIENDS_PAGE, PageLayer.Screen);
    }
}
