using System.Text.Json.Nodes;
using Zuvo.Platform;
using Zuvo.Protocol;
using Zuvo.Server;
using ZuvoGamesTavrine;

namespace Zuvo.Tests.Api;

/// <summary>The one-time-code gateway and the server's verification of a number, over real HTTP.</summary>
public sealed class MobileVerificationTests : IAsyncLifetime
{
    private const string Asha = "asha", Number = "9876543210";
    private const string Key = "LocalPlay0Key16c";

    private readonly TemporaryFolder folder = new();
    private readonly ManualClock clock = new();
    private readonly SocketHttpTransport transport = new();
    private ServerHost host = null!;

    public async Task InitializeAsync()
    {
        host = await ServerHost.StartAsync(new ZuvoServer(folder.PathOf("server"), clock, 1), "http://127.0.0.1:0");
        foreach (string player in new[] { Asha })
        {
            var saved = await transport.Send(WebRequest.PostForm(Url(ApiPaths.SaveProfile), ("uid", player),
                ("upo", Json.Write(new CPlayerProfileObject { playerName = player }))));
            Assert.Contains("success", saved.Text);
        }
    }

    public async Task DisposeAsync()
    {
        await host.DisposeAsync();
        transport.Dispose();
        folder.Dispose();
    }

    [Fact]
    public async Task TheGatewayTakesOnlyASignedSendToATenDigitNumberAndBoundsEachNumber()
    {
        Assert.Equal(401, await Gateway(Number, "1234", "0123456789abcdef0123456789abcdef"));
        Assert.Equal(401, await Gateway(Number, "1234", SmsGateway.Sign(Number, "1234", Key), clientId: "OTHER"));
        var unsigned = await transport.Send(WebRequest.Post(Url(SmsGateway.SendPath), $"mdn={Number}&sid=KAVRIN&code=1234",
            ("content-type", "application/x-www-form-urlencoded"), ("clientid", "PELGO")));
        Assert.Equal((400, "<response><statuscode>400</statuscode><status>missing field</status></response>"),
            (unsigned.Status, unsigned.Text));
        foreach (string bad in new[] { "98765432", "98765432100", "98765abcde" })
            Assert.Equal(400, await Gateway(bad, "1234", SmsGateway.Sign(bad, "1234", Key)));

        for (int text = 0; text < SmsGateway.TextsPerNumber; text++)
            Assert.Equal(200, await Gateway(Number, "1234", SmsGateway.Sign(Number, "1234", Key)));
        Assert.Equal(429, await Gateway(Number, "1234", SmsGateway.Sign(Number, "1234", Key)));
        Assert.Equal(SmsGateway.TextsPerNumber, (await Inbox(Number)).Count);

        clock.Advance(SmsGateway.NumberWindow);
        Assert.Equal(200, await Gateway(Number, "1234", SmsGateway.Sign(Number, "1234", Key)));
    }

    [Fact]
    public async Task TheGatewayBoundsOneSenderAcrossNumbers()
    {
        for (int text = 0; text < SmsGateway.TextsPerSender; text++)
        {
            string number = $"90000{text:D5}";
            Assert.Equal(200, await Gateway(number, "1234", SmsGateway.Sign(number, "1234", Key)));
        }
        Assert.Equal(429, await Gateway("9111111111", "1234", SmsGateway.Sign("9111111111", "1234", Key)));
    }

    [Theory]
    [InlineData("Operator0Key16ch", "Operator0Key16ch")]
    [InlineData("", Key)]
    [InlineData(null, Key)]
    public void TheSigningKeyIsTheSettingsAndTheLocalOneOnlyWithoutIt(string? setting, string key) =>
        Assert.Equal(key, SmsGateway.FromSettings(name => name == "ZUVO_SMS_KEY" ? setting : null).SigningKey);

    [Fact]
    public void TheSignatureIsTheLowercaseDigestOfNumberCodeServiceAndKey() =>
        Assert.Equal(Convert.ToHexStringLower(System.Security.Cryptography.MD5.HashData(
            "9876543210#1234#KAVRIN#LocalPlay0Key16c"u8.ToArray())), SmsGateway.Sign(Number, "1234", Key));

