using System.Globalization;
using System.Text.Json.Nodes;
using Zuvo.Harness;
using Zuvo.Platform;
using Zuvo.Protocol;
using Zuvo.Server;
using ZuvoGamesTavrine;

namespace Zuvo.Tests.Api;

/// <summary>What a flood of requests may make the server keep, over real HTTP, and the bounds that the server's notes name.</summary>
public sealed class TableBoundTests : IAsyncLifetime
{
    private const string Asha = "asha";

    /// <summary>An event paid once a day, so that every credit after the first pays nothing.</summary>
    private const int OnceADay = 11;

    private readonly TemporaryFolder folder = new();
    private readonly ManualClock clock = new();
    private readonly SocketHttpTransport transport = new();
    private readonly AesEncryption cipher = AesEncryption.FromEnvironment();
    private ServerHost host = null!;

    public async Task InitializeAsync()
    {
        host = await ServerHost.StartAsync(new ZuvoServer(folder.PathOf("server"), clock, 1), "http://127.0.0.1:0");
        var saved = await transport.Send(WebRequest.PostForm(Url(ApiPaths.SaveProfile), ("uid", Asha),
            ("upo", Json.Write(new CPlayerProfileObject { playerName = "Asha" }))));
        Assert.Contains("success", saved.Text);
    }

    public async Task DisposeAsync()
    {
        await host.DisposeAsync();
        transport.Dispose();
        folder.Dispose();
    }

    /// <summary>
    /// Distinct ciphertexts are free to make, so a credit that pays nothing must store nothing; the one that paid is still
    /// refused when it comes again within the window, and forgotten after it.
    /// </summary>
    [Fact]
    public async Task OnlyAPaidCreditIsRememberedAndOnlyWhileItsTimestampCouldBeTaken()
    {
        string paid = Credit(OnceADay);
        Assert.Equal(("200", PartnerEvents.PointsFor(OnceADay)), await Send(paid));
        Assert.Equal(("409", 0), await Send(paid));
        for (int spacing = 1; spacing <= 40; spacing++)
            Assert.Equal(("200", 0), await Send(Credit(OnceADay, spacing)));
        Assert.Equal(1, Stored("SELECT count(*) FROM partnerCredits"));

        clock.Advance(ServerLimits.TimestampTolerance + TimeSpan.FromMinutes(1));
        Assert.Equal(("200", 0), await Send(Credit(OnceADay, 41)));
        Assert.Equal(0, Stored("SELECT count(*) FROM partnerCredits"));
        Assert.Equal(PartnerEvents.PointsFor(OnceADay), Stored("SELECT sum(points) FROM partnerLedger"));
    }

    [Fact]
    public async Task OneMachineSendsOnlyItsBudgetOfCreditsAnHourFromAnyOfItsAddresses()
    {
        for (int sent = 0; sent < ServerLimits.PartnerCreditsPerAddressPerHour; sent++)
        {
            using var client = AddressedClient.Loopback(1 + sent % 4);
            Assert.Equal("200", (await SendFrom(client, Credit(OnceADay, sent))).Code);
        }
        using var another = AddressedClient.Loopback(9);
        Assert.Equal(429, (await another.Send(CreditRequest(Credit(OnceADay, -1)))).Status);

        clock.Advance(TimeSpan.FromHours(1));
        Assert.Equal("200", (await SendFrom(another, Credit(OnceADay, -1))).Code);
    }

    [Fact]
    public async Task APurchaseOfNothingEntersNoRow()
    {
        for (int asked = 0; asked < 20; asked++)
        {
            string body = cipher.EncryptBodyString($$"""{"gamerId":"{{Asha}}","debitPoint":0}""");
            var reply = await transport.Send(WebRequest.Post(Url(ApiPaths.PartnerDebit), PartnerCall.Escape(body),
                ("content-Type", "text/plain")));
            Assert.Equal(200, (int)JsonNode.Parse(reply.Text)!["code"]!);
        }
        Assert.Equal(0, Stored("SELECT count(*) FROM partnerLedger"));
    }

    /// <summary>Texts and codes to numbers that a player never verifies are forgotten by their age, not kept for good.</summary>
    [Fact]
    public async Task TextsAndCodesAreForgottenByTheirAge()
    {
        async Task SendTo(string number) => Assert.Contains("success", (await transport.Send(WebRequest.PostForm(
            Url(MobileVerification.SendPath), ("uid", Asha), ("mdn", number)))).Text);
        await SendTo("9876543210");
        await SendTo("9123456789");
        clock.Advance(SmsGateway.InboxKept + TimeSpan.FromMinutes(1));
        await SendTo("9000000001");

        Assert.Equal((1, 1), (Stored("SELECT count(*) FROM smsInbox"), Stored("SELECT count(*) FROM mobileCodes")));
    }

    /// <summary>
    /// Every table that the migrated schema holds has a row in the notes' table of bounds, and every row there names a
    /// table that exists, so that a table added later cannot go without a bound that someone wrote down.
    /// </summary>
    [Fact]
    public void EveryTableOfTheSchemaHasItsBoundInTheServersNotes()
    {
        var tables = host.Server.Database.Transact(sql => sql.All<string>(
            "SELECT name FROM sqlite_master WHERE type = 'table' AND name NOT LIKE 'sqlite%' ORDER BY name"));
        var notes = File.ReadAllLines(Path.Join(AppContext.BaseDirectory, "docs", "server.md"));
        var section = notes.SkipWhile(line => line != "## Every table and what bounds it").Skip(1)
            .TakeWhile(line => !line.StartsWith("## ", StringComparison.Ordinal));
        var bounded = section
            .Select(line => System.Text.RegularExpressions.Regex.Match(line, @"^\| `(\w+)` \| (.+?) \| (.+?) \|$"))
            .Where(row => row.Success && row.Groups[2].Value.Trim().Length > 0 && row.Groups[3].Value.Trim().Length > 0)
            .Select(row => row.Groups[1].Value).Order(StringComparer.Ordinal).ToList();

        Assert.Contains("partnerCredits", tables);
        Assert.Equal(tables.Order(StringComparer.Ordinal), bounded);
    }

    /// <summary>The same credit spelt with more spaces, so that each is a ciphertext of its own.</summary>
    private string Credit(int eventId, int spacing = 0) => cipher.EncryptBodyString(
        $$"""{"eventId":{{eventId}},{{new string(' ', Math.Abs(spacing))}}"gamerId":"{{Asha}}"{{(spacing < 0 ? " " : "")}}}""");

    private WebRequest CreditRequest(string body) => WebRequest.Post(Url(ApiPaths.PartnerCredit), PartnerCall.Escape(body),
        ("content-Type", "text/plain"), ("timestamp", ServerTime.Now(clock).ToString(CultureInfo.InvariantCulture)));

    private async Task<(string Code, long Points)> Send(string body) => Read(await transport.Send(CreditRequest(body)));

    private async Task<(string Code, long Points)> SendFrom(AddressedClient client, string body) =>
        Read(await client.Send(CreditRequest(body)));

    private static (string Code, long Points) Read(WebReply reply)
    {
        var read = JsonNode.Parse(reply.Text)!;
        return ($"{read["code"]}", read["points"] is { } points ? long.Parse((string)points!, CultureInfo.InvariantCulture) : 0);
    }

    private long Stored(string query) => host.Server.Database.Transact(sql => sql.First<long>(query));

    private string Url(string path) => new Uri(host.Address, path).ToString();
}
