/*
 * Drives the app's server client on a lab device and checks how it copes with failed, held,
 * overlapping and unexpected replies. A test usually sets the behaviour of a path through
 * device.Http, starts calls, and then reads the client's state, the server's stored data or the
 * requests that were sent. Call also steps the device so that replies arrive, whereas after Do a
 * test steps or waits for itself where it needs the reply. The constructor gives each test its own
 * lab with a device at the menu.
 */
using Zuvo.Protocol;
using ZuvoGamesTavrine;
using static Zuvo.Tests.Net.NetTesting;

namespace Zuvo.Tests.Net;

public sealed class CallTests : IDisposable
{
    private readonly Lab lab = new();
    private readonly Device device;

    public CallTests()
    {
        device = lab.AtMenu();
        device.Run(1);
    }

    /// <summary>
    /// True while a profile change still waits for an upload that carries it.
    /// </summary>
    private bool HasSoftProfile => device.Get(() => SoftProfile.IsPending);

    public void Dispose() => lab.Dispose();

    [Fact]
    public void AFailedUploadIsRetriedAndAChangeInFlightKeepsTheSoftProfile()
    {
        device.Http.Fail(ApiPaths.UpdateProfile);
        device.WithWallet(100, 1).Call(() => Network.CallUpdateProfileWithStatsAndPurchase());
        device.Http.Restore(ApiPaths.UpdateProfile);
        // Hold keeps back the reply and not the request: the server has stored 100 coins by the
        // check below while the device is still waiting.
        device.Http.Hold(ApiPaths.UpdateProfile);
        device.Retry();
        Assert.Equal(100, lab.StoredProfile(device.UserId)!.coins);

        // The wallet changes to 200 while the upload of 100 is unanswered. The released reply
        // confirms just the 100, so dropping the soft profile here would lose the newer change.
        device.WithWallet(200, 1).Http.Restore(ApiPaths.UpdateProfile);
        device.Step(3);
        Assert.True(HasSoftProfile);

        // This upload carries the 200, and nothing changes while it is under way, so the soft
        // profile can go.
        device.Call(() => Network.CallUpdateProfileWithStatsAndPurchase());
        Assert.Equal((200, false), (lab.StoredProfile(device.UserId)!.coins, HasSoftProfile));
    }

    [Fact]
    public void AResultWhoseMatchGotNoSessionIsPostedUnderAFreshOneAndCountsOnce()
    {
        // The match starts without a session because this request fails. The path is restored
        // before the result is posted, so that a session can be had then.
        device.Http.Fail(ApiPaths.Session);
        device.Call(() =>
        {
            Hub.SetCurrentSelectedGame(GameIds.Ludo);
            Network.CallGetSession();
        });
        device.Http.Restore(ApiPaths.Session);
        device.Call(() =>
        {
            Hub.hasWonStatus = true;
            Network.PostScore();
        });
        // Posting the same match again must add neither a row nor a win, so both figures in the
        // query stay 1.
        device.Call(() => Network.PostScore());

        Assert.Equal((1L, 1L), lab.Server.Database.Transact(sql =>
            sql.First<(long, long)>("SELECT count(*), sum(won) FROM results WHERE sessionID IS NOT NULL")));
    }

    [Fact]
    public void OverlappingRequestsKeepTheirOwnArgumentsThroughARetry()
    {
        device.Http.Fail(ApiPaths.Leaderboard);
        // Two pairs of the same call start together and differ just in their argument. If a call
        // kept one argument for all its requests, the retry would ask twice for the later one and
        // the first game's board would be wrong.
        device.Call(() =>
        {
            Network.SeasonStateGame_LB(GameIds.Ludo);
            Network.SeasonStateGame_LB(GameIds.Cricket);
            Network.GetTournamentRewards(1);
            Network.GetTournamentRewards(2);
        });
        device.Http.Restore(ApiPaths.Leaderboard);
        device.Retry();

        foreach (int gameId in (int[])[GameIds.Ludo, GameIds.Cricket])
        {
            var board = Json.Read<CStateGameLeaderboadResponse>(File.ReadAllText(Path.Join(device.Folder, $"LBS_{gameId}")));
            Assert.Equal(gameId, board.m_players[0].gameID);
            // The board has just arrived, so its minimum time is still running and no new request
            // is due.
            Assert.False(device.Get(() => Network.hasPassedMinimumTime($"LBS_{gameId}")));
        }
        // The id inside the reply must match the id that the table was asked for, which shows that
        // replies 1 and 2 were not swapped.
        Assert.All(device.Get(() => Network.Rewards), table => Assert.Equal(table.rewardID, table.Rewards[0].tournamentRewardID));
    }

