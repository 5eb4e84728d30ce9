/*
 * Shows the weekly tournament's banners, terms, lobby and tutorial. InBoth takes a builder with a
 * language flag and yields the exhibits for it. The builders share one order: Player makes the
 * device, Busy puts results on the lab's server, FetchUserData asks for them, a short Run lets the
 * answer arrive, and then a menu or the lobby is opened. Fetching leaves this path, since its
 * server must fail from the launch on.
 */
using LudoBrixoPelgo;
using Ludo = LudoBrixoPelgo.CGameFSM;
using LudoPage = LudoBrixoPelgo.EUIPageId;
using LudoState = LudoBrixoPelgo.CGameState.StateEvents;
using static Zuvo.Dev.LudoMenuStage;

namespace Zuvo.Dev;

/// <summary>The weekly tournament's way in and its lobby, for a player some way into a busy week, in English and Hindi.</summary>
internal sealed class TournamentLobbyExhibits : IExhibits
{
    public IEnumerable<Exhibit> Exhibits =>
    [
        .. InBoth("ludo-tournament/banner-main", (lab, hindi) => Week(lab, hindi, LudoState.MAINMENU)),
        .. InBoth("ludo-tournament/banner-classic", (lab, hindi) => Week(lab, hindi, LudoState.CLASSICMAINMENU)),
        .. InBoth("ludo-tournament/banner-speed", (lab, hindi) => Week(lab, hindi, LudoState.SPEEDMAINMENU)),
        .. InBoth("ludo-tournament/banner-fetching", (lab, hindi) => Fetching(lab, hindi)),
        .. InBoth("ludo-tournament/terms", (lab, hindi) => Week(lab, hindi, LudoState.MAINMENU).ShowLudo(LudoPage.REDEMPTION_TERMS_CONDITION_PAGE)),
        .. InBoth("ludo-tournament/terms-ticked", (lab, hindi) =>
        {
            var device = Week(lab, hindi, LudoState.MAINMENU).ShowLudo(LudoPage.REDEMPTION_TERMS_CONDITION_PAGE);
            device.Tap("consent");
            return device;
        }),
        .. InBoth("ludo-tournament/lobby", (lab, hindi) => Lobby(lab, hindi)),
        .. InBoth("ludo-tournament/lobby-cash-back", (lab, hindi) =>
        {
            // Uses the Lobby overload that takes a device, so that the win can be set after the
            // week is filled and before the lobby opens.
            var device = Player(lab, hindi);
            Busy(lab, device);
            device.Do(static () => Ludo.S_FSM!.DataManager.m_userProfile.m_Tournament_Win = 1);
            return Lobby(device, leaderboard: true);
        }),
        .. InBoth("ludo-tournament/lobby-empty", (lab, hindi) => Lobby(Player(lab, hindi), leaderboard: false)),
        .. InBoth("ludo-tournament/lobby-no-gems", (lab, hindi) => Lobby(lab, hindi, gems: 0)),
        .. InBoth("ludo-tournament/lobby-waiting", (lab, hindi) => WatchAd(Lobby(lab, hindi, gems: 0), hindi), 2.5),
        .. InBoth("ludo-tournament/info", (lab, hindi) => Lobby(lab, hindi).ShowLudo(LudoPage.HOW_TO_PLAY_INFO_PAGE)),
        .. InBoth("ludo-tournament/info-entry", (lab, hindi) => InfoEntry(Lobby(lab, hindi))),
        .. InBoth("ludo-tournament/how-to-play", (lab, hindi) => Lobby(lab, hindi).ShowLudo(LudoPage.TOURNAMENT_INFO_PAGE)),
        .. InBoth("ludo-tournament/popup", (lab, hindi) => Lobby(lab, hindi).ShowLudo(LudoPage.TOURNAMENT_POPUP_PAGE)),
        .. Enumerable.Range(1, 5).SelectMany(step =>
            InBoth($"ludo-tournament/tutorial-{step}", (lab, hindi) => Tutorial(lab, hindi, step))),
        .. InBoth("ludo-tournament/tutorial-11", (lab, hindi) => OutOfGemsStep(lab, hindi)),
    ];

    /// <summary>A week with eight players on its board, the player among them, and the player at a main menu.</summary>
    private static Device Week(Lab lab, bool hindi, LudoState menu)
    {
        // The player comes first, because Busy files results under the device's LudoUid. The data
        // is fetched only after that; an earlier fetch would miss the week.
        var device = Player(lab, hindi);
        Busy(lab, device);
        device.Do(static () => Ludo.S_FSM!.DataManager.FetchUserData());
        device.Run(0.5);
        return device.EnterLudo(menu);
    }

    /// <summary>
    /// Seven named rivals and the player make eight on the board. The player's ten matches are
    /// played through the lab and not given as a total, and the name stays "Meera" in Hindi too.
    /// </summary>
    private static void Busy(Lab lab, Device device)
    {
        lab.FillWeek(("Kabir", 14), ("Tara", 12), ("Arjun_07", 11), ("Priya", 9), ("Rohan", 8), ("Zoya", 6), ("Dev", 4));
        lab.PlayWeek(device.LudoUid, "Meera", wins: 7, losses: 3);
    }

