/*
 * Drives the jackpot, quiz, rankings and task pages by tapping captions on a simulated phone, then
 * reads back coins, gems and pages. Phone.Http decides how the server responds: Answer gives a
 * fixed reply, Fail breaks a path, Hold delays it, and Restore must come before a retry can
 * succeed. Lab moves the server clock, which begins at about 15:30 on 11 March 2026, and events
 * change state as it is skipped forward. Phone and Lab keep their state through a test, so sums
 * and request counts include its earlier steps.
 */
using Zuvo.Protocol;
using Zuvo.Tests.Net;
using ZuvoGamesTavrine;
using static ZuvoGamesTavrine.EUIPageId;

namespace Zuvo.Tests;

public sealed class JackpotPageTests : HubTest
{
    [Fact]
    public void ARefusedOrLostRegistrationCostsNothingAndItsRetryIsChargedOnce()
    {
        // The number has nine digits here, so the entry button stays shut until ten are filled in.
        Phone.OpenJackpot(eventIndex: 1).FillJackpotForm("Asha", number: "987654321");
        Assert.False(Phone.CanTap("ENTRY 500"));
        Phone.Fill("Enter mobile number", "9876543210");

        Phone.Http.Answer(ApiPaths.JackpotRegister, """{"error":"Registration for this event is closed."}""");
        Phone.Tap("ENTRY 500");
        Phone.WaitForText("Registration for this event is closed.");
        Phone.Http.Fail(ApiPaths.JackpotRegister);
        Phone.Tap("ENTRY 500");
        Phone.WaitForPage(NOINTERNET_POPUP_PAGE);
        // Neither the refusal nor the lost request has taken anything from the 5000 coins.
        Assert.Equal((5000, false), (Phone.Coins, Phone.Shows(TRANSPARENT_LOADING_PAGE)));

        Phone.Http.Restore(ApiPaths.JackpotRegister);
        // Now the registration gets through and the profile update fails. The next retry must
        // finish the entry without a second charge: 5000 - 500 = 4500, not 4000.
        Phone.Http.Fail(ApiPaths.UpdateProfile);
        Phone.Retry();
        Phone.WaitForPage(NOINTERNET_POPUP_PAGE);
        Assert.False(Phone.Shows(TRANSPARENT_LOADING_PAGE));
        Phone.Http.Restore(ApiPaths.UpdateProfile);
        Phone.Retry();
        Phone.Tap("OKAY");
        Assert.Equal(4500, Phone.Coins);

        // Being registered does not pay for a match; 99 coins are too few to play.
        Phone.WithWallet(coins: 99, gems: 0).Tap("PLAY");
        Assert.True(Phone.Shows(INSUFFICIENT_CURRENCY_PAGE));
    }

    [Fact]
    public void StandingsThatComeLateAreKeptButNotDrawnOverAnotherGame()
    {
        Phone.Do(() => Prefs.SetInt("EventRevealCtr", 0));
        Lab.Extras(1)[0].Score(Phone.ScoreIdOf(), 77);
        Phone.OpenJackpot(gameIndex: 1).WaitForText("Nobody has played yet");
        Phone.Back();
        // The held reply belongs to the first game and arrives only when the page of the second is
        // open.
        Phone.Http.Hold(ApiPaths.JackpotLeaderboard);
        Phone.Tap("ENTER");
        Phone.Back();
        Phone.Tap("ENTER", index: 1);
        Phone.Http.Restore(ApiPaths.JackpotLeaderboard);
        Phone.Run(0.5);
        Assert.False(Phone.Shows("77.00"));

        Phone.Back();
        Phone.Tap("ENTER");
        Phone.WaitForText("77.00");
        // One request was for the second game and one for the first. The late reply was kept, so
        // coming back to the first game draws 77.00 without a third.
        Assert.Equal(2, Phone.Http.SentTo(ApiPaths.JackpotLeaderboard).Count());
        Assert.DoesNotContain("9000000001", Phone.ReplyText(eNetworkCall.Get_Jackpot_Leaderboard));
    }

