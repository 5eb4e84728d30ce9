/*
 * Plays weekly tournament journeys from the outside: each test launches players on one Lab, taps
 * through the screens, then checks both what a device shows and what the server holds. Time moves
 * only when a test asks, by running seconds, skipping days or moving the calendar, so long
 * searches and whole weeks pass within a test. The journeys depend on order: a player must be in a
 * room before the next one searches, a match's session key must exist before a result goes out
 * under it, and the week must be over before its notice can appear.
 */
using System.Text.Json.Nodes;
using LudoBrixoPelgo;
using Zuvo.Protocol;
using LudoFSM = LudoBrixoPelgo.CGameFSM;
using LudoPage = LudoBrixoPelgo.EUIPageId;
using LudoState = LudoBrixoPelgo.CGameState.StateEvents;

namespace Zuvo.Tests;

/// <summary>The weekly tournament's matches: the search, the fee, the score, and the notices of a week that is over.</summary>
public sealed class LudoTournamentMatchTests : IDisposable
{
    /// <summary>
    /// The test framework builds a new instance of the class for each test, so no test sees the
    /// rooms, players or weeks of another; Dispose then ends the Lab even when an assertion failed.
    /// </summary>
    private readonly Lab lab = new();

    public void Dispose() => lab.Dispose();

    /// <summary>
    /// Follows one match from search to standing. The fee is one gem, so the players begin with
    /// different amounts, 3 and 1, and should be left with 2 and 0.
    /// </summary>
    [Fact]
    public void TwoPlayersMeetInATournamentRoomEachPaysTheFeeOnceAndTheWinIsScored()
    {
        var first = lab.LaunchLudo().SeekLudoTournament(gems: 3, player: "Meera");
        // The first player must already sit in a room before the second searches; otherwise the
        // two searches could run side by side without one finding the other's room.
        lab.WaitUntil(() => first.Rooms.InRoom);
        var second = lab.LaunchLudo().SeekLudoTournament(gems: 1, player: "Kabir");

        first.WaitForText("Match found!");
        // From the moment an opponent is found the search can no longer be left by its button,
        // while a lone searcher still can, as the next test shows.
        Assert.False(first.CanTap("BACK"));
        foreach (var device in new[] { first, second })
        {
            device.WaitForLudoScreen(LudoState.GAMEPLAY, 7);
            device.AtLudoTable();
            // S_FSM is a static of the game, so it is read through each device's own Get. Two
            // players with a second one that is no bot shows that the real opponent was seated.
            Assert.Equal((2, false), device.Get(static () => (LudoFSM.S_FSM!.Players.Count, LudoFSM.S_FSM.Players[1].isBotOn)));
        }
        Assert.Equal((2, 0), (first.LudoGems, second.LudoGems));

        // The match's screen entered again for the same match takes nothing more.
        second.Do(static () => LudoFSM.S_FSM!.ChangeToInGameState());
        second.AtLudoTable();
        Assert.Equal(0, second.LudoGems);

        // A return from the background mid-match keeps the match's session: the result is posted under it.
        first.WaitUntil(static () => Prefs.Has(CShephertzDataManager.TourSessionKey));
        // The key is read only after the wait above has seen it, since the table can be open
        // before the session is stored.
        string session = first.Get(static () => Prefs.GetString(CShephertzDataManager.TourSessionKey));
        first.World.SetPaused(true);
        first.World.SetPaused(false);
        first.Run(1);
        // An unchanged session together with 2 gems rules out that the pause started a new match
        // or charged a second fee.
        Assert.Equal((session, 2), (first.Get(static () => Prefs.GetString(CShephertzDataManager.TourSessionKey)), first.LudoGems));

        // The room's result counts once both players' reports agree. The loser's table, entered twice above, is not
        // played further: its report goes under its own session, as its result screen would send it.
        second.WaitUntil(static () => Prefs.Has(CShephertzDataManager.TourSessionKey));
        string losers = second.Get(static () => Prefs.GetString(CShephertzDataManager.TourSessionKey));
        Assert.Contains("success", second.AskServer(ApiPaths.LudoTourScore, ("uid", second.ServerPlayerId), ("name", "Kabir"),
            ("session", losers), ("won", 0)));

        // Both devices get the same board, or their tables would disagree about the next move. The
        // first player has three pawns on 56 and one on 55, so a roll of 1 gives 55 + 1 = 56 and
        // ends the match.
        Array.ForEach([first, second], device => device.PlaceLudoPawns([55, 56, 56, 56], [-1, -1, -1, -1]));
        first.RollLudo(1);
        first.WaitForLudoScreen(LudoState.RESULT, 20);
        // The key's removal is the sign that the match's session is closed on this device. Asking
        // for the standing sooner could read it before the win has been counted.
        first.WaitUntil(static () => !Prefs.Has(CShephertzDataManager.TourSessionKey));
        var standing = JsonNode.Parse(first.AskServer(WebRequest.Get("/ludo/tournament", ("uid", first.ServerPlayerId))))!;
        // One won match is one point, and the winner heads the rows.
        Assert.Equal(1, (int)standing["me"]!["score"]!);
        Assert.Equal("Meera", (string)standing["rows"]![0]!["name"]!);
    }