    [Fact]
    public void AMainMenuCallFailsOnTheFullPageWhoseRetryPassesTheGuard()
    {
        device.Http.Fail(ApiPaths.TournamentStatus);
        device.Call(() =>
        {
            // The second call comes while the first is under way and is dropped by the guard. The
            // ampersand in the first code would cut the field short at A if it were sent
            // unescaped.
            Network.StatusZuvoTournament("A&B");
            Network.StatusZuvoTournament("dropped");
        });
        device.WaitForText("CONNECTION ERROR");

        // The connection now works but the answer holds an error, so the same page has to change
        // its text from connection to server error.
        device.Http.Answer(ApiPaths.TournamentStatus, """{"error":"No such code"}""");
        device.Retry(EUIPageId.SERVER_ERROR_NO_INTERNET_PAGE);
        device.WaitForText("SERVER ERROR");
        // Two requests with the first code mean that the retry got past the guard and that the
        // dropped call was not sent later.
        Assert.Equal(["A&B", "A&B"], device.Http.SentTo(ApiPaths.TournamentStatus).Select(request => request.Field("tid")));
    }

    [Fact]
    public void AJoinWithoutConfirmationIsNoSuccess()
    {
        // An empty object is valid JSON but confirms nothing, so the popup opens and the reply is
        // not saved as accepted.
        device.Http.Answer(ApiPaths.TournamentJoin, "{}");
        device.Call(() => Network.JoinZuvoTournament("CODE", "Asha"));

        Assert.True(device.Shows(EUIPageId.NOINTERNET_POPUP_PAGE));
        Assert.Equal("", device.ReplyText(eNetworkCall.JoinZuvoTournament));
    }

    /// <summary>
    /// The status is 1 when the player in playerID won and 2 when the opponent did. If this device
    /// is the opponent and loses, the first player has won and the status is 1, while playerWins
    /// still follows the device's own result and is 0.
    /// </summary>
    [Theory]
    [InlineData(true, true, 1)]
    [InlineData(true, false, 2)]
    [InlineData(false, true, 2)]
    [InlineData(false, false, 1)]
    public void ATournamentResultIsToldFromTheFirstPlayersSide(bool isFirstPlayer, bool won, int status)
    {
        string me = device.UserId;
        device.Do(() =>
        {
            Hub.TournamentPostScoreObject =
                new() { playerID = isFirstPlayer ? me : "rival", opponentID = isFirstPlayer ? "rival" : me };
            Hub.hasWonStatus = won;
            Network.PostZuvoTournamentScore();
        });

        var posted = Json.Read<CTournamentPostScoreObject>(device.Http.SentTo(ApiPaths.TournamentScore).Single().Field("uso")!);
        Assert.Equal((status, won ? 1 : 0), (posted.matchStatus, posted.playerWins));
    }

