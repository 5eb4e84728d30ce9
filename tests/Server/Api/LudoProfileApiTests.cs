/*
 * Uploads Ludo profiles to a real server on a loopback port and reads them back, checking that
 * good ones return unchanged and bad ones leave the stored one alone. It also covers the data
 * files of the Ludo scene, whose versions and contents may come from a folder beside the server's
 * data. `Upload`, `Fetch` and `DataFile` build the requests, and the tests send them through
 * `transport`. Each test gets its own folder, clock and server, and no profile exists until the
 * test uploads one.
 */
using Zuvo.Platform;
using Zuvo.Protocol;
using Zuvo.Server;

namespace Zuvo.Tests.Api;

/// <summary>The Ludo scene's copy of its profile, over real HTTP.</summary>
public sealed class LudoProfileApiTests : IAsyncLifetime
{
    /// <summary>
    /// Also written out in the JSON texts here, which lets a test swap it for another id with
    /// Replace. Its last five characters appear in the guest name that one test expects.
    /// </summary>
    private const string Uid = "device-1";

    private readonly TemporaryFolder folder = new();
    private readonly ManualClock clock = new();
    private readonly SocketHttpTransport transport = new();
    private ServerHost host = null!;

    /// <summary>
    /// Unlike a test that starts with saved players, this leaves the hour's allowance of new
    /// profiles untouched. Port 0 has the system choose a free port.
    /// </summary>
    public async Task InitializeAsync() =>
        host = await ServerHost.StartAsync(new ZuvoServer(folder.PathOf("server"), clock, 1), "http://127.0.0.1:0");

    /// <summary>
    /// The server is stopped before its folder is removed, as its data lies there.
    /// </summary>
    public async Task DisposeAsync()
    {
        await host.DisposeAsync();
        transport.Dispose();
        folder.Dispose();
    }

    [Fact]
    public async Task AStoredProfileComesBackAsItWasUploaded()
    {
        // A device without a stored profile gets 404 and not an empty profile.
        Assert.Equal(404, (await transport.Send(Fetch())).Status);
        string profile = Profile();
        Assert.Contains("success", (await transport.Send(Upload(Uid, profile))).Text);
        // Compares the whole text, so the server may not reorder, add or drop fields of a profile
        // that needs no change.
        Assert.Equal(profile, (await transport.Send(Fetch())).Text);
        Assert.Contains("\"BoardDataVersion\":1", (await transport.Send(WebRequest.Get(Url(ApiPaths.LudoVersions)))).Text);
        Assert.Matches("""^\{"time":"\d{4}-\d\d-\d\d \d\d:\d\d:\d\d"\}$""",
            (await transport.Send(WebRequest.Get(Url(ApiPaths.LudoTime)))).Text);
    }

    /// <summary>A name that would show as nothing is kept as the guest name that the app gives a device.</summary>
    [Theory]
    [InlineData("\\u3164\\u3164", "Guest_ice-1")]
    [InlineData("\\u200b\\u0301", "Guest_ice-1")]
    [InlineData("A\\u3164sha", "Asha")]
    public async Task AProfilesNameIsKeptAsItWouldShow(string sent, string kept)
    {
        // The doubled backslash in the test data puts a JSON escape into the body, so the server
        // has to decode it before it can judge the name.
        string profile = $$"""{"uid":"device-1","m_strPlayerName":"{{sent}}","m_Coins":5,"m_Gems":2,"m_noOfReroll":5,"m_XP":0,"m_Level":1}""";
        Assert.Contains("success", (await transport.Send(Upload(Uid, profile))).Text);
        Assert.Equal(kept, (string?)System.Text.Json.Nodes.JsonNode.Parse((await transport.Send(Fetch())).Text)!["m_strPlayerName"]);
    }

