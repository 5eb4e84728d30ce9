/*
 * Tests the notice page by filling the device's queue by hand, so that no tournament has to be
 * played for it. The page walks the queue with a position that lives in the game,
 * currPendingNotificationId, and the tests set or read it to tell where the walk stands. A notice
 * that was read through is marked with status 1, while one whose cash was declined comes back with
 * status 0 at a later main menu. What happens after a page closes depends on the screen under it,
 * so several tests repeat one journey over different screens.
 */
using LudoBrixoPelgo;
using LudoFSM = LudoBrixoPelgo.CGameFSM;
using LudoPage = LudoBrixoPelgo.EUIPageId;
using LudoState = LudoBrixoPelgo.CGameState.StateEvents;

namespace Zuvo.Tests;

/// <summary>The queue of tournament notices over the main menus, and the way out of each redemption page.</summary>
public sealed class LudoTournamentNoticeTests : IDisposable
{
    /// <summary>
    /// A fresh Lab for each test case, also for each row of data, so a queue or position left by
    /// one never reaches the next.
    /// </summary>
    private readonly Lab lab = new();

    public void Dispose() => lab.Dispose();

    /// <summary>
    /// Kinds 2, 3 and 4 are shown as paid, failed and pending. Kind 7 stands between them to show
    /// that a notice the page cannot display does not stop the walk.
    /// </summary>
    [Fact]
    public void PayoutNoticesFollowOneAnotherOnOkPassingOverAnUnknownKindAndTheLastOneClosesThePage()
    {
        var player = lab.AtLudoMenu();
        Queue(player, ("2", "TXN-4411", 200), ("7", "", 5), ("3", "E-17", 100), ("4", "", 50));
        player.ShowLudo(LudoPage.TOURNAMENT_RESULT_NOTIFICATION_PAGE).WaitForLudoPage(LudoPage.TOURNAMENT_RESULT_NOTIFICATION_PAGE);

        player.WaitForText("Cash-back paid");
        Assert.True(player.Shows("TXN-4411"));
        // These notices only report on a payout, so they are closed by OK and offer nothing to
        // redeem.
        Assert.False(player.CanTap("REDEEM"));
        player.Tap("OK");
        player.WaitForText("Payment failed");
        Assert.True(player.Shows("E-17"));
        // The position runs one ahead of what is shown: the failed payment is at index 2, reached
        // past the unknown kind at index 1, and the position already names index 3.
        Assert.Equal(3, player.Get(static () => LudoFSM.S_FSM!.currPendingNotificationId));
        player.Tap("OK");
        player.WaitForText("Payment pending");
        player.Tap("OK");
        player.WaitUntil(static () => !LudoFSM.S_FSM!.m_UIManager.IsShowing(LudoPage.TOURNAMENT_RESULT_NOTIFICATION_PAGE));
        // The mark is set on all four, the skipped one included, so a kind the page does not know
        // will not come up again and again.
        Assert.All(player.Get(static () => LudoFSM.S_FSM!.DataManager.m_lstOfPayoutPendingNotification.Select(n => n.status).ToArray()),
            status => Assert.Equal(1, status));

        // A queue that holds only what the page cannot show closes it again at once.
        Queue(player, ("9", "", 5));
        // Two steps are enough for the page to open, find nothing to show and close.
        player.ShowLudo(LudoPage.TOURNAMENT_RESULT_NOTIFICATION_PAGE).Step(2);
        Assert.False(player.ShowsLudo(LudoPage.TOURNAMENT_RESULT_NOTIFICATION_PAGE));
    }

