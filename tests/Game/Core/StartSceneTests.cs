/*
 * Follows the app from launch, past the title and its gate, to the menu, with the server's first
 * document scripted to pass, block, fail or arrive late. The document is requested as the app
 * opens, but a notice or a retry waits until the title has had its time. A document that lets the
 * app through starts the hub beneath the title; with any other, nothing of the hub may begin
 * before the gate. Replies and faults for the start are therefore set before Launch.
 */
using Zuvo.Platform;
using Zuvo.Protocol;
using ZuvoGamesTavrine;

namespace Zuvo.Tests;

public sealed class StartSceneTests : IDisposable
{
    private readonly Lab lab = new();

    public void Dispose() => lab.Dispose();

    /// <summary>
    /// Both rows announce maintenance. Version 6 shows the update notice instead, so an update
    /// takes precedence, while version 5 asks for none.
    /// </summary>
    [Theory]
    [InlineData("""{"androidVersion":6,"maintenance":1}""", "TIME TO UPDATE")]
    [InlineData("""{"androidVersion":5,"maintenance":1}""", "UNDER MAINTENANCE")]
    public void TheServerCanStopTheAppAtTheGate(string document, string notice)
    {
        var device = lab.NewDevice();
        device.Http.Answer(ApiPaths.Document1, document);

        device.Launch().WaitForText(notice);
        // The notice has to hold: five more seconds must not bring in the main scene behind it.
        device.Run(5);
        Assert.False(device.World.Scenes.IsLoaded(SceneNames.Main));

        device.Tap("EXIT");
        Assert.True(device.World.QuitRequested);
    }

    /// <summary>
    /// The second row is valid JSON with an unreadable date. Its initialcoin of 1 must not be used
    /// either, as the player still ends up with 5000 coins.
    /// </summary>
    [Theory]
    [InlineData("<html>")]
    [InlineData("""{"currentDateTime":"tomorrow","initialcoin":1}""")]
    public void AMalformedDocumentIsLeftForTheHubToFetchAgain(string document)
    {
        var device = lab.NewDevice();
        device.Http.Answer(ApiPaths.Document1, document);
        device.Launch().WaitUntil(() => Scenes.IsLoaded(SceneNames.Main));

        // The good document returns only once the main scene has loaded, so the start scene cannot
        // have used it and the hub's own fetch must.
        device.Http.Restore(ApiPaths.Document1);

        Assert.Equal((5000, 25), (device.ToMenu().Coins, device.Gems));
    }

    [Fact]
    public void NothingButTheLoadingPageIsSeenBetweenTheTitleAndTheMenu()
    {
        var device = lab.Launch();
        device.WaitForText("LOADING");

        for (int frame = 0; device.State != StateEvents.MENU_STATE; frame++)
        {
            Assert.True(device.Shows("LOADING"), $"Frame {frame}: {device.Describe()}");
            // Caps the loop, so a start that hangs fails here instead of running for ever.
            Assert.InRange(frame, 0, 300);
            device.Step();
        }
    }

    [Fact]
    public void TheDocumentIsAskedForAsTheAppOpensButTheGateStillWaitsForTheTitle()
    {
        var device = lab.NewDevice();
        // A blocking version makes the gate visible: after two seconds the request has gone out,
        // but no notice shows. When the notice does come, the count is still one, so the gate used
        // the early reply.
        device.Http.Answer(ApiPaths.Document1, """{"androidVersion":6}""");
        device.Launch().Run(2);

        Assert.Single(device.Http.SentTo(ApiPaths.Document1));
        Assert.False(device.Shows("TIME TO UPDATE") || device.Shows("LOADING"), device.Describe());

        device.WaitForText("TIME TO UPDATE");
        Assert.Single(device.Http.SentTo(ApiPaths.Document1));
    }

    [Fact]
    public void ADocumentThatLetsTheAppThroughHasTheHubStartBeneathTheTitleUnseenAndUnheard()
    {
        var device = lab.Launch();
        // Waits for the hub itself to reach the menu while the title is still up; the next
        // assertion confirms that the title has not finished, without which the checks below would
        // prove nothing.
        device.WaitUntil(static () => CGameFSM.S_FSM is { CurrentStateId: StateEvents.MENU_STATE });

        Assert.False(TitleHasWaited(device));
        Assert.Single(device.Http.SentTo(ApiPaths.GenerateUserId));
        Assert.Empty(device.Captions());
        Assert.False(device.Get(static () => CZuvoGamesSoundManager.Instance.IsPlayingSound(SoundElements.MAINMENU_MUSIC)));
        // The hub is in its menu state already, where Back could ask to quit; under the title that
        // key must not reach it.
        device.Back();
        device.Step();
        Assert.False(device.Shows(EUIPageId.QUIT_GAME_POPUP_PAGE));
        Assert.False(device.Get(static () => CGameFSM.S_FSM.HasStarted));
        Assert.False(device.Shows(EUIPageId.SPIN_WHEEL_PROMPT_POPUP_PAGE));
        // Remembered so that the menu can be shown to set a frame rate of its own, and only after
        // the title has gone.
        var titleRate = device.Get(static () => Time.TargetFrameRate);

        device.ToMenu(withPopups: true);
        Assert.NotEqual(titleRate, device.Get(static () => Time.TargetFrameRate));
        Assert.True(TitleHasWaited(device));
        Assert.False(device.World.Scenes.IsLoaded(SceneNames.Start));
        Assert.False(device.Shows("LOADING"), device.Describe());
        Assert.True(device.Get(static () => CZuvoGamesSoundManager.Instance.IsPlayingSound(SoundElements.MAINMENU_MUSIC)));
        Assert.Single(device.Http.SentTo(ApiPaths.Document1));
        // The menu's pop-up comes once the player sees the menu, as it does on a menu that was not readied beneath.
        lab.WaitUntil(() => device.Shows(EUIPageId.SPIN_WHEEL_PROMPT_POPUP_PAGE), 5, "the menu's pop-up");
    }

