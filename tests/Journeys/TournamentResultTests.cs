/*
 * Opens the Ludo result page again and again on one phone, for chosen wins and cash-back, and
 * checks which of its four panels comes up. ShowResult writes the profile and standings and then
 * reopens the page, and Screen turns the active panel into a word to compare. Both reach the game
 * through its static S_FSM, so the tests run them inside the phone's Do and Get.
 */
using LudoBrixoPelgo;
using LudoFSM = LudoBrixoPelgo.CGameFSM;
using LudoPage = LudoBrixoPelgo.EUIPageId;

namespace Zuvo.Tests;

/// <summary>The tournament's result: what the first win's cash-back screens promise, and to whom.</summary>
public sealed class TournamentResultTests : IDisposable
{
    private readonly Lab lab = new();

    public void Dispose() => lab.Dispose();

    /// <param name="wins">The player's tournament wins, this match's booked.</param>
    [Theory]
    [InlineData(true, 1, 0, "first win")]
    [InlineData(true, 2, 0, "win")]
    [InlineData(true, 1, 1, "win")]
    [InlineData(false, 0, 0, "first loss")]
    [InlineData(false, 1, 0, "loss")]
    [InlineData(false, 0, 1, "loss")]
    public void OnlyTheFirstWinAndTheLossesBeforeItSpeakOfTheCashBack(bool won, int wins, int received, string shown)
    {
        var phone = lab.AtLudoMenu().AtFirstTournamentWin(serverCounts: false);

        phone.Do(() => ShowResult(won, wins, received));
        phone.Run(0.5);

        Assert.Equal(shown, phone.Get(static () => Screen()));
        // Both "first win" and "first loss" must name the sum, but only "first win" may offer
        // REDEEM. With one win and the cash-back already received, a won match shows the plain
        // "win" and neither.
        Assert.Equal(shown.StartsWith("first"), phone.Shows("Rs. 2"));
        Assert.Equal(shown == "first win", phone.CanTap("REDEEM"));
    }

    [Fact]
    public void AFirstLossPutAwayWithBackLeavesTheFirstWinsPanelToCome()
    {
        var phone = lab.AtLudoMenu().AtFirstTournamentWin(serverCounts: false);
        phone.Do(static () =>
        {
            // With both steps cleared, neither panel counts as seen, whatever the setup recorded.
            Prefs.Delete(TutorialSteps.FirstWin);
            Prefs.Delete(TutorialSteps.FirstLoss);
            ShowResult(won: false, wins: 0);
        });
        phone.WaitForLudoPage(LudoPage.TOURNAMENT_HOWTOPLAY_STEPS_PAGE);
        phone.WaitForText("So close!");
        phone.Back();
        // Waiting here shows that Back itself closes the panel, before ShowResult hides it, and
        // keeps the next wait for the same page from being met by the loss's panel.
        phone.WaitUntil(static () => !LudoFSM.S_FSM!.m_UIManager.IsShowing(LudoPage.TOURNAMENT_HOWTOPLAY_STEPS_PAGE));

        phone.Do(static () => ShowResult(won: true, wins: 1));

        phone.WaitForLudoPage(LudoPage.TOURNAMENT_HOWTOPLAY_STEPS_PAGE);
        phone.WaitForText("You have won Rs. 2 bonus cash back.");
        Assert.Equal("first win", phone.Get(static () => Screen()));

        // Put away in its turn, the win's panel is done with, and so is the loss's.
        phone.Back();
        phone.Do(static () => ShowResult(won: false, wins: 0));
        // A panel that stays away can only be seen by letting time pass. The same loss with no
        // wins did bring it up earlier, so the difference lies in the steps recorded since.
        phone.Run(1);
        Assert.False(phone.ShowsLudo(LudoPage.TOURNAMENT_HOWTOPLAY_STEPS_PAGE));
    }

    /// <summary>The result of a tournament match again, for a player with these wins and this cash-back received.</summary>
    private static void ShowResult(bool won, int wins, int received = 0)
    {
        var game = LudoFSM.S_FSM!;
        var profile = game.DataManager.m_userProfile;
        (profile.m_Tournament_Win, profile.m_firstTimeBonusReceived) = (wins, received);
        (game.Standings.playerWinList[0], game.Standings.playerWinList[1]) = won ? (0, 1) : (1, 0);
        // The mode, wins and standings are set before the page is shown. A won match puts 0 at
        // index 0 and 1 at index 1, a lost one the reverse.
        game.m_currentGameMode = EGameMode.TOURNAMENT;
        // Hiding both pages first makes the last call a fresh opening, even when an earlier result
        // still stands.
        game.m_UIManager.HidePage(LudoPage.TOURNAMENT_HOWTOPLAY_STEPS_PAGE);
        game.m_UIManager.HidePage(LudoPage.RESULT_PAGE);
        game.m_UIManager.ShowPage(LudoPage.RESULT_PAGE);
    }

    /// <summary>
    /// Gives a name only when exactly one panel is active. None or several give the four flags as
    /// text, such as "(True, True, False, False)", so a failed comparison shows which were up.
    /// </summary>
    private static string Screen()
    {
        var page = LudoFSM.S_FSM!.m_UIManager.Page<CResultScreenPage>();
        return (page.m_FirstTimeWinScreen.Active, page.m_TournamentWinScreen.Active, page.m_FirstTimeLoseScreen.Active,
                page.m_TournamentLoseScreen.Active) switch
        {
            (true, false, false, false) => "first win",
            (false, true, false, false) => "win",
            (false, false, true, false) => "first loss",
            (false, false, false, true) => "loss",
            var other => $"{other}",
        };
    }
}