    /// <summary>
    /// Declining twice walks the whole queue without losing anything. The two notices differ in
    /// cash, 200 and 50, so the texts prove which one is on the page.
    /// </summary>
    [Fact]
    public void NoOnTheConfirmationShowsTheNextResultAndKeepsEachForWhenTheMainMenuComesAgain()
    {
        var player = lab.AtLudoMenu();
        Queue(player, ("1", "20261221", 200), ("1", "20261214", 50));
        player.ShowLudo(LudoPage.TOURNAMENT_RESULT_NOTIFICATION_PAGE).WaitForLudoPage(LudoPage.TOURNAMENT_RESULT_NOTIFICATION_PAGE);

        foreach (string cash in new[] { "200", "50" })
        {
            // The rank of 3 is the field1 that Queue gives to its notices.
            player.WaitForText($"You ranked 3 and won Rs. {cash} cash-back in the tournament!");
            player.Tap("REDEEM");
            player.WaitForLudoPage(LudoPage.REDEMPTION_CONFORMATION_PAGE);
            player.WaitForText($"Send Rs. {cash} cash-back to your verified mobile number");
            // NO closes the question and moves on to the following notice, which the next round of
            // the loop waits for.
            player.Tap("NO");
        }
        player.Step(2);
        Assert.False(player.ShowsLudo(LudoPage.TOURNAMENT_RESULT_NOTIFICATION_PAGE));
        // After the last refusal the device's list is emptied, so what appears later has to have
        // been brought back and is no leftover.
        Assert.Empty(player.Get(static () => LudoFSM.S_FSM!.DataManager.m_lstOfPayoutPendingNotification));

        // Neither cash was given up: the next main menu offers both again.
        player.EnterLudo(LudoState.SETTINGMENU).WaitForLudoScreen(LudoState.SETTINGMENU);
        // The game has to leave for another screen first, because the notices return on entering
        // the main menu, not while staying on it.
        player.Do(static () => LudoFSM.S_FSM!.ChangeToMainMenu());
        player.WaitForLudoPage(LudoPage.TOURNAMENT_RESULT_NOTIFICATION_PAGE);
        player.WaitForText("You ranked 3 and won Rs. 200 cash-back in the tournament!");
        // Status 0 on both says they are still open, unlike the 1 that a notice gets once OK has
        // closed it.
        Assert.Equal([0, 0], player.Get(static () =>
            LudoFSM.S_FSM!.DataManager.m_lstOfPayoutPendingNotification.Select(notice => notice.status).ToArray()));
    }

    /// <summary>
    /// A notice can come up over a main menu, the lobby or the settings, and the way to the
    /// question and back must not depend on which one it was.
    /// </summary>
    [Theory]
    [InlineData(LudoState.MAINMENU)]
    [InlineData(LudoState.CLASSICMAINMENU)]
    [InlineData(LudoState.SPEEDMAINMENU)]
    [InlineData(LudoState.WEEKTOURMENU)]
    [InlineData(LudoState.SETTINGMENU)]
    public void RedeemLeadsToTheConfirmationOverWhicheverScreenTheNoticeCameUpOn(LudoState screen)
    {
        var player = lab.AtLudoMenu().EnterLudo(screen);
        Queue(player, ("1", "20261221", 200));
        player.ShowLudo(LudoPage.TOURNAMENT_RESULT_NOTIFICATION_PAGE).WaitForLudoPage(LudoPage.TOURNAMENT_RESULT_NOTIFICATION_PAGE);
        player.WaitForText("Tap REDEEM to claim your cash-back");

        player.Tap("REDEEM");
        player.Step(2);
        // All four are read in one call, from the same moment: the question is up, the notice has
        // gone, the hint is recorded as seen, and the amount handed over is the notice's 200.
        Assert.Equal((true, false, true, 200), player.Get(static () => (
            LudoFSM.S_FSM!.m_UIManager.IsShowing(LudoPage.REDEMPTION_CONFORMATION_PAGE),
            LudoFSM.S_FSM.m_UIManager.IsShowing(LudoPage.TOURNAMENT_RESULT_NOTIFICATION_PAGE),
            Prefs.Has(TutorialSteps.Result), LudoFSM.S_FSM.cashValue)));
        Assert.False(player.Shows("Tap REDEEM to claim your cash-back"));

        // Back is No, once the page has come in: the notice is kept for a main menu, and the screen under it is left as it was.
        player.WaitForLudoPage(LudoPage.REDEMPTION_CONFORMATION_PAGE);
        player.Back();
        player.Step(2);
        Assert.False(player.ShowsLudo(LudoPage.REDEMPTION_CONFORMATION_PAGE));
        // Refusing must only close the page; a change of screen here would throw the player out of
        // what they were doing.
        Assert.Equal(screen, player.LudoScreen);
    }

