/*
 * Drives the one-time-code text gateway and the server's check of a player's mobile number through
 * HTTP against a server started for the test. Some tests post signed requests straight to the
 * gateway; the others ask the verification route for a text, read the code out of the gateway's
 * inbox and post it back as a player would. Budgets, lifetimes and windows move only when the
 * manual clock is advanced, so a test can fill a limit exactly and then open it again. Replies are
 * judged by their text or reason, and the database is read directly where the stored outcome
 * matters.
 */
using System.Text.Json.Nodes;
using Zuvo.Platform;
using Zuvo.Protocol;
using Zuvo.Server;
using ZuvoGamesTavrine;

namespace Zuvo.Tests.Api;

/// <summary>The one-time-code gateway and the server's verification of a number, over real HTTP.</summary>
public sealed class MobileVerificationTests : IAsyncLifetime
{
    private const string Asha = "asha", Ravi = "ravi", Meena = "meena", Leela = "leela", Number = "9876543210";
    /// <summary>
    /// The key the gateway signs with when no setting gives one. Signed requests here are accepted
    /// only while the started server checks them with this same key.
    /// </summary>
    private const string Key = "LocalPlay0Key16c";

    private readonly TemporaryFolder folder = new();
    /// <summary>
    /// Stands still until a test advances it, so sends and tries made in a loop fall in one window
    /// however long the HTTP calls take.
    /// </summary>
    private readonly ManualClock clock = new();
    private readonly SocketHttpTransport transport = new();
    private ServerHost host = null!;

    /// <summary>
    /// xUnit makes a new instance of the class for each test, so a test starts with an empty
    /// folder, its own server and unspent budgets.
    /// </summary>
    public async Task InitializeAsync()
    {
        // Port 0 lets the system pick a free one; the real port is known only from host.Address
        // afterwards, which is why addresses are built through Url.
        host = await ServerHost.StartAsync(new ZuvoServer(folder.PathOf("server"), clock, 1), "http://127.0.0.1:0");
        foreach (string player in new[] { Asha, Ravi, Meena, Leela })
        {
            var saved = await transport.Send(WebRequest.PostForm(Url(ApiPaths.SaveProfile), ("uid", player),
                ("upo", Json.Write(new CPlayerProfileObject { playerName = player }))));
            Assert.Contains("success", saved.Text);
        }
    }

    public async Task DisposeAsync()
    {
        // The server goes first because it works in the folder; deleting the folder while the host
        // still runs could meet open files.
        await host.DisposeAsync();
        transport.Dispose();
        folder.Dispose();
    }

    [Fact]
    public async Task TheGatewayTakesOnlyASignedSendToATenDigitNumberAndBoundsEachNumber()
    {
        // A hash of the right length but the wrong value is refused, and so is a correct hash
        // under another client id. Neither uses up the number's budget, since the full count of
        // texts still goes through below.
        Assert.Equal(401, await Gateway(Number, "1234", "0123456789abcdef0123456789abcdef"));
        Assert.Equal(401, await Gateway(Number, "1234", SmsGateway.Sign(Number, "1234", Key), clientId: "OTHER"));
        var unsigned = await transport.Send(WebRequest.Post(Url(SmsGateway.SendPath), $"mdn={Number}&sid=KAVRIN&code=1234",
            ("content-type", "application/x-www-form-urlencoded"), ("clientid", "PELGO")));
        Assert.Equal((400, "<response><statuscode>400</statuscode><status>missing field</status></response>"),
            (unsigned.Status, unsigned.Text));
        // Eight digits, eleven digits, and ten characters with letters. Each is signed correctly,
        // so the 400 can come only from the form of the number.
        foreach (string bad in new[] { "98765432", "98765432100", "98765abcde" })
            Assert.Equal(400, await Gateway(bad, "1234", SmsGateway.Sign(bad, "1234", Key)));

        for (int text = 0; text < SmsGateway.TextsPerNumber; text++)
            Assert.Equal(200, await Gateway(Number, "1234", SmsGateway.Sign(Number, "1234", Key)));
        Assert.Equal(429, await Gateway(Number, "1234", SmsGateway.Sign(Number, "1234", Key)));
        // The refused send left no text behind: the inbox holds just the accepted ones.
        Assert.Equal(SmsGateway.TextsPerNumber, (await Inbox(Number)).Count);

        // Advancing by exactly the window is enough to free the budget; no extra second is needed.
        clock.Advance(SmsGateway.NumberWindow);
        Assert.Equal(200, await Gateway(Number, "1234", SmsGateway.Sign(Number, "1234", Key)));
    }

