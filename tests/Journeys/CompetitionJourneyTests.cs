/*
 * Plays matches, claims tasks and enters a jackpot on one phone, then checks that the reward
 * arrives and is not paid twice. Days pass by moving the lab's calendar and starting the app
 * again, which CoinsAfterCollecting does in one step for the leaderboard and the jackpot. Partner
 * points are followed through ZorbeBalance, while Phone.Http refuses or cuts off the partner's
 * calls to force a credit into the queue. Progress reads a task's record from the phone, so the
 * tests can check counts the page does not spell out.
 */
using Zuvo.Protocol;
using Zuvo.Tests.Net;
using ZuvoGamesTavrine;
using static ZuvoGamesTavrine.EUIPageId;

namespace Zuvo.Tests;

/// <summary>Leaderboards, tasks and jackpots, each from a match to its reward.</summary>
public sealed class CompetitionJourneyTests : HubTest
{
    [Fact]
    public void AWinShowsOnBothBoardsAndIsRewardedOnceWhenTheDayEnds()
    {
        Phone.Tap("Rankings");
        Phone.WaitForText("No state has played");
        Phone.Back();
        Phone.WithEmptyGames().StartGame(GameIds.Carrom, GameType.FACEOFF, bots: 1).WaitForMatch().Run(1);
        Phone.EndMatch(won: true).ToResultButtons().Tap("EXIT");

        Phone.Enter(StateEvents.MENU_STATE).ClearPopups().Tap("Rankings");
        Phone.Tap("CARROM");
        Phone.WaitForText("100%");
        Phone.Tap("PLAYERS TODAY");
        Phone.WaitForText("win");
        Assert.Equal(3, Phone.Texts().Count(text => text == Phone.PlayerName)); // on the podium, in the list, and pinned
        Phone.Tap("REWARDS");
        Phone.WaitForText("Rank 4-10");
        Phone.Back();
        // Back must close the rewards popup alone and leave the player on the leaderboard.
        Assert.Equal((StateEvents.LEADERBOARD_STATE, false), (Phone.State, Phone.Shows(REWARDS_POPUP_PAGE)));

        long coins = Phone.Coins;
        Assert.Equal(coins + 1000, CoinsAfterCollecting(TimeSpan.FromDays(1)));
        // Another day passes and the total is unchanged, so the 1000 for the first day was paid
        // once.
        Assert.Equal(coins + 1000, CoinsAfterCollecting(TimeSpan.FromDays(1)));
    }

    /// <summary>Bot matches that last as long as real ones, one after another, each count their win on the board.</summary>
    [Fact]
    public void EachOfSeveralBotMatchesWonInARowCounts()
    {
        for (int match = 0; match < 3; match++)
        {
            Phone.Enter(StateEvents.MENU_STATE).ClearPopups();
            // The match runs for the server's shortest match length before it is won, so that it
            // does not fall below that limit.
            Phone.WithEmptyGames().StartGame(GameIds.Carrom, GameType.FACEOFF, bots: 1).WaitForMatch()
                .Run(Server.ServerLimits.ShortestMatch.TotalSeconds);
            Phone.EndMatch(won: true).ToResultButtons().Tap("EXIT");
        }
        // Counts the wins in the server's own table, as the phone's result page does not prove
        // that they were recorded. The wait allows for results that arrive after EXIT.
        Lab.WaitUntil(() => Lab.Server.Database.Transact(sql => sql.First<long>(
            "SELECT count(*) FROM results WHERE userID = @UserId AND won = 1", new { Phone.UserId })) == 3, 10, "three wins counted");
    }

