/*
 * Launches simulated devices against a lab server and checks what a player ends up with after the
 * start: user id, wallet, cached documents and the no-internet pop-up. xUnit builds a new instance
 * for each test case, so each has its own Lab, which Dispose tears down. The failure tests follow
 * one path: break a route on device.Http, launch, wait for the pop-up, mend the route, then Retry.
 * The pop-up has to be awaited before the route is mended, or the start could get through without
 * having failed. ToMenu then shows that the chain ran to its end.
 */
using Zuvo.Protocol;
using ZuvoGamesTavrine;
using static Zuvo.Tests.Net.NetTesting;

namespace Zuvo.Tests.Net;

public sealed class StartUpChainTests : IDisposable
{
    private readonly Lab lab = new();

    public void Dispose() => lab.Dispose();

    /// <summary>
    /// The first run sets the state that the second is measured against, so both stay in one test.
    /// 5000 coins and 25 gems are what a new profile holds.
    /// </summary>
    [Fact]
    public void FirstRunCreatesTheProfileAndTheSecondFetchesOnlyWhatChanged()
    {
        var device = lab.AtMenu();
        string userId = device.UserId;
        Assert.Equal((5000, 25), (device.Coins, device.Gems));
        Assert.Equal(device.Get(() => Network.PlayerProfile.playerState), lab.StoredProfile(userId)!.playerState);
        Assert.Equal(3, device.Get(() => Network.RecoEngine.RecoGames.Count(item => item.hasLoaded)));

        lab.Publish(3, """{ "botFindTime": 11 }""");
        device.Run(1);
        // Emptied before the restart, so that SentTo below counts only what the second run asked
        // for.
        device.Http.Sent.Clear();
        device.Restart().ToMenu();

        Assert.Equal((userId, 11), (device.UserId, device.Get(() => CServerValues.Instance.botFindTime)));
        // Document 3 is left out because it was published anew: its fetch is proved by botFindTime
        // reading 11. The paths listed did not change, so a request for one of them would mean
        // that its cached copy went unused.
        string[] cached = [ApiPaths.Document2, ApiPaths.Document4, ApiPaths.Document5, ApiPaths.Pictures + "ludo.png"];
        Assert.Empty(cached.SelectMany(device.Http.SentTo));
    }

    /// <summary>
    /// Each row names a step and the way it breaks. A null reply makes the request itself fail;
    /// text is served in place of the real reply, and is broken off, not JSON, or without what the
    /// step needs. Both kinds must end at the same pop-up, with the same title and an error code.
    /// </summary>
    [Theory]
    [InlineData(ApiPaths.Document1, null)]
    [InlineData(ApiPaths.Document1, "<html>")]
    [InlineData(ApiPaths.GenerateUserId, null)]
    [InlineData(ApiPaths.GenerateUserId, """{"m_response":[]}""")]
    [InlineData(ApiPaths.GetProfile, null)]
    [InlineData(ApiPaths.GetProfile, "{}")]
    [InlineData(ApiPaths.SaveProfile, null)]
    [InlineData(ApiPaths.SaveProfile, "")]
    [InlineData(ApiPaths.Document2, """{"error":"busy"}""")]
    [InlineData(ApiPaths.Document3, null)]
    [InlineData(ApiPaths.Document4, null)]
    [InlineData(ApiPaths.Document5, """{"jT":[""")]
    [InlineData(ApiPaths.PartnerAccessKey, null)]
    [InlineData(ApiPaths.Notifications, null)]
    public void AFailedStepShowsThePopUpAndRetryCompletesTheStart(string path, string? reply)
    {
        var device = lab.NewDevice();
        if (reply is null)
            device.Http.Fail(path);
        else
            device.Http.Answer(path, reply);

        device.Launch().WaitForPage(EUIPageId.NOINTERNET_POPUP_PAGE);
        Assert.Equal(("NO RESPONSE", true), device.Get(() =>
        {
            var popUp = UIManager.Page<CNetErrorDisclaimerPopUp_Page>();
            return (popUp.TitleText.Text, popUp.ErrorDescriptionText.Text.Contains("Error Code"));
        }));
        device.Http.Restore(path);
        device.Retry();

        // 5000 is the wallet of an undisturbed first run, so the retry neither lost the starting
        // coins nor granted them twice.
        Assert.Equal(5000, device.ToMenu().Coins);
        Assert.False(device.Shows(EUIPageId.NOINTERNET_POPUP_PAGE));
    }

