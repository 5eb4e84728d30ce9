/*
 * Stages the Ludo tournament's screens as exhibits, each passed through LudoMenuStage.InBoth,
 * which hands the stage function a lab and a flag for Hindi. A stage launches devices in that lab,
 * drives them to a state and returns the one to be shown. Seeker is the common start of the
 * search, the lost server and the played match, while notices and redemption pages are opened
 * directly through LudoMenuStage.Page. Game state sits behind the static S_FSM, which is touched
 * here only inside callbacks given to a device, so that the code acts on that device's game.
 */
using LudoBrixoPelgo;
using Ludo = LudoBrixoPelgo.CGameFSM;
using LudoPage = LudoBrixoPelgo.EUIPageId;

namespace Zuvo.Dev;

/// <summary>The weekly tournament's search, its first result screens, its notices and the redemption's pages, in English and Hindi.</summary>
internal sealed class LudoTournamentMatchExhibits : IExhibits
{
    public IEnumerable<Exhibit> Exhibits =>
    [
        .. LudoMenuStage.InBoth("ludo-tournament/search", (lab, hindi) => Seeker(lab, hindi), settle: 3),
        .. LudoMenuStage.InBoth("ludo-tournament/search-found", (lab, hindi) =>
        {
            var seeker = Seeker(lab, hindi);
            // The rival is launched only once the seeker is in a room, which fixes who waits and
            // who arrives.
            lab.WaitUntil(() => seeker.Rooms.InRoom);
            lab.LaunchLudo().SeekLudoTournament(gems: 7, player: hindi ? "कबीर" : "Kabir", hindi: hindi);
            // Waiting for the game's own flag, not for a fixed time, makes the settle time of 2
            // count from the moment the match is found.
            seeker.WaitUntil(static () => Ludo.S_FSM!.matchFoundStopTimer);
            return seeker;
        }, settle: 2),
        .. LudoMenuStage.InBoth("ludo-tournament/server-lost", ServerLost, settle: 0.5),
        .. LudoMenuStage.InBoth("ludo-tournament/no-match", (lab, hindi) => Seeker(lab, hindi),
            settle: CTournamentMatchMakingPage.TotalTime + 0.5),
        .. LudoMenuStage.InBoth("ludo-tournament/result-first-win", (lab, hindi) => Played(lab, hindi).Winner, settle: 2),
        .. LudoMenuStage.InBoth("ludo-tournament/result-first-loss", (lab, hindi) => Played(lab, hindi).Loser, settle: 2),
        .. LudoMenuStage.InBoth("ludo-tournament/notice-result", (lab, hindi) => Notice(lab, hindi, "1", "20261221", 200)),
        .. LudoMenuStage.InBoth("ludo-tournament/notice-credited", (lab, hindi) => Notice(lab, hindi, "2", "TXN48213377", 100)),
        .. LudoMenuStage.InBoth("ludo-tournament/notice-failed", (lab, hindi) => Notice(lab, hindi, "3", "E-1042", 50)),
        .. LudoMenuStage.InBoth("ludo-tournament/notice-pending", (lab, hindi) => Notice(lab, hindi, "4", "", 20)),
        .. LudoMenuStage.InBoth("ludo-tournament/redeem", (lab, hindi) =>
            LudoMenuStage.Page(lab, hindi, LudoPage.REDEMPTION_CONFORMATION_PAGE, before: static device => device.Do(static () =>
            {
                // Both values go in through the before callback, so they are there when the page
                // fills itself in.
                Ludo.S_FSM!.cashValue = 200;
                Ludo.S_FSM.DataManager.m_userProfile.MobileNumber = Device.TourNumber;
            }))),
        .. LudoMenuStage.InBoth("ludo-tournament/no-response", (lab, hindi) =>
        {
            // The player is set up with the usual answers first; only then is the profile's answer
            // emptied, so that it is the restart that meets it.
            var device = LudoMenuStage.Player(lab, hindi);
            device.Http.Answer(Zuvo.Protocol.ApiPaths.GetProfile, "{}");
            return device.Restart();
        }, settle: 8),
        .. LudoMenuStage.InBoth("ludo-tournament/redeem-accepted", (lab, hindi) =>
            LudoMenuStage.Page(lab, hindi, LudoPage.REDEMPTION_CONFORMATION_MESSAGE_PAGE)),
        .. LudoMenuStage.InBoth("ludo-tournament/redeem-accepted-hint", (lab, hindi) =>
            LudoMenuStage.Page(lab, hindi, LudoPage.REDEMPTION_CONFORMATION_MESSAGE_PAGE, LudoBrixoPelgo.CGameState.StateEvents.SETTINGMENU)),
        .. LudoMenuStage.InBoth("ludo-tournament/redeem-failed", (lab, hindi) =>
            LudoMenuStage.Page(lab, hindi, LudoPage.REDEMPTION_FAILURE_MESSAGE_PAGE)),
        .. LudoMenuStage.InBoth("ludo-tournament/redeem-pending", (lab, hindi) =>
            LudoMenuStage.Page(lab, hindi, LudoPage.REDEMPTION_PENDING_MESSAGE_PAGE)),
    ];

