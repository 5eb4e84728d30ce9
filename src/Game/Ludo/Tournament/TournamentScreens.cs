using static LudoBrixoPelgo.EUIPageId;

namespace LudoBrixoPelgo;

/// <summary>The weekly tournament: its lobby, tutorial, matchmaking and notices. Their screen states and pages, one line each.</summary>
public static class TournamentScreens
{
    public static void Add(Node scene, PV_UIManager pages)
    {
        TournamentTerms.Register();

        // The search, the result notices and the redemption's pages.
        TournamentMatchTerms.Register();
        scene.Attach<CTournamentMatchMakingState>();
        pages.Add<CTournamentMatchMakingPage>(TOURNAMENT_MATCHMAKING_PAGE, TournamentMatchmakingLayout.Build);
        pages.Add<CTournamentResultNotificationPage>(TOURNAMENT_RESULT_NOTIFICATION_PAGE, NoticeLayout.Build);
        pages.Add<CRedemptionConformationPage>(REDEMPTION_CONFORMATION_PAGE, RedemptionLayout.Confirm);
        pages.Add<CRedemptionConformationMsgPage>(REDEMPTION_CONFORMATION_MESSAGE_PAGE, RedemptionLayout.Accepted);
        pages.Add<CRedemptionFailureMsgPage>(REDEMPTION_FAILURE_MESSAGE_PAGE, RedemptionLayout.Failed);
        pages.Add<CRedemptionPerviousPendingPage>(REDEMPTION_PENDING_MESSAGE_PAGE, RedemptionLayout.Pending);
    }
}
