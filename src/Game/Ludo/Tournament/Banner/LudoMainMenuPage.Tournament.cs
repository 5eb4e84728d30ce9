using static LudoBrixoPelgo.CGameState.StateEvents;

namespace LudoBrixoPelgo;

// The weekly tournament's way in from a main menu: its banner, the terms agreed to once, and the first visit's tutorial.
public abstract partial class LudoMainMenuPage
{
    /// <summary>The match's banner, which would lie over the tutorial's first panel.</summary>
    private const string InGameBannerSpot = "ludo_ingame_banner";

    public readonly TournamentBanner Banner = new();

    /// <summary>Takes no guard of its own: the terms come first until they are agreed to.</summary>
    public void OnWeekTourClick()
    {
        PlayButtonSound();
        Data.LogSwrveAction("action.tour.click", WeekTourParameters());
        if (Prefs.GetInt(CRedemptionTermsConditionPage.AgreedKey) != 0)
            ShowTournament();
        else
            Pages.ShowPage(EUIPageId.REDEMPTION_TERMS_CONDITION_PAGE);
    }

    /// <summary>The tournament entry of the menus' option list: straight to the lobby once the room service is reached.</summary>
    public void OnTournamentClick() => LeaveOnline(WEEKTOURMENU, "action.tournament.click", EGameMode.TOURNAMENT,
        () => GameFSM.tournamentClicked = true, GameFSM.ChangeToTournamentMenuPage);

    /// <summary>
    /// Opens the week's lobby, in the tournament's own rules, after the exit clip; a first visit gets the tutorial over it.
    /// A screen that the scene lacks takes no press, as with every button that leaves.
    /// </summary>
    public void ShowTournament()
    {
        if (ChangePage || GameFSM.GetStateByStateEvents(WEEKTOURMENU) is null)
            return;
        if (GameSettings.tournamentData is { } record)
            GameFSM.speedLudoIsOn = record.Mode != 0;
        ChangePage = true;
        PlayButtonSound();
        PlayExitAnimation();
        GameFSM.lumbraNetworkManager.ConnectToLumbra();
        Data.FetchUserData();
        GameFSM.After(m_DelayExitTime, () =>
        {
            GameFSM.m_currentGameMode = EGameMode.TOURNAMENT;
            Data.LogSwrveAction("action.weekto.click");
            GameFSM.ChangeToWeekTourMenu();
            if (!TutorialSteps.IsDone(TutorialSteps.Lobby) && Profile.m_firstTimeBonusReceived == 0)
            {
                Pages.ShowPage(EUIPageId.TOURNAMENT_HOWTOPLAY_STEPS_PAGE);
                Data.hideAd(InGameBannerSpot);
            }
        });
    }

    /// <summary>The standard figures, and what the banner says of the tournament: its name, or that it ended or waits.</summary>
    private Dictionary<string, object> WeekTourParameters()
    {
        var parameters = TourParameters.Standard(Profile);
        var record = GameSettings.tournamentData;
        string? state = (record, Banner.tournamentStatusForEvents) switch
        {
            ({ } running, TournamentBanner.Running) => running.Name,
            (not null, TournamentBanner.Upcoming) => $"{TournamentBanner.Upcoming}",
            (null, TournamentBanner.Ended) => $"{TournamentBanner.Ended}",
            _ => null,
        };
        if (state is not null)
            parameters["tier3"] = state;
        return parameters;
    }
}
