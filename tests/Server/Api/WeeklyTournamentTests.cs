/*
 * Drives the weekly tournament of a real server on a loopback port, through HTTP for what a
 * player's app asks and through the room service and SQL for the rest. xUnit makes a new instance
 * for each test case, so each has its own folder, clock and server, set up with three saved
 * profiles. Most tests seat two players in a room, open a session for each, report scores under
 * those sessions, move the manual clock and read the lobby or the notices. Weeks, waits and daily
 * counts follow that clock, so the order of its leaps and the requests is part of what is tested.
 */
using System.Text.Json.Nodes;
using Zuvo.Platform;
using Zuvo.Protocol;
using Zuvo.Server;
using ZuvoGamesTavrine;

namespace Zuvo.Tests.Api;

/// <summary>The Ludo app's weekly tournament over real HTTP, leaping whole weeks on the clock.</summary>
public sealed class WeeklyTournamentTests : IAsyncLifetime
{
    private const string Asha = "asha", Ravi = "ravi", Meena = "meena";

    private readonly TemporaryFolder folder = new();
    /// <summary>
    /// The server is built on this same clock, so a leap made in a test is the time that its next
    /// request is judged by.
    /// </summary>
    private readonly ManualClock clock = new();
    private readonly SocketHttpTransport transport = new();
    /// <summary>
    /// Null only until InitializeAsync, which xUnit awaits before the test's body, has started the
    /// server.
    /// </summary>
    private ServerHost host = null!;

    public async Task InitializeAsync()
    {
        // Port 0 lets the system pick a free port, so URLs can be built only from host.Address and
        // only after this line.
        host = await ServerHost.StartAsync(new ZuvoServer(folder.PathOf("server"), clock, 1), "http://127.0.0.1:0");
        foreach (string player in new[] { Asha, Ravi, Meena })
        {
            var saved = await transport.Send(WebRequest.PostForm(Url(ApiPaths.SaveProfile), ("uid", player),
                ("upo", Json.Write(new CPlayerProfileObject { playerName = player }))));
            Assert.Contains("success", saved.Text);
        }
    }

    public async Task DisposeAsync()
    {
        // The server stops before its folder is deleted, because its data lies in there.
        await host.DisposeAsync();
        transport.Dispose();
        folder.Dispose();
    }

    [Fact]
    public async Task ASessionOpensOnlyForARoomThatTheRoomServiceSeatedWithThePlayerAndOneOther()
    {
        TournamentPlay.Fund(Send, Origin, Asha, Ravi, Meena);
        // The room has two seats but only its creator in it, so it exists and still cannot open a
        // session.
        var alone = Enter(Asha, new Message(MessageKind.Create, ["alone", new RoomOptions { MaxPlayers = 2 }.Pack()]));
        Assert.Contains("is missing or malformed", await Text(Post(WeeklyTournament.SessionPath, ("uid", Asha), ("profile", Asha))));
        Assert.Contains("is missing or malformed", await Text(Post(WeeklyTournament.SessionPath, ("uid", Asha), ("room", "alone"))));
        Assert.Contains("no room of that name", await AskSession(Asha, "made-up"));
        Assert.Contains("two players", await AskSession(Asha, "alone"));
        Rooms.End(alone);

        var seated = Seat("pair", Asha, Ravi);
        // Meena was given gems above, so what refuses her is her absence from the room and not the
        // fee.
        Assert.Contains("not in that room", await AskSession(Meena, "pair"));
        string first = Session(await AskSession(Asha, "pair"));
        foreach (var _ in Enumerable.Range(0, 5))
            Assert.Equal(first, Session(await AskSession(Asha, "pair")));
        // Six requests for one room gave the same session and cost one gem in all: asking again
        // neither opens another session nor takes the fee twice.
        Assert.Equal(TournamentPlay.Gems - 1, Gems(Asha));
        // A session belongs to the player it was opened for: Ravi sat in the same room and is
        // still refused with Asha's.
        Assert.Contains("no session that the server opened", await Report(Ravi, first, won: 1));
        Assert.Contains("no session that the server opened", await Report(Asha, "", won: 1));
        seated.ForEach(session => Rooms.End(session));
    }