    /// <summary>
    /// The lookup answers only to ZUVO_SMS_KEY and gives null for other names, so reading the key
    /// from a different setting would fail the first case.
    /// </summary>
    [Theory]
    [InlineData("Operator0Key16ch", "Operator0Key16ch")]
    [InlineData("", Key)]
    [InlineData(null, Key)]
    public void TheSigningKeyIsTheSettingsAndTheLocalOneOnlyWithoutIt(string? setting, string key) =>
        Assert.Equal(key, SmsGateway.FromSettings(name => name == "ZUVO_SMS_KEY" ? setting : null).SigningKey);

    /// <summary>
    /// The hashes are written out instead of computed. The other tests sign with the same method
    /// the server uses, so a change to what is digested, or in which order, would pass them and
    /// fail only here.
    /// </summary>
    [Theory]
    [InlineData("9876543210", "1234", Key, "748e29e6b81d6d32a74210552ff67426")]
    [InlineData("9000000001", "5081", "Operator0Key16ch", "3330910b63e3af5a25bff0210ce33201")]
    public void TheSignatureIsTheLowercaseDigestOfNumberCodeServiceAndKey(string number, string code, string key, string hash) =>
        Assert.Equal(hash, SmsGateway.Sign(number, code, key));

    [Fact]
    public async Task TheGatewayBoundsOneSenderAcrossNumbersAndAcrossTheAddressesOfItsMachine()
    {
        for (int text = 0; text < SmsGateway.TextsPerSender; text++)
        {
            // The sender's address cycles through six loopback addresses: text 0 uses 1, text 5
            // uses 6, text 6 uses 1 again. Each number gets a single text, for example 9000000007
            // for text 7, so the limit per number plays no part.
            using var client = AddressedClient.Loopback(1 + text % 6);
            string number = $"90000{text:D5}";
            Assert.Equal(200, await Gateway(number, "1234", SmsGateway.Sign(number, "1234", Key), sender: client));
        }
        // Neither this address nor the number has been used before, so a refusal shows that the
        // loopback addresses share one sender's budget.
        using var another = AddressedClient.Loopback(7);
        Assert.Equal(429, await Gateway("9111111111", "1234", SmsGateway.Sign("9111111111", "1234", Key), sender: another));
    }

    [Fact]
    public async Task WrongTriesCountForThePlayerAcrossCodesForAnHour()
    {
        // Two codes, each given its full count of wrong tries. The results are not checked here;
        // the loop only runs up the player's total.
        for (int send = 0; send < 2; send++)
        {
            Assert.Contains("success", await Send(Number));
            string code = await LastCode(Number);
            for (int attempt = 0; attempt < MobileVerification.AttemptsPerCode; attempt++)
                await Verify(Wrong(code));
        }

        Assert.Contains("success", await Send(Number));
        // A new code does not start the count afresh: even the right one is refused until an hour
        // has passed.
        Assert.Equal(MobileVerification.TooManyTries, Reason(await Verify(await LastCode(Number))));
        clock.Advance(TimeSpan.FromHours(1));
        Assert.Contains("success", await Send(Number));
        Assert.Contains("success", await Verify(await LastCode(Number)));
    }

    [Fact]
    public async Task ASendReplacesNoCodeThatWentToAnotherNumber()
    {
        Assert.Contains("success", await Send(Number));
        string mine = await LastCode(Number);
        Assert.Contains("success", await Send("9123456789"));

        // Verify posts the player and the code but no number, so the server must work out from the
        // code which number it was sent to. The later text to the other number must therefore
        // leave this code standing.
        Assert.Contains("success", await Verify(mine));
        Assert.Equal(Number, Stored<string>("SELECT number FROM verifiedNumbers WHERE userID = 'asha'"));
    }

