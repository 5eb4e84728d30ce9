/*
 * Starts a real server on a loopback port and sends it requests that overreach: invented sessions,
 * repeated credits, wallets out of range, names made of markup. Helpers at the end build the
 * requests and send them over `transport`; a test then checks the reply and, where a reply could
 * mislead, the rows that `Stored` reads from the server's database. InitializeAsync runs before
 * each test and leaves two players with 100 coins, so counts in the tests start from that state.
 * Time is moved only through `clock`, which decides when matches, days and hourly limits have
 * passed.
 */
using System.Globalization;
using System.Net.Sockets;
using System.Text;
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;
using Zuvo.Platform;
using Zuvo.Protocol;
using Zuvo.Server;
using ZuvoGamesTavrine;

namespace Zuvo.Tests.Api;

/// <summary>Well-formed requests that ask for more than their sender may have, over real HTTP.</summary>
public sealed class HostileRequestTests : IAsyncLifetime
{
    private const string Asha = "asha", Ravi = "ravi";
    /// <summary>
    /// Game ids, sent as a number in a posted result and as text when a session is opened. The two
    /// must agree for a result to be accepted.
    /// </summary>
    private const int Ludo = 2, Carrom = 3;

    /// <summary>
    /// Holds the server's data for one test. A second host started on the same path finds what the
    /// first one stored.
    /// </summary>
    private readonly TemporaryFolder folder = new();
    private readonly ManualClock clock = new();
    private readonly SocketHttpTransport transport = new();
    /// <summary>
    /// Set by InitializeAsync, which xunit awaits before the test body. It is not readonly because
    /// the boards test replaces it with a restarted server.
    /// </summary>
    private ServerHost host = null!;

    /// <summary>
    /// Port 0 lets the system pick a free port, so requests have to take their address from `host`.
    /// The two saves go through the ordinary route and use up two of the new profiles that this
    /// address may make in the hour, which the tests of that limit allow for.
    /// </summary>
    public async Task InitializeAsync()
    {
        host = await ServerHost.StartAsync(new ZuvoServer(folder.PathOf("server"), clock, 1), "http://127.0.0.1:0");
        await Expect(SaveProfile(Asha, new() { playerName = "Asha", coins = 100 }));
        await Expect(SaveProfile(Ravi, new() { playerName = "Ravi", coins = 100 }));
    }

    /// <summary>
    /// The host goes first, because the server keeps its database in the folder that is removed
    /// last.
    /// </summary>
    public async Task DisposeAsync()
    {
        await host.DisposeAsync();
        transport.Dispose();
        folder.Dispose();
    }

    /// <summary>
    /// A session id is refused when it is empty, never issued, opened for another player, or opened
    /// for another game. The good one is posted last, which also shows that the refused attempts
    /// with it did not use it up.
    /// </summary>
    [Fact]
    public async Task AResultCountsOnlyOnceUnderASessionThatTheServerOpenedForThatPlayerAndGame()
    {
        string ashaLudo = await OpenSession(Asha, $"{Ludo}"), raviLudo = await OpenSession(Ravi, $"{Ludo}");
        string[] refused =
        [
            await PostResult(Asha, Ludo, ""),
            await PostResult(Asha, Ludo, "20260310113000-99"),
            await PostResult(Asha, Ludo, raviLudo),
            await PostResult(Asha, Carrom, ashaLudo),
        ];
        Assert.All(refused, reply => Assert.Contains("no session that the server opened", reply));

        Assert.Contains("success", await PostResult(Asha, Ludo, ashaLudo));
        // The same result sent again is answered with success too, so a client may repeat it after
        // a lost reply. Only the row count shows that it was stored once.
        Assert.Contains("success", await PostResult(Asha, Ludo, ashaLudo));
        Assert.Equal(1, Stored<long>("SELECT count(*) FROM results"));
    }