    [Fact]
    public async Task TheFeeIsTakenFromTheGemsTheServerHoldsWhenTheSessionOpens()
    {
        TournamentPlay.Fund(Send, Origin, Ravi);
        // Meena has been given no gems here, yet the reply is about the room, so the room is
        // checked before the fee.
        Assert.Contains("no room", await AskSession(Meena, "none"));
        // The fee is one gem, so 0 and 1 are the two sides of the limit.
        foreach (var (gems, opens) in new[] { (0, false), (1, true) })
        {
            await StoreLudoProfile(Asha, gems);
            var seated = Seat($"with-{gems}", Asha, Ravi);
            string reply = await AskSession(Asha, $"with-{gems}");
            // Success is told by the word "session" in the reply, so the refusal for too few gems
            // must not contain that word.
            Assert.True(opens == reply.Contains("session"), reply);
            seated.ForEach(session => Rooms.End(session));
        }
        // The one gem paid for the room just opened, 1 - 1 = 0, and the next room is refused for
        // that reason.
        Assert.Equal(0, Gems(Asha));
        var broke = Seat("broke", Asha, Ravi);
        Assert.Contains("do not cover the tournament", await AskSession(Asha, "broke"));
        broke.ForEach(session => Rooms.End(session));

        // A copy stored before uploads were read strictly, which cannot be written back, pays nothing and fails nothing.
        host.Server.Database.Transact(sql => sql.Run("UPDATE ludoProfiles SET profile = @profile WHERE uid = @Ravi", new
        {
            profile = """{"uid":"ravi","m_strCountry":"\udc00","m_Coins":0,"m_Gems":50,"m_noOfReroll":0,"m_XP":0,"m_Level":1}""",
            Ravi,
        }));
        // The stored copy claims 50 gems, far more than the fee, so a refusal here can only come
        // from the copy being unusable: its country is a lone surrogate, which is no valid text.
        Seat("unreadable", Ravi, Meena);
        var unreadable = await transport.Send(Post(WeeklyTournament.SessionPath, ("uid", Ravi), ("room", "unreadable"),
            ("profile", Ravi)));
        // The status is checked apart from the text, to show that the bad copy gives an ordinary
        // refusal and not a server error.
        Assert.Equal(200, unreadable.Status);
        Assert.Contains("do not cover the tournament", unreadable.Text);
    }

    [Fact]
    public async Task ARoomGivesOneResultAndAWinCountsOnlyWhenTheOtherReportAgrees()
    {
        // Both claim the win: neither counts, now or after any wait.
        var (ashas, ravis) = TournamentPlay.OpenSessions(host.Server, Send, Origin, Asha, Ravi);
        Assert.Contains("success", await Report(Asha, ashas, won: 1));
        Assert.Contains("success", await Report(Ravi, ravis, won: 1));
        // An hour is well past the ten minutes after which an uncontradicted win stands, so it is
        // the contradiction that keeps this one out.
        clock.Advance(TimeSpan.FromHours(1));
        // The cast gives null both when "me" is absent and when it is a JSON null, and either
        // means that the player has no place in the week.
        Assert.Null((await Lobby(Asha))["me"] as JsonObject);

        // The winner's report waits for the loser's, and a report sent again counts once.
        (ashas, ravis) = TournamentPlay.OpenSessions(host.Server, Send, Origin, Asha, Ravi);
        Assert.False((bool)JsonNode.Parse(await Report(Asha, ashas, won: 1))!["counted"]!);
        Assert.Null((await Lobby(Asha))["me"] as JsonObject);
        // The loser's report settles the match at once, with no wait, and it is this reply that
        // says so.
        Assert.True((bool)JsonNode.Parse(await Report(Ravi, ravis, won: 0))!["counted"]!);
        // Ravi now claims the win he has just denied. The reply is still a success, but the first
        // report stands, as the counts below show.
        Assert.Contains("success", await Report(Ravi, ravis, won: 1));
        Assert.Contains("success", await Report(Asha, ashas, won: 1));
        Assert.Equal(1, (int)(await Lobby(Asha))["me"]!["score"]!);
        // Each has one match although each sat in two rooms and reported more than twice: the
        // disputed room and the repeated reports add nothing.
        Assert.Equal(1L, Stored<long>("SELECT matches FROM ludoWeekScores WHERE userID = 'ravi'"));
        Assert.Equal(1L, Stored<long>("SELECT matches FROM ludoWeekScores WHERE userID = 'asha'"));
    }