    /// <summary>
    /// The cases are negative amounts, coins beyond a 32-bit integer, a fraction, a missing amount,
    /// a uid other than the form's, JSON that breaks off, and JSON that is not an object.
    /// </summary>
    [Theory]
    [InlineData("""{"uid":"device-1","m_Coins":-1,"m_Gems":2,"m_noOfReroll":5,"m_XP":0,"m_Level":1}""")]
    [InlineData("""{"uid":"device-1","m_Coins":5,"m_Gems":-2,"m_noOfReroll":5,"m_XP":0,"m_Level":1}""")]
    [InlineData("""{"uid":"device-1","m_Coins":5,"m_Gems":2,"m_noOfReroll":-5,"m_XP":0,"m_Level":1}""")]
    [InlineData("""{"uid":"device-1","m_Coins":3000000000,"m_Gems":2,"m_noOfReroll":5,"m_XP":0,"m_Level":1}""")]
    [InlineData("""{"uid":"device-1","m_Coins":1.5,"m_Gems":2,"m_noOfReroll":5,"m_XP":0,"m_Level":1}""")]
    [InlineData("""{"uid":"device-1","m_Gems":2,"m_noOfReroll":5,"m_XP":0,"m_Level":1}""")]
    [InlineData("""{"uid":"someone-else","m_Coins":5,"m_Gems":2,"m_noOfReroll":5,"m_XP":0,"m_Level":1}""")]
    [InlineData("""{"uid":"device-1","m_Coins":""")]
    [InlineData("[]")]
    public async Task AProfileOutOfRangeIsRefusedAndTheStoredOneKept(string bad)
    {
        // A good profile is stored first, so that the last line can tell a refusal from an
        // overwrite.
        await transport.Send(Upload(Uid, Profile()));
        Assert.Contains("error", (await transport.Send(Upload(Uid, bad))).Text);
        Assert.Equal(Profile(), (await transport.Send(Fetch())).Text);
    }

    /// <summary>
    /// What one reader takes one way and the next another, what cannot be written back, and a name that is not a text:
    /// each is refused plainly, the stored profile is kept, and a refused upload spends nothing of the hour's new profiles.
    /// </summary>
    [Theory]
    [InlineData("""{"uid":"device-1","m_Coins":5,"m_Gems":-5,"m_Gems":10,"m_noOfReroll":5,"m_XP":0,"m_Level":1}""")]
    [InlineData("""{"uid":"device-1","m_strPlayerName":"Asha","m_strPlayerName":"<b>Asha</b>","m_Coins":5,"m_Gems":2,"m_noOfReroll":5,"m_XP":0,"m_Level":1}""")]
    [InlineData("""{"uid":"device-1","m_strPlayerName":"\ud800x","m_Coins":5,"m_Gems":2,"m_noOfReroll":5,"m_XP":0,"m_Level":1}""")]
    [InlineData("""{"uid":"device-1","m_strCountry":"\udc00","m_Coins":5,"m_Gems":2,"m_noOfReroll":5,"m_XP":0,"m_Level":1}""")]
    [InlineData("""{"uid":"device-1","m_Coins":5,"m_Gems":2,"m_noOfReroll":5,"m_XP":0,"m_Level":1,"m_List":[{"a":"\ud83d"}]}""")]
    [InlineData("""{"uid":"device-1","m_strPlayerName":{"a":1},"m_Coins":5,"m_Gems":2,"m_noOfReroll":5,"m_XP":0,"m_Level":1}""")]
    public async Task AProfileThatCannotBeReadOneWayIsRefusedPlainlyAndCostsNothing(string bad)
    {
        await transport.Send(Upload(Uid, Profile()));
        var reply = await transport.Send(Upload(Uid, bad));
        // Status 200 with an error in the text shows that the upload was judged and refused, not
        // that the server failed while reading it.
        Assert.Equal(200, reply.Status);
        Assert.Contains("error", reply.Text);
        Assert.Equal(Profile(), (await transport.Send(Fetch())).Text);

        // Sends as many bad uploads as the hour allows new profiles, each under a new id. The id
        // is replaced in the body too, or the mismatch would be the reason for the refusal.
        for (int made = 1; made <= ServerLimits.NewProfilesPerAddressPerHour; made++)
        {
            string uid = $"new-{made}";
            Assert.Contains("error", (await transport.Send(Upload(uid, bad.Replace(Uid, uid)))).Text);
        }
        // Stops one short of the limit because the stored profile of device-1 has taken one place.
        // If refused uploads were counted, these would fail.
        for (int made = 1; made < ServerLimits.NewProfilesPerAddressPerHour; made++)
        {
            string uid = $"new-{made}";
            Assert.Contains("success", (await transport.Send(Upload(uid, Profile().Replace(Uid, uid)))).Text);
        }
    }