    /// <summary>Nothing heard of the week yet: the server does not answer.</summary>
    private static Device Fetching(Lab lab, bool hindi)
    {
        var device = lab.NewDevice();
        // The failure is set before the launch, so no early request can bring the week in. The
        // first run is then passed by hand, with a name in the chosen language.
        device.Http.Fail(Zuvo.Protocol.ApiPaths.LudoTournament);
        device.LaunchLudo().PastLudoFirstRun(hindi ? "मीरा" : "Meera");
        return device.InLudoLanguage(hindi).EnterLudo(LudoState.SPEEDMAINMENU);
    }

    /// <summary>The lobby, past its first visit's tutorial, for a player with the gems given.</summary>
    private static Device Lobby(Lab lab, bool hindi, int gems = 42)
    {
        // Fills the week and leaves the rest to the overload below, which builders with their own
        // preparations call directly.
        var device = Player(lab, hindi);
        Busy(lab, device);
        return Lobby(device, leaderboard: true, gems);
    }

    private static Device Lobby(Device device, bool leaderboard, int gems = 42)
    {
        device.Do(() =>
        {
            // Both tutorial steps are recorded as seen before the lobby opens. With only the
            // first, a player with 0 gems would meet the step on the ad, as OutOfGemsStep shows.
            TutorialSteps.Record(TutorialSteps.Lobby, TutorialSteps.OutOfGems);
            Ludo.S_FSM!.DataManager.m_userProfile.m_Gems = gems;
            Ludo.S_FSM.DataManager.FetchUserData();
        });
        device.Run(0.5);
        device.Do(static () => Ludo.S_FSM!.ChangeToWeekTourMenu());
        return device;
    }

    /// <summary>An ad watched to its end, and its gem spent on a match: the wait for the next one.</summary>
    private static Device WatchAd(Device device, bool hindi)
    {
        // The lobby was only just asked for, so its page is awaited before its button is tapped.
        device.WaitForLudoPage(LudoPage.WEEKLYTOURMENU_PAGE);
        device.Tap("watch ad");
        // The ad's page speaks the app's language.
        device.Tap(hindi ? "लें" : "COLLECT", seconds: 60);
        device.Run(1);
        // The gem from the ad is taken away directly, with no match played for it.
        device.Do(static () => Ludo.S_FSM!.DataManager.m_userProfile.m_Gems = 0);
        return device;
    }

    /// <summary>The information page with its terms opened.</summary>
    private static Device InfoEntry(Device device)
    {
        // Each page is awaited before the next step, so that "terms" is tapped on the information
        // page and not on the lobby beneath.
        device.WaitForLudoPage(LudoPage.WEEKLYTOURMENU_PAGE);
        device.ShowLudo(LudoPage.HOW_TO_PLAY_INFO_PAGE);
        device.WaitForLudoPage(LudoPage.HOW_TO_PLAY_INFO_PAGE);
        device.Tap("terms");
        return device;
    }

    /// <summary>The first visit's tutorial, moved on to a step.</summary>
    private static Device Tutorial(Lab lab, bool hindi, int step)
    {
        var device = Player(lab, hindi);
        Busy(lab, device);
        device.Do(static () => Ludo.S_FSM!.DataManager.FetchUserData());
        device.Run(0.5);
        device.Do(static () =>
        {
            Ludo.S_FSM!.ChangeToWeekTourMenu();
            Ludo.S_FSM.m_UIManager.ShowPage(LudoPage.TOURNAMENT_HOWTOPLAY_STEPS_PAGE);
        });
        // The tutorial opens on step 1, so reaching a step takes one tap fewer than its number:
        // none for 1, four for 5. The page is awaited before each tap.
        for (int next = 1; next < step; next++)
        {
            device.WaitForLudoPage(LudoPage.TOURNAMENT_HOWTOPLAY_STEPS_PAGE);
            device.Tap("next");
        }
        return device;
    }

    /// <summary>Back with no gems after the first visit: the tutorial's step on the ad.</summary>
    private static Device OutOfGemsStep(Lab lab, bool hindi)
    {
        var device = Player(lab, hindi);
        Busy(lab, device);
        device.Do(static () =>
        {
            // Only the lobby's step is recorded. OutOfGems is left open, and with the gems at 0 it
            // is the step that appears when the lobby opens.
            TutorialSteps.Record(TutorialSteps.Lobby);
            Ludo.S_FSM!.DataManager.m_userProfile.m_Gems = 0;
            Ludo.S_FSM.DataManager.FetchUserData();
        });
        device.Run(0.5);
        device.Do(static () => Ludo.S_FSM!.ChangeToWeekTourMenu());
        return device;
    }
}
