/*
 * Starts one simulated device per case while the server's HTTP answers are cut off or malformed,
 * then puts them right and requires the main menu to be reached. xUnit builds the class anew for
 * each case, so the lab and its phone are never shared between cases.
 */
using Zuvo.Protocol;
using ZuvoGamesTavrine;

namespace Zuvo.Tests;

/// <summary>Whatever the server says or fails to say, a launch ends at the menu or on a page that tells why not.</summary>
public sealed class FirstLaunchTests : IDisposable
{
    private readonly Lab lab = new();
    private readonly Device phone;

    public FirstLaunchTests() => phone = lab.NewDevice();

    public void Dispose() => lab.Dispose();

    [Fact]
    public void WithTheServerDownItOffersARetryThatGoesOnToTheMenu()
    {
        phone.Http.Offline = true;
        phone.Launch().WaitForPage(EUIPageId.NOINTERNET_POPUP_PAGE);
        Assert.True(phone.Shows("NO CONNECTION"));

        phone.Http.Offline = false;
        phone.Tap("RETRY");

        Assert.Equal(5000, phone.ToMenu().Coins);
    }

    [Theory]
    [InlineData(ApiPaths.Document1)]
    [InlineData(ApiPaths.Document2)]
    [InlineData(ApiPaths.Document3)]
    [InlineData(ApiPaths.Document4)]
    [InlineData(ApiPaths.Document5)]
    public void AMalformedDocumentNeverLeavesThePlayerWaiting(string path)
    {
        phone.Http.Answer(path, "<html>Gateway</html>");
        phone.Launch();
        // Either ending passes here, so the tap on RETRY below is conditional.
        lab.WaitUntil(() => phone.State == StateEvents.MENU_STATE || phone.CanTap("RETRY"));

        // Restored before the tap, since a retry would otherwise meet the same malformed document.
        phone.Http.Restore(path);
        if (phone.CanTap("RETRY"))
            phone.Tap("RETRY");

        Assert.NotEmpty(phone.ToMenu().Get(() => CGameFSM.S_FSM.RewardAdValues));
    }
}
