/*
 * Plays the tournament pages of one phone against the lab's server, with extras as rivals that
 * host, join and ask for status on their own. A tournament goes from the create or join form to
 * the waiting room, and after its cut-off to the bracket and the match. The tests move it along by
 * skipping the server clock, and Run lets shorter waits pass. Enter puts the phone into a
 * tournament with rivals, and Refused taps a button that must end in a message.
 */
using Zuvo.Protocol;
using Zuvo.Tests.Net;
using ZuvoGamesTavrine;
using static ZuvoGamesTavrine.EUIPageId;

namespace Zuvo.Tests;

public sealed class TournamentPageTests : HubTest
{
    /// <summary>
    /// One Notice gives a hosted tournament the cut-off 16:20, and two give 17:15. Skipping one
    /// Notice from the start of a test therefore passes the cut-off.
    /// </summary>
    private static readonly TimeSpan Notice = TimeSpan.FromMinutes(55);

    private static CZuvoTournamentEntry_UIPage Entry => UIManager.Page<CZuvoTournamentEntry_UIPage>();

    private static CZuvoTournamentLeague_UIPage League => UIManager.Page<CZuvoTournamentLeague_UIPage>();

    /// <summary>
    /// Counts from the start of the test, so the expected numbers include the request made on
    /// opening the page.
    /// </summary>
    private int StatusRequests => Phone.Http.SentTo(ApiPaths.TournamentStatus).Count();

    [Fact]
    public void TheFormNamesWhatIsMissingAndOnlyAConfirmedTournamentCostsACredit()
    {
        // The form reports one missing thing at a time, in the order name, date, time, game,
        // players. The single credit must outlast all these refusals.
        Phone.TournamentCredits = 1;
        Phone.OpenTournaments().Tap("CREATE");
        Refused("CREATE", "Please select the Tournament Name");
        Phone.Fill("Tournament name", "Midnight");
        Refused("CREATE", "select the Date");
        Phone.Tap("Start Date");
        // The lab's day is the 11th, so the day before cannot be picked.
        Assert.False(Phone.CanTap("10"));
        Phone.Tap("11");
        Refused("CREATE", "select the Time");
        Phone.Tap("Start Time");
        // 23:47 is moved on to midnight, and with the 11th still chosen that means 0:00 on the
        // 11th, which has passed. Choosing the 12th makes the same time valid and puts the cut-off
        // five minutes earlier, at 23:55 on the 11th.
        Phone.Do(() => Entry.TimePicker.SetUpCurrentTime(new DateTime(2026, 3, 11, 23, 47, 0)));
        Phone.Back();
        Refused("CREATE", "select the Game");
        Phone.Tap("LUDO");
        Refused("CREATE", "Number of Max Players");
        Phone.Tap("16");
        Refused("CREATE", "That time has passed");
        Assert.Equal(1, Phone.TournamentCredits);

        foreach (string caption in (string[])["Start Date", "12", "CREATE"])
            Phone.Tap(caption);
        Phone.WaitForText("with your 16 participants");
        var sent = Phone.Http.SentTo(ApiPaths.TournamentCreate).Last();
        Assert.Equal(("12/3/2026  0:00", "11/3/2026 23:55", 0), (sent.Field("tsd"), sent.Field("tcd"), Phone.TournamentCredits));

        Phone.Back();
        // Without a credit, CREATE leads to the purchase popup.
        Phone.TournamentCredits = -1;
        Phone.Tap("HOST");
        Phone.Tap("CREATE");
        Assert.True(Phone.Shows(ZUVOTOURNAMENT_BUYPOPUP));
    }

    [Fact]
    public void AJoinThatIsRefusedOrUnconfirmedIsNeverShownAsASuccess()
    {
        Phone.OpenTournaments().Tap("JOIN");
        Refused("JOIN", "Please enter the Tournament ID");
        Phone.Fill("Tournament ID", "NOSUCH");
        Refused("JOIN", "Please enter the name");
        Phone.Fill("Your name", "Asha");
        Refused("JOIN", "There is no tournament with this code.");

        // An empty reply confirms nothing, so it must end like a lost connection and not as a
        // join.
        Phone.Http.Answer(ApiPaths.TournamentJoin, "{}");
        Phone.Tap("JOIN");
        Phone.WaitForPage(NOINTERNET_POPUP_PAGE);
        Assert.False(Phone.Shows("Success!") || Phone.Shows(TRANSPARENT_LOADING_PAGE));
    }