    /// <summary>
    /// A win ranks its player on the daily board, whose first is paid, so it counts only from a match that the server saw
    /// played: one that ended as long after the player's last result as a match lasts, one at a time, or one in a room
    /// that the room service seated the player in beside another, once for the room. A loss counts as it comes.
    /// </summary>
    [Fact]
    public async Task AWinCountsOnlyFromAMatchThatTheServerSawPlayed()
    {
        // The reply says success whether or not a win counted, so the stored rows are what tells.
        long Wins(string userId) => Stored<long>($"SELECT count(*) FROM results WHERE userID = '{userId}' AND won = 1");
        // The clock stands still here. Asha has no earlier result, so the first of the five wins
        // counts; the other four follow it by no time at all and do not.
        for (int invented = 0; invented < 5; invented++)
            Assert.Contains("success", await PostResult(Asha, Ludo, await OpenSession(Asha, $"{Ludo}")));
        Assert.Equal(1, Wins(Asha));

        string[] sideBySide =
            [await OpenSession(Asha, $"{Ludo}"), await OpenSession(Asha, $"{Carrom}"), await OpenSession(Asha, $"{Ludo}")];
        // The three sessions were opened before the clock moves, so each is old enough by itself.
        // The first win posted takes the elapsed time and the other two find none left: 1 + 1 = 2
        // wins.
        clock.Advance(ServerLimits.ShortestMatch);
        // The session at index 1 was opened for Carrom, and its result must name that game or it
        // would be refused for the mismatch.
        foreach (string session in sideBySide)
            Assert.Contains("success", await PostResult(Asha, session == sideBySide[1] ? Carrom : Ludo, session));
        Assert.Equal(2, Wins(Asha));
        Assert.Contains("success", await PostResult(Asha, Ludo, await OpenSession(Asha, $"{Ludo}"), won: false));
        // Exactly one lost row also shows that the six uncounted wins above were not turned into
        // losses.
        Assert.Equal(1, Stored<long>("SELECT count(*) FROM results WHERE userID = 'asha' AND won = 0"));
        // One second short of a match since the last result, so the win is accepted but not
        // counted and the total stays at 2.
        clock.Advance(ServerLimits.ShortestMatch - TimeSpan.FromSeconds(1));
        Assert.Contains("success", await PostResult(Asha, Ludo, await OpenSession(Asha, $"{Ludo}")));
        Assert.Equal(2, Wins(Asha));

        // From here the win has to come from a room. Ravi creates one for two players and then
        // meena joins it; the array is filled in order, and the join needs the room to exist.
        string room = $"room-{Guid.NewGuid():N}";
        var seated = new[]
        {
            TournamentPlay.Enter(host.Server.Rooms, Ravi,
                new Message(MessageKind.Create, [room, new RoomOptions { MaxPlayers = 2 }.Pack()])),
            TournamentPlay.Enter(host.Server.Rooms, "meena", new Message(MessageKind.Join, [room])),
        };
        // Both sessions are opened while the two are seated, and the seats are given up before any
        // result is posted.
        string[] online = [await OpenSession(Ravi, $"{Ludo}"), await OpenSession(Ravi, $"{Ludo}")];
        Array.ForEach(seated, session => host.Server.Rooms.End(session));
        // This loss gives Ravi a last result at the present instant. The wins after it cannot
        // count by elapsed time, so the one that does can only come from the room, and the second
        // shows that a room counts once.
        Assert.Contains("success", await PostResult(Ravi, Ludo, await OpenSession(Ravi, $"{Ludo}"), won: false));
        foreach (string session in online)
            Assert.Contains("success", await PostResult(Ravi, Ludo, session));
        Assert.Equal(1, Wins(Ravi));
    }

    /// <summary>
    /// Losses are used because they need no time between them, so the whole allowance can be spent
    /// with the clock standing still.
    /// </summary>
    [Fact]
    public async Task ResultsOfOneDayAreBounded()
    {
        for (int match = 0; match < ServerLimits.ResultsPerDay; match++)
            Assert.Contains("success", await PostResult(Asha, Ludo, await OpenSession(Asha, $"{Ludo}"), won: false));

        // The last result is refused although its session is new and its own, so the daily count
        // alone is the reason. A full day later the count has started afresh.
        Assert.Contains("more matches than a day holds", await PostResult(Asha, Ludo, await OpenSession(Asha, $"{Ludo}"), won: false));
        clock.Advance(TimeSpan.FromDays(1));
        Assert.Contains("success", await PostResult(Asha, Ludo, await OpenSession(Asha, $"{Ludo}"), won: false));
    }

    [Fact]
    public async Task AJackpotTakesAFeeOnlyFromAWalletThatCoversItAndAScoreOnlyUnderItsSession()
    {
        // Looks for a game whose fee is above the 100 coins that Asha starts with, so that the
        // first registration must fail. `First` throws if the server offers no such game, rather
        // than letting the test pass without checking anything.
        var paid = Json.Read<CServerSpecialEventResponse>(await Text(Get(ApiPaths.JackpotEvents)))
            .m_specialTournaments.SelectMany(jackpot => jackpot.m_games)
            .First(game => game.specialTournamentEntryFeeType == 1 && game.specialTournamentEntryFeeAmount > 100);
        string scoreId = paid.specialTournamentPostScoreID;

        Assert.Contains("does not cover the entry fee", await Register(Asha, scoreId));
        // The wallet is set to precisely the fee, which tests the boundary: an equal amount covers
        // it.
        await Expect(SaveProfile(Asha, new() { playerName = "Asha", coins = paid.specialTournamentEntryFeeAmount },
            ApiPaths.UpdateProfile));
        Assert.Contains("success", await Register(Asha, scoreId));

        // An empty session and one opened for Ludo are both refused. The accepted one was opened
        // with the score id in place of a game id, so a jackpot score is tied to its own event.
        Assert.Contains("no session that the server opened", await PostPoints(scoreId, ""));
        Assert.Contains("no session that the server opened", await PostPoints(scoreId, await OpenSession(Asha, $"{Ludo}")));
        Assert.Contains("success", await PostPoints(scoreId, await OpenSession(Asha, scoreId)));
        Assert.Equal(1, Stored<long>("SELECT count(*) FROM jackpotScores"));
    }

    [Fact]
    public async Task AWalletOutOfRangeIsRefusedAndNothingOfItIsStored()
    {
        // The cases are coins far above the range, negative cash, and coins just one below the
        // lower bound. The last would slip through a check that is off by one.
        foreach (var wallet in (CPlayerProfileObject[])[new() { coins = long.MaxValue }, new() { cash = -500 }, new() { coins = -1 }])
            Assert.Contains("A wallet holds from 0", await Text(SaveProfile(Asha, wallet, ApiPaths.UpdateProfile)));

        // Still the 100 from the start, so a bad wallet is refused whole and not clamped to the
        // nearest allowed amount.
        Assert.Equal(100, Stored<long>("SELECT coins FROM profiles WHERE userID = 'asha'"));
    }