    /// <summary>
    /// The wallet of 4321 and 9 differs from a new profile's 5000 and 25, so a retry that made a
    /// fresh profile instead of fetching the old one would show in the last assert.
    /// </summary>
    [Theory]
    [InlineData(ApiPaths.GetProfile)]
    [InlineData(ApiPaths.Document1)]
    [InlineData(ApiPaths.Notifications)]
    [InlineData(ApiPaths.PartnerAccessKey)]
    public void ALaterRunWhoseStepFailsKeepsItsWalletThroughTheRetry(string path)
    {
        // Uploaded, so that nothing waits on this device to stand in for the server's copy.
        var device = lab.AtMenu().WithWallet(4321, 9);
        string userId = device.UserId;
        device.Call(() => Network.CallUpdateProfileWithStatsAndPurchase());
        // A precondition: with a change still pending, the device's own copy could supply the
        // wallet and hide a profile that the retry failed to fetch.
        Assert.False(device.Get(() => SoftProfile.IsPending));
        device.Quit();
        device.Http.Fail(path);

        device.Launch().WaitForPage(EUIPageId.NOINTERNET_POPUP_PAGE);
        device.Http.Restore(path);
        device.Retry();

        Assert.Equal((userId, 4321, 9), (device.ToMenu().UserId, device.Coins, device.Gems));
    }

    [Fact]
    public void WhenTheEventsComeFromTheirOwnCallItsFailureIsRetriedToo()
    {
        var device = lab.NewDevice();
        // Holding the user id request stops the start at a known step, so that the flag below is
        // set while the chain is under way. Restore then lets it go on.
        device.Http.Hold(ApiPaths.GenerateUserId);
        device.Http.Fail(ApiPaths.JackpotEvents);
        device.Launch();
        lab.WaitUntil(() => device.Http.SentTo(ApiPaths.GenerateUserId).Any());
        // With this flag set the start asks for the jackpot events by a request of their own, the
        // one that was set to fail above.
        device.Do(() => Network.ReadDataEventDataFromServer = true);
        device.Http.Restore(ApiPaths.GenerateUserId);

        device.WaitForPage(EUIPageId.NOINTERNET_POPUP_PAGE);
        device.Http.Restore(ApiPaths.JackpotEvents);
        device.Retry();

        Assert.Equal(5000, device.ToMenu().Coins);
        // Two requests: the one that failed and the one that the retry sent.
        Assert.Equal(2, device.Http.SentTo(ApiPaths.JackpotEvents).Count());
        Assert.NotEmpty(device.Get(() => CJackpotTournament.Instance.ActiveTournaments.ConvertAll(jackpot => jackpot.tournamentID)));
    }

    [Fact]
    public void AServerThatIsDownKeepsSayingSoEvenToOfflinePlay()
    {
        var device = lab.NewDevice();
        device.Http.Offline = true;
        // Retried while still offline, so the start fails a second time and has to say so again.
        device.Launch().Retry();
        device.WaitForText("Please check your network connection and then retry.");
        // Choosing offline play must not lead past the pop-up while the server cannot be reached;
        // only the retry after Offline is cleared gets to the menu.
        device.Do(() => UIManager.Page<CNetErrorDisclaimerPopUp_Page>().PlayOfflineMode());

        device.WaitForPage(EUIPageId.NOINTERNET_POPUP_PAGE);
        device.Http.Offline = false;
        device.Retry();
        device.ToMenu();
    }

    [Fact]
    public void AChangeMadeOfflineSurvivesACrashOfBothSidesAndAFailedUpload()
    {
        var device = lab.AtMenu();
        device.Run(2);
        device.Http.Offline = true;
        device.WithWallet(777, 3).Step();
        // Kill stands for a crash, where Quit would be an orderly end: only what the single Step
        // after the change had already stored can bring the 777 coins back.
        device.Kill();
        lab.RestartServer();

        device.Http.Offline = false;
        // The server is reachable again but refuses the upload, so the change has to outlast a
        // failed attempt to send it as well as the crash.
        device.Http.Fail(ApiPaths.UpdateProfile);
        device.Launch().WaitForPage(EUIPageId.NOINTERNET_POPUP_PAGE);
        device.Http.Restore(ApiPaths.UpdateProfile);
        device.Retry();

        // Tuple items are evaluated from left to right, so the server's copy is read only after
        // ToMenu has finished the start.
        Assert.Equal((777, 777), (device.ToMenu().Coins, lab.StoredProfile(device.UserId)!.coins));
    }

