using Zuvo.Platform;
using Zuvo.Protocol;
using Zuvo.Server;
using ZuvoGamesTavrine;

namespace Zuvo.Tests;

/// <summary>
/// A new player whom the server refuses because this machine has made its hour's new players is told so, over real HTTP,
/// in the hub and over the Ludo app, and not that the server is gone.
/// </summary>
public sealed class NewPlayerBudgetTests : IDisposable
{
    private const string Refused = "The server takes no more new players from this network for now.";

    private readonly Lab lab = new Lab().OverHttp();

    public NewPlayerBudgetTests() => SpendTheHour();

    public void Dispose() => lab.Dispose();

    [Fact]
    public void TheHubSaysThatNoMoreNewPlayersAreTakenAndSignsInOnceTheHourHasPassed()
    {
        var phone = lab.Launch();
        phone.WaitForPage(EUIPageId.NOINTERNET_POPUP_PAGE, 60);
        phone.WaitForText("TRY LATER");
        Assert.True(phone.Shows(Refused));
        Assert.False(phone.Shows("Error Code"));

        // Retry within the hour is refused again, and says the same.
        phone.Tap("RETRY");
        phone.WaitForPage(EUIPageId.NOINTERNET_POPUP_PAGE, 60);
        phone.WaitForText(Refused);

        lab.Clock.Advance(TimeSpan.FromHours(1));
        phone.Tap("RETRY");
        Assert.Equal(5000, phone.ToMenu().Coins);
    }

    [Fact]
    public void TheLudoAppSaysItInTheLanguageThatItsPlayerChose()
    {
        var phone = lab.LaunchLudo();
        phone.WaitForPage(EUIPageId.NOINTERNET_POPUP_PAGE, 60);
        phone.WaitForText(Refused);

        // Offline play leads on to the app's first run; its next start asks the server again, in the player's Hindi.
        phone.Tap("Play offline");
        phone.PastLudoFirstRun().InLudoLanguage(hindi: true).Run(1);
        phone.Restart().WaitForPage(EUIPageId.NOINTERNET_POPUP_PAGE, 60);
        phone.WaitForText("बाद में आज़माएँ");
        Assert.True(phone.Shows("सर्वर अभी इस नेटवर्क से और नए खिलाड़ी नहीं ले रहा है।"));
        Assert.False(phone.Shows("त्रुटि कोड"));
    }

    /// <summary>Other new players of this machine have signed in this hour, as many as the server takes from it.</summary>
    private void SpendTheHour()
    {
        using var http = new SocketHttpTransport();
        string url = new Uri(lab.RoomSockets!, ApiPaths.SaveProfile).ToString();
        for (int made = 0; made < ServerLimits.NewProfilesPerAddressPerHour; made++)
        {
            var form = WebRequest.PostForm(url, ("uid", $"neighbour-{made}"), ("upo", Json.Write(new CPlayerProfileObject())));
            Assert.Contains("success", http.Send(form).GetAwaiter().GetResult().Text);
        }
    }
}