    /// <summary>
    /// The search has a time limit. The message comes first, on the search's own screen, and the
    /// lobby only follows it, so the two are checked separately.
    /// </summary>
    [Fact]
    public void NobodyJoiningEndsInNoMatchAndBackInTheLobby()
    {
        var player = lab.LaunchLudo().SeekLudoTournament();
        lab.WaitUntil(() => player.Rooms.InRoom);
        Assert.True(player.CanTap("BACK"));

        // Half a second beyond the limit is enough for the search to give up, without depending on
        // the exact step in which it ends.
        player.Run(CTournamentMatchMakingPage.TotalTime + 0.5);
        player.WaitForText("No match found");
        Assert.Equal(LudoState.TOURNAMENTMATCHMAKINGMENU, player.LudoScreen);
        player.WaitForLudoScreen(LudoState.WEEKTOURMENU, 3);
        // Leaving the room is waited for on its own, because the lobby can be on screen before the
        // room is gone.
        lab.WaitUntil(() => !player.Rooms.InRoom);
        // The 3 gems that the search began with are still there: the fee belongs to a match, not
        // to a search.
        Assert.Equal(3, player.LudoGems);
    }

    /// <summary>
    /// Covers the gap between a full room and the start of the match: losing the opponent there
    /// must bring the search back instead of starting a match with an empty seat.
    /// </summary>
    [Fact]
    public void AnOpponentWhoLeavesTheFullRoomReopensItAndTheNextPlayerIsMet()
    {
        var waiting = lab.LaunchLudo().SeekLudoTournament(player: "Meera");
        lab.WaitUntil(() => waiting.Rooms.InRoom);
        var leaver = lab.LaunchLudo().SeekLudoTournament(player: "Kabir");
        waiting.WaitForText("Match found!");

        // The connection is cut rather than a button tapped, since BACK is closed to players once
        // the match is found. The room therefore learns of the loss only from the count of
        // connected players, which is awaited next.
        leaver.DropRoomConnection();
        waiting.WaitUntil(static () => LudoFSM.S_FSM!.lumbraNetworkManager.GetPlayerCountsConnected() == 1);
        waiting.WaitForText("Searching for players");
        Assert.True(waiting.Get(static () => LudoFSM.S_FSM!.m_UIManager.Page<CTournamentMatchMakingPage>().timeCounter2Panel)
            > CTournamentMatchMakingPage.TotalTime);

        // Once the seat that was held for the leaver is given up, a newcomer finds the room open again.
        lab.Run(LobbyRooms.SeatHoldMilliseconds / 1000.0 + 1);
        var newcomer = lab.LaunchLudo().SeekLudoTournament(player: "Tara");
        foreach (var device in new[] { waiting, newcomer })
            device.WaitForLudoScreen(LudoState.GAMEPLAY, 30);
        // Reaching the game screen alone would not prove that these two met; the same match id on
        // both devices does.
        Assert.Equal(waiting.Get(static () => LudoFSM.S_FSM!.matchId), newcomer.Get(static () => LudoFSM.S_FSM!.matchId));
    }