    /// <summary>A player some weeks in, searching for a tournament opponent.</summary>
    private static Device Seeker(Lab lab, bool hindi)
    {
        var device = lab.LaunchLudo().SeekLudoTournament(gems: 42, player: hindi ? "मीरा" : "Meera", hindi: hindi);
        device.Do(static () => Ludo.S_FSM!.DataManager.m_userProfile.m_ProfilePictureID = 3);
        return device;
    }

    /// <summary>A tournament match whose server goes away once both are at the table: back in the lobby, with the notice.</summary>
    private static Device ServerLost(Lab lab, bool hindi)
    {
        // Called before any device is launched, so that both connect over the sockets that
        // StopServerSockets closes further down.
        lab.OverSockets();
        var seeker = Seeker(lab, hindi);
        lab.WaitUntil(() => seeker.Rooms.InRoom);
        lab.LaunchLudo().SeekLudoTournament(gems: 7, player: hindi ? "कबीर" : "Kabir", hindi: hindi);
        // The server may stop only after the seeker has reached the board and played on for a
        // moment; stopped sooner, the loss would fall in the search instead.
        seeker.WaitForLudoScreen(CGameState.StateEvents.GAMEPLAY, 30);
        seeker.Run(2);
        lab.StopServerSockets();
        seeker.WaitForLudoScreen(CGameState.StateEvents.WEEKTOURMENU, 30);
        return seeker;
    }

    /// <summary>Two players' first tournament match, played out to the result screens and their tutorial steps.</summary>
    private static (Device Winner, Device Loser) Played(Lab lab, bool hindi)
    {
        // Each call plays a whole match of its own, so the win and the loss exhibits don't share
        // one. The winner enters the room first, and must also be the first argument of
        // WinTournamentMatch.
        var winner = Seeker(lab, hindi);
        lab.WaitUntil(() => winner.Rooms.InRoom);
        var loser = lab.LaunchLudo().SeekLudoTournament(gems: 7, player: hindi ? "कबीर" : "Kabir", hindi: hindi);
        lab.WinTournamentMatch(winner, loser);
        // Both devices are brought to the tutorial page, as the caller picks either one from the
        // pair.
        foreach (var device in new[] { winner, loser })
            device.WaitForLudoPage(LudoPage.TOURNAMENT_HOWTOPLAY_STEPS_PAGE);
        return (winner, loser);
    }

    /// <summary>A notice of this kind at the head of the queue, over the main menu as it comes up there.</summary>
    private static Device Notice(Lab lab, bool hindi, string kind, string field2, int cash) =>
        LudoMenuStage.Page(lab, hindi, LudoPage.TOURNAMENT_RESULT_NOTIFICATION_PAGE, before: device => device.Do(() =>
        {
            // Add puts the notice at the end, so it stands at the head only if the queue was empty
            // before. The kind goes with what field2 holds: kind "3" comes with "E-1042" and 50 in
            // cash, kind "4" with an empty field2.
            var queue = Ludo.S_FSM!.DataManager.m_lstOfPayoutPendingNotification;
            queue.Add(new CPayoutNoticationData { nid = "41", ntype = kind, field1 = "2", field2 = field2, field3 = cash });
            Ludo.S_FSM.currPendingNotificationId = 0;
        }));
}
