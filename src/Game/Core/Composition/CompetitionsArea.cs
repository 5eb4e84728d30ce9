using static ZuvoGamesTavrine.EUIPageId;

namespace ZuvoGamesTavrine;

/// <summary>Leaderboards, jackpots, events, tournaments and tasks.</summary>
internal sealed class CompetitionsArea : Area
{
    public override void AddPages(PageRegistry pages)
    {
        pages.Add<CLeaderboard_UIPage>(LEADERBOARD_PAGE, PageLayer.Screen);
        pages.Add<CGameEvent_UIPage>(GAME_EVENT_PAGE, PageLayer.Screen);
        pages.Add<CEvent_Leaderboard_UIPage>(EVENT_LEADERBOARD_PAGE, PageLayer.Subscreen);
        pages.Add<CJackpot_GameDisplay_UIPage>(JACKPOT_GAME_DISPLAY_PAGE, PageLayer.Screen);
        pages.Add<CZuvoTournamentEntry_UIPage>(CREATEZUVOTOURNAMENT_PAGE, PageLayer.Screen);
        pages.Add<CZuvoTournamentViewSchedule_UIPage>(ZUVOTOURNAMENTVIEWSCHEDULE_PAGE, PageLayer.Screen);
        pages.Add<CZuvoTournamentLeague_UIPage>(ZUVOTOURNAMENTLEAGUE_PAGE, PageLayer.Screen);
        pages.Add<CZuvoTournamentBuyPopup>(ZUVOTOURNAMENT_BUYPOPUP, PageLayer.Popup);
    }
}
