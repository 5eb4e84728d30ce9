/*
 * Ends matches on simulated devices and follows the money, experience and level from there,
 * through the result page, to the menu or a rematch. EndMatch decides the outcome, ToResult goes
 * to the page and ToResultButtons past the level-up to its buttons; coins change along this path,
 * so it matters at which point a test reads them. Many tests interrupt the path by Back, a kill, a
 * restart or a late answer, and then start the game twice: once to see that a debt is paid and
 * once more to see that it is not paid again. Sums are written with the wallet and stake
 * constants, not with the game's own arithmetic.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Zuvo.Protocol;
using ZuvoGamesTavrine;
using static ZuvoGamesTavrine.EUIPageId;

namespace Zuvo.Tests;

/// <summary>From the end of a match to the next screen: what is paid, and that it is paid once.</summary>
public sealed class MatchResultTests : IDisposable
{
    /// <summary>
    /// What a new player owns before any stake. With the stake of 50 a two-player win ends at 5000
    /// - 50 + 100 = 5050, and a loss at 4950.
    /// </summary>
    private const int Wallet = 5000;
    private const int Stake = 50;

    /// <summary>What the second level pays, which a new player's first won match reaches.</summary>
    private const int LevelTwoCoins = 300;

    /// <summary>
    /// Each test case gets its own Lab, and with it its own server and accounts, which rewards paid
    /// once to an account depend on.
    /// </summary>
    private readonly Lab lab = new();

    public void Dispose() => lab.Dispose();

    /// <summary>
    /// The loser gains 80 experience and the winner 100, and either is enough for level 2, so the
    /// level-up page comes in both cases.
    /// </summary>
    [Theory]
    [InlineData(true, Wallet + Stake, 100, 1)]
    [InlineData(false, Wallet - Stake, 80, 0)]
    public void AMatchPaysItsRewardOnceAndItsLevelUpOnContinue(bool won, int coins, int experience, int wins)
    {
        var phone = NewPlayer().PlayBot(GameIds.Carrom).EndMatch(won);
        phone.WaitForText(won ? "YOU WON" : "YOU LOST");
        phone.ToResult().WaitForPage(LEVELUP_PAGE);
        // At this point only the match itself is paid. The level's reward is still missing and
        // follows on CONTINUE.
        Assert.Equal(coins, phone.Coins);
        Assert.False(phone.Shows("EXIT"));

        phone.Tap("CONTINUE");
        phone.ToResultButtons().Tap("EXIT");
        phone.WaitForState(StateEvents.GAMEDISPLAY_STATE);
        // The 300 of the second level is now added: 5350 after a win, 5250 after a loss.
        Assert.Equal((coins + 300, 27), (phone.Coins, phone.Gems));
        // Read in the order of the keys: experience, level 2, one match in all, one of Carrom, and
        // a win only for the winner.
        Assert.Equal([experience, 2, 1, 1, wins],
            Counts(phone, HubPrefs.Xp, HubPrefs.Level, HubPrefs.MatchesPlayed, "TotalCarromQPMatches", "CarromQPWins"));
        Assert.False(phone.Rooms.InRoom);
    }

    /// <summary>The level that the match reached is given with its reward as the page goes, before it could celebrate it.</summary>
    [Fact]
    public void LeavingBeforeTheAnimationEndsKeepsTheCoinsTheExperienceAndTheLevelOverARestart()
    {
        var phone = NewPlayer().PlayBot(GameIds.Carrom).EndMatch(won: true).ToResult();
        // Back leaves while the page is still counting, so neither the level-up nor its CONTINUE
        // has been seen.
        phone.Back();
        phone.WaitForState(StateEvents.GAMEDISPLAY_STATE);
        Assert.False(phone.Shows(LEVELUP_PAGE));
        Assert.Equal(Wallet + Stake + LevelTwoCoins, phone.Coins);
        // The first restart would show a loss of what was earned, the second a reward that is
        // given at each start.
        for (var start = 0; start < 2; start++)
        {
            phone.Restart().ToMenu();
            Assert.Equal(Wallet + Stake + LevelTwoCoins, phone.Coins);
            Assert.Equal([100, 1, 2], Counts(phone, HubPrefs.Xp, HubPrefs.MatchesWon, HubPrefs.Level));
        }
    }

    /// <summary>
    /// A kill gives the game no chance to finish, unlike Back above. It strikes at two moments:
    /// under the partner's popup, and in the middle of the count that follows it.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AKillUnderThePartnersRewardOrDuringTheCountLosesNothing(bool isCounting)
    {
        var phone = NewPlayer().PlayBot(GameIds.Carrom).EndMatch(won: true);
        phone.WaitForPage(CLAIMED_REWARD_POPUP_PAGE);
        // OK lets the count begin, and 2.5 seconds leave it unfinished.
        if (isCounting)
            phone.Taps("OK").Run(2.5);

        // The count had not reached the level that the match's experience reached: the next start gives its reward, once.
        for (var start = 0; start < 2; start++)
        {
            phone.Kill();
            phone.Launch().ToMenu();
            // 5000 + 50 + 300 = 5350 after each of the two starts: the level's coins come with the
            // first and are not added by the second.
            Assert.Equal(Wallet + Stake + LevelTwoCoins, phone.Coins);
            Assert.Equal([100, 1, 2], Counts(phone, HubPrefs.Xp, HubPrefs.MatchesWon, HubPrefs.Level));
        }
    }

    /// <summary>
    /// Three matches for three answers of the partner: paid, nothing due, and failed. Only the
    /// first may show an amount, and the balance must agree with what was shown.
    /// </summary>
    [Fact]
    public void ThePartnersRewardForAMatchIsAnnouncedOnlyWhenItIsPaidAndListedForWhatItWas()
    {
        var phone = NewPlayer();
        int start = phone.ZorbeBalance;
        phone.PlayBot(GameIds.Carrom).EndMatch(won: true);
        phone.WaitForPage(CLAIMED_REWARD_POPUP_PAGE);
        Assert.True(phone.Shows("MATCH PLAYED REWARD"));
        phone.ToResultButtons().Tap("EXIT");
        // The amount is measured as a difference, so the checks below compare with what was really
        // credited and not with a fixed number.
        int paid = phone.ZorbeBalance - start;
        Assert.True(paid > 0);

        // The reward is paid once to an account: the next match says nothing of it.
        phone.PlayBot(GameIds.Carrom).EndMatch(won: false).ToResult();
        Assert.False(phone.Shows(CLAIMED_REWARD_POPUP_PAGE));
        phone.ToResultButtons().Tap("EXIT");

        // A credit that fails is queued, and the player is told so instead of shown an amount.
        phone.Http.Answer(ApiPaths.PartnerCreditByKey, """{"code":400}""");
        phone.PlayBot(GameIds.Carrom).EndMatch(won: false).ToResult();
        Assert.False(phone.Shows(CLAIMED_REWARD_POPUP_PAGE));
        Assert.True(phone.Shows(CGameFSM.ZorbeQueuedText));
        // The real answers are put back before the balance is read, so that the reading itself
        // does not meet the prepared failure.
        phone.Http.Restore(ApiPaths.PartnerCreditByKey);
        Assert.Equal(start + paid, phone.ZorbeBalance);

        string store = phone.Get(() => CNetworkManager.Instance.GetMorvantaStoreURL());
        // The list is read from the store page itself, and only from its recent activity on, so
        // amounts elsewhere on the page cannot be mistaken for a credit.
        string activity = lab.Server.Api.Handle(WebRequest.Get(store)).Text.Split("Recent activity")[1];
        // Exactly one entry is allowed. Neither the match that earned nothing nor the queued
        // credit may be listed.
        Assert.Equal([$"+{paid}  First match or Google sign-in"], Regex.Matches(activity, "<li>(.*?)</li>").Select(item => item.Groups[1].Value));
    }

    /// <summary>
    /// Holding the credit's answer for four seconds lets the result page move on without it. Once
    /// let go, the reward is told in a passing text, since a popup would now interrupt whatever
    /// came next.
    /// </summary>
    [Fact]
    public void APartnersAnswerThatComesAfterThePageWentOnIsToldInPassing()
    {
        var phone = NewPlayer();
        phone.Http.Hold(ApiPaths.PartnerCreditByKey);
        phone.PlayBot(GameIds.Carrom).EndMatch(won: true).WaitForPage(RESULT_PAGE);
        phone.Run(4);
        phone.Http.Restore(ApiPaths.PartnerCreditByKey);
        phone.WaitForText("MATCH PLAYED REWARD: +50 ZORBE GOLD");
        Assert.False(phone.Shows(CLAIMED_REWARD_POPUP_PAGE));
    }

    /// <summary>
    /// With both seats on one device the match counts as played, but a win there says nothing about
    /// the account's owner and adds to neither count of wins.
    /// </summary>
    [Fact]
    public void AWinOnOneDeviceIsNoWinOfThePlayersOwn()
    {
        var phone = NewPlayer().PassAndPlay(GameIds.Carrom).EndMatch(won: true).ToResult();
        phone.WaitForText("EXIT");
        Assert.Equal([1, 0, 0], Counts(phone, HubPrefs.MatchesPlayed, HubPrefs.MatchesWon, "CarromQPWins"));
    }

    [Fact]
    public void AKillBetweenTheEndOfAMatchAndItsResultPaysThePrizeOnceOnTheNextStart()
    {
        var phone = NewPlayer().PlayBot(GameIds.Carrom).EndMatch(won: true);
        // A single step ends the match without reaching the result page, so the prize is owed but
        // not yet shown.
        phone.Step();
        phone.Kill();

        // The next start pays it: 5000 + 50. The start after that must find the same sum.
        Assert.Equal(Wallet + Stake, phone.Launch().ToMenu().Coins);
        Assert.Equal(Wallet + Stake, phone.Restart().ToMenu().Coins);
    }

    /// <summary>
    /// Plays a real Ludo match to its end, since the places and their shares should come from the
    /// game and not from EndMatch.
    /// </summary>
    [Fact]
    public void AFourSeatMatchPaysEachPlaceTheShareThatItsPanelShowsAndNoMoreThanThePot()
    {
        var devices = lab.MeetInQuickPlay(GameIds.Ludo, seats: 4);
        var stake = devices[0].Get(static () => CGameFSM.matchAmount);
        // The stake is already taken when the coins are read here, so adding it back gives the
        // wallet from before the match.
        var start = devices[0].Coins + stake;
        Array.ForEach(devices, device => device.AtLudoTable());
        lab.WaitUntil(() =>
        {
            Array.ForEach(devices, device => device.PlayLudoByMouse());
            return !Array.Exists(devices, device => device.IsInLudo);
        }, 3600, "the end of the match");

        // Subtracting the wallet as it stood after the stake leaves the payout alone; someone who
        // wins nothing gets 0 here, not a negative stake.
        var paid = Array.ConvertAll(devices, device => device.ToResult().Coins - (start - stake));
        // The panels count up to their amounts, so the text is read only after the count has had
        // time to end.
        lab.Run(4);
        var shown = Array.ConvertAll(devices, device =>
            long.Parse(device.Get(static () => UIManager.Page<CResult_UIPage>().View.SelfPlayerPanel.playerAmount.Text),
                NumberStyles.AllowThousands, CultureInfo.InvariantCulture));
        Assert.Equal(shown, paid);
        // The four stakes are all that there is to share. With a stake of 50 the places get 100,
        // 50, 50 and 0, together 200.
        Assert.Equal(4 * stake, paid.Sum());
        Assert.Equal([2 * stake, stake, stake, 0], paid.Order().Reverse());
    }

    /// <summary>
    /// Both players get rank 1 before the match ends. Each takes half of the pot of 100, so the
    /// stake comes back and the wallet stands at 5000 as before.
    /// </summary>
    [Fact]
    public void ADrawSharesTheFirstPlaceAndThePot()
    {
        var phone = NewPlayer().PlayBot(GameIds.Cricket);
        phone.Do(static () => CGameFSM.S_FSM.PlayersData.ForEach(player => player.SetWinRank(1)));
        phone.EndMatch(won: true).ToResult();
        Assert.Equal(Wallet, phone.Coins);

        phone.Run(4);
        Assert.Equal(("50", "50"), phone.Get(static () => UIManager.Page<CResult_UIPage>().View is var view
            ? (view.SelfPlayerPanel.playerAmount.Text, view.OpponentPlayerPanel.playerAmount.Text)
            : default));
    }

    /// <summary>
    /// The ad pays the same reward a second time: 100 for winning against one opponent, 50 for
    /// second place among four.
    /// </summary>
    [Theory]
    [InlineData(2, 2 * Stake)]
    [InlineData(4, Stake)]
    public void WatchingAnAdDoublesTheRewardOnce(int seats, int won)
    {
        var phone = NewPlayer().PlayBot(seats == 2 ? GameIds.Carrom : GameIds.Ludo, seats: seats);
        phone.Do(static () =>
        {
            // Second place of four, whose share of the pot is one stake.
            foreach (var (player, place) in CGameFSM.S_FSM.PlayersData.OrderBy(player => player.currentPlayerType != CGamePlayerData.playerType.Self).Zip([2, 1, 3, 4]))
                player.Rank = place;
        });
        phone.EndMatch(won: true).ToResultButtons();
        // The coins are read after ToResultButtons, when the match and the level are already paid,
        // so the difference below is the ad's alone.
        var before = phone.Coins;
        phone.Tap("x2 Reward");
        phone.Tap("COLLECT");
        phone.WaitForText("NEW BADGE");
        phone.Tap("CONTINUE");
        phone.ToResultButtons().Run(2);
        Assert.Equal(before + won, phone.Coins);
        // The offer must be gone after one use, or the reward could be collected again and again.
        Assert.False(phone.CanTap("x2 Reward"));
    }

    /// <summary>
    /// A rematch is free on both sides. The test lets the other player win it, so a pot paid by
    /// mistake would show in the coins.
    /// </summary>
    [Fact]
    public void TwoDevicesAgreeARematchAtTheLastMomentAndItTakesNoStakeNorPaysAPot()
    {
        var (host, guest) = AfterAMatch();
        // Noted only after the first match and its level-ups are settled, so that just the rematch
        // can change them.
        var (hostCoins, guestCoins) = (host.Coins, guest.Coins);
        host.Tap("REMATCH");
        guest.WaitForText("I want to play again");

        // The host's minute of idling runs out during the countdown.
        lab.Run(45);
        guest.Tap("REMATCH");
        host.WaitForText("Game Starting in 05");
        host.WaitForMatch().EndMatch(won: false);
        guest.WaitForMatch().EndMatch(won: true);
        // Both have to stay in the room after the rematch ends, and neither the new result nor the
        // old idle limit may remove them.
        Assert.True(host.Rooms.InRoom && guest.Rooms.InRoom);
        host.ToResult();
        guest.ToResult();
        Assert.Equal((hostCoins, guestCoins), (host.Coins, guest.Coins));

        // A match found afresh is staked again, and its winner paid.
        guest.ToResultButtons().Tap("EXIT");
        host.ToResultButtons().Tap("EXIT");
        Device[] pair = [host, guest];
        foreach (var device in pair)
        {
            device.WaitForState(StateEvents.GAMEDISPLAY_STATE);
            device.SeekQuickPlay(GameIds.Carrom);
        }
        // The guest wins this one too, but now with a stake: 50 go from the host to the guest.
        Array.ForEach(pair, device => device.WaitForMatch().EndMatch(won: device == guest).ToResult());
        Assert.Equal((hostCoins - Stake, guestCoins + Stake), (host.Coins, guest.Coins));
    }

    /// <summary>
    /// The time a player spends on the level-up page must not use up the other's offer of a
    /// rematch.
    /// </summary>
    [Fact]
    public void ARematchAskedForWhileTheOtherStillReadsTheirLevelUpIsPlayed()
    {
        Device[] pair = [NewPlayer(), NewPlayer()];
        Array.ForEach(pair, device => device.SeekQuickPlay(GameIds.Carrom));
        Array.ForEach(pair, device => device.WaitForMatch().EndMatch(won: device == pair[0]));
        // The host goes on to the buttons while the guest stops at the result, which leaves the
        // guest's level-up still to be read.
        var (host, guest) = (pair[0].ToResultButtons(), pair[1].ToResult());
        host.Tap("REMATCH");

        // The guest reads the level-up for most of a minute before going on.
        guest.WaitForPage(LEVELUP_PAGE);
        // 55 seconds stay just inside the minute after which a rematch closes.
        lab.Run(55);
        guest.ToResultButtons();
        guest.WaitForText("I want to play again");
        guest.Tap("REMATCH");
        host.WaitForText("Game Starting in 05");
        Assert.All(pair, device => device.WaitForMatch());
    }

    /// <summary>
    /// Both ways end in the same text, but a departure has to be noticed within 15 seconds, while
    /// silence is given the full minute.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheRematchClosesWhenTheOpponentLeavesOrAMinutePasses(bool leaves)
    {
        var (host, guest) = AfterAMatch();
        if (leaves)
            guest.Tap("EXIT");
        host.WaitForText("Can't play right now", seconds: leaves ? 15 : 60);
        Assert.False(host.CanTap("REMATCH"));
        Assert.True(host.CanTap("EXIT"));
    }

    /// <summary>
    /// The chance of a bot's agreement is set to 100 percent, so the test does not depend on luck.
    /// Twenty seconds into the rematch the bot must still hold its seat.
    /// </summary>
    [Fact]
    public void ABotThatAgreedToARematchStaysForIt()
    {
        var phone = NewPlayer().PlayBot(GameIds.Carrom);
        phone.Do(() => Prefs.SetInt("BotRematchPercent", 100));
        phone.EndMatch(won: false).ToResultButtons().Tap("REMATCH");
        phone.WaitForMatch().Run(20);
        Assert.True(phone.Rooms.InRoom);
        Assert.Equal(2, phone.Get(() => CGameFSM.S_FSM.PlayersData.Count));
    }

    /// <summary>
    /// The quitter's place is certain while the others play on: the podium gives the player the 4th
    /// step and leaves the other three open.
    /// </summary>
    [Fact]
    public void AQuitFromAFourSeatMatchPlacesThePlayerLastAndTheLevelUpWaitsForTheResult()
    {
        var phone = lab.AtMenu().PlayBot(GameIds.Ludo, seats: 4).AtLudoTable();
        phone.Back();
        phone.Tap("QUIT");
        phone.ToResult();
        string[] places = phone.Get(() => Array.ConvertAll(UIManager.Page<CResult_UIPage>().View.Podium, step => step.Place));
        bool[] own = phone.Get(() => Array.ConvertAll(UIManager.Page<CResult_UIPage>().View.Podium, step => step.IsOwn));
        Assert.Equal([CResult_UIPage.StillPlaying, CResult_UIPage.StillPlaying, CResult_UIPage.StillPlaying, "4th"], places);
        Assert.Equal([false, false, false, true], own);

        // A new player's first match reaches the second level: the bar says so before the celebration opens.
        lab.WaitUntil(() => phone.Shows("LEVEL 2") || phone.Shows(LEVELUP_PAGE));
        // The wait above ends on whichever comes first, the bar's text or the page. That the page
        // is not up yet proves that the text came first.
        Assert.False(phone.Shows(LEVELUP_PAGE));
        phone.WaitForPage(LEVELUP_PAGE);
        Assert.True(phone.Shows("LEVEL 2"));
    }

    /// <summary>
    /// Claiming leads away from the result without EXIT, so this way out has to clean up as well:
    /// the room is left and the list of players emptied.
    /// </summary>
    [Fact]
    public void ClaimingAnAchievementFromTheResultLeavesTheRoomAndItsPlayers()
    {
        var phone = NewPlayer().PlayBot(GameIds.Ludo, seats: 4).EndMatch(won: true).ToResult();
        phone.Do(() => CAchievementPopup.Instance.Show("Win a match."));
        phone.Tap("CLAIM");
        phone.WaitForState(StateEvents.ACHIEVEMENT_STATE);
        Assert.False(phone.Rooms.InRoom || phone.Shows(RESULT_PAGE));
        Assert.Equal(0, phone.Get(() => CGameFSM.S_FSM.PlayersData.Count));
    }

    /// <summary>
    /// A null path means that the win is posted to neither address, and a null key that the match
    /// gives no experience.
    /// </summary>
    [Theory]
    [InlineData(GameType.QUICKMATCH, null, "XPQMVal")]
    [InlineData(GameType.STATEBATTLE, ApiPaths.PostScore, "XPSBVal")]
    [InlineData(GameType.CHALLENGE_FRIEND, ApiPaths.PostScore, null)]
    [InlineData(GameType.ZUVOTOURNAMENT, ApiPaths.TournamentScore, null)]
    public void TheTypeOfMatchDecidesWhereAWinIsPostedAndItsExperience(GameType type, string? path, string? experienceKey)
    {
        var phone = NewPlayer().PlayBot(GameIds.Carrom);
        // The match starts as an ordinary one against a bot and only its type is changed, so any
        // difference at the end comes from the type.
        phone.Do(() => CGameFSM.S_FSM.SelectedGameData.gameType = type);
        phone.Http.Answer(ApiPaths.TournamentScore, "{}");
        phone.EndMatch(won: true).ToResultButtons();

        // Both addresses are counted in each case, so a win sent to the wrong one, or to both,
        // fails as well.
        foreach (var candidate in (string[])[ApiPaths.PostScore, ApiPaths.TournamentScore])
            Assert.Equal(candidate == path ? 1 : 0, phone.Http.SentTo(candidate).Count());
        // The experience is compared with the value stored under the type's own key. Where there
        // is none, a key that nothing sets takes its place.
        Assert.Equal(Counts(phone, experienceKey ?? "no experience"), Counts(phone, HubPrefs.Xp));
    }

    /// <summary>
    /// The same finished match is shown on the page for friends, which must leave the coins alone
    /// and count one match with friends.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheResultForFriendsPaysNothingAndLeadsToARematchOrOut(bool rematches)
    {
        var (host, guest) = AfterAMatch();
        var coins = host.Coins;
        host.ToFriendlyResult();
        Assert.Equal((coins, 1), (host.Coins, Counts(host, "TotalMatchesPWF")[0]));

        if (rematches)
        {
            guest.Tap("REMATCH");
            host.Tap("REMATCH");
            host.WaitForMatch();
        }
        else
        {
            host.Back();
            host.WaitForState(StateEvents.GAMEDISPLAY_STATE);
        }
        // Either way the page has to close, but only the agreed rematch keeps the player in the
        // room.
        Assert.Equal((false, rematches), (host.Shows(RESULT_PWF_PAGE), host.Rooms.InRoom));
    }

    /// <summary>
    /// The values come back in the order of the keys, which lets a test compare them with one list.
    /// </summary>
    private static int[] Counts(Device phone, params string[] keys) =>
        phone.Get(() => Array.ConvertAll(keys, key => Prefs.GetInt(key)));

    /// <summary>
    /// For tests in which EndMatch decides the outcome; those that need a real table begin from the
    /// Lab's own menu or quick play.
    /// </summary>
    private Device NewPlayer() => lab.AtMenu().WithEmptyGames();

    /// <summary>
    /// Each step is finished on both devices before the next begins, since neither can find a match
    /// alone. The winner comes first, and both are past their level-up, so their coins are settled
    /// when a test reads them.
    /// </summary>
    private (Device Winner, Device Loser) AfterAMatch()
    {
        Device[] pair = [NewPlayer(), NewPlayer()];
        Array.ForEach(pair, device => device.SeekQuickPlay(GameIds.Carrom));
        Array.ForEach(pair, device => device.WaitForMatch());
        Array.ForEach(pair, device => device.EndMatch(won: device == pair[0]));
        Array.ForEach(pair, device => device.ToResult());
        return (pair[0].ToResultButtons(), pair[1].ToResultButtons());
    }
}