    /// <summary>
    /// A code typed back names its number only while no other code of the player's is the same: with every code but one
    /// held by the player's other numbers, the send must draw that one.
    /// </summary>
    [Fact]
    public async Task ACodeIsNeverOneThatAnotherOfThePlayersNumbersHolds()
    {
        const string free = "4321";
        // Codes run over 1 to 8 for the first digit and 0 to 8 for the rest, 8 × 9 × 9 × 9 = 5832
        // in all. Leaving out the free one gives 5831 held codes.
        var held = Enumerable.Range(1000, 9000).Select(code => $"{code}").Where(code => code != free && !code.Contains('9'));
        // The rows carry the present time so that they count as live codes; rows past their
        // lifetime would not test the draw.
        string sentAt = ServerTime.Text(ServerTime.Now(clock));
        // Select is lazy, and Sum is what makes the inserts run, inside the transaction. The
        // numbers go from 9000000000 to 9000005830 and so do not meet Number.
        host.Server.Database.Transact(sql => held.Select((code, index) => sql.Run(
            "INSERT INTO mobileCodes (userID, number, digest, sentAt) VALUES (@userId, @number, @digest, @sentAt)",
            new { userId = Asha, number = $"90{index:D8}", digest = MobileVerification.Digest(Asha, code), sentAt })).Sum());

        Assert.Contains("success", await Send(Number));
        Assert.Equal(free, await LastCode(Number));
        Assert.Contains("success", await Verify(free));
        Assert.Equal(Number, Stored<string>("SELECT number FROM verifiedNumbers WHERE userID = 'asha'"));
    }

    /// <summary>One who asks first, and asks again as each window opens, must not keep the number's owner from its code.</summary>
    [Fact]
    public async Task AnotherPlayersTextsToANumberNeverUseUpAPlayersOwn()
    {
        for (int window = 0; window < 2; window++)
        {
            for (int text = 0; text < SmsGateway.TextsPerNumber; text++)
                Assert.Contains("success", await Send(Number, Ravi));
            // Ravi has spent his own texts to the number, yet Meena's send to it still succeeds:
            // this limit is counted for the player and the number together, not for the number
            // alone.
            Assert.Equal(MobileVerification.TooManyTexts, Reason(await Send(Number, Ravi)));
            Assert.Contains("success", await Send(Number, Meena));
            clock.Advance(SmsGateway.NumberWindow + TimeSpan.FromMinutes(1));
        }

        for (int text = 0; text < SmsGateway.TextsPerNumber; text++)
            Assert.Contains("success", await Send(Number, Ravi));
        Assert.Contains("success", await Send(Number));
        Assert.Contains("success", await Verify(await LastCode(Number)));
        Assert.Equal(Number, Stored<string>("SELECT number FROM verifiedNumbers WHERE userID = 'asha'"));
    }

    [Fact]
    public async Task PlayersWhoDoNotHoldANumberShareItsTriesAndLeaveItsHoldersAlone()
    {
        // Asha verifies first and so holds the number before the others start guessing at it.
        Assert.Contains("success", await Send(Number));
        Assert.Contains("success", await Verify(await LastCode(Number)));
        foreach (string other in new[] { Ravi, Meena })
        {
            clock.Advance(SmsGateway.NumberWindow);
            Assert.Contains("success", await Send(Number, other));
            string code = await LastCode(Number);
            for (int attempt = 0; attempt < MobileVerification.AttemptsPerCode; attempt++)
                await Verify(Wrong(code), other);
        }

        // A guesser that has used its own tries at the number is stopped by the number's budget, whatever it sends.
        clock.Advance(SmsGateway.NumberWindow);
        Assert.Contains("success", await Send(Number, Ravi));
        // The code is the right one and is refused all the same. Asha, at the same moment and for
        // the same number, gets through because she already holds it.
        Assert.Equal(MobileVerification.TooManyTries, Reason(await Verify(await LastCode(Number), Ravi)));
        Assert.Contains("success", await Send(Number));
        Assert.Contains("success", await Verify(await LastCode(Number)));
    }

    /// <summary>
    /// The first to ask holds the number until someone verifies it; two more players spend the number's shared tries. The
    /// code that then reaches the owner's phone is judged by the owner's own tries, and a slip of the finger is forgiven.
    /// </summary>
    [Fact]
    public async Task OthersWrongTriesNeverCostAPlayerTheCodeSentToItsOwnPhone()
    {
        // A little over one second, so that successive sends fall in different whole seconds. The
        // five steps add up to six seconds, far too short for wrong tries to lapse by age.
        var step = TimeSpan.FromSeconds(1.2);
        Assert.Contains("success", await Send(Number, Ravi));
        foreach (string guesser in new[] { Meena, Leela })
        {
            clock.Advance(step);
            Assert.Contains("success", await Send(Number, guesser));
            string theirs = await LastCode(Number);
            clock.Advance(step);
            for (int attempt = 0; attempt < MobileVerification.AttemptsPerCode; attempt++)
                await Verify(Wrong(theirs), guesser);
        }

        clock.Advance(step);
        Assert.Contains("success", await Send(Number));
        string code = await LastCode(Number);
        // The reason must be a wrong code and not too many tries, which shows that the guesses of
        // Meena and Leela were not charged to Asha.
        Assert.Equal(MobileVerification.WrongCode, Reason(await Verify(Wrong(code))));
        Assert.Contains("success", await Verify(code));
        Assert.Equal(Number, Stored<string>("SELECT number FROM verifiedNumbers WHERE userID = 'asha'"));
    }