    [Fact]
    public async Task AWinThatNobodyContradictsStandsAfterTheWaitAndNotBefore()
    {
        var (ashas, _) = TournamentPlay.OpenSessions(host.Server, Send, Origin, Asha, Ravi);
        Assert.Contains("success", await Report(Asha, ashas, won: 1));
        // Nine minutes are too few and the tenth is enough. Ravi never reports, and reading the
        // lobby is all it takes for the win to show.
        clock.Advance(TimeSpan.FromMinutes(9));
        Assert.Null((await Lobby(Asha))["me"] as JsonObject);
        clock.Advance(TimeSpan.FromMinutes(1));
        Assert.Equal(1, (int)(await Lobby(Asha))["me"]!["score"]!);
    }

    [Fact]
    public async Task AMatchOfAWeekAlreadySettledCountsNothingAndADayHoldsABoundedNumberOfMatches()
    {
        var (ashas, ravis) = TournamentPlay.OpenSessions(host.Server, Send, Origin, Asha, Ravi);
        // Both sessions were opened in the week that this leap ends, so the reports below come too
        // late for it.
        clock.Advance(TimeSpan.FromDays(7));
        Assert.Empty(await Notices(Asha));
        Assert.Contains("success", await Report(Ravi, ravis, won: 0));
        Assert.Contains("success", await Report(Asha, ashas, won: 1));
        // The late reports add no prize to the old week and, as the lobby shows next, no score to
        // the new one.
        Assert.Empty(await Notices(Asha));
        Assert.Null((await Lobby(Asha))["me"] as JsonObject);

        // The day is read after the leap, so that the rows below fall on the day that the server
        // counts when the next session is asked for.
        int day = ServerTime.Day(ServerTime.Now(clock));
        // Fills Asha's day to its limit without playing: one row for each index, with a session
        // and room key of its own, such as 's0' and 'k0'.
        host.Server.Database.Transact(sql => sql.Run("""
            INSERT INTO ludoTourEntries (session, roomKey, userID, opponent, week, day, fee)
            VALUES ('s' || @index, 'k' || @index, 'asha', 'ravi', 0, @day, 1)
            """, Enumerable.Range(0, ServerLimits.ResultsPerDay).Select(index => new { index, day })));
        var seated = Seat("one-more", Asha, Ravi);
        Assert.Contains("more matches than a day holds", await AskSession(Asha, "one-more"));
        // Ravi is only the opponent in those rows. The limit counts a player's own entries, so the
        // same room still opens for him.
        Assert.Contains("session", await AskSession(Ravi, "one-more"));
        seated.ForEach(session => Rooms.End(session));
    }