    [Fact]
    public async Task AnEncryptedCreditPaysOnceAndOnlyWithATimestampOfNow()
    {
        var cipher = AesEncryption.FromEnvironment();
        // In a raw string opened with two dollar signs only double braces are filled in, so the
        // single ones stay as JSON.
        string credit = cipher.EncryptBodyString($$"""{"eventId":7,"gamerId":"{{Asha}}"}""");
        string now = ServerTime.Now(clock).ToString(CultureInfo.InvariantCulture);
        string hourAgo = ServerTime.Now(clock).AddHours(-1).ToString(CultureInfo.InvariantCulture);

        // The order matters. The same credit is first sent with an old time and with one that is
        // no time, then twice with the present one. The third call can pay only if the two refused
        // ones left no mark of the credit.
        int[] codes =
        [
            await PartnerCode(ApiPaths.PartnerCredit, credit, hourAgo),
            await PartnerCode(ApiPaths.PartnerCredit, credit, "yesterday"),
            await PartnerCode(ApiPaths.PartnerCredit, credit, now),
            await PartnerCode(ApiPaths.PartnerCredit, credit, now),
        ];

        // 408 answers a stale or unreadable timestamp, 200 the first valid one, and 409 the
        // repeat.
        Assert.Equal([408, 408, 200, 409], codes);
        Assert.Equal(PartnerEvents.PointsFor(7), Stored<long>("SELECT sum(points) FROM partnerLedger"));
    }

    /// <summary>
    /// Base64 readers such as Convert.FromBase64String skip white space, so one ciphertext has many
    /// spellings. If the server recognised a paid credit by its text alone, each spelling could be
    /// paid again.
    /// </summary>
    [Fact]
    public async Task ACreditIsPaidOnceHoweverItsBase64IsSpelt()
    {
        var cipher = AesEncryption.FromEnvironment();
        string credit = cipher.EncryptBodyString($$"""{"eventId":7,"gamerId":"{{Asha}}"}""");
        string now = ServerTime.Now(clock).ToString(CultureInfo.InvariantCulture);
        // The credit is paid in its usual spelling first, so anything more in the ledger at the
        // end would come from a respelling.
        Assert.Equal(200, await PartnerCode(ApiPaths.PartnerCredit, credit, now));

        string[] respelt =
        [
            credit.Insert(8, " "), credit.Insert(8, "\n"), credit + " ", "\t" + credit, credit.TrimEnd('='),
            credit.Insert(4, "\r\n"),
        ];
        // Any code but 200 will do: a respelling may be refused as a repeat, or as a malformed
        // body, for which PartnerCode gives 0.
        foreach (string body in respelt)
            Assert.NotEqual(200, await PartnerCode(ApiPaths.PartnerCredit, System.Text.RegularExpressions.Regex.Unescape(body), now));
        Assert.Equal(PartnerEvents.PointsFor(7), Stored<long>("SELECT sum(points) FROM partnerLedger"));
    }

    [Fact]
    public async Task ACreditWhoseUnusedBitsAreSetIsRefused()
    {
        // The last character before the padding carries bits that no byte uses: set, they spell the same bytes again.
        var cipher = AesEncryption.FromEnvironment();
        string credit = cipher.EncryptBodyString($$"""{"eventId":7,"gamerId":"{{Asha}}"}""");
        // Index of the last character that carries data, once the padding is left off.
        int last = credit.TrimEnd('=').Length - 1;
        const string Alphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789+/";
        // Two padding signs mean that two characters (12 bits) carry one byte, leaving 4 unused
        // bits; one sign means that three characters (18 bits) carry two bytes, leaving 2. For
        // example, in "QQ==" the second Q is 16, and 16 | 15 = 31 is f, so "Qf==" spells the same
        // byte. The credit must end in padding for this to work.
        int unused = credit.EndsWith("==", StringComparison.Ordinal) ? 0b1111 : 0b11;
        string respelt = credit[..last] + Alphabet[Alphabet.IndexOf(credit[last]) | unused] + credit[(last + 1)..];
        // Guards the test itself: if the bytes differed, the refusal below would prove nothing
        // about respelling.
        Assert.Equal(Convert.FromBase64String(credit), Convert.FromBase64String(respelt));
        string now = ServerTime.Now(clock).ToString(CultureInfo.InvariantCulture);

        Assert.Equal(200, await PartnerCode(ApiPaths.PartnerCredit, credit, now));
        // Sent after the true spelling has been paid, when a second payment would show in the
        // ledger sum.
        Assert.NotEqual(200, await PartnerCode(ApiPaths.PartnerCredit, respelt, now));
        Assert.Equal(PartnerEvents.PointsFor(7), Stored<long>("SELECT sum(points) FROM partnerLedger"));
    }

