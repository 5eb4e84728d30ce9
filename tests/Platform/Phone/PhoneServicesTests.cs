/*
 * Exercises the phone's services one behaviour at a time: device identity, opening addresses,
 * links, analytics, translated terms and page text. Tests that need a running device take it from
 * the lab, which xUnit builds anew for each test case and disposes afterwards. Link answers are
 * delivered by frames, so those tests step a device before they look at the result.
 */
using Zuvo.Platform;

namespace Zuvo.Tests;

public sealed class PhoneServicesTests : IDisposable
{
    private readonly Lab lab = new();

    public void Dispose() => lab.Dispose();

    [Fact]
    public void ADeviceIdStaysWithItsDataFolder()
    {
        using var folders = new TemporaryFolder();

        // Each call enters a new world, so the first pair acts as a restart over the same data
        // folder and the third as another device.
        string[] ids = [IdIn("first"), IdIn("first"), IdIn("second")];

        Assert.Equal(ids[0], ids[1]);
        Assert.NotEqual(ids[0], ids[2]);
        Assert.True(ids[0].Length >= 16);

        string IdIn(string folder)
        {
            using var world = new World(new WorldOptions(folders.PathOf(folder)));
            using var scope = world.Enter();
            return PhoneServices.Install(new PhoneOptions()).Device.UniqueId;
        }
    }

    [Theory]
    [InlineData("https://example.org/terms", true)]
    [InlineData("mailto:help@example.org?subject=Hello", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("", false)]
    public void OnlyWebAndMailAddressesAreOpened(string address, bool opens) =>
        Assert.Equal(opens, lab.NewDevice().Get(() => Phone.Browser.Open(address)));

    [Fact]
    public void AnswersComeOnALaterFrameAndAShortLinkOpensOnAnotherDevice()
    {
        var (sender, receiver) = (lab.NewDevice(), lab.NewDevice());
        List<string?> links = [];
        receiver.Phone.Links.Listen(links.Add);

        sender.Phone.Links.Shorten("zuvo://play/?q=1234&g=2", "", links.Add);
        Assert.Empty(links);
        sender.Step();
        // Both callbacks append to one list: links[0] is the short link given to the sender,
        // links[1] the full link that the receiver gets back.
        receiver.Phone.Links.Open(links[0]!);
        receiver.Step();

        Assert.Equal("zuvo://play/?q=1234&g=2", links[1]);
    }

    [Fact]
    public void TheLaunchLinkWaitsForItsListenerAndArrivesOnce()
    {
        var device = lab.NewDevice();
        var links = device.Look(() => PhoneServices.Install(new PhoneOptions { LaunchLink = "zuvo://go/YWc9QUI" }).Links);
        List<string> received = [];
        // Frames pass with nobody listening, so the launch link has to be held, not dropped. The
        // second Listen below must not bring it again.
        device.Step(5);

        links.Listen(received.Add);
        links.Listen(received.Add);
        device.Step(2);

        Assert.Equal(["zuvo://play/?ag=AB"], received);
    }

    [Fact]
    public void TheAnalyticsFileStaysBounded()
    {
        var analytics = lab.NewDevice().Phone.Analytics;

        for (int count = 0; count < 100; count++)
            analytics.Send(AnalyticsService.Orvex, count + new string('x', 10_000));

        // An entry is a little over 10,000 characters, so the slack of 11,000 lets the file pass
        // MaxBytes by about one entry.
        Assert.InRange(new FileInfo(analytics.FilePath).Length, 1, AnalyticsFile.MaxBytes + 11_000);
        Assert.StartsWith("99x", analytics.Read().Last().Name);
    }

    [Fact]
    public void ATermFallsBackToEnglishAndThenToItsKey()
    {
        var texts = new Localisation { Language = Language.Hindi };
        texts.Add("YouText", "You", "आप");
        // Only one text is given, so Hindi has none of its own and the lookup falls back to it.
        texts.Add("colonText", ":");

        Assert.Equal(["आप", ":", "Missing"], new[] { "YouText", "colonText", "Missing" }.Select(texts.Get));
    }

    [Fact]
    public void AWebPageIsReducedToItsText() => Assert.Equal(
        [new(WebBlockKind.Title, "Store & more"), new(WebBlockKind.Item, "A cap: 50")],
        WebPage.Read("<script>run()</script><H1 class=x>Store &amp; more</H1><ul><li>A  cap:\n<b>50</b></li></ul><p>open"));
}
