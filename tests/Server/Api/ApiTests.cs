/*
 * Sends the server malformed, repeated and oversized requests, then checks the reply and, where it
 * matters, what was stored. The constructor saves one profile with 70 coins before each test case,
 * which the bad-request check later expects to find unchanged. Send and Partner call the lab
 * server's handler directly, without a network. The socket test starts a separate host with its
 * own data folder, and shares only the clock with the lab.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Zuvo.Platform;
using Zuvo.Protocol;
using Zuvo.Server;
using ZuvoGamesTavrine;

namespace Zuvo.Tests.Api;

/// <summary>The server against requests that the app would not send.</summary>
public sealed class ApiTests : IDisposable
{
    private const string Origin = "http://127.0.0.1";
    private const string User = "user-1";

    private readonly Lab lab = new();

    /// <summary>
    /// The assertion stops a test at once if its profile was not saved, since a refusal would
    /// otherwise be blamed on the test's own request.
    /// </summary>
    public ApiTests() => Assert.Contains("success", Send(ProfilePost(Origin + ApiPaths.SaveProfile, new() { coins = 70 })));

    /// <summary>
    /// Each row is a path and a form body. An empty body turns the request into a GET, whose fields
    /// then stand in the query.
    /// </summary>
    public static TheoryData<string, string> BadRequests => new()
    {
        { ApiPaths.UpdateProfile, $"uid={User}" },
        { ApiPaths.UpdateProfile, $"uid={User}&upo={{}}" },
        { ApiPaths.UpdateProfile, $"uid={User}&upo=null" },
        { ApiPaths.UpdateProfile, $"uid=&upo={Json.Write(new CPlayerProfileObject())}" },
        { ApiPaths.UpdateProfile, $"uid={User}&upo={Json.Write(new CPlayerProfileObject { playerStateID = 99 })}" },
        { ApiPaths.UpdateProfile, $"uid={User}&upo={Json.Write(new CPlayerProfileObject { playerName = new('x', 200) })}" },
        { ApiPaths.PostScore, $"uid={User}&uso={Json.Write(new CPlayerProfilePostScoreObject { gameID = 2, playerWins = 50 })}" },
        { ApiPaths.PostScore, $"uid={User}&uso={Json.Write(new CPlayerProfilePostScoreObject { gameID = 9, playerWins = 1 })}" },
        { ApiPaths.PostScore, $"uid=' OR 1--&uso={Json.Write(new CPlayerProfilePostScoreObject { gameID = 2, playerWins = 1 })}" },
        { ApiPaths.UpdateNotification, $"uid={User}&pni=1" },
        { ApiPaths.PartnerDebit, "not encrypted" },
        { $"{ApiPaths.MakeActive}?uid={User}&pla=NaN&plo=0", "" },
        { $"{ApiPaths.Session}?uid={User}&pgi=2", "" },
        { $"{ApiPaths.Leaderboard}?uid={User}&pti=2&pli=7", "" },
        { $"{ApiPaths.SocialPictures}/picture", "" },
        { $"{ApiPaths.SocialPictures}fb-1/fb-2/picture", "" },
        { $"{ApiPaths.SocialPictures}fb-1/cover", "" },
    };

    public void Dispose() => lab.Dispose();

    [Theory]
    [MemberData(nameof(BadRequests))]
    public void ABadRequestIsRefusedAndChangesNothing(string path, string body)
    {
        Assert.StartsWith("{\"error\"", Send(body == "" ? WebRequest.Get(Origin + path) : WebRequest.Post(Origin + path, body)));
        // The expected triple is the saved 70 coins, one profile, and no rows in results, sessions
        // and presence together. Counts cannot be negative, so a sum of 0 proves all three tables
        // empty.
        Assert.Equal((70, 1, 0), lab.Server.Database.Transact(sql => sql.First<(long, long, long)>("""
            SELECT min(coins), count(*),
                (SELECT count(*) FROM results) + (SELECT count(*) FROM sessions) + (SELECT count(*) FROM presence)
            FROM profiles
            """)));
    }

    [Fact]
    public void ThePartnerPaysAKeyOnceAndNeverOverdraws()
    {
        var cipher = AesEncryption.FromEnvironment();
        string access = (string)Partner(ApiPaths.PartnerAccessKey, $$"""{"gamerId":"{{User}}"}""")["msg"]!;
        string eventKey = (string)Partner(ApiPaths.PartnerEventKey, $$"""{"gamerId":"{{User}}","eventId":8}""")["msg"]!;
        string signIn = cipher.EncryptBodyString($$"""{"eventId":5,"gamerId":"{{User}}"}""");
        // The second pass replays the same event key and the same sign-in credit, so a payment
        // made twice would move the balance checked below away from 70.
        for (int i = 0; i < 2; i++)
        {
            Partner(ApiPaths.PartnerCreditByKey, eventKey);
            Partner(ApiPaths.PartnerCredit, signIn);
        }
        Assert.Equal("70", (string?)Partner(ApiPaths.PartnerBalance, access)["points"]);
        // An event key is no substitute for an access key: the balance route answers it with 401.
        Assert.Equal(401, (int)Partner(ApiPaths.PartnerBalance, eventKey)["code"]!);

        // The order matters, as the debits share one balance of 70. 71 is more than it holds and
        // -5 is no valid debit, so both get 402; 70 empties it with 200; after that even 1 gets
        // 402.
        Assert.Equal([402, 402, 200, 402], ((int[])[71, -5, 70, 1]).Select(points =>
            (int)Partner(ApiPaths.PartnerDebit,
                cipher.EncryptBodyString($$"""{"gamerId":"{{User}}","debitPoint":{{points}}}"""))["code"]!));
        // The page behind the login link has to agree with the debits: 70 less 70 leaves 0.
        Assert.Contains("You have 0 Zorbe Gold",
            Send(WebRequest.Get((string)Partner(ApiPaths.PartnerLogin, access)["longUrl"]!)));
    }

    [Fact]
    public async Task RealSocketsCarryFormsQueriesPicturesAndLimits()
    {
        using var folder = new TemporaryFolder();
        await using var host = await ServerHost.StartAsync(new ZuvoServer(folder.PathOf("server"), lab.Clock, 1), $"{Origin}:0");
        using var transport = new SocketHttpTransport();
        var client = new WebClient(host.Address, transport);

        // The name tests the form encoding: a plus sign sent unescaped would be read back as a
        // space, and the Hindi letters need UTF-8 on both ways.
        await transport.Send(ProfilePost(client.Url(ApiPaths.SaveProfile), new() { playerName = "आशा + Terror" }));
        var fetched = await transport.Send(WebRequest.Get(client.Url(ApiPaths.GetProfile), ("uid", User)));
        Assert.DoesNotContain("error", fetched.Text);
        Assert.Equal("आशा + Terror", Json.Read<CGetProfileResponse>(fetched.Text).m_profile.playerName);

        var document = Json.Read<CServerValues.CZUVOGAMESJSON1>(
            (await transport.Send(WebRequest.Get(client.Url(ApiPaths.Document1)))).Text);
        // The banner's address comes from the served document, so this also proves that the
        // document points to a picture that can be fetched.
        Assert.NotNull(Picture.Decode((await transport.Send(WebRequest.Get(document.tournamentBannerURL))).Body));

        // Ten characters past the limit, so the status has to be 413 whatever the body says.
        var oversized = WebRequest.Post(client.Url(ApiPaths.UpdateProfile), new string('x', ApiRouter.MaxRequestLength + 10));
        Assert.Equal(413, (await transport.Send(oversized)).Status);
    }

    private static WebRequest ProfilePost(string url, CPlayerProfileObject profile) =>
        WebRequest.PostForm(url, ("uid", User), ("upo", Json.Write(profile)));

    private string Send(WebRequest request) => lab.Server.Api.Handle(request).Text;

    /// <summary>
    /// The body is percent-encoded as a whole, and the timestamp header follows the lab's server
    /// time, not the machine's, so it stays in step when a test works with the lab's clock. The
    /// invariant culture keeps the number's form the same on every machine.
    /// </summary>
    private JsonNode Partner(string path, string body) => JsonNode.Parse(Send(WebRequest.Post(Origin + path,
        Uri.EscapeDataString(body), ("timestamp", lab.ServerNow.ToString(CultureInfo.InvariantCulture)))))!;
}