    /// <summary>
    /// A key for an event is given on asking, so what an event pays is bound by the ledger, not by keys: within its own
    /// count a day, once ever for a sign-in, and for a prize only as often as the server awarded one.
    /// </summary>
    [Fact]
    public async Task KeysForAnEventPayWithinItsAllowanceHoweverManyAreAsked()
    {
        // Gives what the ledger gained, not its total, so that calls for different events can
        // follow one another. A new key is asked for each credit, and each credit must answer 200
        // even when it pays nothing, so only the ledger shows what was paid.
        async Task<long> CreditEach(int eventId, int times)
        {
            long before = Stored<long>("SELECT coalesce(sum(points), 0) FROM partnerLedger WHERE userID = 'asha'");
            for (int credit = 0; credit < times; credit++)
            {
                string asked = $$"""{"gamerId":"{{Asha}}","eventId":{{eventId}}}""";
                string key = (string)(await PartnerReply(ApiPaths.PartnerEventKey, asked))["msg"]!;
                Assert.Equal(200, (int)(await PartnerReply(ApiPaths.PartnerCreditByKey, key))["code"]!);
            }
            return Stored<long>("SELECT coalesce(sum(points), 0) FROM partnerLedger WHERE userID = 'asha'") - before;
        }

        (int Event, long Paid)[] firstDay =
        [
            (12, PartnerEvents.PointsFor(12)), (8, 10 * PartnerEvents.PointsFor(8)), (5, PartnerEvents.PointsFor(5)),
            (PartnerEvents.Ranking, 0),
        ];
        // Each event is credited 20 times on the first day. Event 8 pays for ten of them, events
        // 12 and 5 for one, and the ranking prize for none, as nothing has been awarded yet.
        foreach (var (eventId, paid) in firstDay)
            Assert.Equal(paid, await CreditEach(eventId, 20));
        // Stands for a prize that the server awarded: a notification that carries the ranking
        // event. One award backs one payment, so three credits pay the points once.
        host.Server.Database.Transact(sql => sql.Run("""
            INSERT INTO notifications (userID, type, heading, detail, gameName, coins, gems, partnerEvent, createdAt)
            VALUES (@Asha, 2, 'DAILY', '', 'LUDO', 250, 0, @Ranking, @Timestamp)
            """, new { Asha, PartnerEvents.Ranking, Timestamp = ServerTime.Text(ServerTime.Now(clock)) }));
        Assert.Equal(PartnerEvents.PointsFor(PartnerEvents.Ranking), await CreditEach(PartnerEvents.Ranking, 3));

        // The next day tells a daily allowance from a lasting one: event 12 pays again, while
        // event 5 has been used up for good.
        clock.Advance(TimeSpan.FromDays(1));
        Assert.Equal(PartnerEvents.PointsFor(12), await CreditEach(12, 3));
        Assert.Equal(0, await CreditEach(5, 1));
    }

    [Fact]
    public async Task ARewardIsNamedByARandomIdThatNoSerialOrTimeSpells()
    {
        // The row has a `publicId`, and that is what the listing must show as its id. Being the
        // first row in a new database it has serial 1, which the guesses below rely on.
        host.Server.Database.Transact(sql => sql.Run("""
            INSERT INTO notifications (userID, type, heading, detail, gameName, coins, gems, partnerEvent, createdAt, publicId)
            VALUES ('asha', 2, 'A GIFT', '', '', 500, 0, 0, '2026-03-10 11:30:00', @publicId)
            """, new { publicId = PublicIds.New() }));
        var listed = JsonNode.Parse(await Text(Get(ApiPaths.Notifications, ("uid", Asha))))!["m_notifications"]!.AsArray();
        string id = (string)listed.Single()!["notifID"]!;
        Assert.Matches("^[0-9a-f]{32}$", id);

        // The guesses are the serial with the creation time, the serial alone, the right id in
        // capitals, and the right id one character short. The match has to be exact.
        foreach (string guess in new[] { "1-20260310113000", "1", id.ToUpperInvariant(), id[..^1] })
            Assert.Contains("no such notification", await Text(Post(ApiPaths.UpdateNotification, ("uid", Asha), ("pni", guess))));
        // The right id sent by another player is refused with the same words as a wrong one, so
        // the reply does not reveal that it exists.
        Assert.Contains("no such notification", await Text(Post(ApiPaths.UpdateNotification, ("uid", Ravi), ("pni", id))));
        Assert.Equal(0, Stored<long>("SELECT count(*) FROM notifications WHERE isHandled"));
        Assert.Contains("success", await Text(Post(ApiPaths.UpdateNotification, ("uid", Asha), ("pni", id))));
    }

    [Fact]
    public async Task ABodyLargerThanItsRouteTakesIsRefusedAtOnceEvenWhileTheDatabaseIsBusy()
    {
        // The padding alone is as long as a small body may be, so with the field names around it
        // the body is over the limit.
        string padding = new('x', ApiRouter.SmallBodyLength);
        using (var other = new SqliteConnection($"Data Source={Path.Join(host.Server.DataFolder, Database.FileName)}"))
        {
            other.Open();
            // A transaction that is not deferred takes SQLite's write lock at once. A request that
            // had to write would now be held up or answered as busy, so a 413 shows that the size
            // is checked before the database is needed.
            using var holding = other.BeginTransaction(deferred: false);
            foreach (string path in new[] { WeeklyTournament.SeenPath, ApiPaths.UpdateNotification, ApiPaths.PostScore })
                Assert.Equal(413, (await transport.Send(Post(path, ("uid", Asha), ("nid", padding)))).Status);
        }

        // A profile of 60,000 characters is still accepted, because the limit belongs to the
        // route. This runs after the block above has let go of the lock, since it has to write.
        var large = new CPlayerProfileObject { playerName = "Asha", coins = 7, profileText = new string('p', 60_000) };
        await Expect(SaveProfile(Asha, large, ApiPaths.UpdateProfile));
        Assert.Equal(7, Stored<long>("SELECT coins FROM profiles WHERE userID = 'asha'"));
    }

