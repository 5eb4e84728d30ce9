using Zuvo.Platform;
using Zuvo.Protocol;

namespace ZuvoGamesTavrine;

/// <summary>The addresses that belong to this build.</summary>
public static class AppLinks
{
    /// <summary>What links to rooms and tournaments begin with.</summary>
    public const string DeepLinkBase = "zuvo://play/";

    /// <summary>The app's page in the store, which our server stands in for.</summary>
    public static string StorePage => World.Service<WebClient>().Url(ApiPaths.AppPage);

    public static string PrivacyPolicy => World.Service<WebClient>().Url(ApiPaths.PrivacyPage);

    public const string NoBrowserText = "No browser could open the page, so its address is copied. Paste it into one:";

    /// <summary>Opens a web address in the browser; where nothing can, the player is told so and given the address.</summary>
    public static void Open(string address)
    {
        if (Phone.Browser.Open(address))
            return;

        Input.CopyToClipboard(address);
        Toast.Show($"{NoBrowserText} {address}", Icons.Bell, seconds: NoBrowserSeconds);
    }

    private const float NoBrowserSeconds = 5;
}