    /// <summary>
    /// The profile text has a single closing brace, so Replace adds the padding as one last field
    /// and the JSON stays valid. Size is then the only thing wrong with it.
    /// </summary>
    [Fact]
    public async Task AnOversizedProfileIsRefused() =>
        Assert.Contains("error", (await transport.Send(Upload(Uid, Profile().Replace("}", ",\"pad\":\"" + new string('x', 40_000) + "\"}")))).Text);

    /// <summary>The newest of the operator's files is published in place of the shipped one; only the scene's files are served.</summary>
    [Fact]
    public async Task ADataFileIsPublishedAtTheNewestVersionInTheFolder()
    {
        Assert.Contains("\"RoomDataVersion\":1", await Text(WebRequest.Get(Url(ApiPaths.LudoVersions))));
        Assert.Contains("\"ListOfRooms\"", await Text(DataFile("RoomData")));

        // The folder is made while the server is running, so new files must be noticed without a
        // restart.
        string files = this.folder.PathOf(Path.Join("server", "config", "ludo"));
        Directory.CreateDirectory(files);
        File.WriteAllText(Path.Join(files, "RoomData.2.json"), "{\"ListOfRooms\":[]}");
        // Version 12 has to win over 2, which holds only if versions are compared as numbers; as
        // text, "12" sorts before "2".
        File.WriteAllText(Path.Join(files, "RoomData.12.json"), "{\"ListOfRooms\":[{\"RoomID\":12}]}");
        // "new" is not a version number, so this file must be passed over.
        File.WriteAllText(Path.Join(files, "RoomData.new.json"), "{}");
        // Has the same version as the shipped file and so does not replace it: the contents read
        // below are still the shipped ones.
        File.WriteAllText(Path.Join(files, "BoardData.1.json"), "{}");

        string versions = await Text(WebRequest.Get(Url(ApiPaths.LudoVersions)));
        Assert.Contains("\"RoomDataVersion\":12", versions);
        Assert.Contains("\"BoardDataVersion\":1", versions);
        Assert.Equal("{\"ListOfRooms\":[{\"RoomID\":12}]}", await Text(DataFile("RoomData")));
        Assert.Contains("\"ListOfBoardItem\"", await Text(DataFile("BoardData")));

        // A name outside the scene's set, a path that climbs out of the folder, and a name with
        // its version attached all get 404, even though the file of the last one exists.
        foreach (string other in new[] { "PlayerProfile", "../config/ludo/RoomData.2", "RoomData.2" })
            Assert.Equal(404, (await transport.Send(DataFile(other))).Status);
    }

    private async Task<string> Text(WebRequest request) => (await transport.Send(request)).Text;

    private WebRequest DataFile(string name) => WebRequest.Get(Url(ApiPaths.LudoDataFile), ("file", name));

    /// <summary>
    /// Written without spaces and with a single pair of braces, as the tests compare it as text and
    /// edit it with Replace.
    /// </summary>
    private static string Profile() => """{"uid":"device-1","m_Coins":700,"m_Gems":3,"m_noOfReroll":4,"m_XP":90,"m_Level":2}""";

    private WebRequest Fetch() => WebRequest.Get(Url(ApiPaths.LudoProfile), ("uid", Uid));

    /// <summary>
    /// The uid in the form and the one inside the profile are separate, so a test can make them
    /// disagree.
    /// </summary>
    private WebRequest Upload(string uid, string profile) =>
        WebRequest.PostForm(Url(ApiPaths.LudoProfile), ("uid", uid), ("profile", profile));

    private string Url(string path) => new Uri(host.Address, path).ToString();
}