    [Theory]
    [InlineData(ApiPaths.SaveProfile)]
    [InlineData(ApiPaths.LudoProfile)]
    public async Task OneMachineMakesABoundedNumberOfProfilesAnHourFromAnyOfItsAddresses(string path)
    {
        // Builds the request that makes a new profile on the route under test; the Ludo route
        // needs the uid inside the profile as well as in the form.
        WebRequest New(string uid) => path == ApiPaths.LudoProfile
            ? Post(path, ("uid", uid), ("profile", $$"""{"uid":"{{uid}}","m_Coins":0,"m_Gems":0,"m_noOfReroll":0,"m_XP":0,"m_Level":1}"""))
            : SaveProfile(uid, new());
        // InitializeAsync has already made two profiles on the first route. The Ludo route starts
        // from 0, as its profiles are counted apart.
        int made = path == ApiPaths.SaveProfile ? 2 : 0;
        for (; made < ServerLimits.NewProfilesPerAddressPerHour; made++)
        {
            // Goes round four loopback addresses: `made` = 5 gives 1 + 5 % 4 = 2. If each address
            // had a count of its own, none would be full after this loop.
            using var client = AddressedClient.Loopback(1 + made % 4);
            Assert.Contains("success", (await client.Send(New($"new-{made}"))).Text);
        }

        // Address 1 was used above, 9 and 200 were not. All three are refused, so a fresh address
        // on the same machine brings no new allowance.
        foreach (int last in new[] { 1, 9, 200 })
        {
            using var client = AddressedClient.Loopback(last);
            var refused = await client.Send(New($"one-too-many-{last}"));
            // The app tells this refusal by its reason, not by a server that seems gone.
            Assert.Equal((429, SignInRefusals.NoNewPlayers), (refused.Status, refused.Reason));
        }
        clock.Advance(TimeSpan.FromHours(1));
        using var later = AddressedClient.Loopback(9);
        Assert.Contains("success", (await later.Send(New("one-too-many"))).Text);
    }

    [Fact]
    public async Task ANameThatIsMarkupIsRefusedWhereItIsTypedAndLeftOutWhereItComesWithAProfile()
    {
        var start = ServerTime.Now(clock).AddHours(3);
        // The invariant culture matters because "/" in a format stands for the date separator of
        // the culture in use.
        string Time(DateTime time) => time.ToString("d/M/yyyy H:m", CultureInfo.InvariantCulture);
        // Markup, a control character and an emoji are each refused, and the count below shows
        // that no tournament was made from them.
        foreach (string name in new[] { "<b>Cup</b>", "Cup\u0000", "Cup 😀" })
        {
            var settings = new TournamentSettings(System.Text.RegularExpressions.Regex.Unescape(name), Ludo, 8, 0, 0,
                Time(start), Time(start.AddMinutes(-5)));
            Assert.Contains("letters, digits, spaces", await Text(Get(ApiPaths.TournamentCreate, [("uid", Asha), .. settings.Query])));
        }
        Assert.Equal(0, Stored<long>("SELECT count(*) FROM tournaments"));
        // Hindi letters with their vowel signs pass, so the rule on names is about kinds of
        // characters and not about ASCII.
        Assert.Contains("success", await Text(Get(ApiPaths.TournamentCreate,
            [("uid", Asha), .. new TournamentSettings("आशा का कप", Ludo, 8, 0, 0, Time(start), Time(start.AddMinutes(-5))).Query])));

        // A name that comes with a profile does not fail the save; the characters that are not
        // allowed are dropped one by one. The angle brackets go and the slash stays, which gives
        // "iAsha/i".
        await Expect(SaveProfile(Asha, new() { playerName = "<i>Asha</i>", coins = 100 }, ApiPaths.UpdateProfile));
        Assert.Equal("iAsha/i", Stored<string>("SELECT playerName FROM profiles WHERE userID = 'asha'"));
    }

