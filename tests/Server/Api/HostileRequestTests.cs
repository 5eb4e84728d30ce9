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
    private const int Ludo = 2, Carrom = 3;

    private readonly TemporaryFolder folder = new();
    private readonly ManualClock clock = new();
    private readonly SocketHttpTransport transport = new();
    private ServerHost host = null!;

    public async Task InitializeAsync()
    {
        host = await ServerHost.StartAsync(new ZuvoServer(folder.PathOf("server"), clock, 1), "http://127.0.0.1:0");
        await Expect(SaveProfile(Asha, new() { playerName = "Asha", coins = 100 }));
        await Expect(SaveProfile(Ravi, new() { playerName = "Ravi", coins = 100 }));
    }

    public async Task DisposeAsync()
    {
        await host.DisposeAsync();
        transport.Dispose();
        folder.Dispose();
    }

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
        Assert.Contains("success", await PostResult(Asha, Ludo, ashaLudo));
        Assert.Equal(1, Stored<long>("SELECT count(*) FROM results"));
    }

    [Fact]
    public async Task ResultsOfOneDayAreBounded()
    {
        for (int match = 0; match < ServerLimits.ResultsPerDay; match++)
            Assert.Contains("success", await PostResult(Asha, Ludo, await OpenSession(Asha, $"{Ludo}")));

        Assert.Contains("more matches than a day holds", await PostResult(Asha, Ludo, await OpenSession(Asha, $"{Ludo}")));
        clock.Advance(TimeSpan.FromDays(1));
        Assert.Contains("success", await PostResult(Asha, Ludo, await OpenSession(Asha, $"{Ludo}")));
    }

    [Fact]
    public async Task AJackpotTakesAFeeOnlyFromAWalletThatCoversItAndAScoreOnlyUnderItsSession()
    {
        var paid = Json.Read<CServerSpecialEventResponse>(await Text(Get(ApiPaths.JackpotEvents)))
            .m_specialTournaments.SelectMany(jackpot => jackpot.m_games)
            .First(game => game.specialTournamentEntryFeeType == 1 && game.specialTournamentEntryFeeAmount > 100);
        string scoreId = paid.specialTournamentPostScoreID;

        Assert.Contains("does not cover the entry fee", await Register(Asha, scoreId));
        await Expect(SaveProfile(Asha, new() { playerName = "Asha", coins = paid.specialTournamentEntryFeeAmount },
            ApiPaths.UpdateProfile));
        Assert.Contains("success", await Register(Asha, scoreId));

        Assert.Contains("no session that the server opened", await PostPoints(scoreId, ""));
        Assert.Contains("no session that the server opened", await PostPoints(scoreId, await OpenSession(Asha, $"{Ludo}")));
        Assert.Contains("success", await PostPoints(scoreId, await OpenSession(Asha, scoreId)));
        Assert.Equal(1, Stored<long>("SELECT count(*) FROM jackpotScores"));
    }

    [Fact]
    public async Task AWalletOutOfRangeIsRefusedAndNothingOfItIsStored()
    {
        foreach (var wallet in (CPlayerProfileObject[])[new() { coins = long.MaxValue }, new() { cash = -500 }, new() { coins = -1 }])
            Assert.Contains("A wallet holds from 0", await Text(SaveProfile(Asha, wallet, ApiPaths.UpdateProfile)));

        Assert.Equal(100, Stored<long>("SELECT coins FROM profiles WHERE userID = 'asha'"));
    }

    [Fact]
    public async Task AnEncryptedCreditPaysOnceAndOnlyWithATimestampOfNow()
    {
        var cipher = AesEncryption.FromEnvironment();
        string credit = cipher.EncryptBodyString($$"""{"eventId":7,"gamerId":"{{Asha}}"}""");
        string now = ServerTime.Now(clock).ToString(CultureInfo.InvariantCulture);
        string hourAgo = ServerTime.Now(clock).AddHours(-1).ToString(CultureInfo.InvariantCulture);

        int[] codes =
        [
            await PartnerCode(ApiPaths.PartnerCredit, credit, hourAgo),
            await PartnerCode(ApiPaths.PartnerCredit, credit, "yesterday"),
            await PartnerCode(ApiPaths.PartnerCredit, credit, now),
            await PartnerCode(ApiPaths.PartnerCredit, credit, now),
        ];

        Assert.Equal([408, 408, 200, 409], codes);
        Assert.Equal(PartnerEvents.PointsFor(7), Stored<long>("SELECT sum(points) FROM partnerLedger"));
    }

    [Fact]
    public async Task AnAcknowledgementNeedsTheWholeIdOfTheNotification()
    {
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
        for (int made = 2; made < ServerLimits.NewProfilesPerAddressPerHour; made++)
            await Expect(SaveProfile($"new-{made}", new()));

        var refused = await transport.Send(SaveProfile("one-too-many", new()));
        Assert.Equal(429, refused.Status);
        Assert.Contains("too many new players", refused.Text);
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
            using var holding = other.BeginTransaction(deferred: false);
            var busy = await transport.Send(SaveProfile(Asha, new() { coins = 1 }, ApiPaths.UpdateProfile));
            Assert.Equal(503, busy.Status);
            Assert.Contains("database is busy", busy.Text);
            Assert.Equal(200, (await transport.Send(Get(ApiPaths.Probe))).Status);
        }

        long pages = Stored<long>("PRAGMA page_count");
        host.Server.Database.Transact(sql => sql.First<long>($"PRAGMA max_page_count = {pages}"));
        var full = await transport.Send(SaveProfile("big", new() { profileText = new string('x', 60_000) }));
        Assert.Equal(507, full.Status);
        Assert.Contains("disk is full", full.Text);
    }

    [Fact]
    public async Task ARequestWithoutAHostIsServed()
    {
        using var client = new TcpClient();
        await client.ConnectAsync(host.Address.Host, host.Address.Port);
        var stream = client.GetStream();
        await stream.WriteAsync(Encoding.ASCII.GetBytes($"GET {ApiPaths.Probe} HTTP/1.0\r\n\r\n"));
        using var reader = new StreamReader(stream, Encoding.ASCII);
        string reply = await reader.ReadToEndAsync();

        Assert.StartsWith("HTTP/1.1 200", reply);
        Assert.EndsWith("""{"success":true}""", reply);
    }

    [Fact]
    public async Task AskingForATournamentSessionBeforeEachPostWinsARoomOnceAndNoRoomNever()
    {
        string origin = host.Address.GetLeftPart(UriPartial.Authority);
        string Send(WebRequest request) => Task.Run(() => transport.Send(request)).Result.Text;
        TournamentPlay.Fund(Send, origin, Asha, Ravi);
        foreach (var _ in Enumerable.Range(0, 20))
            Assert.Contains("no room of that name", await Text(Post(WeeklyTournament.SessionPath, ("uid", Asha),
                ("room", "invented"), ("profile", Asha))));

        var (ashas, ravis) = TournamentPlay.OpenSessions(host.Server, Send, origin, Asha, Ravi);
        Assert.Contains("success", TournamentPlay.Report(Send, origin, Ravi, Ravi, ravis, won: false));
        foreach (var _ in Enumerable.Range(0, 20))
            Assert.Contains("success", TournamentPlay.Report(Send, origin, Asha, Asha, ashas, won: true));
        Assert.Equal(1L, Stored<long>("SELECT sum(wins) FROM ludoWeekScores"));
        Assert.Equal(TournamentPlay.Gems - 1, (long)JsonNode.Parse(Stored<string>("SELECT profile FROM ludoProfiles WHERE uid = 'asha'"))!["m_Gems"]!);
    }

    private string Url(string path) => new Uri(host.Address, path).ToString();

    private WebRequest Get(string path, params (string, object?)[] query) => WebRequest.Get(Url(path), query);

    private WebRequest Post(string path, params (string, object?)[] form) => WebRequest.PostForm(Url(path), form);

    private WebRequest SaveProfile(string userId, CPlayerProfileObject profile, string path = ApiPaths.SaveProfile) =>
        Post(path, ("uid", userId), ("upo", Json.Write(profile)));

    private async Task<string> Text(WebRequest request) => (await transport.Send(request)).Text;

    private async Task Expect(WebRequest request) => Assert.Contains("success", await Text(request));

    private T Stored<T>(string query) => host.Server.Database.Transact(sql => sql.First<T>(query))!;

    private async Task<string> OpenSession(string userId, string game) => Json.Read<CNetwork_GetSession.CSessionResponse>(
        await Text(Get(ApiPaths.Session, ("uid", userId), ("did", userId), ("pgi", game), ("ppi", ""), ("pvi", ""))))
        .m_session.sessionID;

    private Task<string> PostResult(string userId, int gameId, string session) => Text(Post(ApiPaths.PostScore, ("uid", userId),
        ("uso", Json.Write(new CPlayerProfilePostScoreObject { gameID = gameId, playerWins = 1, sessionID = session }))));

    private Task<string> Register(string userId, string scoreId) =>
        Text(Get(ApiPaths.JackpotRegister, ("uid", userId), ("tid", scoreId), ("ptn", userId), ("tpn", "")));

    private Task<string> PostPoints(string scoreId, string session) => Text(Post(ApiPaths.JackpotScore, ("uid", Asha),
        ("uso", Json.Write(new CJackpotPostScoreObject { specialEventID = scoreId, playerPoints = 900, sessionID = session }))));

    private async Task<int> PartnerCode(string path, string body, string timestamp) => (int)JsonNode.Parse(await Text(
        WebRequest.Post(Url(path), PartnerCall.Escape(body), ("content-Type", "text/plain"), ("timestamp", timestamp))))!["code"]!;
}
