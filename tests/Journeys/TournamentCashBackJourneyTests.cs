using LudoBrixoPelgo;
using LudoFSM = LudoBrixoPelgo.CGameFSM;
using LudoPage = LudoBrixoPelgo.EUIPageId;
using LudoState = LudoBrixoPelgo.CGameState.StateEvents;

namespace Zuvo.Tests;

/// <summary>
/// A real tournament match between two devices, to the winner's cash-back on a verified number and the loser's way back.
/// </summary>
public sealed class TournamentCashBackJourneyTests : IDisposable
{
    private readonly Lab lab = new();

    public void Dispose() => lab.Dispose();

    [Fact]
    public void TheWinnerVerifiesTheNumberByItsTextAndIsPaidTheFirstWinWhileTheLoserTriesAgain()
    {
        var winner = ToPlay("Meera");
        lab.WaitUntil(() => winner.Rooms.InRoom);
        var loser = ToPlay("Kabir");
        lab.WinTournamentMatch(winner, loser);
        foreach (var device in new[] { winner, loser })
            device.WaitForLudoPage(LudoPage.TOURNAMENT_HOWTOPLAY_STEPS_PAGE);

        // The loser's step: the first loss, and Try again goes back to the lobby for good.
        Assert.Equal((true, false, true), loser.Get(static () => StepsShown()));
        loser.Tap("try again");
        loser.WaitForLudoScreen(LudoState.WEEKTOURMENU);
        Assert.True(loser.Get(static () => TutorialSteps.IsDone(TutorialSteps.FirstLoss)));

        // The winner's step offers the first win's cash-back; the number page sends a code that arrives as a text.
        Assert.Equal((true, true, false), winner.Get(static () => StepsShown()));
        winner.WaitForText("Rs. 2");
        winner.Tap("tutorial redeem");
        winner.WaitForLudoPage(LudoPage.MOBILE_NUMBER_POPUP);
        int texts = winner.TextsReceived;
        winner.Fill("mobile number", Device.TourNumber);
        winner.Tap("ok");
        string code = winner.WaitForCodeText(texts);

        // The field's text is never what is stored: only the number that the code went to.
        winner.Do(static () => LudoFSM.S_FSM!.m_UIManager.Page<CMobileNoPopUpPage>().inputObj.Text = "9000000000");
        winner.Fill("code", code);
        winner.Tap("ok");
        winner.WaitForText("Verified!");

        // The server grants the reward for the win it scored, and its redemption is accepted.
        winner.WaitForLudoPage(LudoPage.REDEMPTION_CONFORMATION_MESSAGE_PAGE, 20);
        Assert.Equal((1L, 2L), lab.Server.Database.Transact(static sql => (
            sql.First<long>("SELECT count(*) FROM ludoRedemptions WHERE nid LIKE 'first-win:%'"),
            sql.First<long>("SELECT sum(cash) FROM ludoRedemptions"))));
        Assert.Equal((Device.TourNumber, 1), winner.Get(static () => (LudoFSM.S_FSM!.DataManager.m_userProfile.MobileNumber,
            LudoFSM.S_FSM.DataManager.m_userProfile.m_firstTimeBonusReceived)));
        Assert.Equal(Device.TourNumber, lab.Server.Database.Transact(sql => sql.First<string>(
            "SELECT number FROM verifiedNumbers WHERE userID = @uid", new { uid = winner.ServerPlayerId })));
        winner.Tap("OK");
        winner.WaitForLudoScreen(LudoState.WEEKTOURMENU);

        // The lobby that follows counts the match just won, and the player's place in the week is known.
        winner.WaitUntil(static () => LudoFSM.S_FSM!.m_UIManager.Page<CWeekTourMenuPage>().m_Leaderbo_MyRankWinNo.Text == "1",
            10, "the lobby's count of the win");
        Assert.Equal("1", winner.Get(static () => LudoFSM.S_FSM!.myTournamentRank));
    }

    /// <summary>A player with the fee in gems and the lobby's first steps behind them, from the banner to Play.</summary>
    private Device ToPlay(string name)
    {
        var device = lab.AtLudoMenu(player: name).EnterLudoTournamentLobby();
        device.Tap("play");
        device.WaitForLudoScreen(LudoState.TOURNAMENTMATCHMAKINGMENU);
        return device;
    }

    /// <summary>Which of the result steps' panels show: the sheet's, the win's and the loss's.</summary>
    private static (bool, bool, bool) StepsShown()
    {
        var steps = LudoFSM.S_FSM!.m_UIManager.Page<CTournamentHowtoplayStepPAGE>();
        return (steps.Step7.Active, steps.Step7a.Active, steps.Step7b.Active);
    }
}