    /// <summary>
    /// Closing the notice itself, without ever opening the question, counts as a refusal too, by
    /// either way out.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AResultNoticeOverTheLobbyClosesByItsCloseOrBackAndItsCashIsKept(bool byBack)
    {
        var player = lab.AtLudoMenu().EnterLudo(LudoState.WEEKTOURMENU);
        player.WaitForLudoPage(LudoPage.WEEKLYTOURMENU_PAGE);
        Queue(player, ("1", "20261221", 200));
        player.ShowLudo(LudoPage.TOURNAMENT_RESULT_NOTIFICATION_PAGE).WaitForLudoPage(LudoPage.TOURNAMENT_RESULT_NOTIFICATION_PAGE);
        player.WaitForText("You ranked 3 and won Rs. 200 cash-back in the tournament!");

        if (byBack)
            player.Back();
        else
            player.Tap("close");
        player.Step(2);
        Assert.False(player.ShowsLudo(LudoPage.TOURNAMENT_RESULT_NOTIFICATION_PAGE));
        // A button of the lobby that can be tapped again shows that nothing invisible is left
        // lying over it.
        Assert.True(player.CanTap("information"));
        player.Do(static () => LudoFSM.S_FSM!.ChangeToMainMenu());
        player.WaitForLudoPage(LudoPage.TOURNAMENT_RESULT_NOTIFICATION_PAGE);
        player.WaitForText("You ranked 3 and won Rs. 200 cash-back in the tournament!");
    }

    /// <summary>
    /// Each of the three outcome pages is tried over the settings, and two of them over another
    /// screen. Only the speed menu among these is a main menu, where the queue may go on.
    /// </summary>
    [Theory]
    [InlineData(LudoPage.REDEMPTION_CONFORMATION_MESSAGE_PAGE, LudoState.SETTINGMENU)]
    [InlineData(LudoPage.REDEMPTION_FAILURE_MESSAGE_PAGE, LudoState.SETTINGMENU)]
    [InlineData(LudoPage.REDEMPTION_PENDING_MESSAGE_PAGE, LudoState.SETTINGMENU)]
    [InlineData(LudoPage.REDEMPTION_CONFORMATION_MESSAGE_PAGE, LudoState.PROFILE)]
    [InlineData(LudoPage.REDEMPTION_FAILURE_MESSAGE_PAGE, LudoState.SPEEDMAINMENU)]
    public void AnOutcomesOkClosesItOverAnyScreenAndOverAMainMenuLeavesTheRestOfTheQueueForTheMenu(LudoPage outcome, LudoState screen)
    {
        var player = lab.AtLudoMenu().EnterLudo(screen);
        Queue(player, ("1", "20261221", 200), ("1", "20261221", 100));
        // Position 1 means that the first notice was already dealt with and the one of 100 is
        // next.
        player.Do(static () => LudoFSM.S_FSM!.currPendingNotificationId = 1);
        player.ShowLudo(outcome).WaitForLudoPage(outcome);

        player.Tap("OK");
        player.Step(2);
        Assert.False(player.ShowsLudo(outcome));
        Assert.Equal(screen, player.LudoScreen);
        bool isMainMenu = screen == LudoState.SPEEDMAINMENU;
        // Over the speed menu the remaining notice opens as soon as the outcome is closed; over
        // the settings and the profile it must stay away.
        Assert.Equal(isMainMenu, player.ShowsLudo(LudoPage.TOURNAMENT_RESULT_NOTIFICATION_PAGE));
    }

    /// <summary>Puts notices of these kinds in the queue, at its start.</summary>
    private static void Queue(Device player, params (string Kind, string Field2, int Cash)[] notices)
    {
        // Each notice travels to the device as one string, "1|20261221|200" for example, and is
        // split there again, so no field may contain the separator itself.
        var copied = notices.Select(notice => $"{notice.Kind}|{notice.Field2}|{notice.Cash}").ToArray();
        player.Do(() =>
        {
            var queue = LudoFSM.S_FSM!.DataManager.m_lstOfPayoutPendingNotification;
            // The list is emptied first, so a test knows exactly which notices the page can meet.
            queue.Clear();
            foreach (var (index, notice) in copied.Index())
            {
                string[] fields = notice.Split('|');
                // Ids count from 1 while the position counts from 0, so the notice at position 0
                // has the id "1".
                queue.Add(new CPayoutNoticationData
                {
                    nid = $"{index + 1}",
                    ntype = fields[0],
                    field1 = "3",
                    field2 = fields[1],
                    field3 = int.Parse(fields[2]),
                });
            }
            // Without this reset a second queue would start where the last one ended; after four
            // notices the position lies beyond a queue of one, which would close the page for the
            // wrong reason.
            LudoFSM.S_FSM.currPendingNotificationId = 0;
        });
    }
}