    [Fact]
    public async Task AWeekEndsAtMondayMidnightIndianTimeAndItsPrizesAreQueuedOnce()
    {
        await Play(Asha, wins: 3, losses: 0);
        await Play(Ravi, wins: 2, losses: 1);
        await Play(Meena, wins: 2, losses: 0);
        var lobby = await Lobby(Ravi);
        // Asha leads with 3 wins. Meena and Ravi have 2 each, but Meena needed 2 matches and Ravi
        // 3, so she ranks above him.
        Assert.Equal(new[] { "asha", "meena", "ravi" }, lobby["rows"]!.AsArray().Select(row => (string)row!["name"]!));
        Assert.Equal(3, (int)lobby["me"]!["rank"]!);

        // Wednesday 15:30 in India: the week has 4 days, 8 hours and 30 minutes to run.
        long secondsLeft = (long)lobby["secondsLeft"]!;
        // From 15:30 to midnight is 8 hours and 30 minutes, then Thursday to Sunday are 4 days:
        // 376,200 seconds.
        Assert.Equal((long)new TimeSpan(4, 8, 30, 0).TotalSeconds, secondsLeft);
        // One second before the end nothing is queued; the last second, added below, both empties
        // the board and brings the prizes.
        clock.Advance(TimeSpan.FromSeconds(secondsLeft - 1));
        Assert.Empty(await Notices(Asha));

        clock.Advance(TimeSpan.FromSeconds(1));
        Assert.Empty((await Lobby(Asha))["rows"]!.AsArray());
        var prizes = new List<JsonNode>();
        foreach (string player in new[] { Asha, Meena, Ravi })
            prizes.Add((await Notices(player)).Single()!);
        // Here field1 holds the rank and field3 the prize, in the order in which the players were
        // asked: Asha, Meena, Ravi.
        Assert.Equal(new[] { "1", "2", "3" }, prizes.Select(notice => (string)notice["field1"]!));
        Assert.Equal(new[] { 200, 100, 50 }, prizes.Select(notice => (int)notice["field3"]!));
        Assert.All(prizes, notice => Assert.Equal("1", (string)notice["ntype"]!));

        // A second week passes with no matches. Single fails if the first week's prize was queued
        // again, or if it was dropped before being marked as seen.
        clock.Advance(TimeSpan.FromDays(7));
        string nid = (string)(await Notices(Asha)).Single()!["nid"]!;
        Assert.Contains("success", await Text(Post(WeeklyTournament.SeenPath, ("uid", Asha), ("nid", nid))));
        Assert.Empty(await Notices(Asha));
    }

    [Fact]
    public async Task OfEqualWinsAndMatchesWhoeverReachedTheScoreFirstRanksFirst()
    {
        // Asha plays first but reaches her one win last; Ravi's win came between her loss and hers.
        foreach (var (winner, loser) in new[] { (Meena, Asha), (Ravi, Meena), (Meena, Ravi), (Asha, Meena) })
        {
            var (winners, losers) = TournamentPlay.OpenSessions(host.Server, Send, Origin, winner, loser);
            // The loser reports first, so the winner's report finds agreement and counts at once.
            Assert.Contains("success", await Report(loser, losers, won: 0));
            Assert.Contains("success", await Report(winner, winners, won: 1));
            // The ranking of equals rests on when each match was played, so no two may share a
            // time.
            clock.Advance(TimeSpan.FromMinutes(1));
        }

        // A win that waited for the other's report still reached its score when it was played: Ravi's second comes
        // before Asha's, though it counts only after the wait, after hers.
        var (unanswered, _) = TournamentPlay.OpenSessions(host.Server, Send, Origin, Ravi, Meena);
        Assert.Contains("success", await Report(Ravi, unanswered, won: 1));
        clock.Advance(TimeSpan.FromMinutes(1));
        var (ashas, meenas) = TournamentPlay.OpenSessions(host.Server, Send, Origin, Asha, Meena);
        Assert.Contains("success", await Report(Meena, meenas, won: 0));
        Assert.Contains("success", await Report(Asha, ashas, won: 1));
        // Ravi's win is now 11 minutes old and Asha's 10, so the wait for Meena's missing report
        // is over.
        clock.Advance(TimeSpan.FromMinutes(10));

        var lobby = await Lobby(Asha);
        // All three have 2 wins. Ravi and Asha have 3 matches each, so time decides between them;
        // Meena has played more and comes last.
        Assert.Equal(new[] { ("ravi", 2), ("asha", 2), ("meena", 2) },
            lobby["rows"]!.AsArray().Select(row => ((string)row!["name"]!, (int)row["score"]!)));
        Assert.Equal(2, (int)lobby["me"]!["rank"]!);
    }