    [Fact]
    public void FreeCreditsTakeMoreAdsEachTimeAndBoughtOnesTheirPrice()
    {
        Phone.WithWallet(coins: 999, gems: 10).OpenTournaments().Tap("buy tickets");
        Phone.Tap("WATCH");
        Phone.Tap("COLLECT");
        Phone.WaitForText("1/2");
        // One ad is already counted, as 1/2 shows. The first call completes the first credit,
        // three more calls bring the second, and another five the third.
        Assert.Equal([1, 1, 1, 2, 2, 2, 2, 2, 3], Enumerable.Range(0, 9).Select(_ => Phone.Get(() =>
        {
            UIManager.Page<CZuvoTournamentBuyPopup>().ProcessAdsData();
            return TournamentPrefs.Credits;
        })));

        Phone.ClearPopups().Do(() => Hub.badgeScript.Node.Active = false);
        Phone.Tap("buy tickets");
        // The first offer costs more than the 999 coins held. The second takes all 10 gems and
        // adds 3 credits to the 3 earned with ads.
        Phone.Tap("BUY");
        Assert.True(Phone.Shows(INSUFFICIENT_CURRENCY_PAGE));
        // Leaving for the store must close the purchase popup too, not only the page on top of it.
        Phone.Call(() => UIManager.Page<CInsufficientCurrencyPage>().OnStoreClick());
        Assert.False(Phone.Shows(ZUVOTOURNAMENT_BUYPOPUP));
        Phone.Back();
        Phone.Tap("buy tickets");
        Phone.Tap("BUY", index: 1);
        Assert.Equal((999, 0, 6), (Phone.Coins, Phone.Gems, Phone.TournamentCredits));
        Assert.Equal(6, Phone.Restart().ToMenu().TournamentCredits);
    }

    [Fact]
    public void ASecondTournamentOpenedAtOnceStillLoads()
    {
        var host = Lab.Extras(1)[0];
        // The tournament joined last is listed first, so the first VIEW opens Second with 17:15
        // and index 1 opens First with 16:20.
        Phone.OpenTournaments().JoinTournament(host.Host("First", GameIds.Ludo, Notice), "Asha")
            .JoinTournament(host.Host("Second", GameIds.Ludo, 2 * Notice), "Asha").Tap("VIEW");
        Phone.WaitForText("17:15:00");
        Phone.Back();
        Phone.Tap("VIEW", index: 1);
        // The limit of three seconds makes the test fail if the second page has to wait for a
        // later refresh.
        Phone.WaitForText("16:20:00", seconds: 3);
        Assert.False(Phone.Shows(TRANSPARENT_LOADING_PAGE));
    }

    [Fact]
    public void TheWaitingRoomRefreshesByItselfAndNearTheCutOffByItsButton()
    {
        // Two rivals and the phone make 3 of 8.
        var (code, extras) = Enter(rivals: 2);
        Phone.WaitForText("3/8");
        Phone.Run(6);
        Phone.Call(() => League.deletePlayer("extra-Kabir", code));
        Phone.WaitForText("2/8");

        // The deleted Kabir joins again, but the open page learns of it only when it refreshes by
        // itself. That has not happened after nine minutes and has after ten and a half.
        extras[1].Join(code);
        Lab.Skip(TimeSpan.FromMinutes(9));
        Assert.Equal((2, false), (StatusRequests, Phone.CanTap("Refresh")));
        Lab.Skip(TimeSpan.FromMinutes(1.5));
        Phone.WaitForText("3/8");

        Phone.Run(6);
        // This is forty seconds before the cut-off, when the button may be used. Of the five
        // requests, three were made by the time 3/8 came back; the jump in time and the tap
        // account for the other two.
        Lab.Skip(new DateTime(2026, 3, 11, 16, 19, 20) - Lab.ServerNow);
        Phone.Run(6);
        Phone.Tap("Refresh");
        Phone.WaitForText("Refresh in");
        Assert.Equal((5, false), (StatusRequests, Phone.CanTap("Refresh")));
    }