    [Fact]
    public void AnEventWithPreRegistrationGoesThroughItsStatesAndThenLeavesTheList()
    {
        // At 15:30 the short event is live and the gala has not opened its registration. Skipping
        // ten minutes passes the end of the short one at 15:35 and leaves 19 whole minutes until
        // 16:00.
        Lab.Publish(5, """
            { "jT": [
              { "tI": "short", "tN": "Short", "sD": "11-03-2026 15:00:00", "eD": "11-03-2026 15:35:00" },
              { "tI": "gala", "tN": "Gala", "eT": 1, "tD": 1, "sDpr": "11-03-2026 16:00:00", "eDpr": "11-03-2026 17:00:00",
                "sD": "11-03-2026 18:00:00", "eD": "11-03-2026 19:00:00",
                "ids": [{ "gI": 2, "pI": "../gala", "t": -1 }, { "gI": 5, "pI": "gala-5", "t": 2, "eF": 3 }] } ] }
            """);
        Phone.Restart().ToMenu().Call(() => CNetworkManager.Instance.GetJackpotEventData());
        Phone.ToMenu();
        Lab.Skip(TimeSpan.FromMinutes(10));
        Phone.Tap("JACKPOT");
        Phone.WaitForText("Registration Starts In : 19m");
        Assert.False(Phone.Shows("Short") || Phone.CanTap("PLAY"));

        // It is now about 16:10, inside the registration window of 16:00 to 17:00.
        Lab.Skip(TimeSpan.FromMinutes(30));
        Phone.Tap("PRE-REGISTER");
        Phone.Tap("ENTER");
        Phone.FillJackpotForm("Asha").Tap("REGISTER");
        Phone.Tap("OKAY");
        Phone.WaitForText("REGISTERED : 1/2");
        // The two dots and the slash of ../gala each become an underscore, which gives ___gala
        // after the prefix LBI_JP_.
        Assert.True(Phone.Get(() => SaveJsonFile.FileExist("LBI_JP____gala")));

        // The second game takes the details of the first.
        foreach (string caption in (string[])["PRE-REGISTER", "ENTER", "REGISTER", "ENTRY 3", "OKAY"])
            Phone.Tap(caption);
        Phone.WaitForText("ALREADY REGISTERED");
        // The fee of 3 is taken in gems, 25 - 3 = 22, and the number sent was typed only for the
        // first game.
        Assert.Equal((22, "9876543210"), (Phone.Gems, Phone.Http.SentTo(ApiPaths.JackpotRegister).Last().Field("tpn")));

        // At about 18:10 the event is running; one more hour passes its end at 19:00.
        Lab.Skip(TimeSpan.FromHours(2));
        Assert.True(Phone.Shows("Event Ends In : ") && Phone.CanTap("PLAY"));
        Lab.Skip(TimeSpan.FromHours(1));
        Assert.True(Phone.Shows("No jackpot is running"));
    }