    [Fact]
    public async Task NoticeIdsAreRandomAndANoticeIsSeenOnlyByItsOwnId()
    {
        await Play(Asha, wins: 2, losses: 0);
        await Play(Ravi, wins: 1, losses: 0);
        clock.Advance(TimeSpan.FromDays(7));
        string ashas = (string)(await Notices(Asha)).Single()!["nid"]!, ravis = (string)(await Notices(Ravi)).Single()!["nid"]!;
        Assert.All(new[] { ashas, ravis }, nid => Assert.Matches("^[0-9a-f]{32}$", nid));
        Assert.NotEqual(ashas, ravis);

        Assert.Contains("error", await Text(Post(WeeklyTournament.SeenPath, ("uid", Asha))));
        // The replies to these two crossed requests are not checked; what counts is that both
        // notices are still there afterwards.
        await Text(Post(WeeklyTournament.SeenPath, ("uid", Ravi), ("nid", ashas)));
        await Text(Post(WeeklyTournament.SeenPath, ("uid", Asha), ("nid", ravis)));
        Assert.Single(await Notices(Asha));
        Assert.Single(await Notices(Ravi));

        Assert.Contains("success", await Text(Post(WeeklyTournament.SeenPath, ("uid", Asha), ("nid", ashas))));
        Assert.Empty(await Notices(Asha));
        Assert.Single(await Notices(Ravi));
    }

    [Fact]
    public async Task ANoticeIsRedeemedOnceHoweverItsIdIsSpelt()
    {
        // A notice stored before notices had random ids keeps its serial as its id.
        host.Server.Database.Transact(sql => sql.Run(
            "INSERT INTO ludoNotices (nid, userID, ntype, field1, field2, field3) VALUES (1, 'asha', '1', '1', '20260302', 200)"));
        await Play(Asha, wins: 1, losses: 0);
        clock.Advance(TimeSpan.FromDays(7));
        // Asha has two notices now, the old one with id 1 and the week's prize; Single fails
        // unless exactly one of them has another id.
        string random = (string)(await Notices(Asha)).Single(notice => (string)notice!["nid"]! != "1")!["nid"]!;
        await VerifyNumber(Asha, "9876543210");

        Assert.True((bool)JsonNode.Parse(await Redeem(Asha, "1"))!["recorded"]!);
        Assert.True((bool)JsonNode.Parse(await Redeem(Asha, random))!["recorded"]!);
        // Each is a near miss for a stored id: another way to write the number 1, or the random id
        // with its case changed or a space before it. A comparison by number, which SQLite makes
        // for a numeric column, would take "01" or "1e0" for 1 and pay the same notice again.
        string[] respelt = ["01", "001", " 1", "1 ", "1.0", "+1", "1e0", "1.00", "0x1", random.ToUpperInvariant(), $" {random}"];
        foreach (string nid in respelt)
            Assert.Contains("error", await Redeem(Asha, nid));
        // One row for each of the two exact ids, and none for the respelt ones.
        Assert.Equal(2L, Stored<long>("SELECT count(*) FROM ludoRedemptions"));
    }

    [Fact]
    public async Task TheFirstWinsCashBackIsRedeemedOnceForEachVerifiedNumber()
    {
        foreach (string player in new[] { Asha, Ravi, Meena })
        {
            await Play(player, wins: 1, losses: 0);
            await VerifyNumber(player, "9876543210");
            // All three verify the same number, so the gateway's window for a number is let pass
            // before the next text goes to it.
            clock.Advance(SmsGateway.NumberWindow);
        }

        Assert.True((bool)JsonNode.Parse(await Redeem(Asha, WeeklyTournament.FirstWin))!["recorded"]!);
        // Asking again for one's own reward is answered without an error, but records nothing;
        // another player on the same number gets an error instead.
        Assert.False((bool)JsonNode.Parse(await Redeem(Asha, WeeklyTournament.FirstWin))!["recorded"]!);
        foreach (string other in new[] { Ravi, Meena })
        {
            Assert.Contains("taken for this mobile number", await Redeem(other, WeeklyTournament.FirstWin));
            // The reward's other path must refuse as well, or the number could be used a second
            // time through it.
            Assert.Contains("taken for this mobile number", await Text(Post(FirstWinReward.Path, ("uid", other))));
        }
        Assert.Equal(1L, Stored<long>("SELECT count(*) FROM ludoRedemptions"));
    }