    [Fact]
    public async Task TheCodeThatReachedThePhoneVerifiesTheNumberItWentTo()
    {
        Assert.Equal(MobileVerification.BadNumber, Reason(await Send("98765")));
        Assert.Contains("success", await Send(Number));
        string code = await LastCode(Number);
        // No code begins with 0 or contains a 9. The test that fills up all codes but one relies
        // on this range.
        Assert.Matches("^[1-8][0-8]{3}$", code);

        // Too short, too long, with a letter, and blank: these are refused for their form, with a
        // different reason from a well-formed code that does not match.
        foreach (string malformed in new[] { code[..3], code + "1", "12a4", "" })
            Assert.Equal(MobileVerification.BadCode, Reason(await Verify(malformed)));
        Assert.Equal(MobileVerification.WrongCode, Reason(await Verify(Wrong(code))));
        Assert.Contains("success", await Verify(code));
        Assert.Equal(Number, Stored<string>("SELECT number FROM verifiedNumbers WHERE userID = 'asha'"));
        // A code is spent by its success, so posting it again finds none waiting.
        Assert.Equal(MobileVerification.NoCode, Reason(await Verify(code)));
    }

    [Fact]
    public async Task ACodeExpiresAndTakesOnlyAFewTries()
    {
        Assert.Contains("success", await Send(Number));
        string code = await LastCode(Number);
        // The loop starts at 1 and so makes one try fewer than allowed. The last allowed wrong try
        // already answers with too many tries, and after it the right code is refused too.
        for (int attempt = 1; attempt < MobileVerification.AttemptsPerCode; attempt++)
            Assert.Equal(MobileVerification.WrongCode, Reason(await Verify(Wrong(code))));
        Assert.Equal(MobileVerification.TooManyTries, Reason(await Verify(Wrong(code))));
        Assert.Equal(MobileVerification.TooManyTries, Reason(await Verify(code)));

        Assert.Contains("success", await Send(Number));
        // One second past the lifetime. The code is the right one, so its age alone decides the
        // answer.
        clock.Advance(MobileVerification.CodeLifetime + TimeSpan.FromSeconds(1));
        Assert.Equal(MobileVerification.Expired, Reason(await Verify(await LastCode(Number))));
        Assert.Null(Stored<string>("SELECT number FROM verifiedNumbers"));
    }

    [Fact]
    public async Task ASendThatTheGatewayRefusesSaysWhyAndKeepsNoCode()
    {
        Assert.Equal(MobileVerification.BadNumber, Reason(await Send("98765abcde")));
        for (int text = 0; text < SmsGateway.TextsPerNumber; text++)
            Assert.Contains("success", await Send(Number));
        string live = await LastCode(Number);
        // The gateway's limit reaches the player as a reason in the reply, and the count below
        // shows that no further text went out.
        Assert.Equal(MobileVerification.TooManyTexts, Reason(await Send(Number)));
        Assert.Equal(SmsGateway.TextsPerNumber, (await Inbox(Number)).Count);

        // The refused send replaced nothing: the code that reached the phone still verifies.
        Assert.Contains("success", await Verify(live));
    }