    /// <summary>
    /// Takes one notice through a refusal, a restart, an acceptance and a second attempt. The
    /// server's list of notices is checked after the refusal and after the acceptance, because the
    /// page closes in both cases and cannot tell them apart.
    /// </summary>
    [Fact]
    public void AfterAWeekTheMainMenuShowsTheRankAndCashAndARedemptionIsRecordedOnce()
    {
        var player = lab.AtLudoMenu();
        lab.PlayWeek(player.ServerPlayerId, "Meera", wins: 2);
        // The number must be verified before the redemption: the question asked later names it,
        // masked down to its last three digits.
        player.VerifyLudoNumber();
        lab.Skip(TimeSpan.FromDays(7));
        // The skipped week would also make a daily bonus due, and a tournament notice waits behind
        // that page. Recording the bonus as given just now lets the notice come first after the
        // restart.
        player.Do(static () => SerializedSave.Save(CShephertzDataManager.DailyBonusFile,
            new CDaliyBonusData { LastBonusGivenTime = Time.UtcNow.ToString("o") }));
        player.Restart().WaitForLudoScreen(LudoState.MAINMENU, 60);

        player.WaitForLudoPage(LudoPage.TOURNAMENT_RESULT_NOTIFICATION_PAGE);
        player.WaitForText("You ranked 1 and won Rs. 200 cash-back in the tournament!");
        // A prize still to be claimed offers REDEEM and no OK, so it cannot be acknowledged away
        // by mistake.
        Assert.False(player.CanTap("OK"));

        // Back on the question is No: the cash stays the player's, and the server still holds its notice after a restart.
        player.Tap("REDEEM");
        player.WaitForLudoPage(LudoPage.REDEMPTION_CONFORMATION_PAGE);
        player.WaitForText("Send Rs. 200 cash-back to your verified mobile number xxxxxxx210?");
        player.Back();
        player.WaitUntil(static () => !LudoFSM.S_FSM!.m_UIManager.IsShowing(LudoPage.REDEMPTION_CONFORMATION_PAGE));
        // The extra second gives a request that the refusal might wrongly have sent time to reach
        // the server before its notices are read.
        player.Run(1);
        Assert.DoesNotContain("\"notices\":[]", player.AskServer(WebRequest.Get("/ludo/tournament/notices", ("uid", player.ServerPlayerId))));
        player.Restart().WaitForLudoScreen(LudoState.MAINMENU, 60);
        player.WaitForLudoPage(LudoPage.TOURNAMENT_RESULT_NOTIFICATION_PAGE);
        player.WaitForText("You ranked 1 and won Rs. 200 cash-back in the tournament!");

        player.Tap("REDEEM");
        player.WaitForLudoPage(LudoPage.REDEMPTION_CONFORMATION_PAGE);
        player.Tap("YES");
        player.WaitForLudoPage(LudoPage.REDEMPTION_CONFORMATION_MESSAGE_PAGE);
        player.Tap("OK");
        player.WaitUntil(static () => !LudoFSM.S_FSM!.m_UIManager.IsShowing(LudoPage.REDEMPTION_CONFORMATION_MESSAGE_PAGE));
        // Only the accepted redemption empties the server's list; after Back the same question
        // found it filled.
        Assert.Contains("\"notices\":[]", player.AskServer(WebRequest.Get("/ludo/tournament/notices", ("uid", player.ServerPlayerId))));

        // The same notice redeemed again: the request recorded before is still waiting, and nothing is added.
        player.Do(static () => LudoFSM.S_FSM!.currPendingNotificationId = 0);
        // Position 0 points the page at the first notice again. The device still has it in its own
        // list, though the server's list is empty, which makes a repeated claim possible here.
        player.ShowLudo(LudoPage.TOURNAMENT_RESULT_NOTIFICATION_PAGE).WaitForLudoPage(LudoPage.TOURNAMENT_RESULT_NOTIFICATION_PAGE);
        player.Tap("REDEEM");
        player.WaitForLudoPage(LudoPage.REDEMPTION_CONFORMATION_PAGE);
        player.Tap("YES");
        player.WaitForLudoPage(LudoPage.REDEMPTION_PENDING_MESSAGE_PAGE);
        player.Tap("OK");
        // The table has to hold a single row of 200; a second recorded claim would read as 2 rows
        // and 400.
        Assert.Equal((1L, 200L), lab.Server.Database.Transact(static sql =>
            (sql.First<long>("SELECT count(*) FROM ludoRedemptions"), sql.First<long>("SELECT sum(cash) FROM ludoRedemptions"))));
        Assert.Equal(LudoState.MAINMENU, player.LudoScreen);
    }