    /// <summary>A name of fillers shows as blank, and a letter buried under marks draws over its neighbours' rows.</summary>
    [Fact]
    public async Task ANameThatDrawsNothingOrPilesMarksIsRefusedWhereItIsTypedAndCutWhereItComesWithAProfile()
    {
        var start = ServerTime.Now(clock).AddHours(3);
        string Time(DateTime time) => time.ToString("d/M/yyyy H:m", CultureInfo.InvariantCulture);
        string piled = "e" + new string('\u0301', 127);
        // One mark more than a letter may carry, the smallest pile that has to be refused.
        string stacked = "Cup" + new string('\u0301', PlayerNames.MostMarksOnALetter + 1);
        // The Hangul fillers count as letters in Unicode although they draw nothing, so a check
        // for letters alone would let them in. The last two names begin with a mark that has no
        // letter to sit on.
        foreach (string name in new[] { "\u3164\u3164", "\u115F", "Cup\u1160", "\uFFA0", stacked, "\u0301\u0302", "\u0301Cup" })
        {
            var settings = new TournamentSettings(name, Ludo, 8, 0, 0, Time(start), Time(start.AddMinutes(-5)));
            Assert.Contains("letters, digits, spaces", await Text(Get(ApiPaths.TournamentCreate, [("uid", Asha), .. settings.Query])));
        }
        Assert.Equal(0, Stored<long>("SELECT count(*) FROM tournaments"));
        string scoreId = Json.Read<CServerSpecialEventResponse>(await Text(Get(ApiPaths.JackpotEvents)))
            .m_specialTournaments.SelectMany(jackpot => jackpot.m_games).First().specialTournamentPostScoreID;
        // The same rule holds for the name given when registering for a jackpot, here also with a
        // name made only of zero-width characters.
        foreach (string name in new[] { "\u0301\u0302", stacked, "\u200B\u200D" })
        {
            Assert.Contains("letters, digits, spaces", await Text(Get(ApiPaths.JackpotRegister, ("uid", Asha), ("tid", scoreId),
                ("ptn", name), ("tpn", ""))));
        }
        Assert.Equal(0, Stored<long>("SELECT count(*) FROM jackpotEntries"));

        (string Sent, string Kept)[] names =
        [
            ("\u3164", GuestNames.Hub(Asha)), ("\u200B\u200D", GuestNames.Hub(Asha)), ("\u0301\u0302", GuestNames.Hub(Asha)),
            ("A\u115Fsh\u1160a", "Asha"), (piled, "e" + new string('\u0301', PlayerNames.MostMarksOnALetter)),
            ("नमस्ते", "नमस्ते"),
        ];
        // Where nothing visible is left, the guest name takes its place. Fillers inside a name are
        // dropped, a pile of marks is cut to the most allowed, and an ordinary Hindi word keeps
        // its marks.
        foreach (var (sent, kept) in names)
        {
            await Expect(SaveProfile(Asha, new() { playerName = sent, coins = 100 }, ApiPaths.UpdateProfile));
            Assert.Equal(kept, Stored<string>("SELECT playerName FROM profiles WHERE userID = 'asha'"));
        }
    }

    [Fact]
    public async Task BoardsChangedByEachResultInPlaceReadAsAFreshScanDoes()
    {
        string[] players = [Asha, Ravi, "meena", "leela", "kiran"];
        // All three names have five letters, so 1 + 5 % 5 puts these players in state 1 together,
        // and boards by state have rivals to rank.
        foreach (string player in players[2..])
            await Expect(SaveProfile(player, new() { playerName = player, playerStateID = 1 + player.Length % 5 }));
        // A fixed seed repeats the same run of players, games and wins, so a failure can be
        // reproduced.
        var random = new Random(7);
        var kinds = Enum.GetValues<LeaderboardKind>();
        for (int result = 0; result < 40; result++)
        {
            string player = players[random.Next(players.Length)];
            int game = random.Next(2) == 0 ? Ludo : Carrom;
            // Reads each board just before the result, so that the server has it at hand and must
            // change it in place. Without this a board might first be built at the end, and the
            // comparison would check nothing.
            foreach (var kind in kinds)
                await Board(kind, game);
            string session = await OpenSession(player, $"{game}");
            int won = random.Next(2);
            await Expect(Post(ApiPaths.PostScore, ("uid", player), ("uso", Json.Write(new CPlayerProfilePostScoreObject
            {
                gameID = game,
                playerWins = won,
                playerLosses = 1 - won,
                sessionID = session,
            }))));
            // After every tenth result a player gets a new name and moves state. The index then
            // ends in 9, so 1 + 9 % 5 is 5, away from the state 1 of the three added above.
            if (result % 10 == 9)
                await Expect(SaveProfile(player, new() { playerName = $"{player}-{result}", playerStateID = 1 + result % 5 },
                    ApiPaths.UpdateProfile));
            // The day changes halfway, so boards bound to a day have to drop the earlier results.
            if (result == 20)
                clock.Advance(TimeSpan.FromDays(1));
        }

        var cached = new List<string>();
        foreach (var kind in kinds)
            cached.AddRange([await Board(kind, Ludo), await Board(kind, Carrom)]);
        // The boards are read before this restart. The new server shares the folder but not the
        // memory of the old one, so it has to build its boards from the stored rows.
        await host.DisposeAsync();
        host = await ServerHost.StartAsync(new ZuvoServer(folder.PathOf("server"), clock, 1), "http://127.0.0.1:0");
        var scanned = new List<string>();
        foreach (var kind in kinds)
            scanned.AddRange([await Board(kind, Ludo), await Board(kind, Carrom)]);
        Assert.Equal(scanned, cached);
    }