    [Fact]
    public void AJackpotRegistrationIsNotedOncePerEventAndNoSecretLeaks()
    {
        const string phone = "9876501234", token = "secret-token";
        var neighbour = lab.AtMenu();
        string eventId = device.Get(() => CJackpotTournament.Instance.ActiveTournaments[0].tournamentID);
        device.Http.Answer(ApiPaths.JackpotRegister, "success");
        // An entry for an event that is no longer running is put in first. The single registration
        // found at the end shows that it was cleared out.
        device.Do(() => Network.PlayerProfile.EditProgress(progress => progress.j.Add(new() { t = "long over" })));
        // Both games register for one event, so they must share one entry whose g lists them in
        // order.
        foreach (int gameId in (int[])[GameIds.Ludo, GameIds.Carrom])
        {
            device.Call(() =>
            {
                Hub.SetCurrentSelectedGame(gameId);
                Network.CallRegisterJackpotTournament(eventId, "Asha", phone);
            });
        }
        device.Call(() => Network.PostFBAccessToken("fb", token));
        // The neighbour searches from this device's own position, so the device is sure to be in
        // the list that is checked for the phone number.
        var here = device.Phone.Location.LastFix;
        neighbour.Call(() => Network.GetActivePlayers(new(here.Latitude, here.Longitude), false));

        var registration = Assert.Single(Json.Read<CPlayerDataOnServer>(lab.StoredProfile(device.UserId)!.profileText).j);
        Assert.Equal((eventId, phone), (registration.t, registration.m));
        Assert.Equal([GameIds.Ludo, GameIds.Carrom], registration.g);

        Assert.Single(neighbour.Reply<CActivePlayerResponse>(eNetworkCall.GetActivePlayer).m_playerList);
        Assert.DoesNotContain(phone, neighbour.ReplyText(eNetworkCall.GetActivePlayer));
        // This look-up goes straight to the server's handler. The stored profile holds the phone
        // number, but the profile served to others must show the event without it.
        var lookUp = WebRequest.Get($"http://127.0.0.1{ApiPaths.GetProfile}", ("uid", device.UserId));
        string served = lab.Server.Api.Handle(lookUp).Text;
        Assert.True(served.Contains(eventId) && !served.Contains(phone), served);
        string accessKey = device.Http.SentTo(ApiPaths.PartnerLogin).Single().Body;
        Assert.DoesNotContain(accessKey, device.Get(() => Prefs.GetString("savedNetworkData")));
        Assert.DoesNotContain(device.Logs, entry => new[] { phone, token, accessKey }.Any(entry.Message.Contains));
    }

    [Fact]
    public void CountdownsRunOnServerTime()
    {
        Assert.Equal((-1, -1), device.Get(() => (Network.spinTimeRemaining, Network.adTimeRemaining)));
        device.Do(() =>
        {
            CServerValues.Instance.READERJSON3.dailySpinIntervalTime = 3600;
            CServerValues.Instance.READERJSON3.watchAdTime = 2 * 24 * 3600;
            Network.SetLastSpinTime();
            Network.SetLastAdTime();
        });
        device.Run(10);

        var now = Server.ServerTime.Now(lab.Clock);
        // The interval of 3600 less the 10 seconds run gives 3590, and the tolerance covers the
        // time taken by steps.
        Assert.Equal(3590, device.Get(() => Network.spinTimeRemaining), tolerance: 1.5);
        // Although the interval is set to two days, the ad countdown is expected to end at the
        // next midnight of the server's clock.
        Assert.Equal((now.Date.AddDays(1) - now).TotalSeconds, device.Get(() => Network.adTimeRemaining), tolerance: 1.5);
    }

    [Fact]
    public void AFailedSaveKeepsTheOldFileAndBannersOutliveARestart()
    {
        const string url = ApiPaths.Pictures + "masters.png";
        device.Call(() => Network.DownloadBanner(url));
        device.Do(() => SaveJsonFile.Save("note", "old"));
        // A folder now has the name that the save writes to first, so the second save cannot
        // finish and the old text must remain.
        Directory.CreateDirectory(Path.Join(device.Folder, "note.writing"));
        device.Do(() => SaveJsonFile.Save("note", "new"));

        device.Restart().ToMenu();
        Assert.Equal(("old", true), device.Get(() => (SaveJsonFile.Load("note"), Network.IsImageReadyFromLocal(url) != null)));
    }
}