    [Fact]
    public void ATaskAdvancesIsClaimedOnceAndStartsAfreshTheNextDay()
    {
        Phone.WithEmptyGames().StartGame(GameIds.Cricket).WaitForMatch().EndMatch(won: true);
        Phone.WaitForState(StateEvents.GAMEDISPLAY_STATE);
        Assert.Equal(1, Progress("0_Play_matches").Current);

        long coins = Phone.Coins;
        Phone.Enter(StateEvents.MENU_STATE).ClearPopups().Tap("TASKS");
        Phone.Tap("CLAIM");
        // The 50 coins claimed must not feed the task of collecting coins, whose count stays at 0.
        Assert.Equal((coins + 50, 0), (Phone.Coins, Progress("1_Collect_coins").Current));

        Phone.Restart().ToMenu().Tap("TASKS");
        Phone.WaitForText("CLAIMED");
        Assert.Equal((false, coins + 50), (Phone.CanTap("CLAIM"), Phone.Coins));

        Lab.Clock.MoveCalendar(TimeSpan.FromDays(1));
        Phone.Restart().ToMenu();
        // After a day the first count is back at 0 while the other keeps its 1, so only some tasks
        // start afresh.
        Assert.Equal((0, 1), (Progress("0_Play_matches").Current, Progress("2_Play_matches").Current));
        // Starting the app on the new day is enough to achieve this one, and it waits to be
        // claimed.
        Assert.True(Progress("0_Open_Zuvo_Games") is { HasAchieved: true, HasClaimed: false });
    }

    [Fact]
    public void ATasksPartnerPointsAreAnnouncedOnceCreditedAndARefusedCreditIsQueuedUntilItIsPaid()
    {
        // Two tasks that pay the partner's achievement event (20 points each) and are done as the app opens.
        Lab.Publish(3, $$"""
            { "AHL": { "ASL": [{ "ADL": [
                { "ID": 15, "AN": "Drop in", "AT": 1, "RT": 2, "RA": {{AchievementEvent}}, "UL": 0 },
                { "ID": 15, "AN": "Come back", "AT": 1, "RT": 2, "RA": {{AchievementEvent}}, "UL": 0 }] }] } }
            """);
        // The restart loads the published tasks and, being an opening of the app, also completes
        // them.
        Phone.Restart().ToMenu();
        int start = Phone.ZorbeBalance;
        Phone.Tap("TASKS");

        Phone.Tap("CLAIM");
        Phone.WaitForText("TASK REWARD");
        Phone.WaitForText("20"); // counted up to what the partner entered
        Assert.Equal(start + 20, Phone.ZorbeBalance);
        Phone.Tap("OK");
        Phone.WaitForText("CLAIMED");

        // The partner now answers, but with a refusal. The next CLAIM falls on the second task,
        // since the first already reads CLAIMED.
        Phone.Http.Answer(ApiPaths.PartnerCreditByKey, """{"code":400}""");
        Phone.Tap("CLAIM");
        Phone.WaitForText(CGameFSM.ZorbeQueuedText);
        Phone.WaitForText("QUEUED");
        Assert.Equal((false, start + 20), (Phone.Shows(CLAIMED_REWARD_POPUP_PAGE), Phone.ZorbeBalance));

        // The queue is sent again at the next main menu, and the row then reads as claimed.
        Phone.Http.Restore(ApiPaths.PartnerCreditByKey);
        Phone.Restart().ToMenu(withPopups: true).Run(2);
        // 20 from the first claim and 20 from the queue: the queued credit was paid, and paid
        // once.
        Assert.Equal(start + 40, Phone.ZorbeBalance);
        Phone.ClearPopups().Tap("TASKS");
        Phone.WaitForText("CLAIMED");
        Assert.False(Phone.Shows("QUEUED"));
    }