    [Fact]
    public void AProfileFetchedWithoutItsNumberCanStillEnterASecondGame()
    {
        Phone.Link("Asha Rao", "Google Play").Taps("close").ClearPopups();
        Phone.OpenJackpot().FillJackpotForm("Asha").Taps("REGISTER", "OKAY");

        // The second device takes over the linked profile, which comes without the phone number.
        // The form shows a note in its place and must let REGISTER through with nothing typed.
        var other = Lab.AtMenu().Link("Asha Rao", "Google Play").Taps("EXISTING", "USE SELECTED PROFILE", "close");
        other.ToMenu().OpenJackpot(gameIndex: 1).Taps("FREE").WaitForText("The number you registered with");
        other.Taps("REGISTER", "OKAY").WaitForText("PLAY");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WinnersThatCannotBeHadEndInAMessageAndComeOnRetry(bool refused)
    {
        if (refused)
            Phone.Http.Answer(ApiPaths.JackpotWinners, """{"error":"Busy"}""");
        else
            Phone.Http.Fail(ApiPaths.JackpotWinners);
        Phone.Tap("JACKPOT");
        Phone.Tap("WINNERS");
        Phone.WaitForPage(SERVER_ERROR_NO_INTERNET_PAGE);
        Assert.False(Phone.Shows(TRANSPARENT_LOADING_PAGE));

        // The word error is replaced in the written reply because a body with that key stands for
        // a refusal above. The full stop after each name keeps P2. from being found inside P25.
        Phone.Http.Answer(ApiPaths.JackpotWinners, Json.Write(new CJackpotLeaderboardResponse
        {
            m_players = [.. Enumerable.Range(1, 25)
                .Select(rank => new CJackpotLeaderboardEntry { rank = rank, playerName = $"P{rank}." })],
        }).Replace("error", "unused"));
        Phone.Retry(SERVER_ERROR_NO_INTERNET_PAGE);
        Phone.Tap("next page of winners");
        Phone.Tap("next page of winners");
        // Two taps reach the last page, which has rank 25 but not rank 20, and there the button
        // must no longer work.
        Assert.True(Phone.Shows("P25.") && !Phone.Shows("P20.") && !Phone.CanTap("next page of winners"));
    }

    [Fact]
    public void TheQuizPageFollowsTheDayAndAsksForEachListOnce()
    {
        Phone.OpenQuizEvents().WaitForText("ENDS IN 14m");
        Assert.True(Phone.Shows("8:00 PM") && Phone.Shows("TOMORROW 9:00 AM"));
        // RANKS is opened twice but may send only one request. The half second lets a reply arrive
        // before the page is left.
        foreach (string page in (string[])["REWARDS", "RANKS", "RANKS", "WINNERS"])
        {
            Phone.Tap(page);
            Phone.Run(0.5);
            Phone.Back();
        }
        foreach (string caption in (string[])["WINNERS", "next event", "next event", "March 10"])
            Phone.Tap(caption);
        Assert.Single(Phone.Http.SentTo(ApiPaths.JackpotLeaderboard));
        // WINNERS was opened twice, yet no id is asked for again. Choosing March 10 turns the 11
        // in LE91132026 into 10, giving LE91032026.
        Assert.Equal(["LE91132026", "LE131132026", "LE91032026"],
            Phone.Http.SentTo(ApiPaths.JackpotWinners).Select(sent => sent.Field("pli")));

        Phone.Run(0.5);
        Phone.Back();
        Phone.Tap("ENTER 200");
        // Tapping ENTER 200 takes no coins by itself.
        Assert.Equal(5000, Phone.Coins);
        Lab.Skip(TimeSpan.FromMinutes(15));
        Assert.True(Phone.Shows("No event is live") && !Phone.CanTap("RANKS"));
    }

    [Fact]
    public void ALeaderboardIsFetchedOnceInItsRefreshTimeAndAFailureFreesThePage()
    {
        foreach (string caption in (string[])["Rankings", "CARROM", "LUDO", "CARROM"])
            Phone.Tap(caption);
        // Four taps send only two requests, since a list fetched a moment ago is shown again.
        Assert.Equal(["2", "3"], Phone.Http.SentTo(ApiPaths.Leaderboard).Select(sent => sent.Field("pti")));

        Phone.Http.Fail(ApiPaths.Leaderboard);
        Phone.Tap("PLAYERS TODAY");
        Phone.WaitForPage(NOINTERNET_POPUP_PAGE);
        Assert.False(Phone.Shows(TRANSPARENT_LOADING_PAGE));
        Phone.Http.Restore(ApiPaths.Leaderboard);
        Phone.Retry();
        Phone.WaitForText("Nobody has played today");
        // PLAY opens the game whose list was chosen last, and the failed request in between must
        // not change that.
        Phone.Tap("PLAY");
        Assert.Equal((StateEvents.GAMEDISPLAY_STATE, GameIds.Carrom),
            (Phone.State, Phone.Get(() => Hub.SelectedGameData.gameID)));
    }

    [Fact]
    public void ATaskBehindAPassCannotBeClaimedWithoutIt()
    {
        Lab.Publish(3,
            """{ "AHL": { "ASL": [{ "ADL": [{ "ID": 15, "AN": "Drop in", "AT": 1, "RT": 1, "RA": 7, "UL": 2 }] }] } }""");
        Phone.Restart().ToMenu().Tap("TASKS");
        Phone.WaitForText("GOLD PASS");
        Assert.False(Phone.CanTap("CLAIM"));

        // The pass is written straight to the preferences while the page is open, so the test goes
        // to WEEKLY and back before it expects CLAIM to work.
        Phone.Do(() => Prefs.SetBool(HubPrefs.GoldPass, true));
        Phone.Tap("WEEKLY");
        Phone.WaitForText("There are no tasks");
        Phone.Tap("DAILY");
        Phone.Tap("CLAIM");
        // The RA of 7 is added to the 25 gems held at the start.
        Assert.Equal(32, Phone.Gems);
    }
}