    [Fact]
    public void AServerThatLagsIsAskedAgainOnlyFourTimes()
    {
        var (code, extras) = Enter(rivals: 1);
        Phone.WaitForText("2/8");
        Phone.Run(6);
        // This status is taken before the cut-off and repeated from here on, so the page keeps
        // seeing a tournament that has not moved on.
        Phone.Http.Answer(ApiPaths.TournamentStatus, extras[0].Get(ApiPaths.TournamentStatus, ("tid", code)));
        Lab.Skip(Notice);
        Phone.Run(65);
        // One request on opening, one after the cut-off and four repeats. The 65 seconds leave
        // time for more to show up if the limit did not hold.
        Assert.Equal(1 + 1 + 4, StatusRequests);
    }

    [Fact]
    public void OnlyTheOpponentStartsTheMatchAndOnlyWithCoinsForItsStake()
    {
        var (code, extras) = Enter(rivals: 1);
        // The stake is 100 coins, so 99 stop the match both when it falls due and on PLAY, and no
        // player status is sent.
        Phone.WithWallet(coins: 99, gems: 0).WaitForText("2/8");
        Lab.Skip(Notice);
        Phone.WaitForPage(INSUFFICIENT_CURRENCY_PAGE);
        Phone.Back();
        Phone.Tap("PLAY");
        Assert.True(Phone.Shows(INSUFFICIENT_CURRENCY_PAGE));
        Assert.Empty(Phone.Http.SentTo(ApiPaths.TournamentPlayerStatus));

        Phone.WithWallet(coins: 100, gems: 0).Back();
        // The presence of somebody outside the match must not start it; that of the drawn opponent
        // does.
        Phone.Do(() => League.SetPlayerStatus("a-friend", Tavrine.LumbraHelper.Presence.LookingForGroup));
        Phone.Run(5);
        Assert.Equal(StateEvents.TOURNAMENT_STATE, Phone.State);

        Phone.Do(() => League.SetPlayerStatus("extra-Meera", Tavrine.LumbraHelper.Presence.LookingForGroup));
        Phone.WaitForState(StateEvents.MATCHMAKING_STATE, seconds: 5);
        Lab.WaitUntil(() => Phone.Rooms.InRoom);
        // The room is named after the tournament's code and has just the two seats of the match.
        Assert.Equal(($"{code}-0", 2), (Phone.Rooms.CurrentRoom!.Name, Phone.Rooms.CurrentRoom.MaxPlayers));
        Assert.Equal(1, extras[0].Status(code).leagueData[0].opponentIDStatus);

        Phone.Back();
        Phone.WaitForText("YOUR MATCH");
        // Coming back to the bracket must not send the player status a second time.
        Assert.Single(Phone.Http.SentTo(ApiPaths.TournamentPlayerStatus));
    }

    [Fact]
    public void AWalkoverInABracketOfTwoShowsOnTheOpenPage()
    {
        Enter(rivals: 1);
        Phone.Run(6);
        Lab.Skip(Notice);
        Phone.WaitForText("YOUR MATCH");
        // The rival never turns up. The page stays open from here to the result, so the win has to
        // appear without the player leaving and returning.
        Phone.Run(55);
        Lab.Skip(TimeSpan.FromMinutes(30));
        Phone.WaitForText("YOU ARE THE CHAMPION!");
    }

    [Fact]
    public void ARouletteOfThirtyTwoSeatsEveryoneOnceAndNotInTheOrderOfJoining()
    {
        var extras = Lab.Extras(32);
        string code = extras[0].Host("Cup", GameIds.Cricket, Notice, seats: 32, byLot: true);
        // The host joins like the others, as hosting alone gives no seat.
        Array.ForEach(extras, extra => extra.Join(code));
        Lab.Skip(Notice);

        var bracket = extras[0].Status(code).leagueData;
        // 32 players need 16 + 8 + 4 + 2 + 1 = 31 matches, and the first 16 hold every seat.
        Assert.Equal([16, 8, 4, 2, 1], bracket.CountBy(match => match.tournamentStage).Select(stage => stage.Value));
        var seats = bracket.Take(16).SelectMany(match => new[] { match.playerID, match.opponentID }).ToList();
        Assert.Equal(extras.Select(extra => extra.UserId).Order(), seats.Order());
        // The first match must not pair the first to join with the last.
        Assert.NotEqual([extras[0].UserId, extras[31].UserId], seats.Take(2));
    }