    /// <summary>
    /// The first row is whole JSON under another user's id, the second is cut short. Were the
    /// foreign one taken, the device would show 1 coin instead of 70.
    /// </summary>
    [Theory]
    [InlineData("{\"userID\":\"someone-else\",\"coins\":1}")]
    [InlineData("{\"userID\":")]
    public void ADamagedOrForeignSoftProfileAndADamagedCacheAreIgnored(string softProfile)
    {
        var device = lab.AtMenu().WithWallet(70, 1);
        string userId = device.UserId;
        // The app is ended before its files are overwritten, so that it cannot write its own state
        // over the damaged ones.
        device.Quit();
        File.WriteAllText(Path.Join(device.Folder, "ZGPP"), softProfile);
        File.WriteAllText(Path.Join(device.Folder, "ServerData3"), "{\"lRt\":");

        device.Launch().ToMenu();
        Assert.Equal((userId, 70), (device.UserId, device.Coins));
        // The list of requests is not cleared here, so it spans both runs: one fetch by the first,
        // and one by the second because its cached copy could not be read.
        Assert.Equal(2, device.Http.SentTo(ApiPaths.Document3).Count());
    }

    [Fact]
    public void VersionZeroMeansTheBuiltInDocumentAndBadPromotionsAreSkipped()
    {
        var device = lab.NewDevice();
        // The versions in "a,0,5" belong to documents 2, 3 and 4 in turn, and document 5 has none.
        // Only the 5 leads to a fetch; a version that is no number, is zero or is absent leaves
        // the built-in document in use, which gives the counts 0, 0, 1, 0 below.
        device.Http.Answer(ApiPaths.Document1, """
            { "currentDateTime": "01-02-2030 10:00:00", "jsonVersion": "a,0,5", "initialcoin": 40, "reco": { "Rg": [
                { "id": "gone", "uI": "/pictures/none.png" },
                { "id": "abroad", "uI": "http://example.test/pictures/ludo.png" },
                { "id": "../../up", "uI": "/pictures/ludo.png" } ] } }
            """);
        device.Launch().ToMenu();

        string[] documents = [ApiPaths.Document2, ApiPaths.Document3, ApiPaths.Document4, ApiPaths.Document5];
        Assert.Equal([0, 0, 1, 0], documents.Select(path => device.Http.SentTo(path).Count()));
        Assert.Equal((40, 15), (device.Coins, device.Get(() => Prefs.GetInt("LudoGameTime"))));
        Assert.Equal(["../../up"], device.Get(() => Network.RecoEngine.RecoGames.ConvertAll(item => item.itemID)));
        // The id becomes part of a file name with its dots and slashes replaced: the six in
        // "../../up" turn into six underscores after "Reco_", so the file stays inside the
        // device's folder.
        Assert.True(File.Exists(Path.Join(device.Folder, "Reco_______up")));
        Assert.DoesNotContain(device.Http.Sent, request => request.Url.Contains("example.test"));
    }

    [Fact]
    public void TheBuiltInDocumentsWriteEveryKeyThatIsRead()
    {
        Type[] records =
        [
            typeof(CServerValues.CZUVOGAMESJSON1), typeof(CServerValues.CZUVOGAMESJSON2), typeof(CServerValues.CZUVOGAMESJSON3),
            typeof(CServerValues.CZUVOGAMESJSON4), typeof(CServerValues.CZUVOGAMESJSON5),
        ];
        // Index counts from zero and the documents from one, so the order of the types above must
        // match the document numbers.
        foreach (var (index, record) in records.Index())
        {
            string text = BuiltInDocuments.Text(index + 1);
            // The line break and two spaces tie the key to the top level of the document, so a
            // nested key of the same name does not count. Assert.All reports each missing field,
            // not just the first.
            Assert.All(record.GetFields(), field => Assert.Contains($"\n  \"{field.Name}\":", text));
        }
    }
}