    /// <summary>
    /// The status is read from the statuscode element, and null means that none could be read,
    /// whether it is missing or the text is not XML. The last two cases declare entities: expanding
    /// the first would give 200, and expanding the second would read a local file, so both must
    /// come back as null.
    /// </summary>
    [Theory]
    [InlineData("<response><statuscode>200</statuscode><status>sent</status></response>", 200)]
    [InlineData("<response><statuscode>429</statuscode><status>busy</status></response>", 429)]
    [InlineData("<response><status>sent</status></response>", null)]
    [InlineData("not xml", null)]
    [InlineData("""<!DOCTYPE response [<!ENTITY code "200">]><response><statuscode>&code;</statuscode></response>""", null)]
    [InlineData("""<!DOCTYPE r [<!ENTITY x SYSTEM "file:///etc/hostname">]><response><statuscode>&x;</statuscode></response>""", null)]
    public void TheGatewaysReplyIsReadWithoutItsDocumentType(string xml, int? status) =>
        Assert.Equal(status, MobileVerification.GatewayStatus(xml));

    [Fact]
    public async Task TheFirstWinsCashBackOpensOnlyForAWinTheServerCountedAndAVerifiedNumber()
    {
        Assert.Contains("not won", await EarnFirstWin());
        // PlayWeek takes a function that sends and waits. Task.Run starts the request outside the
        // test's synchronization context, so blocking on Result cannot hold up its own
        // continuation.
        TournamentPlay.PlayWeek(host.Server, request => Task.Run(() => transport.Send(request)).Result.Text,
            host.Address.GetLeftPart(UriPartial.Authority), Asha, Asha, wins: 1);
        // The win now counts, and the refusal moves on to the second condition, the number.
        Assert.Contains("Verify a mobile number", await EarnFirstWin());

        Assert.Contains("success", await Send(Number));
        Assert.Contains("success", await Verify(await LastCode(Number)));
        Assert.Equal(2, (int)JsonNode.Parse(await EarnFirstWin())!["cash"]!);
    }

    /// <summary>
    /// Gives null when the reply has no reason, as with a success, so a comparison with an expected
    /// reason then fails.
    /// </summary>
    private static string? Reason(string reply) => (string?)JsonNode.Parse(reply)!["reason"];

    private async Task<string> EarnFirstWin() =>
        (await transport.Send(WebRequest.PostForm(Url(FirstWinReward.Path), ("uid", Asha)))).Text;

    /// <summary>
    /// Changes only the first digit: 1234 becomes 2234 and 5081 becomes 1081. The result differs
    /// from the code but keeps its form, so it is judged as a wrong try and not as malformed.
    /// </summary>
    private static string Wrong(string code) => code[0] == '1' ? "2" + code[1..] : "1" + code[1..];

    /// <summary>
    /// Posts to the gateway directly, past the server's verification, and checks on each call that
    /// the status in the XML equals the HTTP status. The values go into the form unescaped, so pass
    /// only letters and digits.
    /// </summary>
    private async Task<int> Gateway(string number, string code, string hash, string clientId = "PELGO",
        AddressedClient? sender = null)
    {
        var request = WebRequest.Post(Url(SmsGateway.SendPath), $"mdn={number}&sid={SmsGateway.ServiceId}&code={code}&hash={hash}",
            ("content-type", "application/x-www-form-urlencoded"), ("clientid", clientId));
        var reply = sender is null ? await transport.Send(request) : await sender.Send(request);
        Assert.Contains($"<statuscode>{reply.Status}</statuscode>", reply.Text);
        return reply.Status;
    }

    private async Task<List<string>> Inbox(string number) =>
        JsonNode.Parse((await transport.Send(WebRequest.Get(Url(SmsGateway.InboxPath), ("mdn", number)))).Text)!["texts"]!
            .AsArray().Select(text => (string)text!).ToList();

    /// <summary>
    /// Takes the last word of the newest text and drops its full stop. The inbox belongs to the
    /// number, not to a player, so call this right after the send whose code is wanted; with no
    /// text yet, the index throws.
    /// </summary>
    private async Task<string> LastCode(string number) => (await Inbox(number))[^1].Split(' ')[^1].TrimEnd('.');

    private async Task<string> Send(string number, string player = Asha) =>
        (await transport.Send(WebRequest.PostForm(Url(MobileVerification.SendPath), ("uid", player), ("mdn", number)))).Text;

    private async Task<string> Verify(string code, string player = Asha) =>
        (await transport.Send(WebRequest.PostForm(Url(MobileVerification.VerifyPath), ("uid", player), ("code", code)))).Text;

    /// <summary>
    /// Reads the server's own database and gives the default, null for a string, when no row
    /// matches.
    /// </summary>
    private T? Stored<T>(string query) => host.Server.Database.Transact(sql => sql.First<T>(query));

    private string Url(string path) => new Uri(host.Address, path).ToString();
}