    [Theory]
    [InlineData(false, "12/3/2026  09:00", "12/3/2026 08:55")]
    [InlineData(true, "12/3/2026  15:40", "11/3/2026  15:40")]
    public void ThePickersAlsoOfferFixedSlotsOrACutOffOfTheHostsOwn(bool ownCutOff, string start, string cutOff)
    {
        Phone.TournamentCredits = 1;
        // The picker is set before the form is opened, so the form is filled under these settings.
        Phone.Do(() =>
            (Entry.TimePicker.UseDynamicTimeSettings, Entry.TimePicker.UseCutoffTimeSimilarToStartTime) = (ownCutOff, false));
        Phone.OpenTournaments().Tap("CREATE");
        Phone.Fill("Tournament name", "Cup");
        // In the first row the host picks no cut-off, and it falls five minutes before the slot:
        // 08:55 for 09:00. In the second the host picks the 11th, a full day before the start.
        string[] cutOffTaps = ownCutOff ? ["Cut-off Date", "11", "Cut-off Time", "DONE"] : [];
        foreach (string caption in (string[])["LUDO", "8", "Start Date", "12", "Start Time", "DONE", .. cutOffTaps, "CREATE"])
            Phone.Tap(caption);
        Phone.WaitForText("Success!");
        var sent = Phone.Http.SentTo(ApiPaths.TournamentCreate).Last();
        Assert.Equal((start, cutOff), (sent.Field("tsd"), sent.Field("tcd")));
    }

    [Fact]
    public void AHostileAvatarOrSocialIdIsHarmless()
    {
        // The page is not opened yet, so the first status it gets is already the altered one.
        var (code, extras) = Enter(rivals: 1, view: false);
        var status = extras[0].Status(code);
        (status.playerList[0].playerAvatarURL, status.playerList[0].playerFBID) = ("{not json", "../../profile/get?uid=1#");
        Phone.Http.Answer(ApiPaths.TournamentStatus, Json.Write(status));
        Phone.Tap("VIEW");
        Phone.WaitForText("Meera");
        // Uri folds ../ segments in AbsolutePath, so an id put into the address unescaped would
        // show here as a different path.
        Assert.StartsWith(ApiPaths.SocialPictures, new Uri(Phone.Http.Sent[^1].Url).AbsolutePath);
    }

    [Fact]
    public void OnlyItsHostCanChangeATournament()
    {
        // The cut-off 9:0 has no leading zeros, and the server must still read it as 09:00:00.
        var settings = new TournamentSettings("Mine", GameIds.Ludo, 8, 0, 1, "12/3/2026  9:05", "12/3/2026 9:0");
        Phone.OpenTournaments()
            .Call(() => CNetworkManager.Instance.Call<CNetwork_CreateZuvoTournament>().CreateZuvoTournament(settings));
        string code = Phone.Reply<CZuvoTournamentSuccessResponseStructure>(eNetworkCall.CreateZuvoTournament).tournamentID;
        Phone.Call(() => CNetworkManager.Instance.Call<CNetwork_ModifyZuvoTournament>()
            .ModifyZuvoTournament(code, settings with { Players = 32 }));

        var stranger = Lab.Extras(1)[0];
        // The stranger sends the first settings, with 8 players. Finding 32 afterwards shows that
        // the host's change held and the stranger's did not.
        Assert.Contains("Only its host", stranger.Get(ApiPaths.TournamentModify, [("tid", code), .. settings.Query]));
        Assert.Equal((32, "2026-03-12 09:00:00"),
            (stranger.Status(code).tournamentPlayers, stranger.Status(code).tournamentCutOffDate));
    }

    private void Refused(string button, string message)
    {
        Phone.Tap(button);
        Phone.WaitForText(message);
        // The loading page must be gone and the message is then closed, so that the next tap
        // reaches the form.
        Assert.True(Phone.Shows("Uh Oh!") && !Phone.Shows(TRANSPARENT_LOADING_PAGE));
        Phone.Tap("OK");
    }

    /// <summary>Joins a tournament after some others, and opens it.</summary>
    private (string Code, Extra[] Rivals) Enter(int rivals, bool view = true)
    {
        var extras = Lab.Extras(rivals);
        string code = extras[0].Host("Cup", GameIds.Ludo, Notice);
        // The first rival hosts and then joins as well, so the page counts rivals + 1 players. At
        // least one rival is needed.
        Array.ForEach(extras, extra => extra.Join(code));
        Phone.OpenTournaments().JoinTournament(code, "Asha");
        if (view)
            Phone.Tap("VIEW");
        return (code, extras);
    }
}