    /// <summary>
    /// The whole tournament in one run, with nothing opened directly: a newcomer who meets each
    /// page on the way, against a player who has already passed them.
    /// </summary>
    [Fact]
    public void FromTheBannerThroughTheTermsAndATwoPlayerMatchToTheWeeksNoticeAndItsRedemption()
    {
        var (meera, kabir) = (lab.AtLudoMenu(player: "Meera"), lab.AtLudoMenu(player: "Kabir"));
        // The banner leads to the week's tournament, so its data has to have arrived on both
        // devices before anything is tapped.
        foreach (var device in new[] { meera, kabir })
            device.WaitUntil(static () => LudoFSM.S_FSM!.DataManager.receivedtournamentdata, 30, "the week's tournament");
        meera.Do(static () => LudoFSM.S_FSM!.DataManager.m_userProfile.m_Gems = 0);
        // Kabir gets exactly the fee, and his terms and lobby tutorial are marked as done, so his
        // tap on the banner goes straight to the lobby page that Meera reaches only after both.
        kabir.Do(static () =>
        {
            LudoFSM.S_FSM!.DataManager.m_userProfile.m_Gems = 1;
            Prefs.SetInt(CRedemptionTermsConditionPage.AgreedKey, 1);
            TutorialSteps.Record(TutorialSteps.Lobby);
        });

        // The banner asks for the terms once, the first visit walks through its tutorial, and without gems there is no Play.
        meera.WaitForLudoPage(LudoPage.MAIN_MENU_PAGE);
        meera.Tap("weekly tournament");
        meera.WaitForLudoPage(LudoPage.REDEMPTION_TERMS_CONDITION_PAGE);
        meera.Tap("consent");
        meera.Tap("agree");
        meera.WaitForLudoPage(LudoPage.TOURNAMENT_HOWTOPLAY_STEPS_PAGE);
        // Four steps are read and the last one is put off with "later", which still lets her into
        // the lobby.
        meera.Taps("next", "next", "next", "next", "later");
        meera.WaitForLudoScreen(LudoState.WEEKTOURMENU);
        meera.WaitForText("Out of gems?");
        meera.Tap("NOT NOW");
        meera.Run(0.5);
        // Declining the offer of gems leaves her in the lobby, but a player with 0 gems cannot
        // start a search.
        Assert.False(meera.CanTap("play"));
        meera.Do(static () => LudoFSM.S_FSM!.DataManager.m_userProfile.m_Gems = 2);
        meera.Tap("play");
        meera.WaitForLudoScreen(LudoState.TOURNAMENTMATCHMAKINGMENU);
        lab.WaitUntil(() => meera.Rooms.InRoom);

        kabir.WaitForLudoPage(LudoPage.MAIN_MENU_PAGE);
        kabir.Tap("weekly tournament");
        kabir.WaitForLudoPage(LudoPage.WEEKLYTOURMENU_PAGE);
        kabir.Tap("play");
        // Meera is named first as the winner. Each has paid one gem by the end, so 2 becomes 1 and
        // 1 becomes 0.
        lab.WinTournamentMatch(meera, kabir);
        Assert.Equal((1, 0), (meera.LudoGems, kabir.LudoGems));
        // Both sessions must be closed before the week is skipped, or the result could still be on
        // its way when the week is settled.
        foreach (var device in new[] { meera, kabir })
            device.WaitUntil(static () => !Prefs.Has(CShephertzDataManager.TourSessionKey));

        // A week later the main menu tells of the place and its cash, and the redemption is accepted.
        meera.VerifyLudoNumber();
        lab.Skip(TimeSpan.FromDays(7));
        // As in the test above, a bonus recorded as given today keeps its page from standing
        // before the notice.
        meera.Do(static () => SerializedSave.Save(CShephertzDataManager.DailyBonusFile,
            new CDaliyBonusData { LastBonusGivenTime = Time.UtcNow.ToString("o") }));
        meera.Restart().WaitForLudoScreen(LudoState.MAINMENU, 60);
        meera.WaitForLudoPage(LudoPage.TOURNAMENT_RESULT_NOTIFICATION_PAGE);
        meera.WaitForText("You ranked 1 and won Rs. 200 cash-back in the tournament!");
        meera.Tap("REDEEM");
        meera.WaitForLudoPage(LudoPage.REDEMPTION_CONFORMATION_PAGE);
        meera.Tap("YES");
        meera.WaitForLudoPage(LudoPage.REDEMPTION_CONFORMATION_MESSAGE_PAGE);
    }

    /// <summary>
    /// Here the game is not restarted: the week runs out under a player on the main menu, who must
    /// get the notice all the same.
    /// </summary>
    [Fact]
    public void AWeekThatEndsWhileThePlayerStaysBringsItsNoticeOverTheMainMenu()
    {
        var player = lab.AtLudoMenu();
        player.WaitUntil(static () => LudoFSM.S_FSM!.DataManager.receivedtournamentdata, 30, "the week's tournament");
        lab.PlayWeek(player.ServerPlayerId, "Meera", wins: 1);
        // The end is taken from the game's own data, so the move below passes it by thirty seconds
        // whatever part of the week the Lab started in.
        var left = player.Get(static () => LudoFSM.S_FSM!.DataManager.TournamentEndTime);

        // The days that passed bring the daily bonus too, which the notice waits behind.
        lab.Clock.MoveCalendar(left + TimeSpan.FromSeconds(30));
        player.WaitForLudoPage(LudoPage.DAILYBONUSMENU_PAGE, 20);
        // With both pages due, the bonus has to stand alone; the notice comes only after it is
        // closed.
        Assert.False(player.ShowsLudo(LudoPage.TOURNAMENT_RESULT_NOTIFICATION_PAGE));
        player.Tap("close");
        player.WaitForLudoPage(LudoPage.TOURNAMENT_RESULT_NOTIFICATION_PAGE, 20);
        // One win earns the same place and cash here as two wins did earlier: the amount goes with
        // the rank, not with the number of wins.
        player.WaitForText("You ranked 1 and won Rs. 200 cash-back in the tournament!");
    }
}