    /// <summary>
    /// Angle brackets, control and direction marks and emoji are dropped, runs of spaces become one
    /// and the ends are trimmed, while letters of other scripts stay. A combining mark with no
    /// letter before it goes too. When nothing visible is left, as with the Hangul filler U+3164,
    /// which Unicode classes as a letter, the name becomes "Guest_" and the uid.
    /// </summary>
    [Theory]
    [InlineData("<b>t_vic</b>", "bt_vic/b")]
    [InlineData("आशा राव", "आशा राव")]
    [InlineData("José O'Neil-Smith", "José O'Neil-Smith")]
    [InlineData("  Ravi \u0000\u202E  Kumar 😀 ", "Ravi Kumar")]
    [InlineData("<script>alert(1)</script>", "scriptalert(1)/script")]
    [InlineData("\u3164\u3164", "Guest_asha")]
    [InlineData("\u200B\u200D", "Guest_asha")]
    [InlineData("\u0301\u0302 \u0301", "Guest_asha")]
    [InlineData("\u0301Ravi", "Ravi")]
    public async Task ANameIsRankedWithOnlyTheCharactersThatANameNeeds(string sent, string ranked)
    {
        sent = System.Text.RegularExpressions.Regex.Unescape(sent);
        var (ashas, ravis) = TournamentPlay.OpenSessions(host.Server, Send, Origin, Asha, Ravi);
        // Without Ravi's agreement the win would wait, and the lobby would have no row whose name
        // could be read.
        Assert.Contains("success", await Report(Ravi, ravis, won: 0));
        Assert.Contains("success", await Text(Post(WeeklyTournament.ScorePath, ("uid", Asha), ("name", sent),
            ("session", ashas), ("won", 1))));

        Assert.Equal(ranked, (string)(await Lobby(Asha))["rows"]![0]!["name"]!);
    }

    [Fact]
    public async Task ARedemptionIsRecordedOnceForTheVerifiedNumberAndNeverPaid()
    {
        // The first win is known once the loser's report agrees with it.
        foreach (bool isFirst in new[] { true, false })
        {
            var (winners, losers) = TournamentPlay.OpenSessions(host.Server, Send, Origin, Asha, Meena);
            Assert.Contains("success", await Report(Meena, losers, won: 0));
            var firstWin = JsonNode.Parse(await Report(Asha, winners, won: 1))!;
            Assert.Equal(isFirst, (bool)firstWin["firstWin"]!);
            // The cash of 2 comes with the first win only; the second match is a win too and
            // brings 0.
            Assert.Equal(isFirst ? 2 : 0, (int)firstWin["cash"]!);
        }
        // Gives Ravi a prize notice of his own, whose id Asha tries to redeem below.
        await Play(Ravi, wins: 1, losses: 0);
        clock.Advance(TimeSpan.FromDays(7));
        string ashas = (string)(await Notices(Asha)).Single()!["nid"]!, ravis = (string)(await Notices(Ravi)).Single()!["nid"]!;

        Assert.Contains("Verify a mobile number", await Redeem(Asha, ashas));
        await VerifyNumber(Asha, "9876543210");
        Assert.Contains("no such tournament result", await Redeem(Asha, ravis));
        // Meena lost both matches. She has verified no number either, yet the reply is about the
        // win, so that is checked first.
        Assert.Contains("no first win", await Redeem(Meena, WeeklyTournament.FirstWin));

        foreach (string nid in new[] { ashas, WeeklyTournament.FirstWin })
        {
            Assert.True((bool)JsonNode.Parse(await Redeem(Asha, nid))!["recorded"]!);
            Assert.False((bool)JsonNode.Parse(await Redeem(Asha, nid))!["recorded"]!);
        }
        // Rank one's 200 and the first win's 2 make 202, once each although each was asked for
        // twice, and the status is still 0.
        Assert.Equal(202L, Stored<long>("SELECT sum(cash) FROM ludoRedemptions WHERE number = '9876543210' AND status = 0"));
        Assert.Equal(2L, Stored<long>("SELECT count(*) FROM ludoRedemptions"));
    }

    /// <summary>
    /// PlayWeek sends through the blocking Send, so it runs on a pool thread while the test awaits
    /// it.
    /// </summary>
    private Task Play(string player, int wins, int losses) =>
        Task.Run(() => TournamentPlay.PlayWeek(host.Server, Send, Origin, player, player, wins, losses));

