/*
 * Checks over HTTP how much one sender can make the server store, filling each limit to the brim,
 * asking once more and then advancing the manual clock to see the limit open again. Limits of an
 * address are shared by the players Asha and Ravi, who send from one machine, while limits of a
 * player apply to one of them. Refusals by address come as status 429, and direct counts in the
 * database show what was really kept. The last test instead plays tournament rooms in which both
 * players claim the win.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Zuvo.Platform;
using Zuvo.Protocol;
using Zuvo.Server;
using ZuvoGamesTavrine;

namespace Zuvo.Tests.Api;

/// <summary>
/// Over real HTTP, what one sender may make the server keep: boards only of games that exist, rows of new devices and
/// tournaments within a budget of the address and of the player, and disputed tournament rooms settled once.
/// </summary>
public sealed class StoredRowBudgetTests : IAsyncLifetime
{
    private const string Asha = "asha", Ravi = "ravi";
    /// <summary>
    /// The game id sent when a test sets up a tournament or opens a session.
    /// </summary>
    private const int Ludo = 2;

    private readonly TemporaryFolder folder = new();
    private readonly ManualClock clock = new();
    private readonly SocketHttpTransport transport = new();
    private ServerHost host = null!;

    /// <summary>
    /// Runs before each test, so the row counts below start from a new database holding just these
    /// two profiles.
    /// </summary>
    public async Task InitializeAsync()
    {
        host = await ServerHost.StartAsync(new ZuvoServer(folder.PathOf("server"), clock, 1), "http://127.0.0.1:0");
        foreach (string player in new[] { Asha, Ravi })
            Assert.Contains("success", await Text(Post(ApiPaths.SaveProfile, ("uid", player),
                ("upo", Json.Write(new CPlayerProfileObject { playerName = player })))));
    }

    public async Task DisposeAsync()
    {
        await host.DisposeAsync();
        transport.Dispose();
        folder.Dispose();
    }

    /// <summary>
    /// Game ids 0 and 5 have boards while -1, 6 and 1000000 have none. The last case asks for a
    /// board that is not of a single game, so the same impossible id does no harm there.
    /// </summary>
    [Theory]
    [InlineData(LeaderboardKind.SeasonStatesOfGame, 6, false)]
    [InlineData(LeaderboardKind.DailyPlayersOfGame, 1_000_000, false)]
    [InlineData(LeaderboardKind.DailyPlayersOfGame, -1, false)]
    [InlineData(LeaderboardKind.DailyPlayersOfGame, 5, true)]
    [InlineData(LeaderboardKind.SeasonStatesOfGame, 0, true)]
    [InlineData(LeaderboardKind.SeasonPlayers, 1_000_000, true)]
    public async Task OnlyAGameThatExistsHasABoard(LeaderboardKind kind, int game, bool exists)
    {
        // A board is worked out once and then kept; each game id that does not exist would keep one more.
        foreach (var _ in Enumerable.Range(0, 2))
        {
            var reply = await transport.Send(Get(ApiPaths.Leaderboard, ("uid", Asha), ("pti", game), ("pli", (int)kind)));
            // A game that does not exist is refused in the body, with no list of players and an
            // error, while the status stays 200.
            Assert.Equal(200, reply.Status);
            Assert.Equal(exists, JsonNode.Parse(reply.Text)!["m_players"] is JsonArray);
            Assert.Equal(!exists, reply.Text.Contains("error"));
        }
    }

    [Fact]
    public async Task ADeviceKeepsOneTokenAPlayerAFewAndAMachineMakesABoundedNumberOfNewOnes()
    {
        // Goes two devices past what a player may keep. The sends still succeed, and the count
        // below shows that earlier rows made way for new ones.
        for (int device = 0; device < ServerLimits.PushTokensKeptPerPlayer + 2; device++)
            Assert.Contains("success", await PushToken(Asha, $"asha-{device}", new string('t', 4096)));
        foreach (var _ in Enumerable.Range(0, 5))
            Assert.Contains("success", await PushToken(Asha, "asha-5", "renewed"));
        Assert.Equal(ServerLimits.PushTokensKeptPerPlayer, Stored<long>("SELECT count(*) FROM pushTokens WHERE userID = 'asha'"));
        Assert.Equal("renewed", Stored<string>("SELECT token FROM pushTokens WHERE deviceID = 'asha-5'"));

        // Continues from the devices Asha registered, as they count towards the same address. Her
        // five renewals are left out because they made no new row. The address limit must exceed
        // this start, or Ravi would have no device to renew below.
        int made = ServerLimits.PushTokensKeptPerPlayer + 2;
        for (; made < ServerLimits.NewPushTokensPerAddressPerHour; made++)
            Assert.Contains("success", await PushToken(Ravi, $"ravi-{made}", "token"));
        var refused = await transport.Send(PushTokenRequest(Ravi, "one-more", "token"));
        Assert.Equal(429, refused.Status);
        // Another loopback address is refused as well: the addresses of one machine share the
        // budget.
        using (var elsewhere = AddressedClient.Loopback(9))
            Assert.Equal(429, (await elsewhere.Send(PushTokenRequest(Ravi, "from-elsewhere", "token"))).Status);
        // With the budget spent, a device that already has a row can still change its token; only
        // new rows are bounded.
        Assert.Contains("success", await PushToken(Ravi, $"ravi-{made - 1}", "renewed"));

        clock.Advance(TimeSpan.FromHours(1));
        Assert.Contains("success", await PushToken(Ravi, "one-more", "token"));
    }

    [Fact]
    public async Task AHostSetsUpABoundedNumberOfTournamentsADayAndAMachineAnHour()
    {
        for (int made = 0; made < ServerLimits.TournamentsPerHostPerDay; made++)
            Assert.Contains("Tournament created", await CreateTournament(Asha));
        // The host's daily limit answers with a message, unlike the address limit below, which
        // answers 429.
        Assert.Contains("as many tournaments as a day holds", await CreateTournament(Asha));

        // Asha's refused request did not count, so Ravi makes up exactly the rest. This needs the
        // address limit to be at most twice the host limit, or Ravi would meet his own daily limit
        // first.
        for (int made = ServerLimits.TournamentsPerHostPerDay; made < ServerLimits.NewTournamentsPerAddressPerHour; made++)
            Assert.Contains("Tournament created", await CreateTournament(Ravi));
        Assert.Equal(429, (await transport.Send(CreateTournamentRequest(Ravi))).Status);
        // The total equals the address limit, so none of the refused requests left a row.
        Assert.Equal(ServerLimits.NewTournamentsPerAddressPerHour, Stored<long>("SELECT count(*) FROM tournaments"));

        clock.Advance(TimeSpan.FromDays(1));
        Assert.Contains("Tournament created", await CreateTournament(Asha));
    }

    [Fact]
    public async Task APlayerKeepsTheNewestPartnerKeysAndAMachineAsksForABoundedNumber()
    {
        var keys = new List<string>();
        // Two keys more than are kept, gathered in the order of issue, so the first in the list is
        // forgotten and the last is still valid.
        for (int asked = 0; asked < ServerLimits.PartnerKeysKeptPerPlayer + 2; asked++)
            keys.Add((string)JsonNode.Parse(await PartnerKey(Asha))!["msg"]!);
        Assert.Equal(ServerLimits.PartnerKeysKeptPerPlayer, Stored<long>("SELECT count(*) FROM partnerKeys WHERE userID = 'asha'"));
        // A forgotten key opens nothing, as one never issued; the newest still opens the account.
        Assert.Equal(401, (int)JsonNode.Parse(await Text(Partner(ApiPaths.PartnerBalance, keys[0])))!["code"]!);
        Assert.Equal(200, (int)JsonNode.Parse(await Text(Partner(ApiPaths.PartnerBalance, keys[^1])))!["code"]!);

        // Keys already dropped still count towards the address, since the budget is of keys asked
        // for and not of keys held. Ravi's share must be at least the number kept per player for
        // the count of his rows below to hold.
        for (int asked = keys.Count; asked < ServerLimits.NewPartnerKeysPerAddressPerHour; asked++)
            Assert.Contains("\"code\":200", await PartnerKey(Ravi));
        Assert.Equal(429, (await transport.Send(PartnerKeyRequest(Ravi))).Status);
        using (var elsewhere = AddressedClient.Loopback(9))
            Assert.Equal(429, (await elsewhere.Send(PartnerKeyRequest(Asha))).Status);
        Assert.Equal(ServerLimits.PartnerKeysKeptPerPlayer, Stored<long>("SELECT count(*) FROM partnerKeys WHERE userID = 'ravi'"));

        clock.Advance(TimeSpan.FromHours(1));
        Assert.Contains("\"code\":200", await PartnerKey(Ravi));
    }

    [Fact]
    public async Task AMachineStartsABoundedNumberOfMatchesAnHourWhichItsNetworkMayRaise()
    {
        const int Allowed = 5;
        // Puts a small limit in place of the usual one for this route, so that the test need not
        // open as many sessions as the default allows.
        host.Server.Api.AllowPerAddress(ApiPaths.Session, Allowed);
        for (int opened = 0; opened < Allowed; opened++)
            Assert.Contains("sessionID", await Text(SessionRequest(opened % 2 == 0 ? Asha : Ravi)));
        Assert.Equal(429, (await transport.Send(SessionRequest(Asha))).Status);
        using (var elsewhere = AddressedClient.Loopback(9))
            Assert.Equal(429, (await elsewhere.Send(SessionRequest(Ravi))).Status);
        Assert.Equal((long)Allowed, Stored<long>("SELECT count(*) FROM sessions"));

        clock.Advance(TimeSpan.FromHours(1));
        Assert.Contains("sessionID", await Text(SessionRequest(Asha)));
        // Raised in the middle of an hour in which Asha has already opened one session. Ravi's
        // five make six, one more than the old limit, so the new limit applies without waiting for
        // the next hour.
        host.Server.Api.AllowPerAddress(ApiPaths.Session, ServerLimits.SessionsPerAddressPerHour);
        for (int opened = 1; opened < Allowed + 1; opened++)
            Assert.Contains("sessionID", await Text(SessionRequest(Ravi)));
    }

    [Fact]
    public async Task ARoomWhoseWinBothPlayersClaimIsSettledOnceForNeither()
    {
        string origin = host.Address.GetLeftPart(UriPartial.Authority);
        // The TournamentPlay helpers need a function that returns the reply's text at once;
        // Task.Run keeps the blocked test from holding up the request.
        string Send(WebRequest request) => Task.Run(() => transport.Send(request)).Result.Text;
        var (ashas, ravis) = TournamentPlay.OpenSessions(host.Server, Send, origin, Asha, Ravi);
        // A lone claim is not counted yet, because the other player may still dispute it. The
        // second claim settles the room for neither, and repeating it changes nothing.
        Assert.False(Counted(TournamentPlay.Report(Send, origin, Asha, Asha, ashas, won: true)));
        Assert.False(Counted(TournamentPlay.Report(Send, origin, Ravi, Ravi, ravis, won: true)));
        Assert.False(Counted(TournamentPlay.Report(Send, origin, Ravi, Ravi, ravis, won: true)));

        // A win that stood uncontested keeps its count when the other claims the win too, late.
        (ashas, ravis) = TournamentPlay.OpenSessions(host.Server, Send, origin, Asha, Ravi);
        TournamentPlay.Report(Send, origin, Asha, Asha, ashas, won: true);
        // Ten minutes without a word from Ravi are enough for Asha's win to show as counted when
        // the tournament is read.
        clock.Advance(TimeSpan.FromMinutes(10));
        Assert.Equal(1, (int)(await Lobby(Asha))["me"]!["score"]!);
        Assert.False(Counted(TournamentPlay.Report(Send, origin, Ravi, Ravi, ravis, won: true)));

        clock.Advance(TimeSpan.FromHours(1));
        // The score is still 1: the late claim did not take the win back, and the disputed first
        // room added nothing. Ravi has no entry of his own at all.
        Assert.Equal(1, (int)(await Lobby(Asha))["me"]!["score"]!);
        Assert.Null((await Lobby(Ravi))["me"] as JsonObject);
        // Nothing of either room is left among the reports that every read of the tournament looks at again.
        Assert.Equal(0L, Stored<long>("SELECT count(*) FROM ludoTourEntries WHERE counted = 0 AND report IS NOT NULL"));
    }

    /// <summary>
    /// A reply without the field throws here, so an error reply cannot pass for a win that was not
    /// counted.
    /// </summary>
    private static bool Counted(string reply) => (bool)JsonNode.Parse(reply)!["counted"]!;

    private async Task<JsonNode> Lobby(string player) =>
        JsonNode.Parse(await Text(Get(WeeklyTournament.RecordPath, ("uid", player))))!;

    /// <summary>
    /// Kept apart from the sending, so that a test can read the status of the reply or send the
    /// same request from another address.
    /// </summary>
    private WebRequest PushTokenRequest(string player, string device, string token) =>
        Post(ApiPaths.PushToken, ("uid", player), ("udi", device), ("pni", token));

    private Task<string> PushToken(string player, string device, string token) => Text(PushTokenRequest(player, device, token));

    private WebRequest CreateTournamentRequest(string host)
    {
        // Taken from the manual clock, so the start stays three hours ahead after the clock has
        // been advanced.
        var start = ServerTime.Now(clock).AddHours(3);
        // Without leading zeros, so 09:07 is written 9:7. The invariant culture keeps the slash,
        // which other cultures may replace with their own separator.
        string TextOf(DateTime time) => time.ToString("d/M/yyyy H:m", CultureInfo.InvariantCulture);
        return Get(ApiPaths.TournamentCreate,
            [("uid", host), .. new TournamentSettings("Cup", Ludo, 8, 0, 0, TextOf(start), TextOf(start.AddMinutes(-5))).Query]);
    }

    private WebRequest SessionRequest(string player) =>
        Get(ApiPaths.Session, ("uid", player), ("did", player), ("pgi", Ludo), ("ppi", ""), ("pvi", ""));

    /// <summary>
    /// With two dollar signs only the doubled braces are filled in and single ones stay as JSON,
    /// giving {"gamerId":"asha"} for Asha.
    /// </summary>
    private WebRequest PartnerKeyRequest(string player) => Partner(ApiPaths.PartnerAccessKey, $$"""{"gamerId":"{{player}}"}""");

    private Task<string> PartnerKey(string player) => Text(PartnerKeyRequest(player));

    /// <summary>
    /// The whole body is percent-escaped, be it JSON or a bare key, and the timestamp header
    /// follows the manual clock so that it agrees with the server's time after an advance.
    /// </summary>
    private WebRequest Partner(string path, string body) => WebRequest.Post(Url(path), Uri.EscapeDataString(body),
        ("timestamp", ServerTime.Now(clock).ToString(CultureInfo.InvariantCulture)));

    private Task<string> CreateTournament(string host) => Text(CreateTournamentRequest(host));

    private WebRequest Get(string path, params (string, object?)[] query) => WebRequest.Get(Url(path), query);

    private WebRequest Post(string path, params (string, object?)[] form) => WebRequest.PostForm(Url(path), form);

    private async Task<string> Text(WebRequest request) => (await transport.Send(request)).Text;

    private T? Stored<T>(string query) => host.Server.Database.Transact(sql => sql.First<T>(query));

    private string Url(string path) => new Uri(host.Address, path).ToString();
}
