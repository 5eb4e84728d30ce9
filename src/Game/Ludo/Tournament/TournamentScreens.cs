using static LudoBrixoPelgo.EUIPageId;
using static LudoBrixoPelgo.LudoLayer;

namespace LudoBrixoPelgo;

/// <summary>The weekly tournament: its lobby, tutorial, matchmaking and notices. Their screen states and pages, one line each.</summary>
public static class TournamentScreens
{
    public static void Add(Node scene, PV_UIManager pages)
    {
        TournamentTerms.Register();

        // The way in and the lobby, with the tutorial and information that lie over it.
        LobbyTerms.Register();
        TutorialTerms.Register();
        scene.Attach<CWeekTourMenuState>();
        pages.Add<CWeekTourMenuPage>(WEEKLYTOURMENU_PAGE, WeekTourLayout.Build);
        pages.Add<CRedemptionTermsConditionPage>(REDEMPTION_TERMS_CONDITION_PAGE, TermsLayout.Build, Popup);
        pages.Add<CHowroplayinfoPage>(HOW_TO_PLAY_INFO_PAGE, TournamentInfoLayout.Information, Popup);
        pages.Add<CTournamentInfoPage>(TOURNAMENT_INFO_PAGE, TournamentInfoLayout.HowToPlay, Popup);
        pages.Add<CTournamentPopUpPage>(TOURNAMENT_POPUP_PAGE, TournamentInfoLayout.PopUp, Popup);
        pages.Add<CTournamentHowtoplayStepPAGE>(TOURNAMENT_HOWTOPLAY_STEPS_PAGE, TutorialLayout.Build, Popup);

        // The search, the result notices and the redemption's pages.
        TournamentMatchTerms.Register();
        scene.Attach<CTournamentMatchMakingState>();
        pages.Add<CTournamentMatchMakingPage>(TOURNAMENT_MATCHMAKING_PAGE, TournamentMatchmakingLayout.Build);
        pages.Add<CTournamentResultNotificationPage>(TOURNAMENT_RESULT_NOTIFICATION_PAGE, NoticeLayout.Build, Popup);
        pages.Add<CRedemptionConformationPage>(REDEMPTION_CONFORMATION_PAGE, RedemptionLayout.Confirm, Popup);
        pages.Add<CRedemptionConformationMsgPage>(REDEMPTION_CONFORMATION_MESSAGE_PAGE, RedemptionLayout.Accepted, Popup);
        pages.Add<CRedemptionFailureMsgPage>(REDEMPTION_FAILURE_MESSAGE_PAGE, RedemptionLayout.Failed, Popup);
        pages.Add<CRedemptionPerviousPendingPage>(REDEMPTION_PENDING_MESSAGE_PAGE, RedemptionLayout.Pending, Popup);

        // The cash-back's mobile number.
        MobileTerms.Register();
        pages.Add<CMobileNoPopUpPage>(MOBILE_NUMBER_POPUP, MobileNumberLayout.Build, Popup);
    }
}