    /// <summary>
    /// The rows stand for an update, maintenance, an unreadable date, text that is not JSON and, as
    /// null, a request that fails.
    /// </summary>
    [Theory]
    [InlineData("""{"androidVersion":6,"currentDateTime":"01-01-2031 10:00:00"}""")]
    [InlineData("""{"maintenance":1,"currentDateTime":"01-01-2031 10:00:00"}""")]
    [InlineData("""{"currentDateTime":"tomorrow"}""")]
    [InlineData("<html>")]
    [InlineData(null)]
    public void NothingOfTheHubBeginsBeforeTheGateUnlessTheDocumentLetsTheAppThrough(string? document)
    {
        var device = lab.NewDevice();
        if (document is null)
            device.Http.Fail(ApiPaths.Document1);
        else
            device.Http.Answer(ApiPaths.Document1, document);
        device.Launch().Run(3.5);

        // Guards the timing: were the title over after 3.5 seconds, the checks below would no
        // longer be about the time before the gate.
        Assert.False(TitleHasWaited(device));
        Assert.False(device.World.Scenes.IsLoaded(SceneNames.Main));
        Assert.Empty(device.Http.SentTo(ApiPaths.GenerateUserId));
        // The document must not be stored this early either.
        Assert.Equal("", device.Get(static () => Prefs.GetString("JSON1DATA")));
    }

    private static bool TitleHasWaited(Device device) =>
        device.Get(static () => CStartSceneGameManager.Instance.startPage.LoadingText.Active);

    [Fact]
    public void TheClockRunsOnFromTheServersTimeAsItsReplyArrived()
    {
        var device = lab.NewDevice();
        device.Http.Answer(ApiPaths.Document1, """{"currentDateTime":"31-12-2030 23:59:58","maintenance":2}""");
        device.Http.Hold(ApiPaths.Document1);
        device.Http.Hold(ApiPaths.GenerateUserId);
        device.Launch().Run(1);

        // It waits for the title, and the clock has run on from the server's time meanwhile.
        device.Http.Restore(ApiPaths.Document1);
        // The reply arrives at 23:59:58 and 3.5 seconds pass, which makes 00:00:01.5 of the next
        // day and year; the format drops the fraction. A clock that started only when the title
        // ended would be behind.
        device.Run(3.5);

        Assert.True(device.Get(() => CTimeManager.hasGotTimeFromServer));
        Assert.Equal("2031-01-01T00:00:01", device.Get(() => CTimeManager.Now).ToString("s"));
    }

    [Fact]
    public void AnEarlyRequestThatFailedIsMadeAgainWhenTheTitleHasWaited()
    {
        var device = lab.NewDevice();
        device.Http.Fail(ApiPaths.Document1);
        device.Launch().Run(2);
        device.Http.Restore(ApiPaths.Document1);

        device.ToMenu();
        // One failed request and one repeat. A count above two would mean that the hub asked again
        // for a document it already had.
        Assert.Equal(2, device.Http.SentTo(ApiPaths.Document1).Count());
        Assert.NotEqual("", device.Get(() => CNetworkManager.JSON1Str));
    }

    [Theory]
    [InlineData(PhoneFaults.PackDownload)]
    [InlineData(PhoneFaults.BundleOpen)]
    public void APackThatFailsIsReportedAndARetryCompletesTheStart(PhoneFaults fault)
    {
        var device = lab.NewDevice();
        device.Phone.AssetPacks.Missing.UnionWith(["ludo", "cricket"]);
        device.Phone.Faults = fault;
        device.Launch().WaitForText("LOADING FAILED");
        // A failed download must leave no mark for the pack. A bundle that cannot be opened fails
        // after the download, so its mark is already there.
        Assert.Equal(fault != PhoneFaults.PackDownload, device.Get(() => Prefs.Has("ludoDownloaded")));

        device.Phone.Faults = PhoneFaults.None;
        device.Tap("RETRY");

        device.ToMenu();
        Assert.Empty(device.Phone.AssetPacks.Missing);
    }

    [Fact]
    public void MobileDataIsUsedOnlyOnceThePlayerAgrees()
    {
        var device = lab.NewDevice();
        device.Phone.AssetPacks.Missing.Add("carrom");
        device.Phone.Device.Connection = Reachability.MobileData;

        device.Launch().Run(10);
        // Ten seconds on mobile data must fetch nothing; the menu is reached only after the
        // player's consent.
        Assert.NotEmpty(device.Phone.AssetPacks.Missing);

        device.Tap("Continue With Data");
        device.ToMenu();
    }

    [Fact]
    public void AGamesBundleThatCannotBeOpenedOffersARetry()
    {
        var device = lab.AtMenu();
        List<string> opened = [];
        device.Phone.Faults = PhoneFaults.BundleOpen;
        // The callback reports an opened bundle, so it must stay silent on failure. The test does
        // not ask again: the retry button has to finish this same request and call back exactly
        // once.
        device.Do(() => CPelgoAssetDeliveryManager.Instance!.LoadAssetBundle("ludo", () => opened.Add("ludo")));
        device.Show(EUIPageId.POTRAIT_LOADING_PAGE).WaitForText("LOADING FAILED");
        Assert.Empty(opened);

        device.Phone.Faults = PhoneFaults.None;
        device.Tap("RETRY");
        device.Run(0.5);

        Assert.Single(opened);
    }
}