    [Theory]
    [InlineData(ApiPaths.PartnerEventKey)]
    [InlineData(ApiPaths.PartnerCreditByKey)]
    public void ACreditThatCannotReachThePartnerIsQueuedWithoutAnErrorThatBlocksThePlayer(string unreachable)
    {
        // A single task, so that the queue checked at the end can hold one entry only.
        Lab.Publish(3, $$"""
            { "AHL": { "ASL": [{ "ADL": [
                { "ID": 15, "AN": "Drop in", "AT": 1, "RT": 2, "RA": {{AchievementEvent}}, "UL": 0 }] }] } }
            """);
        Phone.Restart().ToMenu();
        Phone.Tap("TASKS");
        // Cut off only once the tasks page is open, so the start is undisturbed and the claim is
        // what meets the failure.
        Phone.Http.Fail(unreachable);
        Phone.Tap("CLAIM");

        Phone.WaitForText(CGameFSM.ZorbeQueuedText);
        Phone.WaitForText("QUEUED");
        // Leaves time for a late error popup to appear before the check that there is none.
        Phone.Run(3);
        Assert.False(Phone.Shows(CNetErrorDisclaimerPopUp_Page.NoResponseTitle));
        Assert.True(Phone.Shows("QUEUED") && Phone.CanTap("WEEKLY"));
        // An entry is stored as a comma followed by the event's code, so one queued credit reads
        // ",7".
        Assert.Equal($",{AchievementEvent}", Phone.Get(() => Prefs.GetString("PendingZorbeKeys")));
    }

    [Fact]
    public void AJackpotLeadsFromRegistrationThroughAMatchToTheWinnersPage()
    {
        // Gives the board a rival whose 30 and 5 show as their average, 35 / 2 = 17.50, which
        // stays below the player's 42.00.
        Lab.Extras(1)[0].Score(Phone.ScoreIdOf(eventIndex: 1, gameIndex: 1), 30, 5);
        Phone.WithEmptyGames().OpenJackpot(eventIndex: 1, gameIndex: 1).WaitForText("PLAY 1 GAME TO REVEAL LEADERBOARD");
        Phone.FillJackpotForm("Asha").Tap("ENTRY 500");
        Phone.Tap("OKAY");
        // The entry of 500 is taken from 5000 at registration, before any match is played.
        Assert.Equal(4500, Phone.Coins);

        Phone.Tap("PLAY");
        Phone.WaitForMatch().Run(1);
        // Points are added directly while the match is on, which fixes the score at 42 whatever
        // happens in play.
        Phone.Do(() => CPointsSystem.Instance.AddInCarromPoints(42));
        Phone.EndMatch(won: true).ToResultButtons().Tap("EXIT");
        Phone.WaitForText("42.00");
        Assert.True(Phone.Shows("17.50"));
        Assert.DoesNotContain(Phone.Logs, entry => entry.ToString()!.Contains("9876543210"));

        long coins = Phone.Coins;
        Assert.Equal(coins + 20000, CoinsAfterCollecting(TimeSpan.FromDays(5)));
        // An hour later the total is the same, so the prize of 20000 is not paid again.
        Assert.Equal(coins + 20000, CoinsAfterCollecting(TimeSpan.FromHours(1)));
        // The order is the way through the pages: each caption is tapped on what the one before it
        // opened.
        foreach (string caption in (string[])["JACKPOT", "WINNERS", "CARROM", "previous event"])
            Phone.Tap(caption);
        Phone.WaitForText("42.00");
        Assert.True(Phone.Shows("Masters Cup") && Phone.Shows("15 Mar") && Phone.Shows("Asha"));
    }

    /// <summary>The partner's code for an achievement, which it pays every time.</summary>
    private const int AchievementEvent = 7;

    private CAchievementProgressData Progress(string key) => Phone.Get(() => CAchievementProgressData.Load(key)!);

    /// <summary>Comes back after a while and takes whatever prize the server has waiting.</summary>
    private long CoinsAfterCollecting(TimeSpan away)
    {
        // The app is closed before the calendar moves, so it meets the new date at its start and
        // not in the middle of a session.
        Phone.Quit();
        Lab.Clock.MoveCalendar(away);
        Phone.Launch().ToMenu(withPopups: true).Run(2);
        // The popup is optional, which lets a second call, with no prize waiting, go through the
        // same steps and return the unchanged coins.
        if (Phone.Shows(NOTIFICATION_REWARD_POPUP_PAGE))
            Phone.Tap("OK");
        Phone.Run(2);
        return Phone.ClearPopups().Coins;
    }
}