    [Fact]
    public async Task AnAcknowledgementNeedsTheWholeIdOfTheNotification()
    {
        // No `publicId` is given, so the id is the serial, a dash and the digits of the creation
        // time: serial 1 at 2026-03-10 11:30:00 gives 1-20260310113000. The serial alone is
        // refused, and so is the whole id from another player.
        host.Server.Database.Transact(sql => sql.Run("""
            INSERT INTO notifications (userID, type, heading, detail, gameName, coins, gems, partnerEvent, createdAt)
            VALUES ('asha', 2, 'A GIFT', '', '', 500, 0, 0, '2026-03-10 11:30:00')
            """));

        Assert.Contains("no such notification", await Text(Post(ApiPaths.UpdateNotification, ("uid", Asha), ("pni", "1"))));
        Assert.Contains("no such notification",
            await Text(Post(ApiPaths.UpdateNotification, ("uid", Ravi), ("pni", "1-20260310113000"))));
        Assert.Equal(0, Stored<long>("SELECT count(*) FROM notifications WHERE isHandled"));
        Assert.Contains("success", await Text(Post(ApiPaths.UpdateNotification, ("uid", Asha), ("pni", "1-20260310113000"))));
    }

    [Fact]
    public async Task OneAddressMakesABoundedNumberOfPlayersAnHourWhileOthersStillUpdate()
    {
        // Starts at 2 for the profiles that InitializeAsync made, so the loop ends with the
        // allowance exactly used up.
        for (int made = 2; made < ServerLimits.NewProfilesPerAddressPerHour; made++)
            await Expect(SaveProfile($"new-{made}", new()));

        var refused = await transport.Send(SaveProfile("one-too-many", new()));
        Assert.Equal(429, refused.Status);
        Assert.Contains("too many new players", refused.Text);
        // An update of a known player passes from the same address while the limit is reached,
        // since only new profiles are counted.
        await Expect(SaveProfile(Asha, new() { coins = 5 }, ApiPaths.UpdateProfile));
        clock.Advance(TimeSpan.FromHours(1));
        await Expect(SaveProfile("one-too-many", new()));
    }

    [Fact]
    public async Task ABusyDatabaseAnswersBusyAndAFullOneFullBothWithAReason()
    {
        using (var other = new SqliteConnection($"Data Source={Path.Join(host.Server.DataFolder, Database.FileName)}"))
        {
            other.Open();
            // Holds SQLite's write lock until the block ends, so the save cannot get its turn and
            // is answered 503. The probe still answers 200, as it does not depend on that lock.
            using var holding = other.BeginTransaction(deferred: false);
            var busy = await transport.Send(SaveProfile(Asha, new() { coins = 1 }, ApiPaths.UpdateProfile));
            Assert.Equal(503, busy.Status);
            Assert.Contains("database is busy", busy.Text);
            Assert.Equal(200, (await transport.Send(Get(ApiPaths.Probe))).Status);
        }

        // Capping the database at the pages it already has makes the next large write fail as a
        // full disk would. SQLite keeps this cap per connection, so it is set through the server's
        // own Database and not on a connection of the test.
        long pages = Stored<long>("PRAGMA page_count");
        host.Server.Database.Transact(sql => sql.First<long>($"PRAGMA max_page_count = {pages}"));
        var full = await transport.Send(SaveProfile("big", new() { profileText = new string('x', 60_000) }));
        Assert.Equal(507, full.Status);
        Assert.Contains("disk is full", full.Text);
    }

    [Fact]
    public async Task ProfilesAndBoardsAreReadWhileAWriteHoldsTheDatabasesTurn()
    {
        // Taken before the write begins, as the measure for the read made during it.
        string board = await Board(LeaderboardKind.SeasonPlayers, Ludo);
        using var holding = new ManualResetEventSlim();
        using var release = new ManualResetEventSlim();
        // The writer stays inside its transaction until `release` is set. It signals `holding`
        // only after the update has run, so the reads below surely meet an open write.
        var writer = Task.Run(() => host.Server.Database.Transact(sql =>
        {
            sql.Run("UPDATE profiles SET coins = 1 WHERE userID = 'ravi'");
            holding.Set();
            release.Wait();
            return 0;
        }));
        holding.Wait();
        try
        {
            var profile = await transport.Send(Get(ApiPaths.GetProfile, ("uid", Asha)));
            Assert.Equal((200, true), (profile.Status, profile.Text.Contains("\"coins\":100")));
            Assert.Equal(board, await Board(LeaderboardKind.SeasonPlayers, Ludo));
        }
        finally
        {
            // Runs even when an assertion fails; otherwise the writer would wait for ever and keep
            // the database's turn.
            release.Set();
            await writer;
        }
    }

    /// <summary>
    /// Uses a bare socket because HTTP clients add a Host header by themselves, while HTTP/1.0
    /// allows a request without one.
    /// </summary>
    [Fact]
    public async Task ARequestWithoutAHostIsServed()
    {
        using var client = new TcpClient();
        await client.ConnectAsync(host.Address.Host, host.Address.Port);
        var stream = client.GetStream();
        await stream.WriteAsync(Encoding.ASCII.GetBytes($"GET {ApiPaths.Probe} HTTP/1.0\r\n\r\n"));
        using var reader = new StreamReader(stream, Encoding.ASCII);
        // Returns only when the server closes the connection, so this also relies on the server
        // doing so after an HTTP/1.0 request.
        string reply = await reader.ReadToEndAsync();

        Assert.StartsWith("HTTP/1.1 200", reply);
        Assert.EndsWith("""{"success":true}""", reply);
    }