    [Fact]
    public async Task TheCodeThatReachedThePhoneVerifiesTheNumberItWentTo()
    {
        Assert.Equal(MobileVerification.BadNumber, Reason(await Send("98765")));
        Assert.Contains("success", await Send(Number));
        string code = await LastCode(Number);
        Assert.Matches("^[1-8][0-8]{3}$", code);

        Assert.Equal(MobileVerification.BadCode, Reason(await Verify(code[..3])));
        Assert.Equal(MobileVerification.WrongCode, Reason(await Verify(Wrong(code))));
        Assert.Contains("success", await Verify(code));
        Assert.Equal(Number, Stored<string>("SELECT number FROM verifiedNumbers WHERE userID = 'asha'"));
        Assert.Equal(MobileVerification.NoCode, Reason(await Verify(code)));
    }

    [Fact]
    public async Task ACodeExpiresAndTakesOnlyAFewTries()
    {
        Assert.Contains("success", await Send(Number));
        string code = await LastCode(Number);
        for (int attempt = 1; attempt < MobileVerification.AttemptsPerCode; attempt++)
            Assert.Equal(MobileVerification.WrongCode, Reason(await Verify(Wrong(code))));
        Assert.Equal(MobileVerification.TooManyTries, Reason(await Verify(Wrong(code))));
        Assert.Equal(MobileVerification.TooManyTries, Reason(await Verify(code)));

        Assert.Contains("success", await Send(Number));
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
        Assert.Equal(MobileVerification.TooManyTexts, Reason(await Send(Number)));
        Assert.Equal(SmsGateway.TextsPerNumber, (await Inbox(Number)).Count);

        // The refused send replaced nothing: the code that reached the phone still verifies.
        Assert.Contains("success", await Verify(live));
    }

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
        TournamentPlay.PlayWeek(host.Server, request => Task.Run(() => transport.Send(request)).Result.Text,
            host.Address.GetLeftPart(UriPartial.Authority), Asha, Asha, wins: 1);
        Assert.Contains("Verify a mobile number", await EarnFirstWin());

        Assert.Contains("success", await Send(Number));
        Assert.Contains("success", await Verify(await LastCode(Number)));
        Assert.Equal(2, (int)JsonNode.Parse(await EarnFirstWin())!["cash"]!);
    }

    private static string? Reason(string reply) => (string?)JsonNode.Parse(reply)!["reason"];

    private async Task<string> EarnFirstWin() =>
        (await transport.Send(WebRequest.PostForm(Url(FirstWinReward.Path), ("uid", Asha)))).Text;

    private static string Wrong(string code) => code[0] == '1' ? "2" + code[1..] : "1" + code[1..];

    private async Task<int> Gateway(string number, string code, string hash, string clientId = "PELGO")
    {
        var reply = await transport.Send(WebRequest.Post(Url(SmsGateway.SendPath),
            $"mdn={number}&sid={SmsGateway.ServiceId}&code={code}&hash={hash}",
            ("content-type", "application/x-www-form-urlencoded"), ("clientid", clientId)));
        Assert.Contains($"<statuscode>{reply.Status}</statuscode>", reply.Text);
        return reply.Status;
    }

    private async Task<List<string>> Inbox(string number) =>
        JsonNode.Parse((await transport.Send(WebRequest.Get(Url(SmsGateway.InboxPath), ("mdn", number)))).Text)!["texts"]!
            .AsArray().Select(text => (string)text!).ToList();

    private async Task<string> LastCode(string number) => (await Inbox(number))[^1].Split(' ')[^1].TrimEnd('.');

    private async Task<string> Send(string number) =>
        (await transport.Send(WebRequest.PostForm(Url(MobileVerification.SendPath), ("uid", Asha), ("mdn", number)))).Text;

    private async Task<string> Verify(string code) =>
        (await transport.Send(WebRequest.PostForm(Url(MobileVerification.VerifyPath), ("uid", Asha), ("code", code)))).Text;

    private T? Stored<T>(string query) => host.Server.Database.Transact(sql => sql.First<T>(query));

    private string Url(string path) => new Uri(host.Address, path).ToString();
}
