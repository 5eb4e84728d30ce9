/*
 * Contributes the competition pages and three achievement managers to the hub. HubScene.Build
 * calls AddPages on every area before it attaches any manager, so the registry is filled by the
 * time AddManagers runs. Each registration ties a page id to its class, its layer and the layout
 * method that builds it, and other code then finds the page by that id.
 */
using static ZuvoGamesTavrine.EUIPageId;

namespace ZuvoGamesTavrine;

/// <summary>Leaderboards, jackpots, events, tournaments and tasks.</summary>
internal sealed class CompetitionsArea : Area
{
    public override void AddManagers(Node hub)
    {
        // Area.All puts this area after NetArea and CatalogueArea, so these wake after the network
        // manager and the points system.
        hub.Attach<CDailyAchievements>();
        hub.Attach<CWeeklyAchievements>();
        hub.Attach<CMonthlyAchievement>();
    }

    public override void AddPages(PageRegistry pages)
    {
        pages.Add<CLeaderboard_UIPage>(LEADERBOARD_PAGE, PageLayer.Screen, LeaderboardLayout.Build);
        // The back key finds this page by its id in BackOnRewardPage and presses its back button
        // before the current state gets the key.
        pages.Add<CRewardsPopUp_UIPage>(REWARDS_POPUP_PAGE, PageLayer.Popup, LeaderboardLayout.Rewards);

        pages.Add<CGameEvent_UIPage>(GAME_EVENT_PAGE, PageLayer.Screen, EventLayout.Events);
        pages.Add<CEvent_Leaderboard_UIPage>(EVENT_LEADERBOARD_PAGE, PageLayer.Screen, EventLayout.Standings);
        pages.Add<CEvent_Winners_UIPage>(EVENT_WINNERS_PAGE, PageLayer.Screen, EventLayout.Winners);

        pages.Add<CJackpot_TournamentList_UIPage>(JACKPOT_TOURNAMENT_LIST_PAGE, PageLayer.Screen, JackpotListLayout.Events);
        pages.Add<CJackpot_GameList_UIPage>(JACKPOT_GAME_LIST_PAGE, PageLayer.Screen, JackpotListLayout.Games);
        pages.Add<CJackpot_GameDisplay_UIPage>(JACKPOT_GAME_DISPLAY_PAGE, PageLayer.Screen, JackpotGameLayout.Build);
        pages.Add<CJackpot_Registration_UIPage>(JACKPOT_REGISTRATION_PAGE, PageLayer.Screen, JackpotRegistrationLayout.Form);
        pages.Add<CJackpot_PreRegistration_Complete_UIPage>(
            JACKPOT_PREREGISTRATION_PAGE, PageLayer.Screen, JackpotRegistrationLayout.Complete);
        pages.Add<CJackpot_Leaderboard_UIPage>(JACKPOT_LEADERBOARD_PAGE, PageLayer.Screen, JackpotWinnersLayout.Build);

        pages.Add<CZuvoTournamentViewSchedule_UIPage>(ZUVOTOURNAMENTVIEWSCHEDULE_PAGE, PageLayer.Screen, ScheduleLayout.Build);
        pages.Add<CZuvoTournamentEntry_UIPage>(CREATEZUVOTOURNAMENT_PAGE, PageLayer.Screen, TournamentEntryLayout.Build);
        pages.Add<CZuvoTournamentLeague_UIPage>(ZUVOTOURNAMENTLEAGUE_PAGE, PageLayer.Screen, LeagueLayout.Build);
        // These last three are registered as pop-ups, whereas the schedule, entry and league pages
        // above are screens.
        pages.Add<CZuvoTournamentBuyPopup>(ZUVOTOURNAMENT_BUYPOPUP, PageLayer.Popup, CreditsLayout.Build);
        pages.Add<CZuvoTournamentInformationUIPage>(
            ZUVOTOURNAMENT_INFORMATIONPAGE, PageLayer.Popup, TournamentNoticeLayout.Information);
        pages.Add<CZuvoTournamentGameLaunchPage>(
            ZUVOTOURNAMENT_GAMELAUNCHPAGE, PageLayer.Popup, TournamentNoticeLayout.GameLaunch);
    }
}