    [Fact]
    public async Task AskingForATournamentSessionBeforeEachPostWinsARoomOnceAndNoRoomNever()
    {
        string origin = host.Address.GetLeftPart(UriPartial.Authority);
        // TournamentPlay takes a plain function, so the call has to block. Task.Run moves the send
        // off the test's own context, so that the wait cannot hold up its continuation.
        string Send(WebRequest request) => Task.Run(() => transport.Send(request)).Result.Text;
        TournamentPlay.Fund(Send, origin, Asha, Ravi);
        foreach (var _ in Enumerable.Range(0, 20))
            Assert.Contains("no room of that name", await Text(Post(WeeklyTournament.SessionPath, ("uid", Asha),
                ("room", "invented"), ("profile", Asha))));

        var (ashas, ravis) = TournamentPlay.OpenSessions(host.Server, Send, origin, Asha, Ravi);
        // Ravi's loss goes in first, then Asha reports one win twenty times. Each report is
        // answered with success, yet the week's table holds a single win and the profile one gem
        // less than TournamentPlay.Gems.
        Assert.Contains("success", TournamentPlay.Report(Send, origin, Ravi, Ravi, ravis, won: false));
        foreach (var _ in Enumerable.Range(0, 20))
            Assert.Contains("success", TournamentPlay.Report(Send, origin, Asha, Asha, ashas, won: true));
        Assert.Equal(1L, Stored<long>("SELECT sum(wins) FROM ludoWeekScores"));
        Assert.Equal(TournamentPlay.Gems - 1, (long)JsonNode.Parse(Stored<string>("SELECT profile FROM ludoProfiles WHERE uid = 'asha'"))!["m_Gems"]!);
    }

    /// <summary>
    /// Reads the address on each call, so requests still reach the server after a restart on
    /// another port.
    /// </summary>
    private string Url(string path) => new Uri(host.Address, path).ToString();

    /// <summary>A board's rows, without the time of the reply.</summary>
    private async Task<string> Board(LeaderboardKind kind, int game) =>
        JsonNode.Parse(await Text(Get(ApiPaths.Leaderboard, ("uid", Asha), ("pti", game), ("pli", (int)kind))))!["m_players"]!
            .ToJsonString();

    private WebRequest Get(string path, params (string, object?)[] query) => WebRequest.Get(Url(path), query);

    private WebRequest Post(string path, params (string, object?)[] form) => WebRequest.PostForm(Url(path), form);

    private WebRequest SaveProfile(string userId, CPlayerProfileObject profile, string path = ApiPaths.SaveProfile) =>
        Post(path, ("uid", userId), ("upo", Json.Write(profile)));

    private async Task<string> Text(WebRequest request) => (await transport.Send(request)).Text;

    /// <summary>
    /// Looks for the word in the reply and not at the status, since refusals too can come with
    /// status 200.
    /// </summary>
    private async Task Expect(WebRequest request) => Assert.Contains("success", await Text(request));

    /// <summary>
    /// Goes through the server's own Transact, so it must not be called while another transaction
    /// is being held open.
    /// </summary>
    private T Stored<T>(string query) => host.Server.Database.Transact(sql => sql.First<T>(query))!;

    /// <summary>
    /// The game is text because a jackpot's score id is sent in the same field as a game id. The
    /// user id also serves as the device id.
    /// </summary>
    private async Task<string> OpenSession(string userId, string game) => Json.Read<CNetwork_GetSession.CSessionResponse>(
        await Text(Get(ApiPaths.Session, ("uid", userId), ("did", userId), ("pgi", game), ("ppi", ""), ("pvi", ""))))
        .m_session.sessionID;

    /// <summary>
    /// Exactly one of wins and losses is 1. The reply is returned unchecked, so a test can look for
    /// a refusal as well as for success.
    /// </summary>
    private Task<string> PostResult(string userId, int gameId, string session, bool won = true) => Text(Post(ApiPaths.PostScore,
        ("uid", userId), ("uso", Json.Write(new CPlayerProfilePostScoreObject
        {
            gameID = gameId,
            playerWins = won ? 1 : 0,
            playerLosses = won ? 0 : 1,
            sessionID = session,
        }))));

    private Task<string> Register(string userId, string scoreId) =>
        Text(Get(ApiPaths.JackpotRegister, ("uid", userId), ("tid", scoreId), ("ptn", userId), ("tpn", "")));

    private Task<string> PostPoints(string scoreId, string session) => Text(Post(ApiPaths.JackpotScore, ("uid", Asha),
        ("uso", Json.Write(new CJackpotPostScoreObject { specialEventID = scoreId, playerPoints = 900, sessionID = session }))));

    /// <summary>
    /// Sends the clock's present time, so the timestamp is never the reason for a refusal here;
    /// PartnerCode takes the timestamp from its caller to test just that.
    /// </summary>
    private async Task<JsonNode> PartnerReply(string path, string body) => JsonNode.Parse(await Text(WebRequest.Post(Url(path),
        PartnerCall.Escape(body), ("content-Type", "text/plain"),
        ("timestamp", ServerTime.Now(clock).ToString(CultureInfo.InvariantCulture)))))!;

    /// <summary>The partner's code, or 0 for a body refused before the partner's service saw it.</summary>
    private async Task<int> PartnerCode(string path, string body, string timestamp) => (int?)JsonNode.Parse(await Text(
        WebRequest.Post(Url(path), PartnerCall.Escape(body), ("content-Type", "text/plain"), ("timestamp", timestamp))))!["code"] ?? 0;
}