    private async Task VerifyNumber(string player, string number)
    {
        Assert.Contains("success", await Text(Post(MobileVerification.SendPath, ("uid", player), ("mdn", number))));
        // Reads the code back from the server's own inbox of texts, as no real message reaches a
        // phone here.
        var texts = JsonNode.Parse(await Text(WebRequest.Get(Url(SmsGateway.InboxPath), ("mdn", number))))!["texts"]!.AsArray();
        // The number may have had texts for other players, so the last one is taken. The code is
        // its last word without the full stop: "is 1234." would give "1234".
        string code = ((string)texts[^1]!).Split(' ')[^1].TrimEnd('.');
        Assert.Contains("success", await Text(Post(MobileVerification.VerifyPath, ("uid", player), ("code", code))));
    }

    private RoomService Rooms => host.Server.Rooms;

    private string Origin => host.Address.GetLeftPart(UriPartial.Authority);

    /// <summary>
    /// TournamentPlay takes a plain function, so this one blocks. Starting the request on a pool
    /// thread keeps its continuations off xUnit's synchronization context, where waiting on Result
    /// could deadlock.
    /// </summary>
    private string Send(WebRequest request) => Task.Run(() => transport.Send(request)).Result.Text;

    /// <summary>Seats the players, in order, in a two-seat room of that name, as clients of the room service.</summary>
    private List<Session> Seat(string room, string first, string second) =>
    [
        Enter(first, new Message(MessageKind.Create, [room, new RoomOptions { MaxPlayers = 2 }.Pack()])),
        Enter(second, new Message(MessageKind.Join, [room])),
    ];

    private Session Enter(string player, Message request) => TournamentPlay.Enter(Rooms, player, request);

    /// <summary>
    /// Returns the reply as it came, since many callers look for the text of a refusal and only
    /// some go on to read the session.
    /// </summary>
    private Task<string> AskSession(string player, string room) =>
        Text(Post(WeeklyTournament.SessionPath, ("uid", player), ("room", room), ("profile", player)));

    private static string Session(string reply) => (string)JsonNode.Parse(reply)!["session"]!;

    private Task<string> Report(string player, string session, int won) => Text(Post(WeeklyTournament.ScorePath,
        ("uid", player), ("name", player), ("session", session), ("won", won)));

    private Task StoreLudoProfile(string player, int gems) => Text(Post(ApiPaths.LudoProfile, ("uid", player), ("profile",
        $$"""{"uid":"{{player}}","m_Coins":0,"m_Gems":{{gems}},"m_noOfReroll":0,"m_XP":0,"m_Level":1}""")));

    /// <summary>
    /// Reads the balance from the stored profile itself, so a test sees what the server holds and
    /// not what a reply claims.
    /// </summary>
    private long Gems(string player) => (long)JsonNode.Parse(
        Stored<string>($"SELECT profile FROM ludoProfiles WHERE uid = '{player}'")!)!["m_Gems"]!;

    private async Task<JsonNode> Lobby(string player) =>
        JsonNode.Parse(await Text(WebRequest.Get(Url(WeeklyTournament.RecordPath), ("uid", player))))!;

    /// <summary>
    /// The status is checked before parsing, so that a failure shows the server's status and text
    /// and not a JSON error.
    /// </summary>
    private async Task<JsonArray> Notices(string player)
    {
        var reply = await transport.Send(WebRequest.Get(Url(WeeklyTournament.NoticesPath), ("uid", player)));
        Assert.True(reply.Status == 200, $"{reply.Status} {reply.Text}");
        return JsonNode.Parse(reply.Text)!["notices"]!.AsArray();
    }

    /// <summary>
    /// The nid is a notice's id or, for the first win's cash back, WeeklyTournament.FirstWin.
    /// </summary>
    private Task<string> Redeem(string player, string nid) =>
        Text(Post(WeeklyTournament.RedeemPath, ("uid", player), ("nid", nid)));

    private async Task<string> Text(WebRequest request) => (await transport.Send(request)).Text;

    private WebRequest Post(string path, params (string, object?)[] form) => WebRequest.PostForm(Url(path), form);

    private T? Stored<T>(string query) => host.Server.Database.Transact(sql => sql.First<T>(query));

    private string Url(string path) => new Uri(host.Address, path).ToString();
}
